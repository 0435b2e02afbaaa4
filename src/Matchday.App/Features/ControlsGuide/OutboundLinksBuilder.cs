using Matchday.App.Platform;
using Matchday.App.Theme;
using Matchday.Toolkit;
using Matchday.Toolkit.Rendering;
using M = Matchday.App.Features.ControlsGuide.ControlsGuideMetrics;

namespace Matchday.App.Features.ControlsGuide;

/// <summary>
/// The links out of the app, as a captioned grid of buttons: the shop pages of the game's other editions and the
/// store page of the companion app for the 2020 edition. They open through the browser service, which takes only
/// web addresses; the addresses are settings.
/// </summary>
public static class OutboundLinksBuilder
{
    public const string SectionName = "Outbound Links";
    public const string CaptionTerm = "Other Editions";
    public const string Pes20Name = "PES 2020";
    public const string Pes19HalvekName = "PES 2019 Halvek Edition";
    public const string Pes20LegendName = "PES 2020 Legend Edition";
    public const string Torvane20Name = "Torvane 20 App";

    public static float SectionHeight => CaptionHeight + 2 * M.LinkButtonHeight + AppTheme.SpaceS + AppTheme.SpaceM;
    private const float CaptionHeight = 84;

    /// <summary>Appends the section to a page laid out as a vertical list.</summary>
    public static Element Build(Element page, ILocalization loc, OutboundLinks links)
    {
        var section = Ui.Child(page, SectionName);
        section.SizeDelta = new(0, SectionHeight);
        Fill(section, loc, links);
        return section;
    }

    /// <summary>Places the section <paramref name="top"/> from the top of <paramref name="content"/>; returns its height.</summary>
    public static float BuildAt(Element content, float top, float inset, ILocalization loc, OutboundLinks links)
    {
        var section = Ui.Band(content, SectionName, top, SectionHeight, inset);
        Fill(section, loc, links);
        return SectionHeight;
    }

    private static void Fill(Element section, ILocalization loc, OutboundLinks links)
    {
        var (shops, store) = links;
        Ui.Term(Ui.Band(section, CaptionTerm + " Caption", 0, CaptionHeight, AppTheme.SpaceS), loc, CaptionTerm, AppTheme.CaptionSize,
            AppTheme.TextMuted, TextAlign.LowerLeft, FontStyle.Bold);
        var grid = Ui.Fill(section, "Link Buttons", 0, CaptionHeight + AppTheme.SpaceS, 0, AppTheme.SpaceM);
        Link(grid, loc, Pes20Name, 0, 0).OnClick.Add(shops, s => s.Pes20AffiliateLink());
        Link(grid, loc, Pes19HalvekName, 1, 0).OnClick.Add(shops, s => s.Pes19HalvekAffiliateLink());
        Link(grid, loc, Pes20LegendName, 0, 1).OnClick.Add(shops, s => s.Pes20LegendAffiliateLink());
        Link(grid, loc, Torvane20Name, 1, 1).OnClick.Add(store, s => s.Torvane20GooglePlayLink());
    }

    /// <summary>A button in the two-column grid, at <paramref name="column"/> and <paramref name="row"/>.</summary>
    private static Button Link(Element grid, ILocalization loc, string name, int column, int row)
    {
        var cell = Ui.Child(grid, name);
        cell.AnchorMin = new(column * 0.5f, 0);
        cell.AnchorMax = new((column + 1) * 0.5f, 0);
        cell.Pivot = new(0, 0);
        float gap = AppTheme.SpaceS / 2;
        cell.AnchoredPosition = new(column == 0 ? 0 : gap, row * (M.LinkButtonHeight + AppTheme.SpaceS));
        cell.SizeDelta = new(-gap, M.LinkButtonHeight);
        return Ui.TextButton(cell, loc, name, AppTheme.CardButtonColors, AppTheme.CaptionSize);
    }
}

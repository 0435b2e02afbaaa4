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

    private const int GridRows = 2;

    /// <summary>Appends the section to <paramref name="parent"/>, a stack or list, inset by <paramref name="inset"/> from its sides.</summary>
    public static Element Build(Element parent, ILocalization loc, OutboundLinks links, float inset = 0)
    {
        var (shops, store) = links;
        var section = Ui.Band(parent, SectionName, 0, 0, inset);
        Ui.Stack(section, AppTheme.SpaceS, new Padding(0, 0, 0, AppTheme.SpaceM)).FitHeight = true;
        Ui.Term(Ui.Band(section, CaptionTerm + " Caption", 0, M.LinksCaptionHeight, AppTheme.SpaceS), loc, CaptionTerm,
            AppTheme.CaptionSize, AppTheme.TextMuted, TextAlign.LowerLeft, FontStyle.Bold);
        var grid = Ui.Band(section, "Link Buttons", 0, CellTop(GridRows - 1) + M.LinkButtonHeight);
        Link(grid, loc, Pes20Name, 0, 0).OnClick.Add(shops, s => s.Pes20AffiliateLink());
        Link(grid, loc, Pes19HalvekName, 1, 0).OnClick.Add(shops, s => s.Pes19HalvekAffiliateLink());
        Link(grid, loc, Pes20LegendName, 0, 1).OnClick.Add(shops, s => s.Pes20LegendAffiliateLink());
        Link(grid, loc, Torvane20Name, 1, 1).OnClick.Add(store, s => s.Torvane20GooglePlayLink());
        return section;
    }

    /// <summary>Where row <paramref name="row"/> of the grid begins.</summary>
    private static float CellTop(int row) => row * (M.LinkButtonHeight + AppTheme.SpaceS);

    /// <summary>A button in the two-column grid, at <paramref name="column"/> and <paramref name="row"/>.</summary>
    private static Button Link(Element grid, ILocalization loc, string name, int column, int row)
    {
        var cell = Ui.Child(grid, name);
        cell.AnchorMin = new(column * 0.5f, 0);
        cell.AnchorMax = new((column + 1) * 0.5f, 0);
        cell.Pivot = new(0, 0);
        float gap = AppTheme.SpaceS / 2;
        cell.AnchoredPosition = new(column == 0 ? 0 : gap, CellTop(row));
        cell.SizeDelta = new(-gap, M.LinkButtonHeight);
        return Ui.TextButton(cell, loc, name, AppTheme.CardButtonColors, AppTheme.CaptionSize);
    }
}

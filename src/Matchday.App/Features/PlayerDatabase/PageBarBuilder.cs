using System.Numerics;
using Matchday.App.Theme;
using Matchday.Toolkit;
using Matchday.Toolkit.Rendering;
using L = Matchday.App.Features.PlayerDatabase.PlayerDatabasePageLayout;

namespace Matchday.App.Features.PlayerDatabase;

/// <summary>What a page-button bar is made of: its scroll view, the strip of buttons in it, and the hidden button template.</summary>
public sealed record PageBar(ScrollView View, Element Buttons, Element Template);

/// <summary>A page-button bar below a result list: a horizontal scroll view of numbered buttons filling <c>band</c>.</summary>
public static class PageBarBuilder
{
    /// <param name="bindTap">Binds a button's tap to the page change of its list.</param>
    public static PageBar Build(Element band, string scrollViewName, string buttonsName, string templateName,
        Action<Button, PagenationButton> bindTap)
    {
        var barElement = Ui.Fill(band, scrollViewName);
        Ui.Item(barElement).IgnoreLayout = true; // under the band's buttons, whatever lays them out
        Ui.Paint(barElement, AppTheme.HeaderBar, catchesTouches: true);
        var bar = barElement.AddComponent<ScrollView>();
        bar.Horizontal = true;
        bar.Vertical = false;
        var buttons = Ui.Child(barElement, buttonsName);
        buttons.AnchorMax = new Vector2(0, 1);
        var strip = buttons.AddComponent<PageButtonStrip>();
        strip.scrollView = bar;
        strip.buttonWidth = L.PageButtonSize;
        strip.spacing = L.PageButtonSpacing;
        strip.padding = new Padding(AppTheme.PageMargin, AppTheme.SpaceM, AppTheme.PageMargin, AppTheme.SpaceM);
        bar.Content = buttons;
        barElement.SetActive(false);
        return new PageBar(bar, buttons, Template(band, templateName, bindTap));
    }

    private static Element Template(Element band, string name, Action<Button, PagenationButton> bindTap)
    {
        // The strip gives each copy its place and size.
        var template = Ui.Pinned(band, name, Vector2.Zero, new Vector2(L.PageButtonSize, L.PageButtonSize));
        var button = Ui.Button(template, L.OtherPageColors);
        var page = template.AddComponent<PagenationButton>();
        page.pageNumberText = Ui.Label(Ui.Fill(template, nameof(page.pageNumberText)), "", AppTheme.BodySize, AppTheme.TextPrimary,
            TextAlign.MiddleCenter, FontStyle.Bold);
        bindTap(button, page);
        template.SetActive(false);
        return template;
    }
}

using System.Numerics;
using Matchday.App.Theme;
using Matchday.Toolkit;
using Matchday.Toolkit.Rendering;
using L = Matchday.App.Features.PlayerDatabase.PlayerDatabasePageLayout;

namespace Matchday.App.Features.PlayerDatabase;

/// <summary>The page-button bar: a horizontal scroll view of numbered buttons in the band along the bottom.</summary>
internal static class PlayerDatabasePageBarBuilder
{
    public static void Build(Element band, SearchPlayerDatabaseScript form)
    {
        var barElement = Ui.Fill(band, nameof(form.paginationScrollView));
        Ui.Paint(barElement, AppTheme.HeaderBar, catchesTouches: true);
        var bar = barElement.AddComponent<ScrollView>();
        bar.Horizontal = true;
        bar.Vertical = false;
        var buttons = Ui.Child(barElement, nameof(form.pageButtonParent));
        buttons.AnchorMax = new Vector2(0, 1);
        var strip = buttons.AddComponent<PageButtonStrip>();
        strip.scrollView = bar;
        strip.buttonWidth = L.PageButtonSize;
        strip.spacing = L.PageButtonSpacing;
        strip.padding = new Padding(AppTheme.PageMargin, AppTheme.SpaceM, AppTheme.PageMargin, AppTheme.SpaceM);
        bar.Content = buttons;
        barElement.SetActive(false);

        form.paginationScrollView = bar;
        form.pageButtonParent = buttons;
        form.pageButton = PageButtonTemplate(band);
        form.maxPageButtonLimit = L.MaxPageButtons;
        form.pageButtonColorOn = L.CurrentPageColors;
        form.pageButtonColorOff = L.OtherPageColors;
    }

    private static Element PageButtonTemplate(Element band)
    {
        var template = Ui.At(band, nameof(SearchPlayerDatabaseScript.pageButton), 0, 0, L.PageButtonSize, L.PageButtonSize);
        var button = Ui.Button(template, L.OtherPageColors);
        var page = template.AddComponent<PagenationButton>();
        page.pageNumberText = Ui.Label(Ui.Fill(template, nameof(page.pageNumberText)), "", AppTheme.BodySize, AppTheme.TextPrimary,
            TextAlign.MiddleCenter, FontStyle.Bold);
        button.OnClick.Add(page, p => p.PlayerChangePage());
        template.SetActive(false);
        return template;
    }
}

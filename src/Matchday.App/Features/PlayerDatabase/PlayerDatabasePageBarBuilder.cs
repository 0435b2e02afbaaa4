/*
 * Builds the page-button bar in the given band and stores its parts, limit and colours on the
 * search form, whose Pagination needs them to rebuild the buttons after a search.
 */
using L = Matchday.App.Features.PlayerDatabase.PlayerDatabasePageLayout;
using Matchday.Toolkit;

namespace Matchday.App.Features.PlayerDatabase;

/// <summary>The player list's page-button bar, in the band along the bottom.</summary>
internal static class PlayerDatabasePageBarBuilder
{
    public static void Build(Element band, SearchPlayerDatabaseScript form)
    {
        var bar = PageBarBuilder.Build(band, nameof(form.paginationScrollView), nameof(form.pageButtonParent), nameof(form.pageButton),
            (button, page) => button.OnClick.Add(page, p => p.PlayerChangePage()));
        form.paginationScrollView = bar.View;
        form.pageButtonParent = bar.Buttons;
        form.pageButton = bar.Template;
        // Pagination passes this as the button limit; at 25 players a page, 1000 buttons cover
        // 25,000 results.
        form.maxPageButtonLimit = L.MaxPageButtons;
        form.pageButtonColorOn = L.CurrentPageColors;
        form.pageButtonColorOff = L.OtherPageColors;
    }
}

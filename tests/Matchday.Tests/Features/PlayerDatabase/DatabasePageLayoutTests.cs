/*
 * Opens each database page in the app harness and compares element rectangles once frames have
 * run. One theory covers the player and the manager page through PageCase, which holds the element
 * names that differ between them. It measures the form first, then taps search and measures the
 * results panel that takes its place. A separate fact ties the player page's backdrop to the band
 * owned by the layout controller.
 */
using Matchday.App.Features.Managers;
using Matchday.App.Features.Menu;
using Matchday.App.Features.PlayerDatabase;
using Matchday.App.Screen;
using Matchday.Tests.Features.Managers;
using Matchday.Tests.Harness;
using Matchday.Toolkit;

namespace Matchday.Tests.Features.PlayerDatabase;

/// <summary>
/// Both database pages are stacks: the form, or the results, take the room above the band of buttons along the
/// bottom, and in the results the list begins under its toolbar.
/// </summary>
public sealed class DatabasePageLayoutTests
{
    /// <summary>
    /// Holds element names, not elements, because the pages exist only after a test has opened its
    /// own app. ToString returns the category so that a test row is labelled by its page.
    /// </summary>
    public sealed record PageCase(
        string Category, string SearchPanel, string ResultsPanel, string Toolbar, string ResultList, string Band, string SearchButton)
    {
        public override string ToString() => Category;
    }

    /// <summary>
    /// Manager element names pass through ManagerElementNames.Of, while the player page uses the
    /// field names as they stand. The names written as plain text must match the layout exactly, or
    /// Find gives no element to measure.
    /// </summary>
    public static TheoryData<PageCase> Pages =>
    [
        new(Categories.PlayerDatabase, nameof(SimplePlayerQuery.searchPanel), nameof(SimplePlayerQuery.resultsPanel), "Result Toolbar",
            "Result List", "Form Actions Backdrop", nameof(SimplePlayerQuery.searchButton)),
        new(Categories.ManagerDatabase, ManagerElementNames.Of(nameof(SimpleManagerQuery.searchPanel)),
            ManagerElementNames.Of(nameof(SimpleManagerQuery.resultsPanel)), "Manager Result Toolbar", "Manager Result List",
            "Manager Actions", ManagerElementNames.Of(nameof(SimpleManagerQuery.searchButton))),
    ];

    [Theory]
    [MemberData(nameof(Pages))]
    public void The_form_and_then_the_results_fill_the_page_down_to_the_band_of_buttons(PageCase page)
    {
        using var app = Open(page.Category);
        var content = app.Layout.Pages[page.Category].Find(ScreenSet.ContentName)!;
        var band = content.Find(page.Band)!;
        app.Frame();
        // The form has to be measured before the tap on search, since the results panel then fills
        // the same room.
        AssertFillsAbove(content, content.Find(page.SearchPanel)!, band);

        app.TapAndFrame(page.SearchButton);
        app.Frame();
        var results = content.Find(page.ResultsPanel)!;
        Assert.True(results.ActiveSelf);
        AssertFillsAbove(content, results, band);
        var toolbar = results.Find(page.Toolbar)!;
        var list = results.Find(page.ResultList)!;
        // Y grows downwards, so the list may start at the toolbar's bottom edge or lower. A gap
        // passes, an overlap does not.
        Assert.True(list.Rect.Y >= toolbar.Rect.Bottom, $"the list begins at {list.Rect.Y}, inside its toolbar (to {toolbar.Rect.Bottom})");
        Assert.Equal(results.Rect.Bottom, list.Rect.Bottom, 0.01f);
    }

    [Fact]
    public void The_player_pages_backdrop_lies_exactly_behind_the_screens_band_of_page_and_form_buttons()
    {
        using var app = Open(Categories.PlayerDatabase);
        app.Frame();
        var backdrop = app.Layout.Pages[Categories.PlayerDatabase].Find("Form Actions Backdrop")!;
        var band = app.Layout.Controller.pageButtonParent!;
        Assert.True(band.ActiveInHierarchy);
        Assert.Equal(band.Rect, backdrop.Rect);
    }

    /// <summary>
    /// Any category other than the player database opens the manager page, so a third page needs
    /// its own branch here as well as a row in Pages.
    /// </summary>
    private static AppHarness Open(string category) =>
        category == Categories.PlayerDatabase ? PlayerDatabasePage.Open() : ManagerDatabasePage.Open();

    /// <summary>
    /// Three shared edges prove that panel and band fill the content without gap or overlap. With
    /// content from 0 to 1000 and a band from 900 to 1000, the panel must run from 0 to 900.
    /// </summary>
    private static void AssertFillsAbove(Element content, Element panel, Element band)
    {
        Assert.Equal(content.Rect.Y, panel.Rect.Y, 0.01f);
        Assert.Equal(band.Rect.Y, panel.Rect.Bottom, 0.01f);
        Assert.Equal(content.Rect.Bottom, band.Rect.Bottom, 0.01f);
    }
}

/*
 * Joins a complete app shell to the fixture database and opens the player database page on it. The
 * constructor makes sure that the page is built, gives the query a session filled from the fixture
 * and only then opens the category. Tests set fields, call Search and read rows and page buttons,
 * which are looked up afresh on each access.
 */
using Matchday.App.Features.Menu;
using Matchday.App.Features.PlayerDatabase;
using Matchday.App.Screen;
using Matchday.Data;
using Matchday.Tests.Data;
using Matchday.Tests.Screen;
using Matchday.Toolkit;
using Matchday.Tests.Harness;

namespace Matchday.Tests.Features.PlayerDatabase;

/// <summary>The whole screen set with the player database page open, searching the small fixture database.</summary>
internal sealed class SearchPageHarness : IDisposable
{
    public SearchPageHarness()
    {
        var layout = Shell.Layout;
        // The page is built only if the query component is missing, so a layout that already has
        // it does not get a second one. The empty-page notice is removed first.
        if (layout.PlayerDbManager.GetComponent<SimplePlayerQuery>() is null)
        {
            var page = layout.Pages[Categories.PlayerDatabase];
            page.Find(CategoryPageBuilder.EmptyNoticeName)?.Destroy();
            PlayerDatabasePageBuilder.Build(page, Shell.Services, layout);
        }
        Query = layout.PlayerDbManager.GetComponent<SimplePlayerQuery>()!;
        Form = layout.PlayerDbManager.GetComponent<SearchPlayerDatabaseScript>()!;
        // The session uses the fixture's folder as its data folder, so it must be disposed before
        // the fixture deletes that folder.
        Session = new DatabaseSession(Database.Folder);
        Session.HandOverCopy(Database.Bytes);
        Query.dbManager = Session;
        Shell.OpenCategory(Categories.PlayerDatabase);
    }

    public AppHarness Shell { get; } = new(AppHarnessOptions.TaggedTerms);
    public SearchFixtureDatabase Database { get; } = new();
    public DatabaseSession Session { get; }
    public SimplePlayerQuery Query { get; }
    public SearchPlayerDatabaseScript Form { get; }

    public Element Find(string path) => Shell.Find(path);

    public InputField Field(string name) => Find(name).GetComponent<InputField>()!;

    public Dropdown Dropdown(string name) => Find(name).GetComponent<Dropdown>()!;

    /// <summary>
    /// Each direct child of the result parent is taken as a row; a child without the row component
    /// would enter the list as null.
    /// </summary>
    public IReadOnlyList<DBResultObject> Rows =>
        Query.searchResultParent!.Children.Select(r => r.GetComponent<DBResultObject>()!).ToList();

    public IReadOnlyList<string> RowNames => Rows.Select(r => r.playerName!.Content).ToList();

    public PageButtonStrip PageBar => Form.pageButtonParent!.GetComponent<PageButtonStrip>()!;

    public IReadOnlyList<Element> PageButtons => PageBar.ShownButtons.ToList();

    public IReadOnlyList<string> PageLabels => PageButtons.Select(b => b.GetComponent<PagenationButton>()!.pageNumberText!.Content).ToList();

    /// <summary>Presses the search button and lets the frame finish.</summary>
    public void Search()
    {
        Shell.Tap(nameof(SimplePlayerQuery.searchButton));
        Shell.Test.Frame();
    }

    public void Dispose()
    {
        Session.Dispose();
        Database.Dispose();
        Shell.Dispose();
    }
}

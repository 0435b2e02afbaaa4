/*
 * Builds the full screen set over the small fixture database and offers taps, lookups and row
 * access for the manager page. The constructor connects a database session to the search before it
 * opens the page, and every tap then runs through the shell's test driver and finishes one frame.
 * Dispose releases the session before the files below it.
 */
using Matchday.Data;
using Matchday.App.Features.Managers;
using Matchday.App.Screen;
using Matchday.App.Theme;
using Matchday.App.Features.Menu;
using Matchday.App.Features.PlayerDatabase;
using Matchday.Tests.Screen;
using Matchday.Toolkit;
using Matchday.Tests.Harness;

namespace Matchday.Tests.Features.Managers;

/// <summary>The whole screen set with the manager database page open, searching the small manager fixture.</summary>
internal sealed class ManagerPageHarness : IDisposable
{
    /// <summary>
    /// The property initialisers have already run here, so the shell and the fixture file exist
    /// before the session is built from them.
    /// </summary>
    public ManagerPageHarness()
    {
        var layout = Shell.Layout;
        Query = layout.PlayerDbManager.GetComponent<SimpleManagerQuery>()!;
        Form = layout.PlayerDbManager.GetComponent<SearchManagerDatabase>()!;
        Session = new DatabaseSession(Database.Folder);
        Session.HandOver(Database.Path);
        // The query gets this session before the page is opened, so its searches read the fixture.
        Query.dbManager = Session;
        Session.Open();
        Shell.OpenCategory(Categories.ManagerDatabase);
    }

    public AppHarness Shell { get; } = new(AppHarnessOptions.TaggedTerms);
    public ManagerFixtureDatabase Database { get; } = new();
    public DatabaseSession Session { get; }
    public SimpleManagerQuery Query { get; }
    public SearchManagerDatabase Form { get; }

    public Element Page => Shell.Layout.Pages[Categories.ManagerDatabase];

    /// <summary>
    /// Built anew from the current children at each read, so a list kept from before a search does
    /// not follow the new results.
    /// </summary>
    public IReadOnlyList<ManagerDBResultObject> Rows =>
        Query.searchResultParent!.Children.Select(r => r.GetComponent<ManagerDBResultObject>()!).ToList();

    public IReadOnlyList<int> RowIds => Rows.Select(r => r.Id).ToList();

    public PageButtonStrip Strip => Form.pageButtonParent!.GetComponent<PageButtonStrip>()!;

    public IReadOnlyList<Element> PageButtons => Strip.ShownButtons.ToList();

    /// <summary>Taps a control of the manager page (by the path below the page) and lets the frame finish.</summary>
    public void Tap(string path) => Tap(Find(path));

    public void Tap(Element element)
    {
        // The tap goes to a screen position, not to the element itself, so the element must be
        // laid out and uncovered.
        Shell.Test.Tap(element.Rect.Center.X, element.Rect.Center.Y);
        Shell.Test.Frame();
    }

    public Element Find(string path)
    {
        // Each name is looked up below the previous match, and the error names the step that
        // failed.
        var current = Page;
        foreach (var name in path.Split('/'))
            current = current.Find(name) ?? throw new InvalidOperationException($"No element '{name}' in '{path}'.");
        return current;
    }

    public void Search() => Tap(ManagerElementNames.Of(nameof(SimpleManagerQuery.searchButton)));

    public void Dispose()
    {
        // The session goes first because an open database file can keep its folder from being
        // deleted on Windows.
        Session.Dispose();
        Database.Dispose();
        Shell.Dispose();
    }
}

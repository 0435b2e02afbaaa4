using Matchday.App.Features.Managers;
using Matchday.App.Features.Menu;
using Matchday.App.Features.PlayerDatabase;
using Matchday.Desktop.Automation;
using Matchday.Tests.Harness;
using Matchday.Toolkit;

namespace Matchday.Tests.Features.Managers;

/// <summary>The manager database page on the app harness: its form, its result rows and its page bar.</summary>
internal static class ManagerDatabasePage
{
    /// <summary>The app over the small <see cref="ManagerFixtureDatabase"/>, the manager database page opened from the menu.</summary>
    public static AppHarness Open()
    {
        using var fixture = new ManagerFixtureDatabase();
        var app = new AppHarness(AppHarnessOptions.TaggedTerms with { Database = fixture.Bytes });
        app.OpenCategory(Categories.ManagerDatabase);
        return app;
    }

    extension(AppHarness app)
    {
        public SimpleManagerQuery ManagerQuery => AppHarness.Get<SimpleManagerQuery>(app.Layout.PlayerDbManager);

        public SearchManagerDatabase ManagerForm => AppHarness.Get<SearchManagerDatabase>(app.Layout.PlayerDbManager);

        public Element ManagerPage => app.Layout.Pages[Categories.ManagerDatabase];

        public IReadOnlyList<ManagerDBResultObject> ManagerRows =>
            app.ManagerQuery.searchResultParent!.Children.Select(AppHarness.Get<ManagerDBResultObject>).ToList();

        public IReadOnlyList<int> RowIds => app.ManagerRows.Select(r => r.Id).ToList();

        public PageButtonStrip ManagerStrip => AppHarness.Get<PageButtonStrip>(app.ManagerForm.pageButtonParent!);

        public IReadOnlyList<Element> ManagerPageButtons => app.ManagerStrip.ShownButtons.ToList();

        /// <summary>The element at an automation PATH looked up within the manager database page only.</summary>
        public Element OnManagerPage(string path)
        {
            var found = ElementPath.Resolve([app.ManagerPage], path);
            return found.Element ?? throw new InvalidOperationException($"{path}: {found.Failure}");
        }

        /// <summary>Taps a control of the manager page (by its path within the page) and lets the frame finish.</summary>
        public void TapOnManagerPage(string path) => app.TapAndFrame(app.OnManagerPage(path));

        public void SearchManagers() => app.TapOnManagerPage(ManagerElementNames.Of(nameof(SimpleManagerQuery.searchButton)));
    }
}

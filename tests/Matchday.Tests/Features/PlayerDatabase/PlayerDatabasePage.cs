using Matchday.App.Features.Menu;
using Matchday.App.Features.PlayerDatabase;
using Matchday.Tests.Harness;
using Matchday.Toolkit;

namespace Matchday.Tests.Features.PlayerDatabase;

/// <summary>The player database page on the app harness: its form, its result rows and its page bar.</summary>
internal static class PlayerDatabasePage
{
    /// <summary>The app over the small <see cref="SearchFixtureDatabase"/> (or none), the player database page opened from the menu.</summary>
    public static AppHarness Open(bool withDatabase = true)
    {
        using var fixture = new SearchFixtureDatabase();
        var app = new AppHarness(AppHarnessOptions.TaggedTerms with { Database = withDatabase ? fixture.Bytes : null });
        app.OpenCategory(Categories.PlayerDatabase);
        return app;
    }

    extension(AppHarness app)
    {
        public SearchPlayerDatabaseScript Form => AppHarness.Get<SearchPlayerDatabaseScript>(app.Layout.PlayerDbManager);

        public InputField Field(string name) => app.Get<InputField>(name);

        public Dropdown Dropdown(string name) => app.Get<Dropdown>(name);

        public IReadOnlyList<DBResultObject> Rows =>
            app.Query.searchResultParent!.Children.Select(AppHarness.Get<DBResultObject>).ToList();

        public IReadOnlyList<string> RowNames => app.Rows.Select(r => r.playerName!.Content).ToList();

        public PageButtonStrip PageBar => AppHarness.Get<PageButtonStrip>(app.Form.pageButtonParent!);

        public IReadOnlyList<Element> PageButtons => app.PageBar.ShownButtons.ToList();

        public IReadOnlyList<string> PageLabels =>
            app.PageButtons.Select(b => AppHarness.Get<PagenationButton>(b).pageNumberText!.Content).ToList();

        /// <summary>Presses the search button and lets the frame finish.</summary>
        public void Search() => app.TapAndFrame(nameof(SimplePlayerQuery.searchButton));
    }
}

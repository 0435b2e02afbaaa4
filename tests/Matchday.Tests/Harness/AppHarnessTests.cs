/*
 * Checks the harness itself, since other tests rely on its start-up wiring and its honest taps.
 * One test compares the sessions held after construction; the other taps the same link with the
 * menu open and then closed.
 */
using Matchday.App.Features.Home;
using Matchday.App.Features.Managers;
using Matchday.App.Screen;
using Matchday.Data;
using Matchday.Tests.Data;
using Matchday.Toolkit;
using Xunit.Sdk;

namespace Matchday.Tests.Harness;

public sealed class AppHarnessTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Every_query_takes_the_session_of_the_database_manager_at_its_start(bool withDatabase)
    {
        // With null the harness still creates a session but hands no file over, so it stays closed
        // and no working file appears.
        var database = withDatabase ? SqliteFixture.PlayerDatabase(new Player { id = 1, name = "Ada Striker" }) : null;
        using var app = new AppHarness(new AppHarnessOptions { Database = database });

        var session = app.Session;
        Assert.Same(session, app.Query.dbManager);
        Assert.Same(session, app.Get<SimpleManagerQuery>(ScreenSet.PlayerDbManagerName).dbManager);
        Assert.Equal(withDatabase, session.IsOpen);
        Assert.Equal(withDatabase, File.Exists(Path.Combine(app.DataPath, DatabaseSession.WorkingFileName)));
    }

    [Fact]
    public void A_tap_on_a_button_the_open_menu_covers_fails_and_presses_nothing()
    {
        using var app = new AppHarness(AppHarnessOptions.TaggedTerms);
        var link = AppHarness.Descendants(app.Find(TitleScreenPageBuilder.QuickLinksName)).First(e => e.GetComponent<Button>() is not null);
        app.OpenMenu();

        // The reach check throws before any pointer input is sent, so no page may open afterwards.
        var failure = Assert.Throws<XunitException>(() => app.Tap(link));
        Assert.Contains($"'{link.Name}'", failure.Message);
        app.Settle();
        Assert.DoesNotContain(app.Layout.Pages.Values, page => page.ActiveInHierarchy);

        // Once the menu is gone the same link works, proving that only the cover stopped it.
        app.Back();
        app.Settle();
        app.Tap(link);
        app.Settle();
        Assert.Contains(app.Layout.Pages.Values, page => page.ActiveInHierarchy);
    }
}

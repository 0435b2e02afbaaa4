/*
 * Sends key presses to the player database page in the app harness and checks how the result
 * pages, the ringed row and the name field respond. SearchedScene gives each test its starting
 * state: the page switched on and a search already run. Press then feeds one key, and the tests
 * read the outcome through Strip, Keys or the layout.
 */
using Matchday.App.Features.PlayerDatabase;
using Matchday.App.Screen;
using Matchday.Data;
using Matchday.Tests.Features.Profile;
using Matchday.Tests.Harness;
using Matchday.Toolkit;
using Matchday.Toolkit.Input;

namespace Matchday.Tests.Screen;

public class DatabasePageKeysTests
{
    /// <summary>Sixty players named "Player N", more than two pages of results.</summary>
    private static AppHarness SearchedScene()
    {
        // Attacking prowess falls from 99 for id 1 to 40 for id 60, so no two players tie on it;
        // positions run through 0 to 12 and repeat.
        var players = Enumerable.Range(1, 60).Select(i => new Player { id = i, name = $"Player {i}", position = i % 13, attacking_prowess = 100 - i }).ToArray();
        var app = AnalysisScene.Open(players);
        app.Layout.Pages["Player Database"].SetActive(true);
        app.Query.StringBuilder();
        app.Frame();
        return app;
    }

    private static void Press(AppHarness app, Key key, string typed = "")
    {
        // Key and text are queued before the frames run. The second frame lets a change that lands
        // one frame after the key be seen by the caller.
        app.Test.Input.KeysPressed.Add(key);
        app.Test.Input.TypedText.Append(typed);
        app.Frame();
        app.Frame();
    }

    private static DatabasePageKeys Keys(AppHarness app) => app.Layout.Pages["Player Database"].GetComponent<DatabasePageKeys>()!;

    private static PageButtonStrip Strip(AppHarness app) =>
        app.Layout.PlayerDbManager.GetComponent<SearchPlayerDatabaseScript>()!.pageButtonParent!.GetComponent<PageButtonStrip>()!;

    [Fact]
    public void Page_keys_and_arrows_turn_the_result_pages_within_the_first_and_last()
    {
        using var app = SearchedScene();
        Assert.Equal(1, Strip(app).CurrentPage);
        var pages = Strip(app).PageCount;
        Assert.True(pages >= 2);

        Press(app, Key.PageDown);
        Assert.Equal(2, Strip(app).CurrentPage);
        Press(app, Key.Left);
        // Left has already gone from page 2 back to page 1, so this press has nowhere to go and
        // must leave the page at 1.
        Press(app, Key.PageUp);
        Assert.Equal(1, Strip(app).CurrentPage);
        // From page 1 the last page is pages - 1 presses away, so three of these presses come
        // after it is reached and must change nothing.
        for (var i = 0; i < pages + 2; i++) Press(app, Key.Right);
        Assert.Equal(pages, Strip(app).CurrentPage);
    }

    [Fact]
    public void Arrows_ring_a_row_and_enter_opens_its_player()
    {
        using var app = SearchedScene();
        Press(app, Key.Down);
        Press(app, Key.Down);
        Press(app, Key.Up);
        Press(app, Key.Down);
        var ringed = Keys(app).RingedRow!;
        Assert.Equal(DatabasePageKeys.RingColor, ringed.GetComponent<Image>()!.Outline);
        // Single fails if an earlier row kept its outline when the ring moved on, which is why the
        // keys above go down, up and down again.
        Assert.Same(ringed, Assert.Single(ringed.Parent!.Children, r => r.GetComponent<Image>()!.Outline is not null));

        Press(app, Key.Enter);

        Assert.True(app.Layout.Controller.playerFocusedPanelViewport!.ActiveSelf);
        // The id ties the opened profile to the ringed row; the overlay being active would not
        // tell which player was opened.
        Assert.Equal(ringed.GetComponent<DBResultObject>()!.Id, app.Query.searchId);
    }

    /// <summary>
    /// The slash arrives as typed text alongside Key.Space, so the case does not depend on a key of
    /// its own for the slash.
    /// </summary>
    [Theory]
    [InlineData(Key.Find, "")]
    [InlineData(Key.Space, "/")]
    public void Find_or_a_slash_puts_the_caret_in_the_name_field_from_the_results(Key key, string typed)
    {
        using var app = SearchedScene();
        var field = app.Layout.PlayerDbManager.GetComponent<SearchPlayerDatabaseScript>()!.playerSearchInputField!;
        // The field is out of view at first, so the shortcut has to bring it up as well as focus
        // it.
        Assert.False(field.Element.ActiveInHierarchy);

        Press(app, key, typed);

        Assert.True(field.Element.ActiveInHierarchy);
        Assert.True(field.IsFocused);
        Assert.Equal("", field.Text); // the slash is the shortcut, not text
    }
}

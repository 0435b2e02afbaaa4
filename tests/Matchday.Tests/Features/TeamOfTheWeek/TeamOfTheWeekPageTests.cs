/*
 * Tests the team-of-the-week page inside the whole app, from the XML list and the player database
 * to the rows on screen. The constructor connects the page to a LiveUpdate, and each test then
 * passes in a list with ParseTOTWXml, a database with OpenDatabase, or both. The two arrive
 * separately, so rows first show a loading text and take their names once the database is there.
 * The notice for an empty list likewise depends on whether the database has been loaded.
 */
using System.Numerics;
using Matchday.App.Features.Menu;
using Matchday.App.Features.PlayerDatabase;
using Matchday.App.Features.Provisioning;
using Matchday.App.Features.TeamOfTheWeek;
using Matchday.App.Screen;
using Matchday.App.Theme;
using Matchday.Tests.Data;
using Matchday.Tests.Screen;
using Matchday.Toolkit;
using Matchday.Tests.Harness;

namespace Matchday.Tests.Features.TeamOfTheWeek;

/// <summary>The team-of-the-week page in the whole screen set, fed as LiveUpdate feeds it.</summary>
public sealed class TeamOfTheWeekPageTests : IDisposable
{
    /// <summary>
    /// Two players with different positions, so that badge colours can be told apart: 0 is shown as
    /// goalkeeper and 12 as CF. Id 99 is left out on purpose of the not-found case.
    /// </summary>
    private static readonly byte[] Database = SqliteFixture.Build(
        SqliteFixture.CreatePlayerTable(),
        "INSERT INTO 'Player export' (id, name, position, nationality, age) VALUES (11, 'Keeper One', 0, 'Spain', 31)",
        "INSERT INTO 'Player export' (id, name, position, nationality, age) VALUES (22, 'Striker Two', 12, 'Brazil', 24)");

    /// <summary>The app before any database was handed over.</summary>
    private readonly AppHarness shell = new(AppHarnessOptions.TaggedTerms);
    private readonly Element page;
    private readonly LiveUpdate liveUpdate;

    public TeamOfTheWeekPageTests()
    {
        page = shell.Layout.Pages[Categories.TeamOfTheWeek];

        // Not attached to the scene, so it does not start provisioning by itself; it hands the database to the app's manager.
        liveUpdate = new Element("Provisioning").AddComponent<LiveUpdate>();
        // The database targets are set before any test hands over a file, because the hand-over
        // goes through them to the app's own manager.
        liveUpdate.DBManager = shell.Layout.PlayerDbManager;
        liveUpdate.sqlManager = shell.Layout.PlayerDbManager.GetComponent<DatabaseManager>();
        // The page has to be connected before a list is parsed, since that is how it gets the
        // rows. Inactive children are included because the page has not been opened yet.
        page.GetComponentInChildren<TeamOfTheWeekPage>(includeInactive: true)!.TakeRowsFrom(liveUpdate, shell.Log);
        shell.OpenCategory(Categories.TeamOfTheWeek);
    }

    /// <summary>
    /// Looked up on each use, so the rows are those in the list at that moment.
    /// </summary>
    private Element Rows => shell.Find(TeamOfTheWeekPageBuilder.RowParentName);

    private string[] Names => Rows.Children.Select(r => r.GetComponent<DBResultObject>()!.playerName!.Content).ToArray();

    /// <summary>The provisioning's hand-over of the working database file, then a frame.</summary>
    private void OpenDatabase()
    {
        // The file must be in place first, as the hand-over passes only its path. The frame
        // afterwards lets the page react.
        File.WriteAllBytes(shell.Session.WorkingFilePath, Database);
        ((IProvisioningHost)liveUpdate).HandOverDatabase(shell.Session.WorkingFilePath);
        shell.Test.Frame();
    }

    [Fact]
    public void Rows_wait_for_the_database_then_show_name_details_and_position_badge()
    {
        // The list puts 22 before 11, the reverse of the order in the table, so the names below
        // also prove that the list's order is kept.
        liveUpdate.ParseTOTWXml("<TOTW><Player><PlayerID>22</PlayerID></Player><Player><PlayerID>11</PlayerID></Player><Player><PlayerID>99</PlayerID></Player></TOTW>");
        shell.Test.Frames(3);
        // Several frames pass without a database, and the rows must go on waiting and not turn to
        // not found.
        Assert.Equal(Enumerable.Repeat(TeamOfTheWeekPageBuilder.LoadingTerm, 3), Names);

        OpenDatabase();

        // Only now can id 99 be told to be missing, and its row stays in the list with the
        // not-found text.
        Assert.Equal(["Striker Two", "Keeper One", TeamOfTheWeekPageBuilder.NotFoundTerm], Names);
        var striker = Rows.Children[0];
        Assert.Equal("Brazil · 24", striker.GetComponent<TOTWRow>()!.details!.Content);
        var badge = striker.GetComponent<DBResultObject>()!.positionImage!;
        Assert.Equal(AppTheme.PositionGroups.Attack, badge.Color);
        Assert.Equal("CF", badge.Element.Children[0].GetComponent<Text>()!.Content);
        Assert.Equal(AppTheme.PositionGroups.Goalkeeper, Rows.Children[1].GetComponent<DBResultObject>()!.positionImage!.Color);
    }

    [Fact]
    public void Tapping_a_row_opens_the_profile_of_its_player_titled_with_the_name()
    {
        liveUpdate.ParseTOTWXml("<TOTW><Player><PlayerID>11</PlayerID></Player><Player><PlayerID>22</PlayerID></Player></TOTW>");
        OpenDatabase();
        // Gives the page time to come to rest, so that the tap meets the row where it is drawn.
        shell.Settle(0.5f);

        shell.Tap(Rows.Children[1]);
        shell.Settle(0.5f);

        var query = shell.Layout.PlayerDbManager.GetComponent<SimplePlayerQuery>()!;
        // Row 1 carries id 22. The query's id and the title are checked apart, as the right player
        // could be asked for while the title still showed another.
        Assert.Equal(22, query.searchId);
        var profile = shell.Find(ScreenSet.PlayerProfileName);
        Assert.True(profile.ActiveInHierarchy);
        Assert.Equal("Striker Two", profile.Children[1].Children[0].GetComponent<Text>()!.Content);
    }

    [Fact]
    public void The_empty_notice_shows_until_rows_exist_and_the_subtitle_names_no_pack_without_a_version()
    {
        Assert.True(shell.Find(TeamOfTheWeekPageBuilder.EmptyNoticeName).ActiveSelf);

        // No database is opened in this test, so rows that are still loading are enough to hide
        // the notice.
        liveUpdate.ParseTOTWXml("<TOTW><Player><PlayerID>11</PlayerID></Player></TOTW>");
        shell.Test.Frame();

        Assert.False(shell.Find(TeamOfTheWeekPageBuilder.EmptyNoticeName).ActiveSelf);
        Assert.Equal(TeamOfTheWeekPage.SubtitleTerm, page.GetComponentInChildren<TeamOfTheWeekPage>()!.subtitleText!.Content);
    }

    [Fact]
    public void An_empty_list_says_why_before_and_after_the_data_pack_is_loaded()
    {
        shell.Test.Frame();
        // The same notice has two texts: before the database arrives it shows EmptyTerm, and once
        // it is loaded and there is still no list it shows NoListTerm.
        Assert.Equal(TeamOfTheWeekPage.EmptyTerm, NoticeText);

        OpenDatabase();

        Assert.True(shell.Find(TeamOfTheWeekPageBuilder.EmptyNoticeName).ActiveSelf);
        Assert.Equal(TeamOfTheWeekPage.NoListTerm, NoticeText);
    }

    [Fact]
    public void The_list_starts_under_the_heading_takes_the_rest_of_the_page_and_follows_the_heading_when_it_grows()
    {
        var subtitle = shell.Find("totwSubtitle");
        var accent = shell.Find("totwAccent");
        var view = shell.Find(TeamOfTheWeekPageBuilder.ScrollViewName);
        shell.Frame();
        Assert.Equal(accent.Rect.Bottom + AppTheme.SpaceM, view.Rect.Y);
        Assert.Equal(page.Rect.Bottom, view.Rect.Bottom);
        // Kept before the subtitle grows, so that the shift can be measured against the first
        // layout.
        var top = view.Rect.Y;

        // Stands for a heading that needs more room. The accent line and the list have to move
        // down by the same SpaceXl, while the list's lower edge stays on the page's, so the list
        // gets shorter and does not run off the page.
        subtitle.SizeDelta += new Vector2(0, AppTheme.SpaceXl);
        shell.Frame();

        Assert.Equal(subtitle.Rect.Bottom + AppTheme.SpaceM, accent.Rect.Y);
        Assert.Equal(top + AppTheme.SpaceXl, view.Rect.Y);
        Assert.Equal(page.Rect.Bottom, view.Rect.Bottom);
    }

    private string NoticeText => shell.Find(TeamOfTheWeekPageBuilder.EmptyNoticeName).GetComponent<Text>()!.Content;

    public void Dispose() => shell.Dispose();
}

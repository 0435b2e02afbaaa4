/*
 * Opens manager profiles in the app harness over the fixture database and checks the tactics,
 * bars, formation map, team roster and ways of closing. Most tests go through OpenProfile, which
 * searches, taps a row and waits for the fade, and then read the components on the game
 * controller. Expected values come from the fixture's rules, so a change to its coaches, places or
 * players changes the results here. A few tests call a component directly to reach values that no
 * fixture row holds.
 */
using System.Numerics;
using Matchday.App.Features.Managers;
using Matchday.App.Features.Menu;
using Matchday.App.Platform;
using Matchday.App.Screen;
using Matchday.App.Theme;
using Matchday.Tests.Harness;
using Matchday.Tests.Platform;
using Matchday.Toolkit;
using Matchday.Toolkit.Rendering;

namespace Matchday.Tests.Features.Managers;

public sealed class ManagerProfileTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test, so every test starts with a fresh
    /// app.
    /// </summary>
    private readonly AppHarness page = ManagerDatabasePage.Open();

    public void Dispose() => page.Dispose();

    private SimpleManagerQuery Query => page.ManagerQuery;
    private ManagerFormationMap Map => page.Layout.GameController.GetComponent<ManagerFormationMap>()!;
    private FocusedManagerScript Tactics => page.Layout.GameController.GetComponent<FocusedManagerScript>()!;
    private Element Overlay => page.Controller.managerFocusedScrollView!;

    /// <summary>Searches with the defaults and taps the row of <paramref name="coachId"/>, then lets the fade finish.</summary>
    private void OpenProfile(int coachId)
    {
        page.SearchManagers();
        // Single throws when the coach is not listed, so ids 5 and 6, which the join never finds,
        // cannot be used here.
        page.TapAndFrame(page.ManagerRows.Single(r => r.Id == coachId).Element);
        page.Settle(1.2f);
    }

    [Fact]
    public void A_row_tap_opens_the_profile_titled_with_the_manager_and_shows_his_tactics()
    {
        OpenProfile(1);
        Assert.True(Overlay.ActiveSelf);
        Assert.Equal(1, Query.searchId);
        Assert.Equal("Ramon Ona", Overlay.Children[1].Children[0].GetComponent<Text>()!.Content);
        Assert.True(Overlay.Children[0].ActiveSelf);
        // Coach 1: attacking style 1 and every odd-numbered setting 1; support range 7, defensive line and compactness 1.
        Assert.Equal("Possession Game", Tactics.attackingStyleText!.Content);
        // This setting is the coach's id modulo 2 in the fixture, so coach 1 has the value 1,
        // which reads "Wide".
        Assert.Equal("Wide", Tactics.containmentAreaText!.Content);
        Assert.Equal(7, ShownSegments(Tactics.supportRangeBarObject!));
        Assert.Equal(1, ShownSegments(Tactics.defensiveLineBarObject!));
    }

    [Fact]
    public void A_bars_shown_segments_keep_the_places_they_have_in_a_full_bar()
    {
        OpenProfile(1);
        // Coach 1: support range 7, defensive line 1.
        foreach (var bar in new[] { Tactics.supportRangeBarObject!, Tactics.defensiveLineBarObject! })
        {
            var gap = ManagerDatabaseMetrics.BarSegmentGap;
            // Ten segments share the width with nine gaps between them, whatever number of them is
            // shown.
            var width = (bar.Rect.W - 9 * gap) / 10;
            var segments = bar.Children.Take(10).ToList();
            for (var i = 0; i < segments.Count; i++)
            {
                // Hidden segments are skipped, so the support range checks indices 0 to 6 and the
                // defensive line only index 0.
                if (!segments[i].ActiveSelf) continue;
                Assert.Equal(bar.Rect.X + i * (width + gap), segments[i].Rect.X, 0.01f);
                Assert.Equal(width, segments[i].Rect.W, 0.01f);
            }
        }
    }

    [Fact]
    public void The_markers_sit_where_the_formula_puts_them_labelled_and_coloured_by_group()
    {
        OpenProfile(1);
        var map = Map.formationMap!;
        var mapSize = new Vector2(map.Rect.W, map.Rect.H);
        var codes = ManagerFixtureDatabase.Coaches[0].Codes;
        // Slots count from one as in the database columns, while the codes and the icons are
        // indexed from zero.
        for (var slot = 1; slot <= 11; slot++)
        {
            var marker = Map.positionIcons[slot - 1];
            Assert.Same(map, marker.Parent);
            var (x, y) = ManagerFixtureDatabase.BasePlace(slot);
            var local = MarkerPlacement.LocalPosition(mapSize, new Vector2(marker.Rect.W, marker.Rect.H), new Vector2(x, y));
            // The formula measures upwards and the anchored position grows downwards, hence the
            // changed sign.
            Assert.Equal(new Vector2(local.X, -local.Y), marker.AnchoredPosition);
            // The centre lies on the scaled coordinates, measured up from the map's bottom edge.
            Assert.Equal(map.Rect.X + mapSize.X / 100 * y, marker.Rect.Center.X, 0.01f);
            // Half the height per 25 units, the same as 2 * x hundredths, with the marker's own
            // size cancelled out at its centre. Slot 11 has x 44 and y 93, so it stands 88 percent
            // up the map and 93 percent across.
            Assert.Equal(map.Rect.Y + mapSize.Y - mapSize.Y / 50 * x, marker.Rect.Center.Y, 0.01f);
            Assert.Equal(Matchday.Data.PositionCodes.Label(codes[slot - 1]), marker.Children[0].GetComponent<Text>()!.Content);
            Assert.Equal(AppTheme.PositionGroups.ColorOf(codes[slot - 1]), marker.GetComponent<Image>()!.Color);
        }
    }

    [Fact]
    public void The_shape_with_the_ball_moves_the_markers_over_a_quarter_second_and_keeps_labels_and_colours()
    {
        OpenProfile(2);
        // Copied into a list before the tap, because the same marker objects are moved afterwards.
        var before = Map.positionIcons.Select(m => (m.AnchoredPosition, Label(m), m.GetComponent<Image>()!.Color)).ToList();
        page.TapAndFrame(Overlay.Find("formation2Button")!);
        var marker = Map.positionIcons[5];
        Assert.True(marker.GetComponent<MarkerGlide>()!.IsGliding);
        // A tenth of a second falls inside the quarter-second glide, and the further 0.3 seconds
        // below carry it past its end.
        page.Settle(0.1f);
        var midway = marker.AnchoredPosition;
        Assert.NotEqual(before[5].AnchoredPosition, midway);
        page.Settle(0.3f);
        var mapH = Map.formationMap!.Rect.H;
        for (var i = 0; i < 11; i++)
        {
            var m = Map.positionIcons[i];
            // The fixture gives a slot the same y in both shapes, so the place across the pitch
            // must not change at all.
            Assert.Equal(before[i].AnchoredPosition.X, m.AnchoredPosition.X);
            // Five units further up with the ball: 2 × 5 hundredths of the height.
            Assert.Equal(before[i].AnchoredPosition.Y - mapH / 100 * 2 * 5, m.AnchoredPosition.Y, 0.01f);
            Assert.Equal(before[i].Item2, Label(m));
            Assert.Equal(before[i].Item3, m.GetComponent<Image>()!.Color);
        }
        Assert.True(Query.WithBallShown);
        var chosen = page.Layout.GameController.GetComponent<ChosenShapeMark>()!;
        // The chosen button's colours must move to the second formation along with the markers.
        Assert.Equal(chosen.chosenColors, chosen.formation2Button!.Colors);
        Assert.Equal(chosen.otherColors, chosen.formation1Button!.Colors);
    }

    [Fact]
    public void A_code_outside_the_table_gets_no_label_and_white()
    {
        // The codes run from 0 for the goalkeeper to 12 for "CF", so 13 and -1 lie just outside
        // the range on either side.
        Assert.Equal("", Map.PlayerPosition(13));
        Assert.Equal(Color.White, Map.PlayerColor(13));
        Assert.Equal(Color.White, Map.PlayerColor(-1));
        Assert.Equal("CF", Map.PlayerPosition(12));
        Assert.Equal(Map.attack, Map.PlayerColor(12));
        Assert.Equal(Map.goalkeeper, Map.PlayerColor(0));
    }

    [Fact]
    public void An_unknown_id_leaves_the_profile_as_it_was()
    {
        OpenProfile(1);
        var places = Map.positionIcons.Select(m => m.AnchoredPosition).ToList();
        // No coach has this id and so no row can be tapped for it; the search is called directly.
        // It must return nothing and leave both the words and the markers of coach 1 standing.
        Query.searchId = 999;
        Query.SearchManagerId();
        Assert.Empty(Query.searchedManager);
        Assert.Equal("Possession Game", Tactics.attackingStyleText!.Content);
        Assert.Equal(places, Map.positionIcons.Select(m => m.AnchoredPosition));
    }

    [Fact]
    public void The_back_key_closes_the_profile_and_shows_the_list_again()
    {
        OpenProfile(3);
        page.Back();
        page.Settle(1.2f);
        Assert.False(Overlay.ActiveSelf);
        Assert.True(page.ManagerPage.ActiveSelf);
        // The list still holds all sixteen coaches that have both a team and a formation.
        Assert.Equal(ManagerFixtureDatabase.Listed.Count(), page.RowIds.Count);
        Assert.False(page.Controller.managerFocusedScrollView!.ActiveSelf);
    }

    [Fact]
    public void A_category_button_closes_the_profile()
    {
        OpenProfile(3);
        // The profile's back button lies over the menu button: the menu opens from the edge.
        page.EdgeSwipe();
        // Choosing another category has to close the overlay as well as replace the manager page
        // below it.
        page.Tap(SlideOutPanelScript.PanelName + "/" + Categories.PlayerDatabase);
        page.Settle();
        Assert.False(Overlay.ActiveSelf);
        Assert.False(page.ManagerPage.ActiveSelf);
    }

    [Fact]
    public void The_team_roster_lists_the_team_best_attacker_first_and_a_player_opens_above_the_manager()
    {
        OpenProfile(1);
        var roster = page.Layout.GameController.GetComponent<ManagerTeamRoster>()!;
        var rows = roster.teamRosterParent!.Children.Select(r => r.GetComponent<App.Features.PlayerDatabase.DBResultObject>()!).ToList();
        // The fixture inserts Amy, Zed and Bob in that order, so this order comes from sorting by
        // attacking prowess, 90, 60 and 40.
        Assert.Equal(["Zed Striker", "Bob Back", "Amy Keeper"], rows.Select(r => r.playerName!.Content));
        // The rating text of a roster row carries the attacking prowess.
        Assert.Equal(["90", "60", "40"], rows.Select(r => r.overallRating!.Content));
        Assert.Equal(AppTheme.PositionGroups.Attack, rows[0].positionImage!.Color);

        var playerProfile = page.Controller.playerFocusedPanelViewport!;
        // The player's panel must come later among its siblings to be drawn over the manager's
        // profile, which stays open beneath it.
        Assert.True(playerProfile.GetSiblingIndex() > Overlay.GetSiblingIndex());
        // The roster is at the end of the profile: scroll down to it.
        Overlay.Find(ManagerProfileBuilder.ScrollViewName)!.GetComponent<ScrollView>()!.VerticalNormalizedPosition = 0;
        // The frame applies the scroll before the row's position is used for the tap.
        page.Test.Frame();
        page.TapAndFrame(rows[1].Element);
        page.Settle(1.2f);
        Assert.True(playerProfile.ActiveSelf);
        Assert.True(Overlay.ActiveSelf);
        // Row 1 is Bob Back, whose player id is 13.
        Assert.Equal(13, page.Layout.PlayerDbManager.GetComponent<App.Features.PlayerDatabase.SimplePlayerQuery>()!.searchId);

        // One step back closes only the player, and the second closes the manager, so the two
        // overlays are left in the reverse of the order in which they opened.
        page.Back();
        page.Settle(1.2f);
        Assert.False(playerProfile.ActiveSelf);
        Assert.True(Overlay.ActiveSelf);
        page.Back();
        page.Settle(1.2f);
        Assert.False(Overlay.ActiveSelf);
        Assert.True(page.ManagerPage.ActiveSelf);
    }

    [Fact]
    public void Comparing_a_player_of_the_team_leaves_the_comparison_page_uncovered()
    {
        OpenProfile(1);
        var roster = page.Layout.GameController.GetComponent<ManagerTeamRoster>()!;
        Overlay.Find(ManagerProfileBuilder.ScrollViewName)!.GetComponent<ScrollView>()!.VerticalNormalizedPosition = 0;
        page.Test.Frame();
        page.TapAndFrame(roster.teamRosterParent!.Children[0]);
        page.Settle(1.2f);
        // Called on the controller while both overlays are open; each of them would otherwise
        // cover the comparison page.
        page.Controller.ShowPlayerComparisonScreen();
        page.Settle(1.2f);
        Assert.True(page.Controller.playerComparisonScreen!.ActiveSelf);
        Assert.False(page.Controller.playerFocusedPanelViewport!.ActiveSelf);
        Assert.False(Overlay.ActiveSelf);
    }

    [Fact]
    public void Another_manager_replaces_the_roster()
    {
        OpenProfile(1);
        page.Back();
        page.Settle(1.2f);
        page.TapAndFrame(page.ManagerRows.Single(r => r.Id == 3).Element);
        var roster = page.Layout.GameController.GetComponent<ManagerTeamRoster>()!;
        // Coach 3's team is Girona, linked only to Bob Back. He is in Alpha United too, so the
        // exact list shows that the other two rows were removed and that his was not doubled.
        Assert.Equal(["Bob Back"], roster.teamRosterParent!.Children.Select(r => r.GetComponent<App.Features.PlayerDatabase.DBResultObject>()!.playerName!.Content));
    }

    /// <summary>
    /// Values outside 0 to 10 are held to the nearest end, so 12 shows ten segments and -2 shows
    /// none.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(3, 3)]
    [InlineData(10, 10)]
    [InlineData(12, 10)]
    [InlineData(-2, 0)]
    public void A_bar_shows_that_many_segments_and_always_its_frame(int value, int shown)
    {
        var bar = Tactics.supportRangeBarObject!;
        Tactics.SupportRangeBar(value);
        Assert.Equal(11, bar.Children.Count);
        Assert.True(bar.Children[FocusedManagerScript.BarFrameChild].ActiveSelf);
        Assert.Equal(shown, ShownSegments(bar));
        // Together with the count above, this proves that the shown segments are the first ones,
        // without gaps.
        Assert.All(bar.Children.Take(shown), s => Assert.True(s.ActiveSelf));
    }

    /// <summary>
    /// The words stand in the order of the texts array in the test below. The two area settings run
    /// opposite ways: 0 means "Wide" for the attacking area but "Center" for the containment area.
    /// </summary>
    public static TheoryData<string, int, string[]> WordCases => new()
    {
        { "en", 0, ["Counter Attack", "Long Pass", "Wide", "Maintain Formation", "Frontline Pressure", "Center", "Aggressive"] },
        { "en", 1, ["Possession Game", "Short Pass", "Center", "Flexible", "All Out Defence", "Wide", "Conservative"] },
        { "de", 0, ["Konterspiel", "Langer Pass", "Flügel", "Formation halten", "Hohes Pressing", "Zentrum", "Aggressiv"] },
        { "de", 1, ["Ballbesitzspiel", "Kurzpass", "Zentrum", "Flexibel", "Totale Defensive", "Flügel", "Zurückhaltend"] },
    };

    [Theory]
    [MemberData(nameof(WordCases))]
    public void Tactic_words_for_all_zero_and_all_one_in_the_current_language(string language, int value, string[] expected)
    {
        // The language is set on separate tables with preferences held in memory, so the app's own
        // choice is not changed.
        var tables = new TableLocalization(TableLocalization.DefaultFolder, new MemoryPreferences(), new RecordingLog());
        tables.SetLanguage(language);
        var tactics = Tactics;
        var texts = new[] { tactics.attackingStyleText, tactics.buildUpText, tactics.attackingAreaText, tactics.positioningText,
            tactics.defensiveStyleText, tactics.containmentAreaText, tactics.pressuringText };
        // Each text must have the new tables before FocusManager fills it, or the words would come
        // from the app's own.
        foreach (var text in texts) text!.GetComponent<LocalizedText>()!.Localization = tables;
        // The three fives are levels for the bars and have no word among the checked texts.
        tactics.FocusManager(value, value, value, value, 5, value, value, value, 5, 5);
        Assert.Equal(expected, texts.Select(t => t!.Content));
    }

    /// <summary>
    /// The frame is the child after the ten segments and stays active, so taking only the children
    /// before it keeps it out of the count.
    /// </summary>
    private static int ShownSegments(Element bar) => bar.Children.Take(FocusedManagerScript.BarFrameChild).Count(c => c.ActiveSelf);

    private static string Label(Element marker) => marker.Children[0].GetComponent<Text>()!.Content;
}

/*
 * Drives the player search page in process and checks the form, the result list, the page bar and
 * the profile that a row opens. Each test sets fields or dropdowns, searches, and compares the
 * rows with an order worked out from the fixture players. The name search, the team search and the
 * filter search are separate paths, and a non-empty name takes precedence over a team. Paging and
 * sorting act on the result page, and the new search button leads back to the form.
 */
using Matchday.App.Features.PlayerDatabase;
using Matchday.App.Features.Profile;
using Matchday.App.Screen;
using Matchday.App.Theme;
using Matchday.Tests.Harness;
using Matchday.Toolkit;
using Matchday.Toolkit.Input;
using Matchday.Toolkit.Rendering;

namespace Matchday.Tests.Features.PlayerDatabase;

public sealed class SearchPageTests : IDisposable
{
    /// <summary>
    /// Descending attacking prowess, which the fixture sets to 150 minus speed, so the slowest
    /// player leads: Jack O'Neil 100, Almost Featured 95, ALESSI 90, down to Featured Star 51.
    /// Several tests slice this list to name the rows of a page.
    /// </summary>
    private static readonly string[] ByProwess =
    [
        "Jack O'Neil", "Almost Featured", "ALESSI", "Mr 100%", "Mr 1000", "Simon Silvaz", "A_B", "AxB", "Lionel Messi", "Featured Star",
    ];

    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so no search, page or field
    /// value carries over.
    /// </summary>
    private readonly AppHarness page = PlayerDatabasePage.Open();

    public void Dispose() => page.Dispose();

    [Fact]
    public void Unfiltered_filter_search_lists_every_player_by_the_sort_column()
    {
        page.Search();

        Assert.Equal(ByProwess, page.RowNames);
        // The rating column shows the sort column's value, here prowess: 150 - 50 = 100.
        Assert.Equal("100", page.Rows[0].overallRating!.Content);
        Assert.Empty(page.Form.queryStringList);
        Assert.True(page.Query.resultsPanel!.ActiveSelf);
        Assert.False(page.Query.searchPanel!.ActiveSelf);
        Assert.True(page.Query.newSearchButton!.ActiveSelf);
        Assert.True(page.Query.sortOrderDropdown!.ActiveSelf);
        Assert.False(page.Query.searchButton!.ActiveSelf);
        Assert.Equal(["1"], page.PageLabels);
        Assert.Equal(PlayerDatabasePageLayout.CurrentPageColors, page.PageButtons[0].GetComponent<Button>()!.Colors);
        Assert.All(page.Rows, r => Assert.Equal(nameof(SimplePlayerQuery.databaseSearchResulObject), r.Element.Name));
    }

    [Fact]
    public void Form_conditions_narrow_the_list()
    {
        // Option 10 selects code 9, as option 0 means any. That leaves A_B with speed 80 and AxB
        // with 81, and the inclusive minimum of 81 keeps only AxB.
        page.Dropdown("Filter position").Value = 10;
        page.Field("Min speed").Text = "81";

        page.Search();

        Assert.Equal("position = '9' AND speed >= '81'", page.Form.queryString);
        Assert.Equal(["AxB"], page.RowNames);
    }

    [Fact]
    public void A_name_runs_the_name_search_and_the_team_is_ignored()
    {
        // Names match at their end and without regard to case: "si" finds ALESSI and Messi but not
        // Simon Silvaz, who only starts with it. Neither player found is linked to O'Hara United,
        // so a team condition would have emptied the list.
        page.Field(nameof(SearchPlayerDatabaseScript.playerSearchInputField)).Text = "si";
        page.Field(nameof(SearchPlayerDatabaseScript.playerTeamSearchInputField)).Text = "O'Hara United";

        page.Search();

        Assert.Equal(["ALESSI", "Lionel Messi"], page.RowNames);
    }

    [Fact]
    public void Team_search_lists_a_player_with_two_matching_teams_once()
    {
        // The text must end the team name, so FC Barcelona and CF Barcelona match and Barcelona
        // Youth does not, which leaves out Simon Silvaz. Messi is linked to both matching teams
        // and still takes one row.
        page.Field(nameof(SearchPlayerDatabaseScript.playerTeamSearchInputField)).Text = "barcelona";

        page.Search();

        Assert.Equal(["ALESSI", "Lionel Messi"], page.RowNames);
        Assert.True(page.Query.resultsPanel!.ActiveSelf);
    }

    [Fact]
    public void Enter_in_the_name_field_runs_the_search()
    {
        // The tap gives the field focus, which the typed text and the Enter key need. The quote in
        // the name must reach the database as plain text.
        page.Tap(nameof(SearchPlayerDatabaseScript.playerSearchInputField));
        page.Test.Type("o'neil");
        page.Test.Press(Key.Enter);

        Assert.Equal(["Jack O'Neil"], page.RowNames);
    }

    [Fact]
    public void A_field_that_is_not_a_whole_number_stops_the_search_and_keeps_the_list()
    {
        page.Search();
        var shown = page.Query.players;
        page.Tap(nameof(SimplePlayerQuery.newSearchButton));
        page.Field("Max stamina").Text = "";

        page.Search();

        // The same list object shows that the stopped search did not even replace the results with
        // equal ones.
        Assert.Same(shown, page.Query.players);
        Assert.Equal(ByProwess, page.RowNames);
        Assert.True(page.Query.searchPanel!.ActiveSelf);
        Assert.Equal(["1"], page.PageLabels);
    }

    [Fact]
    public void A_search_that_finds_nothing_logs_it_and_stays_on_the_form()
    {
        page.Field(nameof(SearchPlayerDatabaseScript.playerSearchInputField)).Text = "nobody";

        page.Search();

        Assert.Contains(SimplePlayerQuery.NoResultsLine, page.Log.Lines);
        Assert.Empty(page.Rows);
        Assert.Empty(page.PageButtons);
        Assert.True(page.Query.searchPanel!.ActiveSelf);
    }

    [Fact]
    public void The_form_buttons_stay_usable_above_the_empty_bar_after_a_search_that_finds_nothing()
    {
        var name = page.Field(nameof(SearchPlayerDatabaseScript.playerSearchInputField));
        name.Text = "nobody";
        page.Search();
        // The page bar's view stays active although it has no buttons. The tap that follows must
        // still reach the default button, which the cleared name proves.
        Assert.True(page.Form.paginationScrollView!.Element.ActiveInHierarchy);

        page.Tap(nameof(SimplePlayerQuery.defaultButton));
        Assert.Equal("", name.Text);
        name.Text = "messi";
        page.Search();

        Assert.Equal(["Lionel Messi"], page.RowNames);
    }

    /// <summary>
    /// The two ids lie on either side of the limit: 3,000,000 is still an ordinary player and
    /// 3,000,001 is featured.
    /// </summary>
    [Theory]
    [InlineData(3_000_000, false)]
    [InlineData(3_000_001, true)]
    public void Rows_of_featured_players_are_tinted(int id, bool featured)
    {
        page.Search();

        var row = Assert.Single(page.Rows, r => r.Id == id);
        var expected = featured ? PlayerDatabasePageLayout.FeaturedRow : PlayerDatabasePageLayout.NonFeaturedRow;
        Assert.Equal(expected, row.Element.GetComponent<Image>()!.Color);
    }

    [Fact]
    public void The_badge_shows_the_position_in_its_group_colour()
    {
        page.Search();

        var messi = Assert.Single(page.Rows, r => r.Id == 1);
        Assert.Equal(AppTheme.PositionGroups.Attack, messi.positionImage!.Color);
        // The position label is the first child of the badge image, and code 12 reads CF.
        Assert.Equal("CF", messi.positionImage.Element.Children[0].GetComponent<Text>()!.Content);
    }

    [Fact]
    public void The_bar_has_a_button_for_the_last_partly_filled_page()
    {
        // Ten players at three a page make three full pages and a fourth with one row. Page 2
        // holds list indexes 3 to 5, as the end of the range 3..6 is exclusive.
        page.Query.searchResultLimitPublic = 3;
        page.Search();

        Assert.Equal(["1", "2", "3", "4"], page.PageLabels);

        TapPage(4);
        Assert.Equal(["Featured Star"], page.RowNames);

        TapPage(2);
        Assert.Equal(ByProwess[3..6], page.RowNames);
        Assert.Equal(
            [PlayerDatabasePageLayout.OtherPageColors, PlayerDatabasePageLayout.CurrentPageColors, PlayerDatabasePageLayout.OtherPageColors, PlayerDatabasePageLayout.OtherPageColors],
            page.PageButtons.Select(b => b.GetComponent<Button>()!.Colors));
    }

    [Fact]
    public void A_new_search_after_a_page_change_starts_at_page_one_with_the_bar_at_its_left_end()
    {
        page.Query.searchResultLimitPublic = 1;
        page.Search();
        // Moves the bar to its right end, so that the final check for 0 sees a real reset and not
        // a starting value.
        page.Form.paginationScrollView!.HorizontalNormalizedPosition = 1;
        TapPage(3);

        page.Tap(nameof(SimplePlayerQuery.newSearchButton));
        page.Search();

        Assert.Equal([ByProwess[0]], page.RowNames);
        Assert.Equal(PlayerDatabasePageLayout.CurrentPageColors, page.PageButtons[0].GetComponent<Button>()!.Colors);
        Assert.Equal(0, page.Form.paginationScrollView!.HorizontalNormalizedPosition);
    }

    [Fact]
    public void Changing_the_sort_selector_on_the_result_page_searches_again()
    {
        page.Search();

        // Setting Value raises the change event, which runs the search without a press of the
        // button. Option 12 sorts by speed, so the ratings now show 99, 90 and 81 instead of
        // prowess.
        page.Form.sortOrderDropdown!.Value = 12;

        Assert.Equal(["Featured Star", "Lionel Messi", "AxB"], page.RowNames.Take(3));
        Assert.Equal(["99", "90", "81"], page.Rows.Take(3).Select(r => r.overallRating!.Content));
    }

    [Fact]
    public void Defaults_restore_every_filter_but_not_the_sort()
    {
        page.Dropdown("Filter no_look_pass").Value = 2;
        page.Field("Min speed").Text = "85";
        page.Field("Max form").Text = "5";
        page.Field(nameof(SearchPlayerDatabaseScript.playerSearchInputField)).Text = "x";
        page.Field(nameof(SearchPlayerDatabaseScript.playerTeamSearchInputField)).Text = "y";
        // Sets the selector without raising its change event, so no search runs before the default
        // button is tapped.
        page.Form.sortOrderDropdown!.SetValueWithoutNotify(12);

        page.Tap(nameof(SimplePlayerQuery.defaultButton));

        Assert.All(page.Form.dropdownList, d => Assert.Equal(0, d.Value));
        // The unfiltered bounds depend on the column: 40 to 99 for speed, 1 to 8 for form.
        Assert.Equal(("40", "99", "1", "8"), (page.Field("Min speed").Text, page.Field("Max speed").Text, page.Field("Min form").Text, page.Field("Max form").Text));
        Assert.All(page.Form.minValueList.Concat(page.Form.maxValueList), f => Assert.Equal(Color.White, f.Element.GetComponent<Image>()!.Color));
        Assert.Equal("", page.Form.playerSearchInputField!.Text);
        Assert.Equal("", page.Form.playerTeamSearchInputField!.Text);
        Assert.Equal(12, page.Form.sortOrderDropdown!.Value);
    }

    /// <summary>
    /// A field counts as filtering only when its number is tighter than the unfiltered bound of its
    /// column. For speed, a minimum of 40 filters nothing and 41 does; a maximum of 99 filters
    /// nothing and 98 does.
    /// </summary>
    [Theory]
    [InlineData("Min speed", "41", true)]
    [InlineData("Min speed", "40", false)]
    [InlineData("Max speed", "98", true)]
    [InlineData("Max speed", "99", false)]
    [InlineData("Min weak_foot_acc", "2", true)]
    [InlineData("Max weak_foot_use", "4", false)]
    [InlineData("Max form", "7", true)]
    [InlineData("Max form", "8", false)]
    [InlineData("Min injury_res", "1", false)]
    [InlineData("Max injury_res", "2", true)]
    public void Numeric_fields_are_coloured_as_they_are_edited(string name, string text, bool filtering)
    {
        var field = page.Field(name);
        // Emptying the field first makes the next assignment a real change even when the text
        // equals the default.
        field.Text = "";
        field.Text = text;

        var expected = filtering ? PlayerDatabasePageLayout.FieldFiltering : PlayerDatabasePageLayout.FieldUnfiltered;
        Assert.Equal(expected, field.Element.GetComponent<Image>()!.Color);
        // Text that is not a number leaves the last colour in place.
        field.Text = "";
        Assert.Equal(expected, field.Element.GetComponent<Image>()!.Color);
    }

    [Theory]
    [InlineData("Min attacking_prowess")]
    [InlineData("Row attacking_prowess/Label")]
    [InlineData(nameof(SearchPlayerDatabaseScript.playerTeamSearchInputField))]
    public void An_upward_drag_that_starts_on_a_field_or_a_label_scrolls_the_form(string startPath)
    {
        var form = page.Query.searchPanel!.GetComponent<ScrollView>()!;
        var start = page.Find(startPath).Rect.Center;

        // Y grows downwards on screen, so subtracting 500 drags up. A normalized position of 1 is
        // the top of the form, and any lower value means that it scrolled. The control under the
        // start point must therefore let the drag through to the form.
        page.Test.Drag(start, start - new System.Numerics.Vector2(0, 500));
        page.Test.Frame();

        Assert.True(form.VerticalNormalizedPosition < 1, $"the form stayed at {form.VerticalNormalizedPosition}");
    }

    [Fact]
    public void Filter_controls_are_named_after_their_columns()
    {
        Assert.Equal(3 + 13 + 39, page.Form.dropdownList.Count);
        Assert.Equal(27, page.Form.minValueList.Count);
        Assert.Equal(27, page.Form.maxValueList.Count);
        Assert.Equal(28, page.Form.sortOrderDropdown!.Options.Count);
        Assert.Equal(28, page.Form.sortOrderValueList.Count);
        // An element's name is a prefix plus its column name, spelled as in the database
        // ("dribling"). Scripts and tests find controls by these names, so renaming a column
        // breaks their paths.
        Assert.All(page.Form.dropdownList, d => Assert.Equal("Filter " + d.GetComponent<InputValueScript>()!.databaseColumnName, d.Element.Name));
        Assert.All(page.Form.minValueList, f => Assert.Equal("Min " + f.GetComponent<InputValueScript>()!.databaseColumnName, f.Element.Name));
        Assert.Equal(["Any", "Right", "Left"], page.Dropdown("Filter stronger_foot").Options);
        Assert.Equal("Max dribling", page.Form.maxValueList[2].Element.Name);
    }

    [Fact]
    public void The_speed_test_search_lists_speeds_strictly_between_its_bounds()
    {
        // Both bounds are left out: Mr 100% with 65 and AxB with 81 are missing, while 66, 70 and
        // 80 remain.
        page.Query.minTestValue = 65;
        page.Query.maxTestValue = 81;

        page.Query.TestStatSearch();

        Assert.Equal(["Mr 1000", "Simon Silvaz", "A_B"], page.RowNames);
        Assert.True(page.Query.resultsPanel!.ActiveSelf);
    }

    [Fact]
    public void The_top_list_is_limited_and_keeps_the_page_shown()
    {
        page.Query.searchLimit = 3;

        // This call fills the rows without the search button, so the form stays visible and the
        // list is cut at searchLimit rather than at the page size.
        page.Query.RunDatabase();
        page.Test.Frame();

        Assert.Equal(ByProwess[..3], page.RowNames);
        Assert.Equal(["100", "95", "90"], page.Rows.Select(r => r.overallRating!.Content));
        Assert.True(page.Query.searchPanel!.ActiveSelf);
        Assert.Equal(["1"], page.PageLabels);
    }

    [Fact]
    public void A_name_search_after_paging_shows_its_first_page()
    {
        page.Query.searchResultLimitPublic = 2;
        page.Search();
        // Page 3 starts beyond the two players found by "b", so an offset kept from here would
        // give an empty list. The new search has to set resultNumber back to 0.
        TapPage(3);

        page.Tap(nameof(SimplePlayerQuery.newSearchButton));
        page.Field(nameof(SearchPlayerDatabaseScript.playerSearchInputField)).Text = "b";
        page.Search();

        Assert.Equal(["A_B", "AxB"], page.RowNames);
        Assert.Equal(0, page.Query.resultNumber);
    }

    [Fact]
    public void The_result_count_shows_the_count_and_the_page_shown()
    {
        page.Query.searchResultLimitPublic = 3;
        page.Search();
        // The text component is fetched once, before paging, so the second check also shows that
        // the same element is updated in place.
        var count = page.Find(PlayerDatabasePageBuilder.ResultCountName).GetComponent<Text>()!;
        Assert.Equal("Results: 10 · 1/4", count.Content);

        TapPage(2);

        Assert.Equal("Results: 10 · 2/4", count.Content);
    }

    [Fact]
    public void Dropdown_options_follow_the_language()
    {
        page.Localization.SetLanguage("es");
        page.Test.Frame();

        // The test localization puts the language code before each term, which makes translated
        // text easy to tell from a raw term.
        Assert.Equal(["[es] Any", "[es] Right", "[es] Left"], page.Dropdown("Filter stronger_foot").Options);
        page.Search();
        Assert.Equal("[es] Attacking Prowess", page.Form.sortOrderDropdown!.Options[0]);
    }

    [Fact]
    public void Tapping_a_row_opens_the_profile_for_its_player()
    {
        page.Search();

        // The path leads to the first of several rows with the same name, which is Jack O'Neil
        // with id 4. The query and the level lookup sit on the same element and must both receive
        // that id.
        page.Tap(nameof(SimplePlayerQuery.databaseSearchResulObject));

        Assert.Equal(4, page.Query.searchId);
        Assert.True(page.Find(ScreenSet.PlayerProfileName).ActiveSelf);
        Assert.Equal("Jack O'Neil", Assert.Single(page.Query.searchedPlayer).name);
        Assert.Equal(4, page.Query.GetComponent<PlayerLevelLookup>()!.playerId);
    }

    /// <summary>
    /// Takes the page number as shown on the button, counted from 1, and taps the middle of that
    /// button. The number must not exceed the buttons shown, or the index throws. The extra frame
    /// lets the page change settle before the test reads the rows.
    /// </summary>
    private void TapPage(int number)
    {
        var button = page.PageButtons[number - 1];
        page.Test.Tap(button.Rect.Center.X, button.Rect.Center.Y);
        page.Test.Frame();
    }
}

/*
 * Drives the manager database page as a user would: a test sets filters on Form, runs
 * SearchManagers or ManagerOrTeamNameSearch, then checks the rows, page buttons, query text and
 * log lines. xUnit builds a new instance for each test case, so each starts on a freshly opened
 * page, which Dispose then closes. The expected ids rest on the fixture's 16 listed managers, 1 to
 * 4 and 7 to 18, so changing that data changes these numbers.
 */
using Matchday.App.Features.Managers;
using Matchday.App.Platform;
using Matchday.Tests.Harness;
using Matchday.Tests.Platform;
using Matchday.Toolkit;

namespace Matchday.Tests.Features.Managers;

public sealed class ManagerSearchTests : IDisposable
{
    private readonly AppHarness page = ManagerDatabasePage.Open();

    public void Dispose() => page.Dispose();

    private SearchManagerDatabase Form => page.ManagerForm;

    /// <summary>
    /// The default page size holds all 16 rows, so RowIds can be compared with the whole fixture
    /// list, order included.
    /// </summary>
    [Fact]
    public void Defaults_list_every_manager_with_a_team_and_a_formation_in_database_order()
    {
        page.SearchManagers();
        Assert.Equal(ManagerFixtureDatabase.Listed.Select(c => c.Id), page.RowIds);
        Assert.Equal(["4-2-2-2", "4-3-3", "5-2-1-2", "4-2-3-1", "4-2-3-1"], page.ManagerRows.Take(5).Select(r => r.formationText!.Content));
        Assert.Equal("Alpha United", page.ManagerRows[0].teamName!.Content);
        Assert.True(page.ManagerQuery.resultsPanel!.ActiveSelf);
        Assert.False(page.ManagerQuery.searchPanel!.ActiveSelf);
        Assert.True(page.ManagerQuery.managerDatabaseMode);
    }

    [Fact]
    public void The_attacking_style_on_its_third_option_lists_only_possession_game_teams()
    {
        // Checking the caption ties index 2 to its meaning. The query compares with '1', not '2',
        // and the untouched filters add no condition of their own.
        Assert.Equal("Possession Game", Form.attackStyleDropdown!.Options[2]);
        Form.attackStyleDropdown.Value = 2;
        page.SearchManagers();
        Assert.Equal([1, 3], page.RowIds);
        Assert.Equal("EstiloAtaqueF1 = '1'", Form.managerQueryString);
    }

    [Fact]
    public void A_slider_below_ten_bounds_its_level()
    {
        Form.supportRangeSlider!.Value = 7;
        Assert.Equal("7", Form.supportRangeValueText!.Content);
        page.SearchManagers();
        Assert.Equal([1, 4], page.RowIds);
        // The first search hid the form, so it has to be brought back before the slider is used
        // again. The second query holds only the bound of 9: a new bound replaces the old one.
        page.TapOnManagerPage(ManagerElementNames.Of(nameof(SimpleManagerQuery.newSearchButton)));
        Assert.True(page.ManagerQuery.searchPanel!.ActiveSelf);
        Form.supportRangeSlider.Value = 9;
        page.SearchManagers();
        Assert.Equal("ZonaApoyoF1 <= '9'", Form.managerQueryString);
        // Manager 3 is the only listed one above 9. Since 15 ids are expected, Take(20) cuts none
        // of them and surplus rows would still show.
        Assert.Equal([1, 2, 4, .. Enumerable.Range(7, 12)], page.RowIds.Take(20));
    }

    /// <summary>
    /// The dropdown value is the wanted number itself: 1 finds manager 2, 2 finds managers 1 and 3,
    /// and 3 finds nobody. The other 13 listed managers match none of these.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { 2 })]
    [InlineData(2, new[] { 1, 3 })]
    [InlineData(3, new int[0])]
    public void Strikers_are_the_ss_and_cf_of_slots_nine_to_eleven(int strikers, int[] expected)
    {
        Form.numberOfStrikersDropdown!.Value = strikers;
        page.SearchManagers();
        Assert.Equal(expected, page.RowIds);
        Assert.Equal(expected.Length, page.ManagerQuery.resultsCount);
    }

    [Fact]
    public void The_formation_options_are_built_once_the_session_is_open_and_filter_by_exact_name()
    {
        Assert.True(Form.FormationOptionsBuilt);
        var options = Form.formationDropdown!.Options;
        // 4-2-3-1 is the commonest; the others, once each, in text order.
        Assert.Equal(["Any", "4-2-3-1", "4-2-2-2", "4-3-3", "5-2-1-2"], options);
        Form.formationDropdown.Value = options.IndexOf("4-3-3");
        page.SearchManagers();
        Assert.Equal([2], page.RowIds);
        Assert.Equal("4-3-3", page.ManagerQuery.managers.Single().formation);
    }

    /// <summary>
    /// One striker leaves only manager 2 and 4-2-2-2 only manager 1, so together they leave nobody.
    /// Unlike a slider bound that nothing meets, this empty result writes no NoResultsLine.
    /// </summary>
    [Fact]
    public void Filters_that_leave_nothing_show_no_rows_and_no_message_and_the_form_stays()
    {
        Form.numberOfStrikersDropdown!.Value = 1;
        Form.formationDropdown!.Value = Form.formationDropdown.Options.IndexOf("4-2-2-2");
        page.SearchManagers();
        Assert.Empty(page.RowIds);
        Assert.DoesNotContain(SimpleManagerQuery.NoResultsLine, page.Log.Lines);
        Assert.True(page.ManagerQuery.searchPanel!.ActiveSelf);
        Assert.Empty(page.ManagerPageButtons);
        Assert.True(Form.paginationScrollView!.Element.ActiveSelf);
    }

    /// <summary>
    /// No listed manager has a level as low as 1, so the slider alone empties the result. The
    /// search panel stays up for another try.
    /// </summary>
    [Fact]
    public void A_search_without_results_only_writes_the_log_line()
    {
        Form.supportRangeSlider!.Value = 1;
        page.SearchManagers();
        Assert.Empty(page.RowIds);
        Assert.Contains(SimpleManagerQuery.NoResultsLine, page.Log.Lines);
        Assert.True(page.ManagerQuery.searchPanel!.ActiveSelf);
    }

    /// <summary>
    /// Case is ignored and only the end of a name counts, so "ona" finds three managers and
    /// "barcelona" one. The apostrophe must be matched as plain text: "O'Brien" finds manager 4 and
    /// "Ona'" nobody, both without an error line.
    /// </summary>
    [Theory]
    [InlineData("ona", new[] { 1, 2, 3 })]
    [InlineData("ONA", new[] { 1, 2, 3 })]
    [InlineData("barcelona", new[] { 2 })]
    [InlineData("O'Brien", new[] { 4 })]
    [InlineData("Ona'", new int[0])]
    public void The_name_search_finds_managers_whose_own_or_team_name_ends_with_the_text(string typed, int[] expected)
    {
        Form.SearchInputField!.Text = typed;
        var logged = page.Log.Lines.Count;
        page.ManagerQuery.ManagerOrTeamNameSearch();
        Assert.Equal(expected, page.RowIds);
        Assert.DoesNotContain(page.Log.Lines.Skip(logged), l => l.StartsWith(SimpleManagerQuery.ErrorLinePrefix, StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("ÓNA", false, new int[0])]
    [InlineData("ÓNA", true, new[] { 1, 2, 3 })]
    [InlineData("bárcelona", true, new[] { 2 })]
    public void Loose_accent_matching_folds_the_typed_text_and_both_names(string typed, bool loose, int[] expected)
    {
        page.ManagerQuery.looseAccentMatching = new LooseAccentMatching(new MemoryPreferences()) { Enabled = loose };
        Form.SearchInputField!.Text = typed;
        page.ManagerQuery.ManagerOrTeamNameSearch();
        Assert.Equal(expected, page.RowIds);
    }

    [Fact]
    public void The_filter_search_empties_the_name_field_and_the_name_search_ignores_an_empty_one()
    {
        Form.SearchInputField!.Text = "ona";
        page.SearchManagers();
        Assert.Equal("", Form.SearchInputField.Text);
        Assert.Equal(ManagerFixtureDatabase.Listed.Count(), page.RowIds.Count);
        page.ManagerQuery.ManagerOrTeamNameSearch();
        Assert.Equal(ManagerFixtureDatabase.Listed.Count(), page.RowIds.Count);
    }

    /// <summary>
    /// Controls are first moved off their defaults so that the reset shows: dropdowns go back to 0
    /// and sliders to 10, with the value texts following.
    /// </summary>
    [Fact]
    public void Defaults_reset_every_filter_but_keep_the_typed_name()
    {
        Form.SearchInputField!.Text = "Smith";
        Form.attackStyleDropdown!.Value = 1;
        Form.numberOfStrikersDropdown!.Value = 2;
        Form.formationDropdown!.Value = 3;
        foreach (var slider in Form.sliderList) slider.Value = 4;
        page.TapOnManagerPage(ManagerElementNames.Of(nameof(SimpleManagerQuery.defaultButton)));
        Assert.Equal("Smith", Form.SearchInputField.Text);
        Assert.All(Form.dropDownList, d => Assert.Equal(0, d.Value));
        Assert.Equal(0, Form.numberOfStrikersDropdown.Value);
        Assert.Equal(0, Form.formationDropdown.Value);
        Assert.All(Form.sliderList, s => Assert.Equal(10, s.Value));
        Assert.All([Form.supportRangeValueText, Form.defensiveLineValueText, Form.compactnessValueText], t => Assert.Equal("10", t!.Content));
    }

    [Fact]
    public void A_failed_query_leaves_the_list_and_the_bar_as_they_were()
    {
        page.SearchManagers();
        // Assert.Same compares references, so the failed query must keep this very list object,
        // not build an equal one.
        var before = page.ManagerQuery.managers;
        // The working file goes away under the closed session, so the next query cannot open it.
        page.Session.Close();
        File.Delete(page.Session.WorkingFilePath);
        var logged = page.Log.Lines.Count;
        page.ManagerQuery.StringBuilder();
        Assert.Same(before, page.ManagerQuery.managers);
        Assert.Equal(ManagerFixtureDatabase.Listed.Count(), page.RowIds.Count);
        Assert.Contains(page.Log.Lines.Skip(logged), l => l.StartsWith(SimpleManagerQuery.ErrorLinePrefix, StringComparison.Ordinal));
    }

    /// <summary>
    /// Sixteen rows at three a page make five full pages and a sixth with manager 18 alone. Button
    /// indexes start at 0 but CurrentPage at 1, so button 5 opens page 6.
    /// </summary>
    [Fact]
    public void Pages_hold_the_page_size_and_the_last_partial_page_has_a_button()
    {
        page.ManagerQuery.searchResultLimitPublic = 3;
        page.SearchManagers();
        Assert.Equal([1, 2, 3], page.RowIds);
        Assert.Equal(6, page.ManagerStrip.PageCount);
        page.TapAndFrame(page.ManagerPageButtons[5]);
        Assert.Equal([18], page.RowIds);
        Assert.Equal(6, page.ManagerStrip.CurrentPage);
        Assert.Equal(Form.pageButtonColorOn, page.ManagerPageButtons[5].GetComponent<Button>()!.Colors);
        Assert.Equal(Form.pageButtonColorOff, page.ManagerPageButtons[0].GetComponent<Button>()!.Colors);
    }

    /// <summary>
    /// Eight rows a page split the 16 managers evenly, so page two, ids 11 to 18, has as many rows
    /// as page one.
    /// </summary>
    [Fact]
    public void Changing_the_page_keeps_the_scroll_position_of_the_list()
    {
        page.ManagerQuery.searchResultLimitPublic = 8;
        page.SearchManagers();
        page.Test.Frame();
        var results = page.OnManagerPage(ManagerDatabasePageBuilder.ResultsScrollViewName).GetComponent<ScrollView>()!;
        results.VerticalNormalizedPosition = 0.5f;
        page.Test.Frame();
        Assert.Equal(0.5f, results.VerticalNormalizedPosition);
        page.TapAndFrame(page.ManagerPageButtons[1]);
        page.Test.Frame();
        Assert.Equal([11, 12, 13, 14, 15, 16, 17, 18], page.RowIds);
        Assert.Equal(0.5f, results.VerticalNormalizedPosition);
    }
}

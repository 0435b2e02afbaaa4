/*
 * Plays one longer session as a script in the in-process app: a name search, a position search, a
 * page change and a tap on a row. The until steps wait for the page to reach a state before the
 * next input, and the final checks read the query and the form directly.
 */
using Matchday.App.Screen;
using Matchday.Tests.Harness;

namespace Matchday.Tests.Features.PlayerDatabase;

/// <summary>The player search played by the automation runner through the same input path a person uses.</summary>
public sealed class SearchScenarioTests : IDisposable
{
    private readonly AppHarness page = PlayerDatabasePage.Open();

    public void Dispose() => page.Dispose();

    [Fact]
    public void Search_by_name_then_by_position_page_and_open_a_player()
    {
        // One row a page splits the two players at code 9 into two pages: A_B with prowess 70,
        // then AxB with 69, whose id is 8. The search for "si" also finds two, so it is AxB and
        // the query string that prove the second search ran on position alone.
        page.Query.searchResultLimitPublic = 1;

        page.Play(
            "type playerSearchInputField si",
            "key enter",
            "until-text searchResultParent/databaseSearchResulObject/playerName ALESSI 2",
            "tap newSearchButton",
            "until searchButton 2",
            "select Filter position 10",
            "tap searchButton",
            "until-text resultCountText Results: 2 · 1/2 2",
            "tap paginationScrollView/pageButton#2",
            "until-text resultCountText Results: 2 · 2/2 2",
            "until-text searchResultParent/databaseSearchResulObject/playerName AxB 2",
            "tap searchResultParent/databaseSearchResulObject",
            $"until {ScreenSet.PlayerProfileName} 2");

        Assert.Equal(8, page.Query.searchId);
        Assert.Equal(["1", "2"], page.PageLabels);
        Assert.Equal("position = '9'", page.Form.queryString);
    }
}

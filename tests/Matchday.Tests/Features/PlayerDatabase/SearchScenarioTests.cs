using Matchday.App.Screen;
using Matchday.Desktop.Automation;
using Matchday.Desktop.Hosting;

namespace Matchday.Tests.Features.PlayerDatabase;

/// <summary>The player search played by the automation runner through the same input path a person uses.</summary>
public sealed class SearchScenarioTests : IDisposable
{
    private readonly SearchPageHarness page = new();

    public void Dispose() => page.Dispose();

    [Fact]
    public void Search_by_name_then_by_position_page_and_open_a_player()
    {
        page.Query.searchResultLimitPublic = 1;

        Play(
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

    private void Play(params string[] lines)
    {
        var errors = new StringWriter();
        var code = new FrameLoop(page.Shell.Scene, new HeadlessBackend(), null, errors).Run(ScriptParser.Parse(lines));
        Assert.True(code == 0, errors.ToString());
    }
}

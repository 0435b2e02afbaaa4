/*
 * Runs the app as a separate process with a script that filters the player search, turns to the
 * second page and taps a player, then dumps the element tree to JSON. The app's objects live in
 * the other process, so the test judges the run by its exit code and then by that dump.
 */
using System.Text.Json;
using Matchday.App.Features.PlayerDatabase;
using Matchday.Tests.EndToEnd;
using static Matchday.Tests.EndToEnd.TreeDump;

namespace Matchday.Tests.Features.PlayerDatabase;

/// <summary>The player search walked by the automation runner in the headless app (`--headless --script`), against the sample database it provisions.</summary>
public sealed class SearchAppScenarioTests
{
    private static readonly TimeSpan RunTimeout = TimeSpan.FromMinutes(3);

    [Fact]
    public void Search_for_centre_forwards_page_and_open_a_player()
    {
        using var folder = new TempFolder();
        var dump = folder.File("tree.json");
        // Option 13 of the position filter selects code 12, shown as CF, because option 0 leaves
        // the filter off. The numbers after # count from 1, so row #3 here is rows[2] in the
        // checks below.
        var script = folder.Script(
        [
            .. ScriptSteps.FirstStartToTitle(downloadSeconds: 120),
            .. ScriptSteps.MenuToPlayerDatabase,
            "wait 0.6",
            "select Filter position 13",
            "tap searchButton",
            "until searchResultParent/databaseSearchResulObject 10",
            "tap paginationScrollView/pageButton#2",
            "wait 0.5",
            "tap searchResultParent/databaseSearchResulObject#3",
            "until playerFocusedPanelViewport 5",
            "wait 1.5",
            $"dump \"{dump}\"",
        ]);

        var run = DesktopProcess.Run(["--headless", "--data-dir", folder.File("data"), "--script", script], RunTimeout, window: false);

        // Checked before the dump is read, so a failed run reports its own error output instead of
        // a missing file.
        Assert.True(run.ExitCode == 0, $"exit {run.ExitCode}:\n{run.Errors}");
        using var tree = JsonDocument.Parse(File.ReadAllText(dump));
        var rows = Find(tree.RootElement, "searchResultParent")!.Value.GetProperty("children").EnumerateArray().ToList();
        Assert.Equal(PlayerDatabasePageLayout.PageSize, rows.Count);
        Assert.All(rows, row => Assert.Equal("CF", TextUnder(row, "positionImage")));
        var count = TextUnder(tree.RootElement, "resultCountText");
        Assert.Contains(" · 2/", count);
        var tapped = TextUnder(rows[2], "playerName");
        Assert.Contains(tapped, Texts(Find(tree.RootElement, "playerFocusedPanelViewport")!.Value));
    }
}

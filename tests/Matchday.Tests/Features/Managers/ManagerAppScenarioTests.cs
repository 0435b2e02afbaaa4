/*
 * Drives the desktop app as a separate headless process: a script provisions the data, searches
 * for possession teams, opens a manager and dumps the element tree once for each shape. Only after
 * the process has exited are the two JSON dumps parsed and compared. The results therefore depend
 * on the order of the script steps, because the second dump must follow the tap on the formation
 * button.
 */
using System.Text.Json;
using Matchday.Tests.EndToEnd;
using static Matchday.Tests.EndToEnd.TreeDump;

namespace Matchday.Tests.Features.Managers;

/// <summary>The manager search walked by the automation runner in the headless app, against the sample database it provisions.</summary>
public sealed class ManagerAppScenarioTests
{
    /// <summary>
    /// Leaves a margin over the 120 seconds that the script allows for the first start's download.
    /// </summary>
    private static readonly TimeSpan RunTimeout = TimeSpan.FromMinutes(3);

    [Fact]
    public void Search_possession_teams_open_a_manager_and_switch_to_the_shape_with_the_ball()
    {
        using var folder = new TempFolder();
        var baseDump = folder.File("base.json");
        var withBallDump = folder.File("with-ball.json");
        var script = folder.Script(
        [
            .. ScriptSteps.FirstStartToTitle(downloadSeconds: 120),
            .. ScriptSteps.MenuToManagerDatabase,
            "wait 0.6",
            "select attackStyleDropdown 2",
            "tap managerSearchButton",
            "until managerSearchResultParent/managerDBResultObject 10",
            "tap managerSearchResultParent/managerDBResultObject#2",
            "until managerFocusedScrollView 5",
            "wait 1.2",
            $"dump \"{baseDump}\"",
            "tap formation2Button",
            "wait 0.5",
            $"dump \"{withBallDump}\"",
            "key back",
            "until-gone managerFocusedScrollView 5",
        ]);

        // The data folder lies inside the temporary folder, so the run goes through the first
        // start instead of finding an earlier database.
        var run = DesktopProcess.Run(["--headless", "--data-dir", folder.File("data"), "--script", script], RunTimeout, window: false);

        // Checked before the dumps are read, so that a failed step shows the runner's own errors
        // and not a missing file.
        Assert.True(run.ExitCode == 0, $"exit {run.ExitCode}:\n{run.Errors}");
        using var before = JsonDocument.Parse(File.ReadAllText(baseDump));
        using var after = JsonDocument.Parse(File.ReadAllText(withBallDump));
        var rows = Find(before.RootElement, "managerSearchResultParent")!.Value.GetProperty("children").EnumerateArray().ToList();
        Assert.Equal(App.Features.Managers.ManagerDatabaseMetrics.PageSize, rows.Count);
        // The script's #2 counts from one, so the tapped row is index 1 here.
        var tapped = Texts(Find(rows[1], "managerName")!.Value).First();
        var overlay = Find(before.RootElement, "managerFocusedScrollView")!.Value;
        Assert.Contains(tapped, Texts(overlay));
        Assert.Equal("Possession Game", Texts(Find(overlay, "attackingStyleText")!.Value).First());

        var markersBefore = Markers(before.RootElement);
        var markersAfter = Markers(after.RootElement);
        Assert.Equal(11, markersBefore.Count);
        // Labels are compared in order, which ties each marker to the same player in both shapes.
        Assert.Equal(markersBefore.Select(m => m.Label), markersAfter.Select(m => m.Label));
        // With the ball the side stands higher up the pitch (smaller y on the canvas); the keeper is deepest in both.
        Assert.True(markersAfter.Sum(m => m.Y) < markersBefore.Sum(m => m.Y));
        Assert.Equal("GK", markersBefore.MaxBy(m => m.Y).Label);
    }

    // The squad builder's pitch carries the same name, so the profile's map is looked for inside the profile.
    private static List<(string Label, double Y)> Markers(JsonElement root) =>
        Find(Find(root, "managerFocusedScrollView")!.Value, "formationMap")!.Value.GetProperty("children").EnumerateArray()
            .Select(m => (Texts(m).First(), m.GetProperty("rect").GetProperty("y").GetDouble()))
            .ToList();
}

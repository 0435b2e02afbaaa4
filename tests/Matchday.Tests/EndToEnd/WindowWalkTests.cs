/*
 * Runs the app as a separate process under a generated script, then judges the run only by what it
 * leaves in a temporary folder. The script goes from first start to the player database page and
 * back, and its last steps write a screenshot and an element dump. Those two files and the stored
 * prefs.json are read once the process has ended.
 */
using System.Text.Json;
using static Matchday.Tests.EndToEnd.TreeDump;

namespace Matchday.Tests.EndToEnd;

/// <summary>The real app in its real window, played by a script the way a new user would walk it.</summary>
public sealed class WindowWalkTests
{
    /// <summary>
    /// If each scripted step used up its limit, the waits would add up to about 152 s, so 180 s
    /// lets a slow step fail by its own limit first.
    /// </summary>
    private static readonly TimeSpan RunTimeout = TimeSpan.FromMinutes(3);

    /// <summary>Far above a screen of one colour (0) and of the few colours a half-drawn frame has.</summary>
    private const double MinLuminanceVariance = 50;
    private const int MinDistinctColours = 40;

    [WindowFact]
    public void First_start_menu_page_and_back_show_a_drawn_screen()
    {
        using var folder = new TempFolder();
        var screenshot = folder.File("title.png");
        var dump = folder.File("tree.json");
        var script = folder.Script(
        [
            .. ScriptSteps.FirstStartToTitle(),
            .. ScriptSteps.MenuToPlayerDatabase,
            "until-gone Title Screen 5",
            "wait 0.6",
            "key back",
            "until Title Screen 5",
            "wait 0.6",
            $"screenshot \"{screenshot}\"",
            $"dump \"{dump}\"",
        ]);

        var run = DesktopProcess.Run(new[] { "--data-dir", folder.File("data"), "--script", script }, RunTimeout, window: true);

        // Checked before any output is opened, so a failed step reports the run's errors instead
        // of a missing file.
        Assert.True(run.ExitCode == 0, $"exit {run.ExitCode}:\n{run.Errors}");
        var pixels = ScreenshotPixels.Read(screenshot);
        Assert.Equal((540, 960), (pixels.Width, pixels.Height));
        Assert.True(pixels.LuminanceVariance > MinLuminanceVariance, $"variance {pixels.LuminanceVariance:0.0}: the screenshot is blank");
        Assert.True(pixels.DistinctColours > MinDistinctColours, $"{pixels.DistinctColours} colours: the screenshot is nearly blank");

        using var tree = JsonDocument.Parse(File.ReadAllText(dump));
        // Visible throws for a name that is not in the dump, so the hidden database page must
        // still exist in the tree.
        Assert.True(Visible(tree.RootElement, "Title Screen"));
        Assert.False(Visible(tree.RootElement, "Player Database Page"));
        using var prefs = JsonDocument.Parse(File.ReadAllText(Path.Combine(folder.File("data"), "prefs.json")));
        Assert.True(prefs.RootElement.TryGetProperty("DataBase", out _), "the first start stored no database version");
    }

    private static bool Visible(JsonElement element, string name) =>
        Find(element, name) is { } found ? found.GetProperty("visible").GetBoolean()
            : throw new Xunit.Sdk.XunitException($"no '{name}' in the dump");
}

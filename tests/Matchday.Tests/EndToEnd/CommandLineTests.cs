/*
 * Starts the built program as a separate process and checks what a calling shell sees: the exit
 * code and the error stream. Code 2 stands for a bad command line, and code 1 for a failed script
 * step or an unusable data folder.
 */
namespace Matchday.Tests.EndToEnd;

/// <summary>The executable's exit codes, headless (no window needed).</summary>
public sealed class CommandLineTests
{
    /// <summary>
    /// An overrun throws a TimeoutException instead of giving an exit code.
    /// </summary>
    private static readonly TimeSpan RunTimeout = TimeSpan.FromMinutes(2);

    [Fact]
    public void An_unknown_option_prints_the_usage_and_exits_2()
    {
        var run = DesktopProcess.Run(new[] { "--headless", "--frobnicate" }, RunTimeout, window: false);
        Assert.Equal(2, run.ExitCode);
        Assert.Contains("Unknown option --frobnicate", run.Errors);
        Assert.Contains("Usage:", run.Errors);
    }

    [Fact]
    public void A_failing_step_prints_its_line_and_exits_1_while_statistics_are_still_written()
    {
        using var folder = new TempFolder();
        var stats = folder.File("stats.json");
        var script = folder.Script("# waits for the first start's language page", "until Language Page 60", "frames 5", "tap No Such Element");
        var run = DesktopProcess.Run(new[] { "--headless", "--data-dir", folder.File("data"), "--script", script, "--stats", stats },
            RunTimeout, window: false);
        Assert.Equal(1, run.ExitCode);
        Assert.Contains("line 4: tap No Such Element: no element 'No Such Element'", run.Errors);
        Assert.True(File.Exists(stats));
    }

    [Fact]
    public void A_data_folder_that_cannot_be_created_is_named_on_one_line_and_exits_1()
    {
        using var folder = new TempFolder();
        // A regular file cannot hold a subfolder, so creating "data" beneath it fails whatever the
        // user's permissions.
        var blocker = folder.File("a-file");
        File.WriteAllText(blocker, "");
        var dataDir = Path.Combine(blocker, "data");

        var run = DesktopProcess.Run(new[] { "--headless", "--data-dir", dataDir }, RunTimeout, window: false);

        Assert.Equal(1, run.ExitCode);
        // Exactly one non-empty line is allowed, so a stack trace would fail the test.
        var line = Assert.Single(run.Errors.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.StartsWith($"Matchday: the data folder {dataDir} cannot be created: ", line);
    }
}

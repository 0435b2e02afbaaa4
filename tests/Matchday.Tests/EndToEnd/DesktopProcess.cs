using System.Diagnostics;

namespace Matchday.Tests.EndToEnd;

/// <summary>
/// Runs the built desktop executable (copied next to the tests) as its own process, under the
/// display that exists or under a fresh Xvfb server when there is none, and kills it when it
/// overruns its time so that a hang fails the test instead of stalling the run.
/// </summary>
internal static class DesktopProcess
{
    public const string XvfbScreen = "-screen 0 1280x1024x24";

    public sealed record Result(int ExitCode, string Output, string Errors);

    public static bool HasDisplay => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"));

    public static string? XvfbRun { get; } = FindOnPath("xvfb-run");

    /// <summary>Why a window cannot be opened here, or null when it can.</summary>
    public static string? WindowUnavailableReason =>
        HasDisplay || XvfbRun is not null ? null : "no display (DISPLAY is unset) and no xvfb-run on the PATH to make one";

    public static Result Run(IEnumerable<string> arguments, TimeSpan timeout, bool window)
    {
        var desktop = Path.Combine(AppContext.BaseDirectory, "Matchday.Desktop.dll");
        var dotnet = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") is { Length: > 0 } host ? host : "dotnet";
        var start = new ProcessStartInfo
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
            WorkingDirectory = AppContext.BaseDirectory,
        };
        if (window && !HasDisplay)
        {
            start.FileName = XvfbRun ?? throw new InvalidOperationException(WindowUnavailableReason);
            foreach (var a in new[] { "-a", "-s", XvfbScreen, dotnet }) start.ArgumentList.Add(a);
        }
        else start.FileName = dotnet;
        start.ArgumentList.Add(desktop);
        foreach (var a in arguments) start.ArgumentList.Add(a);

        using var process = Process.Start(start) ?? throw new InvalidOperationException("the desktop app did not start");
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(timeout))
        {
            process.Kill(entireProcessTree: true);
            process.WaitForExit();
            throw new TimeoutException($"the desktop app did not finish within {timeout.TotalSeconds} s; its errors:\n{errors.Result}");
        }
        process.WaitForExit(); // lets the output readers finish
        return new Result(process.ExitCode, output.Result, errors.Result);
    }

    private static string? FindOnPath(string name) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries)
            .Select(folder => Path.Combine(folder, name))
            .FirstOrDefault(File.Exists);
}

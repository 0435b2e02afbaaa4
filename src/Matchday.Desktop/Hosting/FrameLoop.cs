using System.Diagnostics;
using Matchday.Desktop.Automation;
using Matchday.Desktop.Stats;
using Matchday.Toolkit;
using Matchday.Toolkit.Input;

namespace Matchday.Desktop.Hosting;

/// <summary>
/// Runs frames until the app quits or the script ends: input, the script's input on top, the
/// scene's frame (updates, tasks, layout), draw, present, end-of-frame tasks, then the wait for the
/// next frame's turn (outside every measured time).
/// </summary>
internal sealed class FrameLoop : IAutomationHost
{
    private readonly Scene _scene;
    private readonly IFrameBackend _backend;
    private readonly FrameStats? _stats;
    private readonly LayoutStartMarker? _layoutStart;
    private readonly TextWriter _errors;
    private string? _screenshotPath;

    /// <param name="errors">receives the failing step of a script (standard error by default)</param>
    public FrameLoop(Scene scene, IFrameBackend backend, FrameStats? stats, TextWriter? errors = null)
    {
        _scene = scene;
        _backend = backend;
        _stats = stats;
        _errors = errors ?? Console.Error;
        if (stats is not null) _layoutStart = scene.TopLayer.AddComponent<LayoutStartMarker>();
    }

    public bool CanTakeScreenshots => _backend.HasWindow;

    public void TakeScreenshotAtPresent(string path) => _screenshotPath = path;

    public void ResetStats() => _stats?.Reset();

    /// <summary>Runs until the app quits, or until the script passes or fails; returns the process exit code.</summary>
    public int Run(IReadOnlyList<ScriptStep>? script)
    {
        var runner = script is null ? null : new AutomationRunner(script, _scene, this);
        var input = new InputFrame();
        while (true)
        {
            _backend.PollInput(input);
            runner?.BeforeFrame(input);
            if (runner is { State: not AutomationRunner.Outcome.Running }) break;

            var start = Stopwatch.GetTimestamp();
            _scene.Frame(input, _backend.FrameTime);
            var updated = Stopwatch.GetTimestamp();
            _backend.Draw(_scene);
            var drawn = Stopwatch.GetTimestamp();
            _backend.Present(_screenshotPath);
            var presented = Stopwatch.GetTimestamp();
            _screenshotPath = null;
            if (_backend.HasWindow) _stats?.FirstFramePresented(ProcessClock.MillisecondsSinceStart);
            _scene.EndFrame();
            Record(start, updated, drawn, presented, Stopwatch.GetTimestamp());
            _backend.WaitForNextFrame();

            if (_scene.QuitRequested)
            {
                runner?.AppQuit();
                break;
            }
        }
        if (runner is null) return 0;
        if (runner.State == AutomationRunner.Outcome.Passed) return 0;
        _errors.WriteLine(runner.Failure);
        return 1;
    }

    private void Record(long start, long updated, long drawn, long presented, long ended)
    {
        if (_stats is null) return;
        // Without a marker reading this frame (no live top layer), the whole frame counts as update.
        var layoutStart = _layoutStart is { Timestamp: var t } && t >= start && t <= updated ? t : updated;
        _stats.Add(Milliseconds(start, layoutStart), Milliseconds(layoutStart, updated), Milliseconds(updated, drawn),
            Milliseconds(drawn, presented), Milliseconds(start, ended));
    }

    private static double Milliseconds(long from, long to) => Stopwatch.GetElapsedTime(from, to).TotalMilliseconds;
}

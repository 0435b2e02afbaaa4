using System.Diagnostics;
using System.Numerics;
using Matchday.Toolkit;
using Matchday.Toolkit.Input;

namespace Matchday.Desktop.Automation;

/// <summary>
/// Plays a script against the running app through the input a person would give: before each frame
/// it writes the pointer, keys and typed text of the step under way into the frame's input, and it
/// checks conditions on the tree the previous frame left. The first step plays after the app's
/// first frame. Waits count scene time; timeouts of the <c>until</c> steps count real time.
/// </summary>
public sealed class AutomationRunner
{
    public enum Outcome { Running, Passed, Failed }

    private readonly IReadOnlyList<ScriptStep> _steps;
    private readonly Scene _scene;
    private readonly IAutomationHost _host;
    private readonly StepGestures _gestures;
    /// <summary>
    /// Index of the next step to start; while a step runs it already points past _current.
    /// </summary>
    private int _next;
    private ScriptStep? _current;
    /// <summary>
    /// The step under way, or null when the next one has still to be started.
    /// </summary>
    private IEnumerator<bool>? _running;

    public AutomationRunner(IReadOnlyList<ScriptStep> steps, Scene scene, IAutomationHost host)
    {
        _steps = steps;
        _scene = scene;
        _host = host;
        _gestures = new StepGestures(scene);
    }

    public Outcome State { get; private set; } = Outcome.Running;

    /// <summary>"line N: step: reason" of the failed step.</summary>
    public string? Failure { get; private set; }

    /// <summary>Moves the script on by one frame and writes its input into <paramref name="input"/>.</summary>
    public void BeforeFrame(InputFrame input)
    {
        if (State != Outcome.Running) return;
        input.KeysPressed.Clear(); // while a script plays, the script is the only user
        input.TypedText.Clear();
        input.WheelDelta = 0;
        _gestures.Begin();
        if (_scene.FrameCount == 0) // as for a person, the app has started once its first frame is shown
        {
            _gestures.Apply(input);
            return;
        }
        try
        {
            // Steps that need no frame are chained: an until step whose condition already holds
            // ends at once, and the tap after it begins in this same frame.
            while (true)
            {
                if (_running is null)
                {
                    if (_next >= _steps.Count) { State = Outcome.Passed; return; }
                    _current = _steps[_next++];
                    // Run looks up the target of a tap, type, select, slide or drag right here, so
                    // a missing or hidden element fails the step as it starts.
                    _running = Run(_current).GetEnumerator();
                }
                if (_running.MoveNext()) return; // the step waits for a frame
                _running = null;
                // A quit step has set Passed, so the steps after it are not played.
                if (State != Outcome.Running) return;
            }
        }
        catch (StepFailedException e)
        {
            Fail(e.Message);
        }
        finally
        {
            // Runs on every way out, including the returns above, so the frame also gets its
            // gesture input when the script passes or fails in it.
            _gestures.Apply(input);
        }
    }

    /// <summary>
    /// The app ended (its own quit, or the window closed). A step whose last frame was the one that
    /// quit has passed; a step still waiting for frames, or any step left, fails.
    /// </summary>
    public void AppQuit()
    {
        if (State != Outcome.Running) return;
        try
        {
            if (_running is not null && _running.MoveNext())
            {
                Fail("the app quit before this step ended");
                return;
            }
        }
        catch (StepFailedException)
        {
            Fail("the app quit before this step ended"); // what the step found after the quit is not what it waited for
            return;
        }
        _running = null;
        if (State != Outcome.Running) return;
        if (_next >= _steps.Count)
        {
            State = Outcome.Passed;
            return;
        }
        _current = _steps[_next];
        Fail("the app quit before this step");
    }

    /// <summary>
    /// Needs _current for the message, so callers set it first.
    /// </summary>
    private void Fail(string reason)
    {
        State = Outcome.Failed;
        Failure = $"line {_current!.Line}: {_current.Source}: {reason}";
        _running = null;
    }

    private IEnumerable<bool> Run(ScriptStep step) => step switch
    {
        WaitStep s => WaitSceneTime(s.Seconds),
        FramesStep s => Enumerable.Repeat(true, s.Count),
        UntilShownStep s => Until(s.TimeoutSeconds, () => Visible(s.Path), $"'{s.Path}' is not shown"),
        UntilGoneStep s => Until(s.TimeoutSeconds, () => Gone(s.Path), $"'{s.Path}' is still shown"),
        UntilTextStep s => Until(s.TimeoutSeconds, () => HasText(s.Path, s.Text), $"'{s.Path}' does not show \"{s.Text}\""),
        TapStep s => _gestures.Tap(ShownElement(s.Path)),
        DragStep s => Drag(s),
        SwipeStep s => _gestures.Stroke(new Vector2(s.X1, s.Y1), new Vector2(s.X2, s.Y2), s.Seconds),
        TypeStep s => _gestures.Type(ShownElement(s.Path), s.Text),
        KeyStep s => _gestures.Press(s.Key),
        SelectStep s => _gestures.Select(ShownElement(s.Path), s.Index),
        SlideStep s => _gestures.Slide(ShownElement(s.Path), s.Value),
        ScreenshotStep s => Screenshot(s.File),
        DumpStep s => Dump(s),
        StatsResetStep => ResetStats(),
        QuitStep => Quit(),
        _ => throw new StepFailedException($"no player for {step.GetType().Name}"),
    };

    private IEnumerable<bool> WaitSceneTime(float seconds)
    {
        // Computed on the first MoveNext, so the wait counts from the frame the step starts in.
        // Started at scene time 2.0 with 0.5 seconds, it ends in the first frame at 2.5 or later.
        var end = _scene.Time + seconds;
        while (_scene.Time < end) yield return true;
    }

    /// <summary>
    /// The check returns null when the condition holds, else the reason that goes into the failure
    /// text. It runs before the clock is read, so a timeout of 0 still gets one try.
    /// </summary>
    private static IEnumerable<bool> Until(float timeoutSeconds, Func<string?> check, string failure)
    {
        var clock = Stopwatch.StartNew();
        while (true)
        {
            var problem = check();
            if (problem is null) yield break;
            if (clock.Elapsed.TotalSeconds >= timeoutSeconds)
                throw new StepFailedException($"{failure} after {timeoutSeconds:0.###} s ({problem})");
            yield return true;
        }
    }

    private IEnumerable<bool> Drag(DragStep s)
    {
        // The centre is taken once, at the start of the step; the stroke does not follow an
        // element that moves meanwhile.
        var from = ShownElement(s.Path).Rect.Center;
        return _gestures.Stroke(from, from + new Vector2(s.Dx, s.Dy), s.Seconds);
    }

    private IEnumerable<bool> Screenshot(string file)
    {
        if (!_host.CanTakeScreenshots) throw new StepFailedException("screenshots need the window; this run is headless");
        var path = Path.GetFullPath(file);
        // Removes an earlier picture, so the existence check below can only be met by a file
        // written in this step.
        File.Delete(path);
        _host.TakeScreenshotAtPresent(path);
        // Lets the current frame be presented; the check then runs in the next BeforeFrame.
        yield return true;
        if (!File.Exists(path)) throw new StepFailedException($"no screenshot was written to {path}");
    }

    private IEnumerable<bool> Dump(DumpStep s)
    {
        // Uses Find and not ShownElement, so hidden elements can be dumped too. Without a path
        // only the main tree is written, not the top layer.
        var element = s.Path is null ? _scene.Root : Find(s.Path);
        try { ElementDump.WriteFile(s.File, element); }
        catch (IOException e) { throw new StepFailedException($"could not write {s.File}: {e.Message}"); }
        catch (UnauthorizedAccessException e) { throw new StepFailedException($"could not write {s.File}: {e.Message}"); }
        // Makes the method an iterator, so the dump is written when the step is advanced, and no
        // frame is waited for.
        yield break;
    }

    private IEnumerable<bool> ResetStats()
    {
        _host.ResetStats();
        yield break;
    }

    private IEnumerable<bool> Quit()
    {
        State = Outcome.Passed;
        yield break;
    }

    /// <summary>
    /// Paths are resolved against both the main tree and the top layer.
    /// </summary>
    private IReadOnlyList<Element> Roots => new[] { _scene.Root, _scene.TopLayer };

    private Element Find(string path)
    {
        var result = ElementPath.Resolve(Roots, path);
        return result.Element ?? throw new StepFailedException(result.Failure!);
    }

    private Element ShownElement(string path)
    {
        var element = Find(path);
        return element.ActiveInHierarchy ? element : throw new StepFailedException($"'{path}' is hidden");
    }

    private string? Visible(string path)
    {
        var result = ElementPath.Resolve(Roots, path);
        if (!result.Found) return result.Failure;
        return result.Element!.ActiveInHierarchy ? null : "it exists but is hidden";
    }

    /// <summary>
    /// An element that is missing and one that is hidden both count as gone.
    /// </summary>
    private string? Gone(string path)
    {
        var result = ElementPath.Resolve(Roots, path);
        return !result.Found || !result.Element!.ActiveInHierarchy ? null : "it is active in the hierarchy";
    }

    private string? HasText(string path, string text)
    {
        var result = ElementPath.Resolve(Roots, path);
        if (!result.Found) return result.Failure;
        var shown = ElementText.Of(result.Element!);
        // The whole text must match exactly, including case.
        return shown == text ? null : shown is null ? "it has no text" : $"it shows \"{shown}\"";
    }
}

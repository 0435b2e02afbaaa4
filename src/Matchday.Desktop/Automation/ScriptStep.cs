/*
 * Holds the parsed form of a script: a base record with the line's origin, and a sealed record per
 * kind of step with its arguments. ScriptParser builds the concrete step first, then copies it
 * with Line and Source set.
 */
namespace Matchday.Desktop.Automation;

/// <summary>One line of an automation script, parsed.</summary>
public abstract record ScriptStep
{
    /// <summary>1-based line in the script file.</summary>
    public int Line { get; init; }

    /// <summary>The line as written, for messages.</summary>
    public string Source { get; init; } = "";
}

public sealed record WaitStep(float Seconds) : ScriptStep;
public sealed record FramesStep(int Count) : ScriptStep;
public sealed record UntilShownStep(string Path, float TimeoutSeconds) : ScriptStep;
public sealed record UntilGoneStep(string Path, float TimeoutSeconds) : ScriptStep;
public sealed record UntilTextStep(string Path, string Text, float TimeoutSeconds) : ScriptStep;
public sealed record TapStep(string Path) : ScriptStep;
public sealed record DragStep(string Path, float Dx, float Dy, float Seconds) : ScriptStep;
public sealed record SwipeStep(float X1, float Y1, float X2, float Y2, float Seconds) : ScriptStep;
/// <summary>
/// Text may be empty when the script gives only a PATH.
/// </summary>
public sealed record TypeStep(string Path, string Text) : ScriptStep;
public sealed record KeyStep(Matchday.Toolkit.Input.Key Key) : ScriptStep;
/// <summary>
/// Index counts from 0; StepGestures checks it against the dropdown's options when the step runs.
/// </summary>
public sealed record SelectStep(string Path, int Index) : ScriptStep;
public sealed record SlideStep(string Path, float Value) : ScriptStep;
public sealed record ScreenshotStep(string File) : ScriptStep;
/// <summary>
/// Path is null when the script names only the file.
/// </summary>
public sealed record DumpStep(string File, string? Path) : ScriptStep;
public sealed record StatsResetStep : ScriptStep;
public sealed record QuitStep : ScriptStep;

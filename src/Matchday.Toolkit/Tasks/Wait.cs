namespace Matchday.Toolkit;

/// <summary>
/// What a step-wise task yields to say when it wants its next step. Yielding null is the same as
/// <see cref="NextFrame"/>; yielding another IEnumerator runs it to completion first (its first step
/// at once); yielding a <see cref="TaskHandle"/> waits until that task has ended.
/// </summary>
public static class Wait
{
    /// <summary>Resume in the task phase of the next frame.</summary>
    public static readonly object NextFrame = new WaitInstruction(WaitKind.NextFrame);

    /// <summary>Resume after the current frame has been drawn (in <see cref="Scene.EndFrame"/>).</summary>
    public static readonly object EndOfFrame = new WaitInstruction(WaitKind.EndOfFrame);

    /// <summary>Resume once scene time has advanced by <paramref name="seconds"/> (at least one frame).</summary>
    public static object Seconds(float seconds) => new WaitInstruction(WaitKind.Seconds) { Seconds = seconds };

    /// <summary>Resume in the first later frame in which <paramref name="condition"/> holds.</summary>
    public static object Until(Func<bool> condition) => new WaitInstruction(WaitKind.Until) { Condition = condition };

    /// <summary>Resume in the first later frame in which <paramref name="task"/> has completed; never blocks.</summary>
    public static object For(Task task) => new WaitInstruction(WaitKind.Task) { Task = task };
}

internal enum WaitKind { NextFrame, EndOfFrame, Seconds, Until, Task, OtherTask }

internal sealed class WaitInstruction(WaitKind kind)
{
    public WaitKind Kind { get; } = kind;
    public float Seconds { get; init; }
    public Func<bool>? Condition { get; init; }
    public Task? Task { get; init; }
}

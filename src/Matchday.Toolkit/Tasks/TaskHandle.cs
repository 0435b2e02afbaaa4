/*
 * Runs one task as a stack of enumerators and remembers what it is waiting for. The scheduler asks
 * IsDue in each phase and calls Step when the wait is over; Step advances the innermost enumerator
 * until it yields a wait, which SetWait records. When the stack is empty the task stops itself and
 * leaves the scheduler's list.
 */
using System.Collections;

namespace Matchday.Toolkit;

/// <summary>A running step-wise task. Yield it from another task to wait until it has ended.</summary>
public sealed class TaskHandle
{
    private readonly Stack<IEnumerator> stack = new();
    private readonly TaskScheduler scheduler;

    internal TaskHandle(TaskScheduler scheduler, IEnumerator routine, Component? owner)
    {
        this.scheduler = scheduler;
        stack.Push(routine);
        Owner = owner;
    }

    public bool IsRunning { get; private set; } = true;

    internal Component? Owner { get; }
    internal WaitKind Waiting { get; private set; }
    internal int NotBeforeFrame { get; private set; }
    internal float ResumeAt { get; private set; }
    internal Func<bool>? Condition { get; private set; }
    internal Task? AwaitedTask { get; private set; }
    internal TaskHandle? AwaitedHandle { get; private set; }

    public void Stop()
    {
        // A second Stop does nothing, so stopping a task that has already ended is harmless.
        if (!IsRunning) return;
        IsRunning = false;
        stack.Clear();
        scheduler.Remove(this);
    }

    /// <summary>True when the wait this task yielded is over in the current phase.</summary>
    internal bool IsDue(Scene scene, bool endOfFrame)
    {
        // Tested before NotBeforeFrame, so a task that yields this during Update still resumes at
        // the end of the same frame.
        if (Waiting == WaitKind.EndOfFrame) return endOfFrame;
        if (endOfFrame || scene.FrameCount < NotBeforeFrame) return false;
        return Waiting switch
        {
            WaitKind.Seconds => scene.Time >= ResumeAt,
            WaitKind.Until => Condition!(),
            WaitKind.Task => AwaitedTask!.IsCompleted,
            WaitKind.OtherTask => !AwaitedHandle!.IsRunning,
            _ => true,
        };
    }

    /// <summary>Runs steps until the task yields a wait or ends.</summary>
    internal void Step(Scene scene)
    {
        // A task can stop itself inside MoveNext, so IsRunning is checked again on each turn.
        while (IsRunning && stack.Count > 0)
        {
            var routine = stack.Peek();
            if (!routine.MoveNext())
            {
                stack.Pop();
                continue;
            }
            var yielded = routine.Current;
            if (yielded is IEnumerator nested)
            {
                // The nested routine takes its first step at once; the outer one continues when it
                // has been popped.
                stack.Push(nested);
                continue;
            }
            SetWait(yielded, scene);
            return;
        }
        if (IsRunning) Stop();
    }

    private void SetWait(object? yielded, Scene scene)
    {
        // A wait yielded in frame 5 is not looked at before frame 6, even for zero seconds or a
        // condition that already holds.
        NotBeforeFrame = scene.FrameCount + 1;
        Condition = null;
        AwaitedTask = null;
        AwaitedHandle = null;
        switch (yielded)
        {
            case WaitInstruction wait:
                Waiting = wait.Kind;
                ResumeAt = scene.Time + wait.Seconds;
                Condition = wait.Condition;
                AwaitedTask = wait.Task;
                break;
            case TaskHandle other:
                Waiting = WaitKind.OtherTask;
                AwaitedHandle = other;
                break;
            // Null and values of unknown type both mean the next frame.
            default:
                Waiting = WaitKind.NextFrame;
                break;
        }
    }
}

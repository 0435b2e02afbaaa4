/*
 * Owns the list of running tasks and drives them for the scene. Start runs the first step
 * immediately; later steps come from ResumeDue, called once after Update and once at the end of
 * the frame. An exception from a step or a wait check stops that task and is reported, so the
 * remaining tasks still run.
 */
using System.Collections;

namespace Matchday.Toolkit;

/// <summary>Keeps the running step-wise tasks of a scene and resumes them in their phases.</summary>
internal sealed class TaskScheduler(Scene scene)
{
    private readonly List<TaskHandle> running = new();
    private readonly List<TaskHandle> snapshot = new();

    public TaskHandle Start(IEnumerator routine, Component? owner)
    {
        ArgumentNullException.ThrowIfNull(routine);
        var handle = new TaskHandle(this, routine, owner);
        // Listed before its first step, so a task that ends within that step can be removed again.
        running.Add(handle);
        Resume(handle);
        return handle;
    }

    public void Remove(TaskHandle handle) => running.Remove(handle);

    public void StopOwnedBy(Component owner)
    {
        // Iterates a copy because Stop removes the handle from the running list.
        foreach (var handle in running.ToArray())
            if (handle.Owner == owner) handle.Stop();
    }

    /// <summary>Resumes every task whose wait is over; tasks started meanwhile wait for a later phase.</summary>
    public void ResumeDue(bool endOfFrame)
    {
        // Steps may start or stop tasks, so the loop runs over a copy and checks IsRunning again
        // before each resume.
        snapshot.Clear();
        snapshot.AddRange(running);
        foreach (var handle in snapshot)
            if (handle.IsRunning && IsDueSafely(handle, endOfFrame)) Resume(handle);
    }

    private bool IsDueSafely(TaskHandle handle, bool endOfFrame)
    {
        try
        {
            return handle.IsDue(scene, endOfFrame);
        }
        catch (Exception e)
        {
            handle.Stop();
            Scene.Report(scene, e);
            return false;
        }
    }

    private void Resume(TaskHandle handle)
    {
        try
        {
            handle.Step(scene);
        }
        catch (Exception e)
        {
            handle.Stop();
            Scene.Report(scene, e);
        }
    }
}

/*
 * Pins down when a scene resumes its enumerator tasks and when a handle stops running. Steps is
 * the usual probe: it logs once when started and again, with the frame number, after each wait it
 * is given. Tests start it through StartTask, advance the scene and compare the log, so the
 * expected strings fix the exact frame of each resumption.
 */
using System.Collections;
using Matchday.Toolkit;

namespace Matchday.Tests.Toolkit;

public class TaskTests
{
    private readonly TestScene scene = new();
    private readonly List<string> log = new();

    /// <summary>
    /// A null entry waits one frame, as Wait.NextFrame does. Pass null only together with other
    /// arguments: a lone null literal would be taken as the whole array, and waits.Length would
    /// throw.
    /// </summary>
    private IEnumerator Steps(params object?[] waits)
    {
        log.Add("step 0");
        for (var i = 0; i < waits.Length; i++)
        {
            yield return waits[i];
            log.Add($"step {i + 1} at frame {scene.Scene.FrameCount}");
        }
    }

    [Fact]
    public void First_step_runs_at_once_and_next_frame_waits_one_frame()
    {
        var handle = scene.Scene.StartTask(Steps(Wait.NextFrame, null));
        Assert.Equal(new[] { "step 0" }, log);
        Assert.True(handle.IsRunning);
        scene.Frames(2);
        Assert.Equal(new[] { "step 0", "step 1 at frame 1", "step 2 at frame 2" }, log);
        Assert.False(handle.IsRunning);
    }

    [Fact]
    public void Seconds_count_scene_time()
    {
        scene.Scene.StartTask(Steps(Wait.Seconds(0.09f)));
        // Five frames of 1/60 s make about 0.083 s, still short of 0.09; the sixth reaches 0.1 and
        // resumes the task.
        scene.Frames(5);
        Assert.Single(log);
        scene.Frames(2);
        Assert.Equal("step 1 at frame 6", log[^1]);
    }

    [Fact]
    public void End_of_frame_resumes_after_draw_of_the_same_frame()
    {
        // Frame and EndFrame are called separately here so that the task can start between them
        // and resume in the same frame.
        scene.Scene.Frame(scene.Input, TestScene.FrameTime);
        scene.Scene.StartTask(Steps(Wait.EndOfFrame, Wait.EndOfFrame));
        Assert.Single(log);
        scene.Scene.EndFrame();
        Assert.Equal("step 1 at frame 1", log[^1]);
        // The second end-of-frame wait must not be served by the EndFrame call that ended the
        // first one; it holds until frame 2.
        Assert.Equal(2, log.Count);
        scene.Frame();
        Assert.Equal("step 2 at frame 2", log[^1]);
    }

    [Fact]
    public void Until_and_For_poll_each_frame_without_blocking()
    {
        var flag = false;
        var source = new TaskCompletionSource<int>();
        scene.Scene.StartTask(Steps(Wait.Until(() => flag), Wait.For(source.Task)));
        scene.Frames(3);
        Assert.Single(log);
        flag = true;
        // The condition is polled once per frame: false in frames 1 to 3, true in frame 4. The
        // wait on source.Task then lasts through frames 5 to 7 and ends in frame 8, after the
        // result is set.
        scene.Frame();
        Assert.Equal("step 1 at frame 4", log[^1]);
        scene.Frames(3);
        Assert.Equal(2, log.Count);
        source.SetResult(7);
        scene.Frame();
        Assert.Equal("step 2 at frame 8", log[^1]);
    }

    [Fact]
    public void Stopped_task_never_resumes()
    {
        var handle = scene.Scene.StartTask(Steps(null, null));
        scene.Scene.StopTask(handle);
        scene.Frames(3);
        // The one entry is step 0, which ran inside StartTask before the stop.
        Assert.Single(log);
        Assert.False(handle.IsRunning);
    }

    [Fact]
    public void Nested_enumerator_and_awaited_handle_run_to_completion_first()
    {
        IEnumerator Outer()
        {
            log.Add("outer start");
            // A yielded enumerator runs as part of the same task: it starts at once, and when it
            // ends in frame 1 the outer code goes on in that same frame.
            yield return Inner();
            log.Add($"outer after inner at frame {scene.Scene.FrameCount}");
            var other = scene.Scene.StartTask(Steps(null, null));
            // Waiting on a handle costs a frame more: the other task ends in frame 3, and this one
            // resumes in frame 4.
            yield return other;
            log.Add($"outer after other at frame {scene.Scene.FrameCount}");
        }
        IEnumerator Inner()
        {
            log.Add("inner start");
            yield return null;
            log.Add("inner end");
        }

        scene.Scene.StartTask(Outer());
        Assert.Equal(new[] { "outer start", "inner start" }, log);
        scene.Frames(4);
        Assert.Equal(new[]
        {
            "outer start", "inner start", "inner end", "outer after inner at frame 1",
            "step 0", "step 1 at frame 2", "step 2 at frame 3", "outer after other at frame 4",
        }, log);
    }

    [Fact]
    public void Exception_stops_only_that_task_and_is_reported()
    {
        IEnumerator Failing()
        {
            yield return null;
            throw new InvalidOperationException("task failed");
        }
        var failing = scene.Scene.StartTask(Failing());
        var healthy = scene.Scene.StartTask(Steps(null, null, null));
        scene.Frames(3);
        Assert.False(failing.IsRunning);
        Assert.Equal("task failed", Assert.Single(scene.Errors).Message);
        // Step 0 plus three waits: the healthy task, started after the failing one, misses no
        // frame.
        Assert.Equal(4, log.Count);
        Assert.False(healthy.IsRunning);
    }
}

/*
 * Checks how elapsed seconds become a frame index and a count of loop points. Advance returns the
 * loop points passed in that step, while the timeline keeps its position between calls until
 * Rewind.
 */
using Matchday.Desktop.Clips;

namespace Matchday.Tests.Desktop;

public sealed class ClipTimelineTests
{
    /// <summary>
    /// Frames end at 0.1, 0.3 and 0.4 s, so 0.15 + 0.2 = 0.35 s falls in frame 2.
    /// </summary>
    private static readonly float[] ThreeFrames = { 0.1f, 0.2f, 0.1f }; // 0.4 s per pass

    [Theory]
    [InlineData(new[] { 0.05f }, 0, 0)]
    [InlineData(new[] { 0.1f }, 1, 0)]
    [InlineData(new[] { 0.15f, 0.2f }, 2, 0)]
    [InlineData(new[] { 0.39f, 0.02f }, 0, 1)]    // wraps once
    [InlineData(new[] { 0.25f, 0.25f, 0.25f, 0.25f }, 1, 2)] // 1.0 s = two passes and 0.2 s into the third
    [InlineData(new[] { 4.05f }, 0, 10)]           // a long stall counts every pass it skipped
    public void Frame_and_loop_points_follow_the_delays(float[] steps, int frame, int loops)
    {
        var timeline = new ClipTimeline(ThreeFrames);
        // Sum calls Advance once per step in order, so this line also moves the timeline and must
        // run before Frame is read.
        var reached = steps.Sum(timeline.Advance);
        Assert.Equal(frame, timeline.Frame);
        Assert.Equal(loops, reached);
    }

    [Fact]
    public void A_clip_that_does_not_loop_stops_on_its_last_frame_after_one_loop_point()
    {
        var timeline = new ClipTimeline(ThreeFrames) { Looping = false };
        // 5 s would span twelve full passes if looping; here it gives a single loop point, and
        // later calls give none.
        Assert.Equal(1, timeline.Advance(5));
        Assert.True(timeline.Finished);
        Assert.Equal(2, timeline.Frame);
        Assert.Equal(0, timeline.Advance(1));
        timeline.Rewind();
        Assert.Equal((0, false), (timeline.Frame, timeline.Finished));
    }
}

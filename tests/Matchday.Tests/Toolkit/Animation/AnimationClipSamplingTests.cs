/*
 * Pins down the arithmetic of tracks and clips without a scene. Tracks are built from a few keys
 * and sampled at chosen times, which covers blending, easing, stepping and the ends. Separate
 * tests map playback time into a clip and check that malformed tracks and lengths are refused on
 * construction.
 */
using System.Numerics;
using Matchday.Toolkit;

namespace Matchday.Tests.Toolkit.Animation;

public class AnimationClipSamplingTests
{
    private static AnimationTrack Rotation(params Keyframe[] keys) => new("Arm", AnimatedProperty.Rotation, keys);

    /// <summary>
    /// The arrival shapes the stretch that ends at this key, so on a first key it has no stretch to
    /// shape.
    /// </summary>
    private static Keyframe Key(float t, float v, Interpolation arrival = Interpolation.Linear) => new(t, new Vector4(v, 0, 0, 0), arrival);

    [Theory]
    [InlineData(-1f, 10f)] // before the first key: the first value
    [InlineData(0.5f, 10f)] // at the first key
    [InlineData(1f, 20f)] // halfway, linear
    [InlineData(1.5f, 30f)] // at the middle key
    [InlineData(2f, 20f)] // halfway back down
    [InlineData(2.5f, 10f)] // at the last key
    [InlineData(9f, 10f)] // after the last key: the last value
    public void Linear_track_gives_key_values_and_blends_between(float time, float expected)
    {
        var track = Rotation(Key(0.5f, 10), Key(1.5f, 30), Key(2.5f, 10));
        Assert.Equal(expected, track.Sample(time).X, 3);
    }

    /// <summary>
    /// At a quarter of the way, ease-in gives 0.25² = 0.0625, ease-out 1 - 0.75² = 0.4375 and
    /// ease-in-out 3·0.25² - 2·0.25³ = 0.15625, each times 100. Step holds the old value until the
    /// key's own time.
    /// </summary>
    [Theory]
    [InlineData(Interpolation.Linear, 0.25f, 25f)]
    [InlineData(Interpolation.EaseIn, 0.25f, 6.25f)]
    [InlineData(Interpolation.EaseOut, 0.25f, 43.75f)]
    [InlineData(Interpolation.EaseInOut, 0.25f, 15.625f)]
    [InlineData(Interpolation.EaseInOut, 0.5f, 50f)]
    [InlineData(Interpolation.Step, 0.99f, 0f)]
    [InlineData(Interpolation.Step, 1f, 100f)]
    public void Arrival_shapes_the_way_into_a_key(Interpolation arrival, float time, float expected)
    {
        var track = Rotation(Key(0, 0), Key(1, 100, arrival));
        Assert.Equal(expected, track.Sample(time).X, 3);
    }

    [Fact]
    public void Shown_steps_whatever_the_arrival_says()
    {
        // A linear blend would give 0.9 at the first sample, a half-shown state that has no
        // meaning.
        var track = new AnimationTrack("Ball", AnimatedProperty.Shown,
            [new Keyframe(0, Vector4.Zero), new Keyframe(1, Vector4.UnitX, Interpolation.Linear)]);
        Assert.Equal(0f, track.Sample(0.9f).X);
        Assert.Equal(1f, track.Sample(1f).X);
    }

    [Fact]
    public void Position_blends_both_axes()
    {
        var track = new AnimationTrack("Ball", AnimatedProperty.Position,
            [new Keyframe(0, new Vector4(0, 100, 0, 0)), new Keyframe(2, new Vector4(40, 0, 0, 0))]);
        // Time 0.5 is a quarter of the 2 second span: x rises to 10 and y falls from 100 to 75.
        Assert.Equal(new Vector4(10, 75, 0, 0), track.Sample(0.5f));
    }

    [Theory]
    [InlineData(true, 0.0, 0f)]
    [InlineData(true, 0.5, 0.5f)]
    [InlineData(true, 2.0, 0f)] // wraps at the end
    [InlineData(true, 4.75, 0.75f)] // several loops on
    [InlineData(false, 0.5, 0.5f)]
    [InlineData(false, 4.75, 2f)] // holds the end
    [InlineData(false, -1.0, 0f)]
    public void Playback_time_maps_into_the_clip(bool loop, double time, float expected)
    {
        // Looping takes the remainder, 4.75 - 2 · 2 = 0.75, so the exact end gives 0. Without
        // looping, time is held between 0 and 2.
        var clip = new AnimationClip("c", 2f, loop, [Rotation(Key(0, 0), Key(2, 1))]);
        Assert.Equal(expected, clip.LocalTime(time), 4);
    }

    [Fact]
    public void Keys_out_of_time_order_and_empty_tracks_are_refused()
    {
        // Assert.Throws matches the exact type, so an ArgumentOutOfRangeException would not
        // satisfy the first two checks.
        Assert.Throws<ArgumentException>(() => Rotation(Key(1, 0), Key(0.5f, 1)));
        Assert.Throws<ArgumentException>(() => Rotation());
        Assert.Throws<ArgumentOutOfRangeException>(() => new AnimationClip("c", 0, true, []));
    }
}

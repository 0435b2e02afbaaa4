using System.Numerics;

namespace Matchday.Toolkit;

/// <summary>
/// One property of one element over a clip's time: keyframes in time order. <see cref="Path"/> names
/// the element below the animated root ("" = the root itself), names joined by '/', each looked for
/// among the descendants of the one before.
/// </summary>
public sealed class AnimationTrack
{
    private readonly Keyframe[] keys;

    public AnimationTrack(string path, AnimatedProperty property, IEnumerable<Keyframe> keyframes)
    {
        Path = path;
        Property = property;
        keys = keyframes.ToArray();
        if (keys.Length == 0) throw new ArgumentException($"Track '{path}' {property} has no keyframes.", nameof(keyframes));
        for (var i = 1; i < keys.Length; i++)
            if (keys[i].Time < keys[i - 1].Time)
                throw new ArgumentException($"Track '{path}' {property}: keyframes out of time order at {keys[i].Time}.", nameof(keyframes));
    }

    public string Path { get; }
    public AnimatedProperty Property { get; }
    public IReadOnlyList<Keyframe> Keyframes => keys;
    public float EndTime => keys[^1].Time;

    /// <summary>The value at <paramref name="time"/>: the first keyframe's before it, the last one's after.</summary>
    public Vector4 Sample(float time)
    {
        if (time <= keys[0].Time) return keys[0].Value;
        if (time >= keys[^1].Time) return keys[^1].Value;
        var next = 1;
        while (keys[next].Time <= time) next++;
        var (from, to) = (keys[next - 1], keys[next]);
        var arrival = Property == AnimatedProperty.Shown ? Interpolation.Step : to.Arrival;
        var progress = (time - from.Time) / (to.Time - from.Time);
        return Vector4.Lerp(from.Value, to.Value, InterpolationCurves.Shape(arrival, progress));
    }
}

namespace Matchday.Toolkit;

/// <summary>How a track's value travels from one keyframe to the next.</summary>
public enum Interpolation
{
    Linear,
    EaseIn,
    EaseOut,
    EaseInOut,

    /// <summary>Keeps the earlier keyframe's value until the later one's time.</summary>
    Step,
}

internal static class InterpolationCurves
{
    /// <summary>Progress 0..1 along a segment, shaped by <paramref name="interpolation"/>.</summary>
    public static float Shape(Interpolation interpolation, float t) => interpolation switch
    {
        Interpolation.EaseIn => t * t,
        Interpolation.EaseOut => t * (2 - t),
        Interpolation.EaseInOut => t * t * (3 - 2 * t),
        Interpolation.Step => t < 1 ? 0 : 1,
        _ => t,
    };
}

namespace Matchday.Toolkit;

/// <summary>The values a chart's height or radius spans; a value is placed by its fraction of the range.</summary>
public readonly record struct ValueRange(float Min, float Max)
{
    /// <summary>0 at <see cref="Min"/>, 1 at <see cref="Max"/>, clamped to that span.</summary>
    public float Fraction(float value) => Max > Min ? Math.Clamp((value - Min) / (Max - Min), 0f, 1f) : 0f;
}

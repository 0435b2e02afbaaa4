namespace Matchday.Toolkit.Rendering;

/// <summary>Measures text in logical units, so layout can run without a window.</summary>
public interface IFontMetrics
{
    /// <summary>Width of <paramref name="text"/> at <paramref name="size"/> logical pixels.</summary>
    float MeasureWidth(ReadOnlySpan<char> text, float size, FontStyle style);

    /// <summary>Height of one line of text at <paramref name="size"/>.</summary>
    float LineHeight(float size);
}

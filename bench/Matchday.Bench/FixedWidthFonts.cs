using Matchday.Toolkit.Rendering;

namespace Matchday.Bench;

/// <summary>Text measured as fixed-width glyphs: layout runs as in the app without loading a font.</summary>
internal sealed class FixedWidthFonts : IFontMetrics
{
    private const float GlyphWidth = 0.55f;
    private const float LineSpacing = 1.2f;

    public float MeasureWidth(ReadOnlySpan<char> text, float size, FontStyle style) => text.Length * size * GlyphWidth;

    public float LineHeight(float size) => size * LineSpacing;
}

using Matchday.Toolkit.Rendering;

namespace Matchday.Desktop.Fonts;

/// <summary>
/// Exact advance widths of the bundled fonts, read from the font files. The window and the headless
/// mode measure with this same object, so layout does not depend on whether anything is drawn.
/// A size is the em size in logical pixels.
/// </summary>
public sealed class TrueTypeMetrics : IFontMetrics
{
    private readonly Dictionary<FontStyle, StyleAdvances> _styles;
    private readonly float _lineHeightPerEm;

    public TrueTypeMetrics(IReadOnlyDictionary<FontStyle, TrueTypeFace> faces)
    {
        _styles = faces.ToDictionary(f => f.Key, f => new StyleAdvances(f.Value));
        var regular = faces[FontStyle.Regular];
        _lineHeightPerEm = (regular.Ascender - regular.Descender + regular.LineGap) / (float)regular.UnitsPerEm;
        Faces = faces;
    }

    public IReadOnlyDictionary<FontStyle, TrueTypeFace> Faces { get; }

    /// <summary>Metrics of the fonts bundled with the app.</summary>
    public static TrueTypeMetrics LoadBundled() =>
        new(FontFiles.AllStyles.ToDictionary(s => s, s => TrueTypeFace.Load(FontFiles.PathOf(s))));

    public float MeasureWidth(ReadOnlySpan<char> text, float size, FontStyle style)
    {
        var advances = _styles[Normalise(style)];
        var em = 0f;
        foreach (var c in text) em += advances.Of(c);
        return em * size;
    }

    /// <summary>Advance of one character at <paramref name="size"/>, as <see cref="MeasureWidth"/> counts it.</summary>
    public float Advance(char c, float size, FontStyle style) => _styles[Normalise(style)].Of(c) * size;

    public float LineHeight(float size) => _lineHeightPerEm * size;

    public static FontStyle Normalise(FontStyle style) => style & (FontStyle.Bold | FontStyle.Italic);

    /// <summary>Advances in ems: a flat table for Latin, a dictionary for the few symbols.</summary>
    private sealed class StyleAdvances
    {
        private const int FlatTableSize = 0x180;
        private readonly float[] _flat = new float[FlatTableSize];
        private readonly Dictionary<char, float> _symbols = new();

        public StyleAdvances(TrueTypeFace face)
        {
            foreach (var c in GlyphCoverage.Characters)
            {
                var em = face.Advance(c) / (float)face.UnitsPerEm;
                if (c < FlatTableSize) _flat[c] = em; else _symbols[c] = em;
            }
        }

        public float Of(char c)
        {
            if (c < FlatTableSize) return _flat[c];
            if (_symbols.TryGetValue(c, out var em)) return em;
            return GlyphCoverage.IsControl(c) ? 0 : _flat[GlyphCoverage.Replacement];
        }
    }
}

/*
 * Checks text measurement against the bundled font files. Glyph advances are compared with what
 * the native raylib library reads from the same files, and the remaining tests pin the rules for
 * uncovered and control characters, scaling and line height. The metrics are loaded once and
 * shared by the tests, which only read from them.
 */
using Matchday.Desktop.Fonts;
using Matchday.Toolkit.Rendering;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Matchday.Tests.Desktop;

public sealed class TrueTypeMetricsTests
{
    private static readonly TrueTypeMetrics Metrics = TrueTypeMetrics.LoadBundled();

    /// <summary>
    /// Raylib's rasteriser (stb_truetype) sized so that one pixel is one font unit reports each glyph's
    /// advance in font units: an independent reading of the same files.
    /// </summary>
    [Theory]
    [InlineData(FontStyle.Regular, "AWaé?ÿŁœž€•★✓→")]
    [InlineData(FontStyle.Bold, "AWaé?ÿŁœž€•★✓→")]
    [InlineData(FontStyle.Italic, "AWaé?ÿŁœž€•★✓→")]
    [InlineData(FontStyle.Bold | FontStyle.Italic, "AWaé?ÿŁœž€•★✓→")]
    public void Advances_match_the_rasteriser_reading_of_the_font(FontStyle style, string characters)
    {
        var face = Metrics.Faces[style];
        var file = File.ReadAllBytes(FontFiles.PathOf(style));
        var codepoints = characters.Select(c => (int)c).ToArray();
        // The descender is negative, so the subtraction gives the full height in font units.
        // Asking for that pixel height makes the scale 1, and advances come back unscaled.
        var glyphs = LoadFontData(file, file.Length, face.Ascender - face.Descender, codepoints, codepoints.Length, 0);
        try
        {
            // The native result is a plain block of records, so the size of one record and the
            // offset of its advance field are used to step through it.
            var stride = Marshal.SizeOf<GlyphInfo>();
            var advanceAt = (int)Marshal.OffsetOf<GlyphInfo>(nameof(GlyphInfo.AdvanceX));
            for (var i = 0; i < characters.Length; i++)
                Assert.Equal(Marshal.ReadInt32(glyphs, i * stride + advanceAt), face.Advance(characters[i]));
        }
        finally
        {
            // The glyphs live in native memory that the garbage collector does not track, so they
            // are released even when a comparison fails.
            UnloadFontData(glyphs, codepoints.Length);
        }
    }

    [DllImport("raylib")]
    private static extern IntPtr LoadFontData(byte[] fileData, int dataSize, int fontSize, int[] codepoints, int codepointCount, int type);

    [DllImport("raylib")]
    private static extern void UnloadFontData(IntPtr glyphs, int glyphCount);

    [Theory]
    [InlineData("\u4E2D")]  // not covered: measured as the replacement it is drawn as
    [InlineData("\U0001F600")]
    public void Uncovered_characters_measure_as_the_replacement(string text)
    {
        var replacement = Metrics.MeasureWidth("?", 40, FontStyle.Regular);
        // Length counts UTF-16 units: the second case is a surrogate pair, so it measures as two
        // replacement characters and not one.
        Assert.Equal(replacement * text.Length, Metrics.MeasureWidth(text, 40, FontStyle.Regular), 3);
    }

    [Fact]
    public void Control_characters_take_no_space()
    {
        // The tab and line break must add nothing, so "a\tb\n" is as wide as "ab".
        Assert.Equal(Metrics.MeasureWidth("ab", 30, FontStyle.Bold), Metrics.MeasureWidth("a\tb\n", 30, FontStyle.Bold));
    }

    [Fact]
    public void Widths_grow_in_proportion_to_size_and_add_up_per_character()
    {
        var small = Metrics.MeasureWidth("Müller", 20, FontStyle.Italic);
        Assert.Equal(small * 3, Metrics.MeasureWidth("Müller", 60, FontStyle.Italic), 3);
        // Splitting the word gives the same total, so no kerning is applied across the join
        // between "l" and "l".
        var parts = Metrics.MeasureWidth("Mül", 20, FontStyle.Italic) + Metrics.MeasureWidth("ler", 20, FontStyle.Italic);
        Assert.Equal(small, parts, 3);
    }

    [Fact]
    public void Line_height_spans_ascender_to_descender()
    {
        var face = Metrics.Faces[FontStyle.Regular];
        // Line height is the font's ascent, descent and gap scaled from units per em to the text
        // size. For these files the result exceeds the size itself, as the next check requires.
        Assert.Equal(100f * (face.Ascender - face.Descender + face.LineGap) / face.UnitsPerEm, Metrics.LineHeight(100), 3);
        Assert.True(Metrics.LineHeight(100) > 100);
    }
}

/*
 * Turns a font style into the path of one of four bundled files, looking only at its bold and
 * italic bits.
 */
using Matchday.Toolkit.Rendering;

namespace Matchday.Desktop.Fonts;

/// <summary>The bundled font file of each style, under the app's content folder.</summary>
public static class FontFiles
{
    public static string Directory => Path.Combine(AppContext.BaseDirectory, "content", "fonts");

    public static string PathOf(FontStyle style) => Path.Combine(Directory, FileName(style));

    public static string FileName(FontStyle style) => (style & (FontStyle.Bold | FontStyle.Italic)) switch
    {
        FontStyle.Bold => "DejaVuSans-Bold.ttf",
        FontStyle.Italic => "DejaVuSans-Oblique.ttf",
        FontStyle.Bold | FontStyle.Italic => "DejaVuSans-BoldOblique.ttf",
        _ => "DejaVuSans.ttf",
    };

    /// <summary>
    /// The four combinations of the bits FileName looks at. TrueTypeMetrics loads a face for each,
    /// and its lookups by normalised style need all four.
    /// </summary>
    public static IEnumerable<FontStyle> AllStyles =>
        new[] { FontStyle.Regular, FontStyle.Bold, FontStyle.Italic, FontStyle.Bold | FontStyle.Italic };
}

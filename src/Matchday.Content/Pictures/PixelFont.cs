/*
 * Draws short texts as square blocks on an RgbCanvas. Normalise reduces a text to characters that
 * have a glyph, and both MeasureWidth and Draw run it on their input, so callers pass raw text and
 * the measured width matches what is painted. The glyph table is the only state and is not changed
 * after it is built.
 */
using System.Globalization;
using System.Text;

namespace Matchday.Content.Pictures;

/// <summary>A 5 × 7 block font for banner headlines: capitals, digits and a little punctuation.</summary>
internal static class PixelFont
{
    public const int GlyphWidth = 5;
    public const int GlyphHeight = 7;
    /// <summary>Advance per character, in font cells (glyph plus one cell of spacing).</summary>
    public const int Advance = GlyphWidth + 1;

    /// <summary>
    /// Seven rows from top to bottom, parted by single blanks, with five digits each from left to
    /// right; '1' is a filled cell. Draw indexes rows and columns by the size constants, so a new
    /// entry must keep this shape, and letters must be capitals to be found. The blank has to stay,
    /// because Normalise falls back to it.
    /// </summary>
    private static readonly Dictionary<char, string> Glyphs = new()
    {
        ['A'] = "01110 10001 10001 11111 10001 10001 10001", ['B'] = "11110 10001 10001 11110 10001 10001 11110",
        ['C'] = "01110 10001 10000 10000 10000 10001 01110", ['D'] = "11110 10001 10001 10001 10001 10001 11110",
        ['E'] = "11111 10000 10000 11110 10000 10000 11111", ['F'] = "11111 10000 10000 11110 10000 10000 10000",
        ['G'] = "01110 10001 10000 10111 10001 10001 01111", ['H'] = "10001 10001 10001 11111 10001 10001 10001",
        ['I'] = "01110 00100 00100 00100 00100 00100 01110", ['J'] = "00111 00010 00010 00010 00010 10010 01100",
        ['K'] = "10001 10010 10100 11000 10100 10010 10001", ['L'] = "10000 10000 10000 10000 10000 10000 11111",
        ['M'] = "10001 11011 10101 10101 10001 10001 10001", ['N'] = "10001 10001 11001 10101 10011 10001 10001",
        ['O'] = "01110 10001 10001 10001 10001 10001 01110", ['P'] = "11110 10001 10001 11110 10000 10000 10000",
        ['Q'] = "01110 10001 10001 10001 10101 10010 01101", ['R'] = "11110 10001 10001 11110 10100 10010 10001",
        ['S'] = "01111 10000 10000 01110 00001 00001 11110", ['T'] = "11111 00100 00100 00100 00100 00100 00100",
        ['U'] = "10001 10001 10001 10001 10001 10001 01110", ['V'] = "10001 10001 10001 10001 10001 01010 00100",
        ['W'] = "10001 10001 10001 10101 10101 10101 01010", ['X'] = "10001 10001 01010 00100 01010 10001 10001",
        ['Y'] = "10001 10001 01010 00100 00100 00100 00100", ['Z'] = "11111 00001 00010 00100 01000 10000 11111",
        ['0'] = "01110 10001 10011 10101 11001 10001 01110", ['1'] = "00100 01100 00100 00100 00100 00100 01110",
        ['2'] = "01110 10001 00001 00010 00100 01000 11111", ['3'] = "11111 00010 00100 00010 00001 10001 01110",
        ['4'] = "00010 00110 01010 10010 11111 00010 00010", ['5'] = "11111 10000 11110 00001 00001 10001 01110",
        ['6'] = "00110 01000 10000 11110 10001 10001 01110", ['7'] = "11111 00001 00010 00100 01000 01000 01000",
        ['8'] = "01110 10001 10001 01110 10001 10001 01110", ['9'] = "01110 10001 10001 01111 00001 00010 01100",
        ['-'] = "00000 00000 00000 11111 00000 00000 00000", ['.'] = "00000 00000 00000 00000 00000 01100 01100",
        ['!'] = "00100 00100 00100 00100 00100 00000 00100", ['\''] = "00100 00100 01000 00000 00000 00000 00000",
        [':'] = "00000 01100 01100 00000 01100 01100 00000", [' '] = "00000 00000 00000 00000 00000 00000 00000",
    };

    /// <summary>The text as the font can draw it: capitals, accents dropped, unknown characters as blanks.</summary>
    public static string Normalise(string text)
    {
        var builder = new StringBuilder();
        // Form D splits 'é' into 'e' and a combining accent; the accent is dropped below and the
        // letter becomes 'E'. A letter without such a decomposition, such as 'ø', turns into a
        // blank.
        foreach (var c in text.Normalize(NormalizationForm.FormD))
        {
            if (CharUnicodeInfo.GetUnicodeCategory(c) == UnicodeCategory.NonSpacingMark)
            {
                continue;
            }
            var upper = char.ToUpperInvariant(c);
            // Whatever is appended here is a key of the table, which lets Draw look glyphs up
            // without a check. An emoji made of two chars leaves two blanks.
            builder.Append(Glyphs.ContainsKey(upper) ? upper : ' ');
        }
        return builder.ToString();
    }

    /// <summary>
    /// The spacing after the last glyph is not counted: four characters take 4 * 6 - 1 = 23 cells,
    /// or 230 pixels at scale 10. An empty text would give -1, hence the lower bound of 0.
    /// </summary>
    public static int MeasureWidth(string text, int scale) => Math.Max(0, Normalise(text).Length * Advance - 1) * scale;

    public static void Draw(RgbCanvas canvas, string text, int left, int top, int scale, Rgb colour, double opacity = 1)
    {
        var x = left;
        foreach (var c in Normalise(text))
        {
            var rows = Glyphs[c].Split(' ');
            for (var row = 0; row < GlyphHeight; row++)
            {
                for (var column = 0; column < GlyphWidth; column++)
                {
                    if (rows[row][column] == '1')
                    {
                        // One cell becomes a scale × scale square; neighbouring squares touch
                        // without overlapping, so translucent text keeps an even tone.
                        canvas.FillRectangle(x + column * scale, top + row * scale, scale, scale, colour, opacity);
                    }
                }
            }
            // Blanks advance as well, so the pitch is the same for every character.
            x += Advance * scale;
        }
    }
}

using System.Buffers.Binary;

namespace Matchday.Desktop.Fonts;

/// <summary>
/// The horizontal metrics of one TrueType file: units per em (head), ascender, descender and line gap
/// (hhea), and the advance width (hmtx) of every covered character, found through the Unicode cmap
/// (format 4). Only what layout needs; no outlines, no kerning.
/// </summary>
public sealed class TrueTypeFace
{
    private readonly Dictionary<char, ushort> _advances;

    public int UnitsPerEm { get; }
    public int Ascender { get; }
    public int Descender { get; }
    public int LineGap { get; }

    /// <summary>Ascender-to-descender height per em: the "pixel height" rasterisers size a face by.</summary>
    public float PixelHeightPerEm => (Ascender - Descender) / (float)UnitsPerEm;

    private TrueTypeFace(int unitsPerEm, int ascender, int descender, int lineGap, Dictionary<char, ushort> advances)
    {
        UnitsPerEm = unitsPerEm;
        Ascender = ascender;
        Descender = descender;
        LineGap = lineGap;
        _advances = advances;
    }

    /// <summary>Advance width of <paramref name="c"/> in font units; 0 for characters not covered.</summary>
    public int Advance(char c) => _advances.TryGetValue(c, out var a) ? a : 0;

    public static TrueTypeFace Load(string path) => Parse(File.ReadAllBytes(path));

    public static TrueTypeFace Parse(ReadOnlySpan<byte> data)
    {
        var head = Table(data, "head");
        var hhea = Table(data, "hhea");
        var hmtx = Table(data, "hmtx");
        var cmap = Table(data, "cmap");

        int unitsPerEm = U16(head, 18);
        int ascender = I16(hhea, 4), descender = I16(hhea, 6), lineGap = I16(hhea, 8);
        int longMetrics = U16(hhea, 34);
        if (unitsPerEm == 0 || longMetrics == 0) throw new InvalidDataException("Font has no horizontal metrics.");

        var glyphs = UnicodeGlyphMap.Parse(cmap);
        var advances = new Dictionary<char, ushort>();
        foreach (var c in GlyphCoverage.Characters)
        {
            var glyph = glyphs.GlyphOf(c);
            var index = Math.Min(glyph, longMetrics - 1); // glyphs past the long metrics share the last advance
            advances[c] = (ushort)U16(hmtx, index * 4);
        }
        return new TrueTypeFace(unitsPerEm, ascender, descender, lineGap, advances);
    }

    private static ReadOnlySpan<byte> Table(ReadOnlySpan<byte> data, string tag)
    {
        int count = U16(data, 4);
        for (var i = 0; i < count; i++)
        {
            var record = data.Slice(12 + 16 * i, 16);
            if (record[0] == tag[0] && record[1] == tag[1] && record[2] == tag[2] && record[3] == tag[3])
            {
                var offset = (int)BinaryPrimitives.ReadUInt32BigEndian(record[8..]);
                var length = (int)BinaryPrimitives.ReadUInt32BigEndian(record[12..]);
                if (offset < 0 || length < 0 || offset + length > data.Length) break;
                return data.Slice(offset, length);
            }
        }
        throw new InvalidDataException($"Font has no '{tag}' table.");
    }

    internal static int U16(ReadOnlySpan<byte> s, int at) => BinaryPrimitives.ReadUInt16BigEndian(s[at..]);
    internal static int I16(ReadOnlySpan<byte> s, int at) => BinaryPrimitives.ReadInt16BigEndian(s[at..]);
}

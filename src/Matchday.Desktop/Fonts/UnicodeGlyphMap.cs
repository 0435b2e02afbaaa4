/*
 * Parse picks one format 4 subtable from the font's cmap and the constructor unpacks its segment
 * arrays once; GlyphOf then finds a character's segment by binary search. The raw subtable is kept
 * too, because some segments point into glyph data that follows the arrays.
 */
using static Matchday.Desktop.Fonts.TrueTypeFace;

namespace Matchday.Desktop.Fonts;

/// <summary>The Basic Multilingual Plane subtable (format 4) of a font's cmap: character → glyph index.</summary>
internal sealed class UnicodeGlyphMap
{
    private const int WindowsPlatform = 3, WindowsUnicodeBmp = 1, UnicodePlatform = 0, Format4 = 4;

    private readonly ushort[] _endCodes, _startCodes, _idRangeOffsets;
    private readonly short[] _idDeltas;
    private readonly byte[] _subtable;
    private readonly int _idRangeOffsetsAt;

    private UnicodeGlyphMap(ReadOnlySpan<byte> subtable)
    {
        _subtable = subtable.ToArray();
        int segments = U16(subtable, 6) / 2;
        _endCodes = new ushort[segments];
        _startCodes = new ushort[segments];
        _idDeltas = new short[segments];
        _idRangeOffsets = new ushort[segments];
        // The arrays start after 14 header bytes, and the extra 2 skips a padding word after the
        // end codes. With 3 segments they begin at 14, 22, 28 and 34.
        int ends = 14, starts = ends + 2 * segments + 2, deltas = starts + 2 * segments;
        _idRangeOffsetsAt = deltas + 2 * segments;
        for (var i = 0; i < segments; i++)
        {
            _endCodes[i] = (ushort)U16(subtable, ends + 2 * i);
            _startCodes[i] = (ushort)U16(subtable, starts + 2 * i);
            _idDeltas[i] = (short)I16(subtable, deltas + 2 * i);
            _idRangeOffsets[i] = (ushort)U16(subtable, _idRangeOffsetsAt + 2 * i);
        }
    }

    public static UnicodeGlyphMap Parse(ReadOnlySpan<byte> cmap)
    {
        int count = U16(cmap, 2);
        int? chosen = null;
        for (var i = 0; i < count; i++)
        {
            int platform = U16(cmap, 4 + 8 * i), encoding = U16(cmap, 6 + 8 * i);
            var offset = (int)System.Buffers.Binary.BinaryPrimitives.ReadUInt32BigEndian(cmap[(8 + 8 * i)..]);
            if (offset + 4 > cmap.Length || U16(cmap, offset) != Format4) continue;
            // The Windows subtable wins wherever it is listed; otherwise the first one of the
            // Unicode platform is used.
            if (platform == WindowsPlatform && encoding == WindowsUnicodeBmp) { chosen = offset; break; }
            if (platform == UnicodePlatform) chosen ??= offset;
        }
        if (chosen is not { } at) throw new InvalidDataException("Font has no Unicode cmap of format 4.");
        int length = U16(cmap, at + 2);
        return new UnicodeGlyphMap(cmap.Slice(at, Math.Min(length, cmap.Length - at)));
    }

    /// <summary>Glyph index of <paramref name="c"/>, 0 (the missing glyph) when the font lacks it.</summary>
    public int GlyphOf(char c)
    {
        var segment = Array.BinarySearch(_endCodes, c);
        // On a miss the complement is the index of the first end code above the character, the
        // only segment that can hold it. This relies on the end codes being in ascending order.
        if (segment < 0) segment = ~segment;
        if (segment >= _endCodes.Length || c < _startCodes[segment]) return 0;
        if (_idRangeOffsets[segment] == 0) return (c + _idDeltas[segment]) & 0xFFFF;
        // The range offset counts bytes from its own place in the table. For segment 1 with the
        // array at 34, an offset of 4 and a character 2 past the start, that is 34 + 2 + 4 + 4 =
        // 44.
        var at = _idRangeOffsetsAt + 2 * segment + _idRangeOffsets[segment] + 2 * (c - _startCodes[segment]);
        if (at + 2 > _subtable.Length) return 0;
        var glyph = U16(_subtable, at);
        return glyph == 0 ? 0 : (glyph + _idDeltas[segment]) & 0xFFFF;
    }
}

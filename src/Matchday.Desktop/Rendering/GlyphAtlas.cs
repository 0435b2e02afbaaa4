using Matchday.Desktop.Fonts;
using Raylib_cs;

namespace Matchday.Desktop.Rendering;

/// <summary>
/// One font style rasterised at one pixel height into a texture, with each covered character's
/// source rectangle and offset. Glyphs are drawn at their native size, so text is crisp.
/// </summary>
internal sealed unsafe class GlyphAtlas : IDisposable
{
    private readonly Font _font;
    private readonly Dictionary<char, int> _index = new();
    private readonly Rectangle[] _sources;
    private readonly System.Numerics.Vector2[] _offsets;

    public GlyphAtlas(byte[] fontFile, int pixelHeight)
    {
        var characters = GlyphCoverage.Characters;
        var codepoints = characters.Select(c => (int)c).ToArray();
        _font = Raylib.LoadFontFromMemory(".ttf", fontFile, pixelHeight, codepoints, codepoints.Length);
        Raylib.SetTextureFilter(_font.Texture, TextureFilter.Bilinear);
        var count = Math.Min(_font.GlyphCount, characters.Count);
        _sources = new Rectangle[count];
        _offsets = new System.Numerics.Vector2[count];
        float padding = _font.GlyphPadding;
        for (var i = 0; i < count; i++)
        {
            var rec = _font.Recs[i];
            var glyph = _font.Glyphs[i];
            _index[(char)glyph.Value] = i;
            _sources[i] = new Rectangle(rec.X - padding, rec.Y - padding, rec.Width + 2 * padding, rec.Height + 2 * padding);
            _offsets[i] = new System.Numerics.Vector2(glyph.OffsetX - padding, glyph.OffsetY - padding);
        }
    }

    public Texture2D Texture => _font.Texture;

    /// <summary>
    /// Where <paramref name="c"/> comes from in <see cref="Texture"/> and where it goes with its pen position
    /// (top of the line) at whole pixel (x, y); false for a character the atlas lacks.
    /// </summary>
    public bool TryGetQuad(char c, float x, float y, out Rectangle source, out Rectangle destination)
    {
        if (!_index.TryGetValue(c, out var i))
        {
            source = destination = default;
            return false;
        }
        source = _sources[i];
        destination = new Rectangle(x + _offsets[i].X, y + _offsets[i].Y, source.Width, source.Height);
        return true;
    }

    public void Dispose() => Raylib.UnloadFont(_font);
}

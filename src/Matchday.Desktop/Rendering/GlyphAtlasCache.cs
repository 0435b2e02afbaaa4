using Matchday.Desktop.Fonts;
using Matchday.Toolkit.Rendering;

namespace Matchday.Desktop.Rendering;

/// <summary>Atlases made on first use for each (style, pixel height) and kept until the renderer closes.</summary>
internal sealed class GlyphAtlasCache : IDisposable
{
    private readonly Dictionary<(FontStyle, int), GlyphAtlas> _atlases = new();
    private readonly Dictionary<FontStyle, byte[]> _files = new();

    public GlyphAtlas Get(FontStyle style, int pixelHeight)
    {
        style = TrueTypeMetrics.Normalise(style);
        if (_atlases.TryGetValue((style, pixelHeight), out var atlas)) return atlas;
        if (!_files.TryGetValue(style, out var file)) _files[style] = file = File.ReadAllBytes(FontFiles.PathOf(style));
        atlas = new GlyphAtlas(file, pixelHeight);
        _atlases[(style, pixelHeight)] = atlas;
        return atlas;
    }

    /// <summary>Atlases are made for one render scale; after the scale changes they are made afresh.</summary>
    public void Clear()
    {
        foreach (var atlas in _atlases.Values) atlas.Dispose();
        _atlases.Clear();
    }

    public void Dispose() => Clear();
}

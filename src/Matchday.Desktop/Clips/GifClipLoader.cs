using Matchday.App.Platform;

namespace Matchday.Desktop.Clips;

/// <summary>Opens the app's clips (animated GIFs); relative paths are under the app's folder.</summary>
public sealed class GifClipLoader : IClipLoader
{
    public IClipPlayer? Load(string path)
    {
        var full = Path.IsPathRooted(path) ? path : Path.Combine(AppContext.BaseDirectory, path);
        var clip = GifClip.Load(full);
        return clip is null ? null : new GifClipPlayer(clip);
    }
}

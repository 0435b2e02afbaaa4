using Matchday.Toolkit.Rendering;

namespace Matchday.App.Platform;

/// <summary>Texture loader for runs without a window: no picture is ever loaded.</summary>
public sealed class NullTextureLoader : ITextureLoader
{
    public ITexture? Load(byte[] pngOrJpegBytes) => null;
}

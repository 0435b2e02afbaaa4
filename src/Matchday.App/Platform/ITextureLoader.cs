using Matchday.Toolkit.Rendering;

namespace Matchday.App.Platform;

/// <summary>Turns downloaded picture bytes into a texture the renderer can draw.</summary>
public interface ITextureLoader
{
    /// <summary>The texture of a PNG or JPEG image, or null when the bytes are not a picture.</summary>
    ITexture? Load(byte[] pngOrJpegBytes);
}

using Matchday.App.Platform;
using Matchday.Toolkit.Rendering;
using Raylib_cs;

namespace Matchday.Desktop.Rendering;

/// <summary>Decodes PNG and JPEG bytes into GPU textures.</summary>
public sealed class RaylibTextureLoader : ITextureLoader
{
    private static readonly byte[] PngSignature = { 0x89, (byte)'P', (byte)'N', (byte)'G' };
    private static readonly byte[] JpegSignature = { 0xFF, 0xD8, 0xFF };

    public ITexture? Load(byte[] pngOrJpegBytes)
    {
        var extension = FileType(pngOrJpegBytes);
        if (extension is null) return null;
        var image = Raylib.LoadImageFromMemory(extension, pngOrJpegBytes);
        if (!Raylib.IsImageValid(image)) return null;
        var texture = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);
        return Raylib.IsTextureValid(texture) ? new RaylibTexture(texture) : null;
    }

    /// <summary>The extension Raylib decodes the bytes by, from their signature; null for anything else.</summary>
    internal static string? FileType(ReadOnlySpan<byte> bytes) =>
        bytes.StartsWith(PngSignature) ? ".png" : bytes.StartsWith(JpegSignature) ? ".jpg" : null;
}

/*
 * Wraps a Raylib texture handle and owns it from then on: construction sets bilinear filtering,
 * and Dispose unloads the texture once, with a flag turning repeated calls into no-ops.
 */
using Matchday.Toolkit.Rendering;
using Raylib_cs;

namespace Matchday.Desktop.Rendering;

/// <summary>A picture on the GPU.</summary>
public sealed class RaylibTexture : ITexture, IDisposable
{
    private bool _disposed;

    public RaylibTexture(Texture2D handle)
    {
        Handle = handle;
        Raylib.SetTextureFilter(handle, TextureFilter.Bilinear);
    }

    public Texture2D Handle { get; }
    public int Width => Handle.Width;
    public int Height => Handle.Height;

    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        Raylib.UnloadTexture(Handle);
    }
}

using Matchday.App.Platform;

namespace Matchday.Desktop.Hosting;

/// <summary>The window is the screen: its size is the current resolution, and a new resolution sets the render target's size.</summary>
internal sealed class WindowRenderResolution(WindowBackend window) : IRenderResolution
{
    public (int Width, int Height) Current => window.WindowSize;

    public void SetRenderResolution(int width, int height) => window.Renderer.SetRenderResolution(width, height);
}

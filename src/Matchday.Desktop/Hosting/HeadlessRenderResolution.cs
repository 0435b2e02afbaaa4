using Matchday.App.Platform;

namespace Matchday.Desktop.Hosting;

/// <summary>
/// Without a window the screen is the window the run would have had. As in the window, choosing a
/// render resolution leaves the screen's size as it is; headless, nothing is rendered at any size.
/// </summary>
internal sealed class HeadlessRenderResolution(int width, int height) : IRenderResolution
{
    public (int Width, int Height) Current { get; } = (width, height);

    public void SetRenderResolution(int width, int height) { }
}

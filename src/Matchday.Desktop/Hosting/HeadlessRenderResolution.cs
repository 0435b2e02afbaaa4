using Matchday.App.Shell;

namespace Matchday.Desktop.Hosting;

/// <summary>Without a window the screen is the window the run would have had; nothing is rendered at any resolution.</summary>
internal sealed class HeadlessRenderResolution(int width, int height) : IRenderResolution
{
    public (int Width, int Height) Current { get; private set; } = (width, height);

    public void SetRenderResolution(int width, int height) => Current = (width, height);
}

namespace Matchday.App.Platform;

/// <summary>
/// The resolution the app renders at. On the desktop the window is the screen: setting it draws into
/// an off-screen target of that size which is scaled to the window; the monitor's mode never changes.
/// </summary>
public interface IRenderResolution
{
    void SetRenderResolution(int width, int height);

    /// <summary>The current resolution in pixels (the window's size on the desktop).</summary>
    (int Width, int Height) Current { get; }
}

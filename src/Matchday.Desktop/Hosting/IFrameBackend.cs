using Matchday.Toolkit;
using Matchday.Toolkit.Input;

namespace Matchday.Desktop.Hosting;

/// <summary>Where frames come from and go to: the window, or nothing at all when headless.</summary>
internal interface IFrameBackend : IDisposable
{
    bool HasWindow { get; }

    /// <summary>Seconds the frame about to run stands for.</summary>
    float FrameTime { get; }

    /// <summary>Replaces <paramref name="input"/>'s events with those since the last frame.</summary>
    void PollInput(InputFrame input);

    /// <summary>Draws the scene into the canvas.</summary>
    void Draw(Scene scene);

    /// <summary>Shows the drawn canvas; saves what was shown as PNG when <paramref name="screenshotPath"/> is given.</summary>
    void Present(string? screenshotPath);

    /// <summary>Waits until the next frame is due (the window keeps to the monitor's refresh rate; headless runs flat out).</summary>
    void WaitForNextFrame();
}

using Matchday.Toolkit;
using Matchday.Toolkit.Input;

namespace Matchday.Desktop.Hosting;

/// <summary>No window: a fixed frame time, no input besides the script's, nothing drawn.</summary>
internal sealed class HeadlessBackend : IFrameBackend
{
    public const float FixedFrameTime = 1f / 60;

    public bool HasWindow => false;
    public float FrameTime => FixedFrameTime;
    public void PollInput(InputFrame input) => input.ClearEvents();
    public void Draw(Scene scene) { }
    public void Present(string? screenshotPath) { }
    public void WaitForNextFrame() { }
    public void Dispose() { }
}

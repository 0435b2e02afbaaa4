using Matchday.Desktop.Fonts;
using Matchday.Desktop.Input;
using Matchday.Desktop.Rendering;
using Matchday.Toolkit;
using Matchday.Toolkit.Input;
using Raylib_cs;

namespace Matchday.Desktop.Hosting;

/// <summary>The native window: frames paced to the monitor's refresh, input from mouse and keyboard.</summary>
internal sealed class WindowBackend : IFrameBackend
{
    public const string Title = "Matchday";
    private const int FallbackRefreshRate = 60;
    private const int MinWindowWidth = 180, MinWindowHeight = 320;
    /// <summary>A frame that took longer (a stall, a dragged window) counts as this long, so animations do not jump.</summary>
    private const float LongestFrameTime = 0.1f;

    private readonly RaylibInputSource _input = new();
    private readonly double _frameSeconds;
    private double _lastFrameDue;
    private bool _closeWasRequested;

    public WindowBackend(int width, int height, TrueTypeMetrics metrics)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
        Raylib.InitWindow(width, height, Title);
        if (!Raylib.IsWindowReady()) throw new InvalidOperationException("The window could not be opened (is there a display?).");
        Raylib.SetExitKey(KeyboardKey.Null); // Escape is the back key, never a quit
        Raylib.SetWindowMinSize(MinWindowWidth, MinWindowHeight);
        var refresh = Raylib.GetMonitorRefreshRate(Raylib.GetCurrentMonitor());
        // The frame loop paces itself (WaitForNextFrame), so presenting a frame measures the swap alone.
        Raylib.SetTargetFPS(0);
        _frameSeconds = 1.0 / (refresh > 0 ? refresh : FallbackRefreshRate);
        _lastFrameDue = Raylib.GetTime();
        Renderer = new RaylibRenderer(metrics);
        Clipboard = new RaylibClipboard();
    }

    public RaylibRenderer Renderer { get; }
    public IClipboard Clipboard { get; }
    public bool HasWindow => true;
    public float FrameTime => Math.Min(Raylib.GetFrameTime(), LongestFrameTime);
    public (int Width, int Height) WindowSize => (Raylib.GetScreenWidth(), Raylib.GetScreenHeight());

    public void PollInput(InputFrame input)
    {
        _input.Poll(input, Renderer.WindowToCanvas);
        // One request per press of the close button, however the platform reports it.
        var close = input.CloseRequested;
        input.CloseRequested = close && !_closeWasRequested;
        _closeWasRequested = close;
    }

    public void Draw(Scene scene)
    {
        var (width, height) = WindowSize;
        Renderer.BeginFrame(width, height);
        scene.Draw(Renderer);
        Renderer.EndCanvas();
    }

    public void Present(string? screenshotPath) => Renderer.Present(screenshotPath);

    public void WaitForNextFrame()
    {
        var now = Raylib.GetTime();
        var due = _lastFrameDue + _frameSeconds;
        if (now < due) Raylib.WaitTime(due - now);
        // After a long frame the next one is due a whole frame later, not at once to catch up.
        _lastFrameDue = Math.Max(due, now);
    }

    public void Dispose()
    {
        Renderer.Dispose();
        Raylib.CloseWindow();
    }
}

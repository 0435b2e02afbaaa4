using Matchday.App.Platform;
using Matchday.Desktop.Fonts;
using Matchday.App.Screen;
using Matchday.Toolkit;
using Matchday.Toolkit.Input;

namespace Matchday.Bench;

/// <summary>
/// The app's whole screen set on a headless scene over a data folder, measuring text with the bundled fonts as the
/// app does, run a frame at a time as the app runs it.
/// </summary>
internal sealed class HeadlessScreenSet : IDisposable
{
    private const float FrameTime = 1f / 60f;

    /// <param name="stderr">Where the debug log's copy for standard error goes; the process's standard error when null.</param>
    public HeadlessScreenSet(string dataFolder, TextWriter? stderr = null)
    {
        Services = AppServices.CreateDefault(new AppSettings { DataDir = dataFolder, Headless = true }, new DataFolder(dataFolder), new MemoryClipboard(), stderr: stderr);
        Scene = new Scene(TrueTypeMetrics.LoadBundled());
        Layout = ScreenSet.Build(Scene, Services);
    }

    public AppServices Services { get; }
    public Scene Scene { get; }
    public ScreenLayout Layout { get; }

    /// <summary>One frame with its end-of-frame steps (the scroll resets wait for them).</summary>
    public void Frame() => Frame(new InputFrame());

    /// <summary>One frame with the given input (a held or moving pointer).</summary>
    public void Frame(InputFrame input)
    {
        Scene.Frame(input, FrameTime);
        Scene.EndFrame();
    }

    public void Dispose() => Services.Dispose();
}

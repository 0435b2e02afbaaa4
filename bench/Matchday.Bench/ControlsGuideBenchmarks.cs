using BenchmarkDotNet.Attributes;
using Matchday.App.Features.ControlsGuide;
using Matchday.App.Features.Menu;
using Matchday.App.Screen;
using Matchday.Toolkit;

namespace Matchday.Bench;

/// <summary>
/// Opening the control-detail overlay on the whole screen set, headless, as a press does it: the copies of the
/// button's parts, the picture, the clip set up and started, a fresh figure with its playback graph, and the first
/// frame laid out. Baseline: a frame of the same guide page with nothing opened. Each open is followed, outside the
/// measurement, by the close and the frames of its delayed clean-up and fades, so every open starts from the same
/// closed state. Headless runs have no window, so pictures and clips are the app's stand-ins: the decode of a
/// clip, done once per clip and then kept, is not part of the figure.
/// </summary>
[BenchmarkReport]
[InvocationCount(1)]
[IterationCount(60)]
[WarmupCount(10)]
public class ControlsGuideBenchmarks
{
    private const string Move = "Flip Flap";
    private const int CleanUpFrames = 150;

    private string folder = "";
    private HeadlessScreenSet app = null!;
    private Controller controller = null!;
    private FocusedScreen focused = null!;
    private Element move = null!;

    [GlobalSetup]
    public void SetUp()
    {
        folder = Directory.CreateTempSubdirectory("guide-bench-").FullName;
        app = new HeadlessScreenSet(folder, stderr: TextWriter.Null);
        controller = app.Layout.Controller;
        focused = controller.Element.GetComponent<FocusedScreen>()!;
        app.Frame();
        var skills = app.Scene.Root.Find(SlideOutPanelScript.PanelName)!.Find("Skills")!;
        skills.GetComponent<CatergoryButtonScript>()!.CategoryButtonClicked();
        for (int i = 0; i < 60; i++) app.Frame();
        move = app.Scene.Root.Find(ControlsGuidePageBuilder.EntryTemplatesName)!.Find(Move)!;
        var data = move.GetComponent<ControlButtonScript>()!;
        if (data.image == null || data.video == null || data.animClip?.Clip == null)
            throw new InvalidOperationException($"{Move} lacks its picture, clip or animation.");
        OpenMoveWithPictureClipAndAnimation();
        CloseAndSettle();
    }

    [GlobalCleanup]
    public void CleanUp()
    {
        app.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    [Benchmark(Baseline = true)]
    public void GuidePageFrame() => app.Frame();

    [Benchmark]
    public void OpenMoveWithPictureClipAndAnimation()
    {
        controller.selectedElement = move;
        move.GetComponent<Button>()!.OnClick.Invoke();
        app.Frame();
    }

    [IterationCleanup(Target = nameof(OpenMoveWithPictureClipAndAnimation))]
    public void CloseAndSettle()
    {
        if (controller.focusedScreen!.ActiveSelf) focused.CloseFocusScreen();
        for (int i = 0; i < CleanUpFrames; i++) app.Frame();
        if (controller.focusedScreen.ActiveSelf) throw new InvalidOperationException("The overlay did not close.");
    }
}

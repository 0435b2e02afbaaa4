using BenchmarkDotNet.Attributes;
using Matchday.App.Features.ControlsGuide;
using Matchday.Data;
using Matchday.Desktop.Fonts;
using Matchday.Toolkit;
using Matchday.Toolkit.Input;

namespace Matchday.Bench;

/// <summary>
/// The controls figure on a headless scene, one 1/60 s frame per call (update, layout): standing still
/// (its graph stopped, the baseline) against playing the longest skill clip, which loops, so every
/// iteration samples the same kind of poses and the figure never drifts.
/// </summary>
[BenchmarkReport]
public class FigureAnimationBenchmarks
{
    private const float FrameTime = 1f / 60;
    private const string Clip = "marseille-turn";

    private readonly InputFrame input = new();
    private Scene still = null!;
    private Scene playing = null!;

    [GlobalSetup]
    public void SetUp()
    {
        var clip = AnimationClipLoader.Load(Path.Combine(ControlsGuideDocument.DefaultFolder, "animations", Clip + AnimationClipLoader.FileExtension));
        still = FigureScene(clip, play: false);
        playing = FigureScene(clip, play: true);
    }

    [Benchmark(Baseline = true)]
    public void StillFrame() => still.Frame(input, FrameTime);

    [Benchmark]
    public void PlayingFrame() => playing.Frame(input, FrameTime);

    private static Scene FigureScene(AnimationClip clip, bool play)
    {
        var scene = new Scene(TrueTypeMetrics.LoadBundled());
        var host = new Element("controlsAnimObject");
        host.SetRect(40, 600, 1000, 620);
        host.SetParent(scene.Root);
        ControlsFigure.Build(host);
        var graph = PlaybackGraph.Create();
        var node = graph.CreateClipNode(clip);
        graph.CreateAnimationOutput("Animation", host.AddComponent<Animator>()).SetSourcePlayable(node);
        if (play) graph.Play();
        scene.Frame(new InputFrame(), FrameTime);
        return scene;
    }
}

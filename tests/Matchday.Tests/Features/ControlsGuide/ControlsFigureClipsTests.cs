/*
 * Checks the guide's animation clips against the figure that ControlsFigure builds. The tests make
 * sure that each animation named by the guide has a file, that every track path leads to a part of
 * the figure, and that playing a clip moves it. Clip files are found by listing the folder, so a
 * new clip is tested without any change here.
 */
using System.Numerics;
using Matchday.App.Features.ControlsGuide;
using Matchday.Data;
using Matchday.Tests.Toolkit;
using Matchday.Toolkit;

namespace Matchday.Tests.Features.ControlsGuide;

/// <summary>The shipped animation clips against the figure they move.</summary>
public class ControlsFigureClipsTests
{
    /// <summary>
    /// The clips are read from the content folder beside the test assembly, so they must be copied
    /// to the build output.
    /// </summary>
    private static readonly string ClipFolder = Path.Combine(AppContext.BaseDirectory, "content", "guide", "animations");

    /// <summary>
    /// Sorted, because the order in which a folder is listed is not guaranteed.
    /// </summary>
    public static TheoryData<string> ClipNames() =>
        new(Directory.EnumerateFiles(ClipFolder, "*.json").Select(Path.GetFileNameWithoutExtension).Order()!);

    private static (TestScene Scene, Element Host, Animator Animator) Figure()
    {
        var scene = new TestScene();
        var host = scene.Add("controlsAnimObject", 0, 0, 780, 480);
        ControlsFigure.Build(host);
        var animator = host.AddComponent<Animator>();
        scene.Frame();
        return (scene, host, animator);
    }

    [Fact]
    public void Every_animation_the_guide_names_has_a_clip()
    {
        var guide = ControlsGuideDocument.Load(ControlsGuideDocument.DefaultFolder);
        var missing = guide.Controls.Where(c => c.AnimationPath != null)
            .Where(c => !File.Exists(Path.Combine(ControlsGuideDocument.DefaultFolder, c.AnimationPath!)))
            .Select(c => $"{c.Id}: {c.Animation}");
        Assert.Empty(missing);
    }

    [Theory]
    [MemberData(nameof(ClipNames))]
    public void Every_track_of_a_clip_moves_a_part_of_the_figure(string name)
    {
        var clip = AnimationClipLoader.Load(Path.Combine(ClipFolder, name + ".json"));
        var (_, host, _) = Figure();
        // Walks a track path from the host one name at a time, so "A/B" means B found under A.
        // Once a part is missing the null carries through to the end, and the whole path is
        // reported once.
        var missing = clip.Tracks.Select(t => t.Path)
            .Where(path => path.Split('/').Aggregate<string, Element?>(host, (at, part) => at?.Find(part)) == null)
            .Distinct();
        Assert.Empty(missing);
        Assert.True(clip.Loop, "a move's clip loops while the overlay is open");
    }

    [Theory]
    [MemberData(nameof(ClipNames))]
    public void Playing_a_clip_moves_the_figure_and_stopping_at_zero_puts_it_back(string name)
    {
        var clip = AnimationClipLoader.Load(Path.Combine(ClipFolder, name + ".json"));
        var (scene, host, animator) = Figure();
        var ball = host.Find(ControlsFigure.Ball)!;
        var player = host.Find(ControlsFigure.Player)!;
        var graph = PlaybackGraph.Create();
        var node = graph.CreateClipNode(clip);
        graph.CreateAnimationOutput("Animation", animator).SetSourcePlayable(node);
        graph.Play();
        scene.Frame();
        // The pose after the first played frame is the reference that later frames are compared
        // with.
        var first = (ball.AnchoredPosition, player.AnchoredPosition, player.Rotation);

        var moved = false;
        // Stops about two frames short of the clip's length, so the samples stay within the first
        // pass of a looping clip.
        for (var i = 0; i < clip.Length / TestScene.FrameTime - 2; i++)
        {
            scene.Frame();
            moved |= (ball.AnchoredPosition, player.AnchoredPosition, player.Rotation) != first;
        }
        Assert.True(moved, $"{name} moves neither the ball nor the player");

        // The time is set back before the graph stops, and no frame runs afterwards, so these two
        // calls alone must return the ball to its place.
        node.SetTime(0);
        graph.Stop();
        // First throws when there is no position track for the ball, so each clip must have one.
        var ballAtStart = clip.Tracks.First(t => t.Path == ControlsFigure.Ball && t.Property == AnimatedProperty.Position).Sample(0);
        Assert.Equal(new Vector2(ballAtStart.X, ballAtStart.Y), ball.AnchoredPosition);
        Assert.Empty(scene.Errors);
    }
}

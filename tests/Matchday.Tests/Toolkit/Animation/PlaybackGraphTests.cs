/*
 * Drives animation playback through a small element tree: a graph holds a clip node, an output
 * ties that node to an Animator, and scene frames move the time on. The tests read the node's time
 * and the resulting pose of the arm and the ball. They also cover stopping, seeking, destroying,
 * sharing a node between outputs and copying an animated element. Frames count as 1/60 second.
 */
using System.Numerics;
using Matchday.Toolkit;

namespace Matchday.Tests.Toolkit.Animation;

public class PlaybackGraphTests
{
    private readonly TestScene scene = new();
    private readonly Element figure;
    private readonly Element arm;
    private readonly Element ball;
    private readonly Animator animator;

    // Over one second the arm turns 0 → 60 degrees, the ball moves 0 → 120 along x and shows from 0.5 s.
    private readonly AnimationClip clip = new("swing", 1f, loop: true,
    [
        new AnimationTrack("Body/Arm", AnimatedProperty.Rotation, [new(0, Vector4.Zero), new(1, new Vector4(60, 0, 0, 0))]),
        new AnimationTrack("Ball", AnimatedProperty.Position, [new(0, Vector4.Zero), new(1, new Vector4(120, 0, 0, 0))]),
        new AnimationTrack("Ball", AnimatedProperty.Shown, [new(0, Vector4.Zero), new(0.5f, Vector4.UnitX)]),
        new AnimationTrack("Missing", AnimatedProperty.Rotation, [new(0, Vector4.One)]),
    ]);

    /// <summary>
    /// Track paths are relative to the Animator's element, so the arm has to sit under Body and the
    /// ball directly under the figure. No element is named Missing, which leaves that track without
    /// a target.
    /// </summary>
    public PlaybackGraphTests()
    {
        figure = scene.Add("Figure", 0, 0, 400, 400);
        var body = scene.Add("Body", 0, 0, 100, 100, figure);
        arm = scene.Add("Arm", 0, 0, 20, 80, body);
        ball = scene.Add("Ball", 0, 0, 30, 30, figure);
        animator = figure.AddComponent<Animator>();
        scene.Frame();
    }

    /// <summary>
    /// Wires up a running graph: output on the animator, clip node, node as the output's source,
    /// then Play. Time stands at 0 on return, as no frame has run yet.
    /// </summary>
    private (PlaybackGraph Graph, ClipNode Node) Started()
    {
        var graph = PlaybackGraph.Create();
        var output = graph.CreateAnimationOutput("Animation", animator);
        var node = graph.CreateClipNode(clip);
        output.SetSourcePlayable(node);
        graph.Play();
        return (graph, node);
    }

    [Fact]
    public void Playing_graph_advances_on_game_time_and_poses_the_elements()
    {
        var (_, node) = Started();
        scene.Frames(15); // 0.25 s
        Assert.Equal(0.25, node.Time, 4);
        // A quarter of the 60 degree turn and of the 120 unit move; the ball's shown key at 0.5 s
        // is not reached yet.
        Assert.Equal(15f, arm.Rotation, 2);
        Assert.Equal(30f, ball.AnchoredPosition.X, 2);
        Assert.False(ball.ActiveSelf);
        scene.Frames(30); // 0.75 s
        Assert.True(ball.ActiveSelf);
        Assert.Equal(45f, arm.Rotation, 2);
        // The track without a matching element must be passed over without reporting an error.
        Assert.Empty(scene.Errors);
    }

    [Fact]
    public void A_looping_clip_starts_over_after_its_length()
    {
        var (_, node) = Started();
        scene.Frames(72); // 1.2 s
        // Local time wraps, 1.2 - 1 = 0.2, and the arm follows it: 0.2 · 60 = 12 degrees.
        Assert.Equal(0.2f, node.LocalTime, 3);
        Assert.Equal(12f, arm.Rotation, 2);
    }

    [Fact]
    public void Stop_halts_time_and_keeps_the_pose()
    {
        var (graph, node) = Started();
        scene.Frames(30);
        graph.Stop();
        // Read after Stop, so the later comparison shows that further frames leave the pose alone.
        var rotation = arm.Rotation;
        scene.Frames(30);
        Assert.False(graph.IsPlaying);
        Assert.Equal(0.5, node.Time, 4);
        Assert.Equal(rotation, arm.Rotation);
    }

    [Fact]
    public void Set_time_poses_at_once_even_when_stopped()
    {
        var (graph, node) = Started();
        // 48 frames reach 0.8 s, with the arm turned and the ball visible, so each value checked
        // below has to be reset by the seek.
        scene.Frames(48);
        node.SetTime(0);
        graph.Stop();
        // No frame has run since SetTime, so the pose must have been applied by the call itself.
        Assert.Equal(0f, arm.Rotation);
        Assert.Equal(Vector2.Zero, ball.AnchoredPosition);
        Assert.False(ball.ActiveSelf);
        scene.Frames(10);
        Assert.Equal(0f, arm.Rotation);

        // The graph is stopped here, yet seeking still poses: half of 60 degrees.
        node.SetTime(0.5);
        Assert.Equal(30f, arm.Rotation, 2);

        // NaN and negative times both land on 0. Letting NaN through would spoil the rotation and
        // every later time sum.
        node.SetTime(double.NaN);
        Assert.Equal(0f, arm.Rotation);
        node.SetTime(-3);
        Assert.Equal(0, node.Time);
    }

    [Fact]
    public void Destroy_detaches_the_output_and_invalidates_everything()
    {
        var (graph, node) = Started();
        scene.Frames(6);
        graph.Destroy();
        Assert.False(graph.IsValid);
        Assert.Empty(animator.Outputs);
        // The arm keeps the pose it had when the graph went away; it is not put back to its rest
        // position.
        var rotation = arm.Rotation;
        scene.Frames(10);
        Assert.Equal(rotation, arm.Rotation);

        // A destroyed graph refuses further use, a second Destroy included, and so do its nodes.
        Assert.Throws<InvalidOperationException>(() => graph.Destroy());
        Assert.Throws<InvalidOperationException>(() => graph.Play());
        Assert.Throws<InvalidOperationException>(() => node.SetTime(0));
    }

    [Fact]
    public void An_inactive_animator_does_not_advance_its_graph()
    {
        var (_, node) = Started();
        // Frames still run for the scene, but the graph is advanced through its animator, which
        // now gets no updates.
        figure.SetActive(false);
        scene.Frames(20);
        Assert.Equal(0, node.Time);
    }

    [Fact]
    public void Two_outputs_of_one_graph_advance_it_once_a_frame()
    {
        var other = scene.Add("Other", 0, 0, 10, 10).AddComponent<Animator>();
        var graph = PlaybackGraph.Create();
        var node = graph.CreateClipNode(clip);
        graph.CreateAnimationOutput("Animation", animator).SetSourcePlayable(node);
        graph.CreateAnimationOutput("Mirror", other).SetSourcePlayable(node);
        graph.Play();
        scene.Frames(6);
        // Six frames are 0.1 s. Advancing once per output would give 0.2.
        Assert.Equal(0.1, node.Time, 4);
    }

    [Fact]
    public void A_copied_animator_starts_without_the_template_outputs()
    {
        // Gives the template's animator an output, so that the copy has something it must not
        // inherit.
        Started();
        var copy = Element.Instantiate(figure, scene.Root);
        Assert.Empty(copy.GetComponent<Animator>()!.Outputs);
        Assert.Single(animator.Outputs);
    }
}

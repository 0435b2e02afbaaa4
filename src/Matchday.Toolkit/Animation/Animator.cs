namespace Matchday.Toolkit;

/// <summary>
/// Makes its element and the elements below it animatable: the animation outputs of playback graphs
/// attach here, and while the element is active each frame advances their graphs and applies the pose.
/// </summary>
public sealed class Animator : Component
{
    [NotCopied] private readonly List<AnimationOutput> outputs = new();

    /// <summary>The outputs attached now (those of graphs not yet destroyed).</summary>
    public IReadOnlyList<AnimationOutput> Outputs => outputs;

    public override void Update()
    {
        // Posing never attaches or detaches an output, so the list stays as it is during the loop.
        for (var i = 0; i < outputs.Count; i++) outputs[i].Evaluate(Scene.FrameCount, Scene.DeltaTime);
    }

    internal void Attach(AnimationOutput output) => outputs.Add(output);

    internal void Detach(AnimationOutput output) => outputs.Remove(output);
}

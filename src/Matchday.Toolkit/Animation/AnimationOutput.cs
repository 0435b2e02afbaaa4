namespace Matchday.Toolkit;

/// <summary>Where a playback graph's pose lands: the elements of one animator, fed by one clip node.</summary>
public sealed class AnimationOutput
{
    private readonly PlaybackGraph graph;
    private ClipNode? source;
    private ClipBinding? binding;

    internal AnimationOutput(PlaybackGraph graph, string name, Animator animator)
    {
        this.graph = graph;
        Name = name;
        Animator = animator;
    }

    public string Name { get; }
    public Animator Animator { get; }
    public PlaybackGraph Graph => graph;

    public ClipNode? Source
    {
        get
        {
            graph.EnsureValid();
            return source;
        }
    }

    public void SetSourcePlayable(ClipNode node)
    {
        graph.EnsureValid();
        if (source != null) source.Changed -= Pose;
        source = node;
        binding = null;
        node.Changed += Pose;
    }

    /// <summary>Advances the graph for this frame and poses the animator's elements.</summary>
    internal void Evaluate(int frame, float deltaTime)
    {
        graph.AdvanceOnce(frame, deltaTime);
        if (graph.IsPlaying) Pose();
    }

    internal void Detach()
    {
        if (source != null) source.Changed -= Pose;
        Animator.Detach(this);
    }

    private void Pose()
    {
        if (source == null || Animator.IsDestroyed) return;
        binding ??= new ClipBinding(source.Clip, Animator.Element);
        binding.Apply(source.LocalTime);
    }
}

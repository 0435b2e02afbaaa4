namespace Matchday.Toolkit;

/// <summary>
/// Plays clip nodes into animation outputs on game time: while the graph plays, every frame advances
/// its nodes by the frame's time and poses the elements of each output's animator. A graph is made
/// with <see cref="Create"/>, started with <see cref="Play"/>, halted with <see cref="Stop"/> and
/// released with <see cref="Destroy"/>; after that every operation on it or its parts throws.
/// </summary>
public sealed class PlaybackGraph
{
    private readonly List<AnimationOutput> outputs = new();
    private readonly List<ClipNode> nodes = new();
    private int advancedFrame = -1;

    private PlaybackGraph(string name) => Name = name;

    public string Name { get; }
    public bool IsValid { get; private set; } = true;
    public bool IsPlaying { get; private set; }

    public static PlaybackGraph Create(string name = "") => new(name);

    /// <summary>An output named <paramref name="name"/> that poses the elements of <paramref name="animator"/>.</summary>
    public AnimationOutput CreateAnimationOutput(string name, Animator animator)
    {
        EnsureValid();
        var output = new AnimationOutput(this, name, animator);
        outputs.Add(output);
        animator.Attach(output);
        return output;
    }

    public ClipNode CreateClipNode(AnimationClip clip)
    {
        EnsureValid();
        var node = new ClipNode(this, clip);
        nodes.Add(node);
        return node;
    }

    public void Play()
    {
        EnsureValid();
        IsPlaying = true;
    }

    /// <summary>Halts time; the elements keep the pose they have.</summary>
    public void Stop()
    {
        EnsureValid();
        IsPlaying = false;
    }

    /// <summary>Detaches every output from its animator and invalidates the graph, its outputs and nodes.</summary>
    public void Destroy()
    {
        EnsureValid();
        IsPlaying = false;
        IsValid = false;
        foreach (var output in outputs) output.Detach();
        outputs.Clear();
        nodes.Clear();
    }

    internal void EnsureValid()
    {
        if (!IsValid) throw new InvalidOperationException($"The playback graph '{Name}' is destroyed.");
    }

    /// <summary>Moves the nodes on by <paramref name="deltaTime"/>, once per frame however many outputs ask.</summary>
    internal void AdvanceOnce(int frame, float deltaTime)
    {
        if (!IsPlaying || frame == advancedFrame) return;
        advancedFrame = frame;
        foreach (var node in nodes) node.Advance(deltaTime);
    }
}

namespace Matchday.Toolkit;

/// <summary>A clip at a playback time, the source of an animation output.</summary>
public sealed class ClipNode
{
    private readonly PlaybackGraph graph;
    private double time;

    internal ClipNode(PlaybackGraph graph, AnimationClip clip)
    {
        this.graph = graph;
        Clip = clip;
    }

    public AnimationClip Clip { get; }

    /// <summary>Seconds played since the start (a looping clip keeps counting past its length).</summary>
    public double Time
    {
        get
        {
            graph.EnsureValid();
            return time;
        }
    }

    /// <summary>The time within the clip that is shown now.</summary>
    public float LocalTime => Clip.LocalTime(Time);

    /// <summary>A clip that does not loop is done once its end is reached.</summary>
    public bool IsDone => !Clip.Loop && Time >= Clip.Length;

    /// <summary>Moves to <paramref name="seconds"/> (a time that is not a finite number counts as 0) and poses the outputs it feeds at once, playing or not.</summary>
    public void SetTime(double seconds)
    {
        graph.EnsureValid();
        time = double.IsFinite(seconds) ? Math.Max(0, seconds) : 0;
        Changed?.Invoke();
    }

    internal event Action? Changed;

    internal void Advance(float deltaTime) => time += deltaTime;
}

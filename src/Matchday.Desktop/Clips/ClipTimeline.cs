namespace Matchday.Desktop.Clips;

/// <summary>
/// Which frame of a clip is showing as time passes, and when the clip wraps from its last frame
/// back to its first (the loop point). A clip that does not loop stops on its last frame.
/// </summary>
public sealed class ClipTimeline
{
    private readonly float[] _delays;
    private float _intoFrame;

    public ClipTimeline(IReadOnlyList<float> delays)
    {
        if (delays.Count == 0) throw new ArgumentException("A clip needs at least one frame.", nameof(delays));
        _delays = delays.Select(d => d > 0 ? d : GifStructure.DefaultDelay).ToArray();
    }

    public int FrameCount => _delays.Length;
    public int Frame { get; private set; }
    public bool Looping { get; set; } = true;
    public bool Finished { get; private set; }
    public float Length => _delays.Sum();

    public void Rewind()
    {
        Frame = 0;
        _intoFrame = 0;
        Finished = false;
    }

    /// <summary>Moves time on by <paramref name="seconds"/>; returns how many times the clip reached its loop point.</summary>
    public int Advance(float seconds)
    {
        if (Finished || seconds <= 0) return 0;
        var loops = 0;
        _intoFrame += seconds;
        if (Looping && _intoFrame > Length) // skip whole passes at once after a long stall
        {
            var passes = (int)(_intoFrame / Length);
            if (passes > 1) { loops += passes - 1; _intoFrame -= (passes - 1) * Length; }
        }
        while (_intoFrame >= _delays[Frame])
        {
            _intoFrame -= _delays[Frame];
            if (Frame + 1 < _delays.Length) { Frame++; continue; }
            loops++;
            if (!Looping) { Finished = true; _intoFrame = 0; break; }
            Frame = 0;
        }
        return loops;
    }
}

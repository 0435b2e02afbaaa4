namespace Matchday.Toolkit;

/// <summary>
/// Keyframed tracks of element properties over <see cref="Length"/> seconds. A looping clip starts
/// over at its end; a clip that does not loop holds its last pose.
/// </summary>
public sealed class AnimationClip
{
    public AnimationClip(string name, float length, bool loop, IEnumerable<AnimationTrack> tracks)
    {
        if (!(length > 0)) throw new ArgumentOutOfRangeException(nameof(length), length, $"Clip '{name}' needs a length above 0.");
        Name = name;
        Length = length;
        Loop = loop;
        Tracks = tracks.ToArray();
    }

    public string Name { get; }
    public float Length { get; }
    public bool Loop { get; }
    public IReadOnlyList<AnimationTrack> Tracks { get; }

    /// <summary>The time within the clip that playback time <paramref name="time"/> shows.</summary>
    public float LocalTime(double time)
    {
        if (time <= 0) return 0;
        if (!Loop) return (float)Math.Min(time, Length);
        return (float)(time % Length);
    }
}

using Matchday.Toolkit.Rendering;

namespace Matchday.App.Platform;

/// <summary>Plays one video clip into a texture, frame by frame as the app's frame loop drives it.</summary>
public interface IClipPlayer : IDisposable
{
    /// <summary>The texture showing the current video frame; null before the first frame.</summary>
    ITexture? Texture { get; }

    bool IsPlaying { get; }

    /// <summary>When set, playback starts over at the end instead of stopping.</summary>
    bool IsLooping { get; set; }

    void Play();

    /// <summary>Stops and rewinds to the start.</summary>
    void Stop();

    /// <summary>Advances playback by <paramref name="dt"/> seconds.</summary>
    void Update(float dt);

    /// <summary>Raised each time playback reaches the end of the clip.</summary>
    event Action LoopPointReached;
}

/*
 * Update moves the clip's timeline on by the frame time, copies the frame it lands on into the
 * clip's one texture, then raises the loop events; Play and Stop set whether it runs and where it
 * resumes.
 */
using Matchday.App.Platform;
using Matchday.Toolkit.Rendering;

namespace Matchday.Desktop.Clips;

/// <summary>Plays a decoded GIF as the frame loop drives it; raises the loop point each time the clip ends.</summary>
public sealed class GifClipPlayer(GifClip clip) : IClipPlayer
{
    public ITexture? Texture => clip.Texture;
    public bool IsPlaying { get; private set; }

    public bool IsLooping
    {
        get => clip.Timeline.Looping;
        set => clip.Timeline.Looping = value;
    }

    public event Action? LoopPointReached;

    public void Play()
    {
        if (clip.Timeline.Finished) clip.Timeline.Rewind();
        IsPlaying = true;
    }

    public void Stop()
    {
        IsPlaying = false;
        clip.Timeline.Rewind();
        clip.Show(0);
    }

    public void Update(float dt)
    {
        if (!IsPlaying) return;
        var loops = clip.Timeline.Advance(dt);
        clip.Show(clip.Timeline.Frame);
        for (var i = 0; i < loops; i++) LoopPointReached?.Invoke();
        // Checked after the events, so a handler that calls Play on a finished clip has already
        // rewound it and playback goes on.
        if (clip.Timeline.Finished) IsPlaying = false;
    }

    public void Dispose()
    {
        IsPlaying = false;
        clip.Dispose();
    }
}

using Matchday.Toolkit.Rendering;

namespace Matchday.App.Platform;

/// <summary>
/// Clip loader for runs without a window: a clip file that exists gives a player that keeps the
/// playing state but shows no picture; a missing file gives null, as with real playback.
/// </summary>
public sealed class NullClipLoader : IClipLoader
{
    public IClipPlayer? Load(string path) => File.Exists(path) ? new SilentClipPlayer() : null;

    private sealed class SilentClipPlayer : IClipPlayer
    {
        public ITexture? Texture => null;
        public bool IsPlaying { get; private set; }
        public bool IsLooping { get; set; }

        public event Action LoopPointReached { add { } remove { } }

        public void Play() => IsPlaying = true;
        public void Stop() => IsPlaying = false;
        public void Update(float dt) { }
        public void Dispose() => IsPlaying = false;
    }
}

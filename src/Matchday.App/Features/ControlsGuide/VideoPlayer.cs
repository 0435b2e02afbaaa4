using Matchday.App.Platform;
using Matchday.Toolkit;
using Matchday.Toolkit.Rendering;

namespace Matchday.App.Features.ControlsGuide;

/// <summary>
/// Plays a clip into <see cref="targetImage"/> as the frame loop runs. It does not loop by itself: it raises
/// <see cref="LoopPointReached"/> at the clip's end, and a handler may start it again. Opened clips are kept
/// by path, so a clip shown again starts without decoding it a second time.
/// </summary>
public sealed class VideoPlayer : Component
{
    public IClipLoader? clipLoader;
    public RawImage? targetImage;

    [NotCopied] private string? clip;
    [NotCopied] private IClipPlayer? player;
    [NotCopied] private readonly Dictionary<string, IClipPlayer> opened = [];

    /// <summary>Raised with this player each time the clip reaches its end.</summary>
    public event Action<VideoPlayer>? LoopPointReached;

    /// <summary>The clip's path; setting another one (or null) stops the one playing.</summary>
    public string? Clip
    {
        get => clip;
        set
        {
            if (clip == value) return;
            Detach();
            clip = value;
        }
    }

    public bool IsPlaying => player?.IsPlaying == true;

    /// <exception cref="InvalidOperationException">No clip is set, or it cannot be opened.</exception>
    public void Play()
    {
        if (clip == null) throw new InvalidOperationException("No clip to play.");
        if (player == null)
        {
            if (!opened.TryGetValue(clip, out var found))
            {
                found = clipLoader?.Load(clip) ?? throw new InvalidOperationException($"The clip {clip} cannot be opened.");
                opened[clip] = found;
            }
            player = found;
            player.IsLooping = false;
            player.LoopPointReached += RaiseLoopPoint;
        }
        player.Play();
    }

    public void Stop() => player?.Stop();

    /// <summary>Lets go of the texture the clip played into.</summary>
    public void ReleaseTargetTexture()
    {
        if (targetImage != null) targetImage.Texture = null;
    }

    public override void Update()
    {
        if (player is not { IsPlaying: true }) return;
        player.Update(Scene.DeltaTime);
        if (targetImage != null) targetImage.Texture = player.Texture;
    }

    public override void OnDestroy()
    {
        Detach();
        foreach (var each in opened.Values) each.Dispose();
        opened.Clear();
    }

    private void Detach()
    {
        if (player == null) return;
        player.LoopPointReached -= RaiseLoopPoint;
        player.Stop();
        player = null;
    }

    private void RaiseLoopPoint() => LoopPointReached?.Invoke(this);
}

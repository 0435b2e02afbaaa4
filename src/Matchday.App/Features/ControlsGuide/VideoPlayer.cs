using Matchday.App.Platform;
using Matchday.Toolkit;
using Matchday.Toolkit.Rendering;

namespace Matchday.App.Features.ControlsGuide;

/// <summary>
/// Plays a clip into <see cref="targetImage"/> as the frame loop runs. It does not loop by itself: it raises
/// <see cref="LoopPointReached"/> at the clip's end, and a handler may start it again. The clips opened last are
/// kept by path, so one shown again soon starts without decoding it a second time; older ones are let go, as a
/// decoded clip holds all its frames.
/// </summary>
public sealed class VideoPlayer : Component
{
    public IClipLoader? clipLoader;
    public RawImage? targetImage;

    [NotCopied] private string? clip;
    [NotCopied] private IClipPlayer? player;
    public const int KeptClips = 4;

    [NotCopied] private readonly Dictionary<string, IClipPlayer> opened = [];
    [NotCopied] private readonly List<string> openedOrder = [];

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
            player = Open(clip);
            player.IsLooping = false;
            player.LoopPointReached += RaiseLoopPoint;
        }
        player.Play();
    }

    public void Stop() => player?.Stop();

    private IClipPlayer Open(string path)
    {
        if (!opened.TryGetValue(path, out var player))
            opened[path] = player = clipLoader?.Load(path) ?? throw new InvalidOperationException($"The clip {path} cannot be opened.");
        openedOrder.Remove(path);
        openedOrder.Add(path);
        while (openedOrder.Count > KeptClips)
        {
            opened.Remove(openedOrder[0], out var oldest);
            openedOrder.RemoveAt(0);
            oldest?.Dispose();
        }
        return player;
    }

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
        openedOrder.Clear();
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

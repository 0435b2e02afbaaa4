using Matchday.Toolkit;

namespace Matchday.App.Features.ControlsGuide;

/// <summary>
/// The animation clip of a control's move: a data file of keyframed curves for the guide's figure, read the
/// first time the move is shown. A file that is not a clip gives none, so the overlay hides the figure.
/// </summary>
public sealed class GuideAnimation(string name, string path)
{
    private AnimationClip? clip;
    private bool loaded;

    public string Name { get; } = name;
    public string Path { get; } = path;

    public AnimationClip? Clip
    {
        get
        {
            if (loaded) return clip;
            loaded = true;
            try
            {
                clip = AnimationClipLoader.Load(Path);
            }
            catch (Exception e) when (e is FormatException or IOException)
            {
                clip = null;
            }
            return clip;
        }
    }

    /// <summary>The clip <paramref name="name"/> at <paramref name="path"/>, or null when there is no such file.</summary>
    public static GuideAnimation? IfExists(string name, string path) => File.Exists(path) ? new GuideAnimation(name, path) : null;
}


namespace Matchday.App.Features.ControlsGuide;

/// <summary>The animation clip of a control's move: a data file of keyframed curves for the guide's figure.</summary>
public sealed class GuideAnimation(string name, string path)
{
    public string Name { get; } = name;
    public string Path { get; } = path;

    /// <summary>The clip of <paramref name="name"/> in <paramref name="folder"/>, or null when there is no such file.</summary>
    public static GuideAnimation? IfExists(string name, string path) => File.Exists(path) ? new GuideAnimation(name, path) : null;
}


namespace Matchday.Data;

/// <summary>
/// One control of the guide: its English label (the name of its button and its label's term), the term of
/// its description, its input sequence, the animation clip of the move, the player skills (skill flag
/// fields of the player record) it needs, and for a family the ids of the controls it opens in the
/// additional menu.
/// </summary>
public sealed record GuideControl
{
    public required string Id { get; init; }
    public required string Label { get; init; }
    public string LabelTerm { get; init; } = "";
    public string DescriptionTerm { get; init; } = "";
    public IReadOnlyList<InputStep> Inputs { get; init; } = [];
    public string? Animation { get; init; }
    public IReadOnlyList<string> Skills { get; init; } = [];
    public IReadOnlyList<string> Entries { get; init; } = [];

    public bool IsFamily => Entries.Count > 0;

    public string PadPicturePath => $"pads/{Id}.png";
    public string ClipPath => $"clips/{Id}.gif";
    public string? AnimationPath => Animation is { Length: > 0 } name ? $"animations/{name}.json" : null;
}

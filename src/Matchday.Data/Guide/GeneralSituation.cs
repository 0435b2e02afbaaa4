
namespace Matchday.Data;

/// <summary>A page of the general controls: a situation of play, its title term, and what each input does there.</summary>
public sealed record GeneralSituation
{
    public required string Situation { get; init; }
    public required string Title { get; init; }
    public IReadOnlyList<GeneralButton> Buttons { get; init; } = [];

    public string PadPicturePath => $"pads/general-{Situation}.png";

    /// <summary>The inputs the page names, each once, in list order.</summary>
    public IReadOnlyList<string> Inputs => Buttons.Select(b => b.Input).Distinct().ToList();
}

/// <summary>An input (button or stick) and the term of the action it has in a situation.</summary>
public sealed record GeneralButton(string Input, string Action);


namespace Matchday.Data;

/// <summary>A controls category: its menu button's English label and its one page, or its two halves.</summary>
public sealed record GuideCategory
{
    public required string Id { get; init; }
    public required string Label { get; init; }
    public IReadOnlyList<GuidePage> Pages { get; init; } = [];

    public bool IsTwoPart => Pages.Count == 2;
    public GuidePage InPossession => Pages[0];
    public GuidePage? OutOfPossession => IsTwoPart ? Pages[1] : null;
}

/// <summary>A page of a category: which half it is ("in" or "out" of possession), its name, and its controls' ids in order.</summary>
public sealed record GuidePage
{
    public const string InPossession = "in";
    public const string OutOfPossession = "out";

    public string Possession { get; init; } = InPossession;
    public required string Label { get; init; }
    public IReadOnlyList<string> Controls { get; init; } = [];
}

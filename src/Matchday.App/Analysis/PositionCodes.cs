namespace Matchday.App.Analysis;

/// <summary>The colour group of a position code.</summary>
public enum PositionGroup
{
    None,
    Goalkeeper,
    Defence,
    Midfield,
    Attack,
}

/// <summary>Position codes 0 ("GK") to 12 ("CF"); any other code has no label and no group.</summary>
public static class PositionCodes
{
    public const int Count = 13;

    private static readonly string[] Labels = ["GK", "CB", "LB", "RB", "DMF", "CMF", "LMF", "RMF", "AMF", "LWF", "RWF", "SS", "CF"];

    public static string Label(int code) => code >= 0 && code < Count ? Labels[code] : "";

    public static PositionGroup Group(int code) => code switch
    {
        0 => PositionGroup.Goalkeeper,
        >= 1 and <= 3 => PositionGroup.Defence,
        >= 4 and <= 8 => PositionGroup.Midfield,
        >= 9 and <= 12 => PositionGroup.Attack,
        _ => PositionGroup.None,
    };
}

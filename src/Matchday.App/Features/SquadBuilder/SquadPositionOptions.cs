namespace Matchday.App.Features.SquadBuilder;

/// <summary>The position labels a marker can be switched between, by the position its formation slot has.</summary>
public static class SquadPositionOptions
{
    /// <summary>Above this lengthwise starting coordinate a central midfielder counts as an advanced one.</summary>
    public const float AdvancedMidfieldFrom = 25;

    /// <summary>The options of a slot at <paramref name="position"/>; none for the goalkeeper and unknown labels.</summary>
    public static IReadOnlyList<string> For(string position, float lengthwiseStart) => position switch
    {
        "CF" => ["CF", "SS"],
        "SS" => ["SS", "CF"],
        "LWF" => ["LWF", "SS"],
        "RWF" => ["RWF", "SS"],
        "LMF" => ["LMF", "CMF"],
        "RMF" => ["RMF", "CMF"],
        "AMF" => ["AMF", "CMF"],
        "CMF" => ["CMF", lengthwiseStart > AdvancedMidfieldFrom ? "AMF" : "DMF"],
        "DMF" => ["DMF", "CMF"],
        "LB" => ["CB", "LB"],
        "RB" => ["CB", "RB"],
        "CB" => ["CB"],
        _ => [],
    };
}

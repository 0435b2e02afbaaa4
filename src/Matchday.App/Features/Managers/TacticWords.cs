namespace Matchday.App.Features.Managers;

/// <summary>
/// The localisation terms of the seven tactic settings, for a value of 0 and for any other value. The two area
/// settings use the same two terms the opposite way round: a non-zero attacking area is "Center", a non-zero
/// containment area "Wide".
/// </summary>
public static class TacticWords
{
    public static readonly TacticWord AttackingStyle = new("Possession Game", "Counter Attack");
    public static readonly TacticWord BuildUp = new("Short Pass", "Long Pass");
    public static readonly TacticWord AttackingArea = new("Center", "Wide");
    public static readonly TacticWord Positioning = new("Flexible", "Maintain Formation");
    public static readonly TacticWord DefensiveStyle = new("All Out Defence", "Frontline Pressure");
    public static readonly TacticWord ContainmentArea = new("Wide", "Center");
    public static readonly TacticWord Pressuring = new("Conservative", "Aggressive");
}

/// <summary>The term of one tactic setting for a value: <see cref="NonZero"/> for any value but 0.</summary>
public readonly record struct TacticWord(string NonZero, string Zero)
{
    public string For(int value) => value != 0 ? NonZero : Zero;

    /// <summary>The dropdown options after "Any": the word for value 0, then the word for value 1.</summary>
    public IEnumerable<string> Options => [Zero, NonZero];
}

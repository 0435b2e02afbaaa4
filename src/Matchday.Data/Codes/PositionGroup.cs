namespace Matchday.Data;

/// <summary>The colour group of a position code; <see cref="None"/> for codes outside 0–12.</summary>
public enum PositionGroup
{
    None,
    Goalkeeper,
    Defence,
    Midfield,
    Attack,
}

namespace Matchday.App.Features.Comparison;

/// <summary>The side of the comparison a player goes to.</summary>
public enum ComparisonSide
{
    One,
    Two,
}

/// <summary>
/// Which side the next added player fills: side one while it is empty (id 0), otherwise side two,
/// replacing whoever was there.
/// </summary>
public static class ComparisonSides
{
    public static ComparisonSide NextSide(int playerOneSearchId) =>
        playerOneSearchId != 0 ? ComparisonSide.Two : ComparisonSide.One;

    /// <summary>Differences are computed once both sides hold a player.</summary>
    public static bool BothFilled(int playerOneSearchId, int playerTwoSearchId) =>
        playerOneSearchId != 0 && playerTwoSearchId != 0;
}

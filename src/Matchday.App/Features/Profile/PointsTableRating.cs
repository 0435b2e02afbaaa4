namespace Matchday.App.Features.Profile;

/// <summary>The arithmetic of the points-table rating: weighted points blended with a rating looked up from the attribute average.</summary>
public static class PointsTableRating
{
    public const float WeightedBase = 88f;
    public const int TermCount = 19;
    public const int FirstTableAverage = 40;

    /// <summary>
    /// The profile rows (<see cref="ProfileRows"/> indices) each of the 19 terms reads; a term of several rows
    /// is their whole-number average: balance with physical contact, goalkeeping with coverage, and
    /// catching with clearing and reflexes.
    /// </summary>
    public static readonly IReadOnlyList<int[]> TermRows =
    [
        [0], [1], [2], [3], [4], [5], [6], [7], [8], [9], [10], [11], [12], [13],
        [14, 15], [16], [17, 21], [18, 19, 20], [22],
    ];

    /// <summary>The table rating of each rounded average from 40 to 99 (index = average − 40).</summary>
    public static readonly IReadOnlyList<int> RandomKeys = BuildRandomKeys();

    private static int[] BuildRandomKeys()
    {
        int[] middle = [56, 59, 62, 65, 67, 70, 73, 75, 77, 79, 82, 83, 85, 87, 89, 90, 92, 93, 94, 95];
        var keys = new List<int>();
        for (int i = 0; i < 22; i++) keys.Add(31 + i);
        keys.AddRange(middle);
        for (int i = 0; i < 18; i++) keys.Add(96 + i);
        return [.. keys];
    }

    /// <summary>⌊S / 100⌋ plus the offset.</summary>
    public static float WeightPoints(float weightedSum, float addToOverall) => MathF.Floor(weightedSum / 100f) + addToOverall;

    /// <summary>The average of the terms' plain sum, rounded to the nearest whole number.</summary>
    public static int PointsEval(int plainSum) => (int)MathF.Round(plainSum / (float)TermCount);

    /// <summary>The table rating of a rounded average, or null when the average has no entry.</summary>
    public static int? TableRating(int pointsEval)
    {
        int index = pointsEval - FirstTableAverage;
        return index >= 0 && index < RandomKeys.Count ? RandomKeys[index] : null;
    }

    /// <summary>0.4 × table rating + 0.6 × weighted points, rounded half up.</summary>
    public static float Overall(float pointsEvalFinal, float weightPoints) =>
        MathF.Floor((40f * pointsEvalFinal + 60f * weightPoints + 50f) / 100f);
}

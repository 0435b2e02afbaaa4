namespace Matchday.App.Features.Profile;

/// <summary>The group means of a player's attributes level by level, read from the level arrays.</summary>
public static class LevelProgression
{
    public const int FirstLevel = 1;

    /// <summary>
    /// The highest level every attribute array of every group reaches, capped at <paramref name="maxLevel"/>;
    /// below <see cref="FirstLevel"/> when the arrays hold no level to draw.
    /// </summary>
    public static int LastLevel(IReadOnlyList<int[]> potentials, int maxLevel)
    {
        var last = maxLevel;
        foreach (var group in AttributeGroups.All)
            foreach (var row in group.Rows)
                last = Math.Min(last, row < potentials.Count ? potentials[row].Length - 1 : -1);
        return last;
    }

    /// <summary>
    /// One series a group: the mean of its attributes at each level from <see cref="FirstLevel"/> to
    /// <see cref="LastLevel"/> (element 0 is level 1). Empty series when the arrays do not reach level 1.
    /// </summary>
    public static IReadOnlyList<float[]> GroupMeans(IReadOnlyList<int[]> potentials, int maxLevel)
    {
        var count = Math.Max(0, LastLevel(potentials, maxLevel) - FirstLevel + 1);
        return AttributeGroups.All.Select(group =>
        {
            var means = new float[count];
            for (var i = 0; i < count; i++)
            {
                var level = FirstLevel + i;
                means[i] = group.Mean(row => potentials[row][level]);
            }
            return means;
        }).ToList();
    }
}

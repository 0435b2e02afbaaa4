using Matchday.Data;
using Matchday.App.Features.Profile;

namespace Matchday.Tests.Features.Profile;

public class LevelProgressionTests
{
    /// <summary>23 arrays of levels 0..4: attribute k at level L is 40 + k + L × (k % 3).</summary>
    private static int[][] Potentials(int levels = 5, int attributes = ProfileRows.AttributeCount) =>
        Enumerable.Range(0, attributes).Select(k => Enumerable.Range(0, levels).Select(l => 40 + k + l * (k % 3)).ToArray()).ToArray();

    [Fact]
    public void Every_attribute_row_belongs_to_exactly_one_group()
    {
        var rows = AttributeGroups.All.SelectMany(g => g.Rows).Order().ToList();
        Assert.Equal(Enumerable.Range(0, ProfileRows.AttributeCount), rows);
    }

    [Fact]
    public void Group_means_run_from_level_one_to_the_highest_level()
    {
        var means = LevelProgression.GroupMeans(Potentials(), maxLevel: 4);

        Assert.Equal(AttributeGroups.All.Count, means.Count);
        Assert.All(means, series => Assert.Equal(4, series.Length));
        // Passing = rows 3 and 4: (43 + 0L + 44 + 1L) / 2
        Assert.Equal([44f, 44.5f, 45f, 45.5f], means[2]);
        // Shooting = rows 5, 6, 7, 11 at level 3: (45+6 + 46+0 + 47+3 + 51+6) / 4
        Assert.Equal(51f, means[3][2]);
    }

    [Theory]
    [InlineData(5, 23, 9, 4)] // the page's highest level lies past the arrays: they decide
    [InlineData(10, 23, 6, 6)] // the highest level decides
    [InlineData(10, 22, 9, -1)] // the stamina array is missing: nothing to draw
    [InlineData(1, 23, 9, 0)] // level 0 only
    public void The_last_level_is_the_one_every_group_reaches(int levels, int attributes, int maxLevel, int last)
    {
        var potentials = Potentials(levels, attributes);
        Assert.Equal(last, LevelProgression.LastLevel(potentials, maxLevel));
        Assert.All(LevelProgression.GroupMeans(potentials, maxLevel), s => Assert.Equal(Math.Max(0, last), s.Length));
    }
}

/*
 * Checks the rating formulas one by one, without a scene: average of the sum, table lookup,
 * weighted points and the final blend. RatingCalculatorTests runs the same steps chained together.
 */
using Matchday.App.Features.Profile;

using Matchday.Data;

namespace Matchday.Tests.Features.Profile;

public class RatingArithmeticTests
{
    /// <summary>
    /// The lowest average, 40, and the highest, 99, both have an entry; the ratings may pass 99.
    /// </summary>
    [Theory]
    [InlineData(40, 31)]
    [InlineData(61, 52)]
    [InlineData(62, 56)]
    [InlineData(70, 77)]
    [InlineData(75, 87)]
    [InlineData(81, 95)]
    [InlineData(82, 96)]
    [InlineData(99, 113)]
    public void Table_rating_of_an_average(int average, int rating) => Assert.Equal(rating, PointsTableRating.TableRating(average));

    [Theory]
    [InlineData(39)]
    [InlineData(100)]
    public void Average_outside_the_table_has_no_rating(int average) => Assert.Null(PointsTableRating.TableRating(average));

    /// <summary>
    /// The cases fit a divisor of 19: 1330 / 19 is 70, and 1300 / 19 is 68.4, giving 68.
    /// </summary>
    [Theory]
    [InlineData(1330, 70)]
    [InlineData(1300, 68)]
    [InlineData(760, 40)]
    [InlineData(750, 39)]
    public void Rounded_average_of_the_plain_sum(int sum, int average) => Assert.Equal(average, PointsTableRating.PointsEval(sum));

    /// <summary>
    /// The sum is divided by 100 and rounded down before the addition: 7999.9 gives 79, then -2
    /// makes 77.
    /// </summary>
    [Theory]
    [InlineData(8000f, 0f, 80f)]
    [InlineData(7999.9f, 0f, 79f)]
    [InlineData(8000f, 3f, 83f)]
    [InlineData(7999.9f, -2f, 77f)]
    public void Weighted_points_round_down(float sum, float add, float points) =>
        Assert.Equal(points, PointsTableRating.WeightPoints(sum, add));

    /// <summary>
    /// This is not the plain mean, which would be 106 for 113 and 99.
    /// </summary>
    [Theory]
    [InlineData(77f, 80f, 79f)]
    [InlineData(113f, 99f, 105f)]
    public void Overall_blends_table_and_points_without_a_cap(float table, float points, float overall) =>
        Assert.Equal(overall, PointsTableRating.Overall(table, points));

    /// <summary>
    /// Sixty entries cover the averages 40 to 99.
    /// </summary>
    [Fact]
    public void Table_has_sixty_ascending_entries()
    {
        Assert.Equal(60, PointsTableRating.RandomKeys.Count);
        Assert.Equal(PointsTableRating.RandomKeys.Order(), PointsTableRating.RandomKeys);
    }

    [Fact]
    public void Centre_forward_weights_add_up_to_one_hundred_percent()
    {
        float sum = 0f;
        foreach (float w in CentreForwardWeights.Weights) sum += w;
        Assert.Equal(ProfileRows.AttributeCount, CentreForwardWeights.Weights.Count);
        // The range allows for the error of adding floats.
        Assert.InRange(sum * 100f, 99.999f, 100.001f);
    }
}

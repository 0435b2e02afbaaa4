/*
 * Checks the comparison's plain rules without opening the app: how a difference is written and
 * classed, and which side the next player takes.
 */
using Matchday.App.Features.Comparison;

namespace Matchday.Tests.Features.Comparison;

public class ComparisonRuleTests
{
    [Theory]
    [InlineData(5, "+5", DifferenceSign.Higher)]
    [InlineData(-5, "-5", DifferenceSign.Lower)]
    [InlineData(0, "0", DifferenceSign.Same)]
    [InlineData(-12, "-12", DifferenceSign.Lower)]
    [InlineData(12, "+12", DifferenceSign.Higher)]
    public void Difference_text_and_sign(int difference, string text, DifferenceSign sign)
    {
        Assert.Equal(text, ComparisonDifference.Text(difference));
        Assert.Equal(sign, ComparisonDifference.Sign(difference));
    }

    [Theory]
    [InlineData(0, 0, ComparisonSide.One)]
    [InlineData(7, 0, ComparisonSide.Two)]
    [InlineData(7, 9, ComparisonSide.Two)]
    [InlineData(0, 9, ComparisonSide.One)]
    public void Next_player_goes_to_side_one_only_while_it_is_empty(int one, int two, ComparisonSide side)
    {
        // Only side one's id decides, so a filled side two is replaced. After the placement both
        // sides are filled unless both were empty before: (0, 0) becomes (5, 0), but (0, 9)
        // becomes (5, 9).
        Assert.Equal(side, ComparisonSides.NextSide(one));
        int newOne = side == ComparisonSide.One ? 5 : one;
        int newTwo = side == ComparisonSide.Two ? 5 : two;
        Assert.Equal(two != 0 || one != 0, ComparisonSides.BothFilled(newOne, newTwo));
    }
}

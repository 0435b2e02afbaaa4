/*
 * Exercises two rating components inside an opened analysis scene. OverallRatingCalculator sits on
 * the GameController and rates on the Space key or a direct CalculateOverall call;
 * OverallRatignCalculator, a different type with a nearly equal name, sits on the PlayerDbManager
 * and follows the loaded player frame by frame. The tests open a profile where attributes are
 * needed, advance frames by hand and read the components' public fields.
 */
using Matchday.App.Features.Profile;
using Matchday.Data;
using Matchday.Toolkit.Input;

namespace Matchday.Tests.Features.Profile;

public class RatingCalculatorTests
{
    private static Player AllSeventy() => new()
    {
        id = 5, name = "Even", attacking_prowess = 70, ball_control = 70, dribling = 70, low_pass = 70, lofted_pass = 70,
        finishing = 70, place_kicking = 70, swerve = 70, header = 70, def_prowess = 70, ball_winning = 70, kicking_power = 70,
        speed = 70, explosive_power = 70, balance = 70, physical_contact = 70, jump = 70, goalkeeping = 70, catching = 70,
        clearing = 70, reflexes = 70, coverage = 70, stamina = 70,
    };

    [Fact]
    public void Space_key_rates_the_shown_attributes()
    {
        using var app = AnalysisScene.Open(AllSeventy());
        app.OpenProfile(5);
        var calculator = app.Layout.GameController.GetComponent<OverallRatingCalculator>()!;
        calculator.addToOverall = 10f;
        app.Frame();
        // A frame without the key press must not rate anything.
        Assert.Equal(0f, calculator.overall);

        app.Test.Press(Key.Space);
        Assert.Equal(133000f, calculator.totalPoints);
        Assert.Equal(70f, calculator.pointsEval);
        Assert.Equal(77f, calculator.pointsEvalFinal);
        // The weighted average of equal attributes is 70, and addToOverall brings it to 80.
        // Blended with the table's 77 for an average of 70, that gives the 79 below.
        Assert.Equal(80f, calculator.weightPoints);
        Assert.Equal(79f, calculator.overall);
    }

    [Fact]
    public void A_term_that_is_not_a_number_stops_the_rating()
    {
        using var app = AnalysisScene.Open(AllSeventy());
        var calculator = app.Layout.GameController.GetComponent<OverallRatingCalculator>()!;
        // No profile has been opened, so the calculation stops at its first term and the total
        // stays 0.
        calculator.CalculateOverall();
        Assert.Equal(PointsTableRating.WeightedBase, calculator.weightPoints);
        Assert.Equal(0f, calculator.totalPoints);
    }

    [Fact]
    public void Average_below_the_table_leaves_the_overall()
    {
        using var app = AnalysisScene.Open(new Player { id = 6, name = "Low" });
        app.OpenProfile(6);
        var calculator = app.Layout.GameController.GetComponent<OverallRatingCalculator>()!;
        // A marker value: the attributes average 0, which the table does not cover, so the
        // calculation must leave it in place.
        calculator.overall = 12f;
        calculator.CalculateOverall();
        Assert.Equal(0f, calculator.pointsEval);
        Assert.Equal(0f, calculator.pointsEvalFinal);
        Assert.Equal(12f, calculator.overall);
    }

    [Fact]
    public void Weighted_sum_follows_the_last_loaded_player_with_the_previous_multiplier()
    {
        using var app = AnalysisScene.Open(AllSeventy());
        var rating = app.Layout.PlayerDbManager.GetComponent<OverallRatignCalculator>()!;
        Assert.InRange(rating.weight, 99.99f, 100.01f);
        app.OpenProfile(5);
        app.Frame();
        Assert.InRange(rating.overall, 69.99f, 70.01f);
        // The first frame still applies a multiplier of 1; the new one takes effect a frame later,
        // where 70 * 1.07 gives 74.9.
        Assert.InRange(rating.overallAfterMultiplier, 69.99f, 70.01f);
        app.Frame();
        Assert.InRange(rating.overallAfterMultiplier, 74.89f, 74.91f);
        // The returned whole number is cut off, not rounded: 74.9 gives 74.
        Assert.Equal(74, rating.CalculateOverall());
    }

    [Theory]
    [InlineData("cf")]
    [InlineData("CB")]
    public void Only_an_exact_CF_loads_the_built_in_weights(string position)
    {
        using var app = AnalysisScene.Open();
        var rating = app.Layout.PlayerDbManager.GetComponent<OverallRatignCalculator>()!;
        // Differs from the built-in 0.21, so the test can tell whether Position replaced the
        // weights. The comparison is case-sensitive, as "cf" leaves them alone.
        rating.finishingWeight = 0.5f;
        rating.position = position;
        rating.Position();
        Assert.Equal(0.5f, rating.finishingWeight);
        rating.position = "CF";
        rating.Position();
        Assert.Equal(0.21f, rating.finishingWeight);
    }
}

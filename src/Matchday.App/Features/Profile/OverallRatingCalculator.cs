using System.Globalization;
using Matchday.Toolkit;
using Matchday.Toolkit.Input;

namespace Matchday.App.Features.Profile;

/// <summary>
/// Of the two rating calculators, the points-table one on "Game Controller" (the weighted-sum one is
/// <see cref="OverallRatignCalculator"/>). The points-table rating of the profile's shown attributes, computed when
/// the Space key goes down.
/// No screen shows its results; they stay in its fields.
/// </summary>
public sealed class OverallRatingCalculator : Component
{
    /// <summary>The element that carries the profile's display.</summary>
    public Element controller = null!;

    public float attackingProwessWeight = 19f;
    public float ballControlWeight = 15f;
    public float dribblingWeight = 9f;
    public float lowPassWeight = 1.5f;
    public float loftedPassWeight = 1.5f;
    public float finishingWeight = 21f;
    public float placeKickWeight = 1.5f;
    public float swerveWeight = 1.5f;
    public float headerWeight = 3f;
    public float defensiveProwWeight = 1.5f;
    public float ballWinfloatWeight = 1.5f;
    public float kickPowWeight = 3f;
    public float speedWeight = 3f;
    public float explosiveWeight = 3f;
    public float unwaveWeight = 6f;
    public float jumpWeight = 3f;
    public float goalkeepWeight = 2f;
    public float gkCatchWeight = 3f;
    public float staminaWeight = 1f;

    public float minusAmount;
    public float addToOverall;

    public float weightPoints;
    public float totalPoints;
    public float pointsEval;
    public float pointsEvalFinal;
    public float overall;

    public IReadOnlyList<int> randomKeys = PointsTableRating.RandomKeys;

    public FocusedPlayerScript focusedPlayerScript = null!;

    public override void Start() => focusedPlayerScript = controller.GetComponent<FocusedPlayerScript>()!;

    public override void Update()
    {
        if (Scene.Input.WasPressed(Key.Space)) CalculateOverall();
    }

    /// <summary>Computes every result; a term that is not a whole number stops it there, keeping what was computed.</summary>
    public void CalculateOverall()
    {
        var terms = new int[PointsTableRating.TermCount];
        float[] weights =
        [
            attackingProwessWeight, ballControlWeight, dribblingWeight, lowPassWeight, loftedPassWeight, finishingWeight,
            placeKickWeight, swerveWeight, headerWeight, defensiveProwWeight, ballWinfloatWeight, kickPowWeight,
            speedWeight, explosiveWeight, unwaveWeight, jumpWeight, goalkeepWeight, gkCatchWeight, staminaWeight,
        ];
        weightPoints = PointsTableRating.WeightedBase;
        for (int i = 0; i < terms.Length; i++)
        {
            if (!TryReadTerm(i, out terms[i])) return;
            weightPoints += (terms[i] - minusAmount) * weights[i];
        }
        weightPoints = PointsTableRating.WeightPoints(weightPoints, addToOverall);

        int plainSum = terms.Sum();
        totalPoints = plainSum * 100f;
        pointsEval = PointsTableRating.PointsEval(plainSum);
        if (PointsTableRating.TableRating((int)pointsEval) is not { } rating)
        {
            pointsEvalFinal = 0f;
            return;
        }
        pointsEvalFinal = rating;
        overall = PointsTableRating.Overall(pointsEvalFinal, weightPoints);
    }

    private bool TryReadTerm(int term, out int value)
    {
        value = 0;
        var rows = PointsTableRating.TermRows[term];
        int sum = 0;
        foreach (int row in rows)
        {
            if (!int.TryParse(focusedPlayerScript.valueTexts[row].Content, NumberStyles.Integer, CultureInfo.InvariantCulture, out int v)) return false;
            sum += v;
        }
        value = sum / rows.Length;
        return true;
    }
}

using Matchday.App.Features.PlayerDatabase;
using Matchday.Toolkit;

using Matchday.Data;

namespace Matchday.App.Features.Profile;

/// <summary>
/// Of the two rating calculators, the weighted-sum one on "Player DB Manager" (the points-table one is
/// <see cref="OverallRatingCalculator"/>). The weighted-sum rating of the player last loaded by an id query, recomputed
/// every frame while a player id is set. No screen shows its results; they stay in its fields.
/// </summary>
public sealed class OverallRatignCalculator : Component
{
    public string position = CentreForwardWeights.Position;

    public float attackingProwessWeight;
    public float ballControlWeight;
    public float dribblingWeight;
    public float lowPassWeight;
    public float loftedPassWeight;
    public float finishingWeight;
    public float placeKickWeight;
    public float swerveWeight;
    public float headerWeight;
    public float defensiveProwWeight;
    public float ballWinfloatWeight;
    public float kickPowWeight;
    public float speedWeight;
    public float explosiveWeight;
    public float unwaveWeight;
    public float physicalWeight;
    public float jumpWeight;
    public float goalkeepWeight;
    public float gkCatchWeight;
    public float clearingWeight;
    public float reflexWeight;
    public float coverageWeight;
    public float staminaWeight;

    public float weight;
    public float overall;
    public float overallMultiplier = 1f;
    public float overallAfterMultiplier;

    public SimplePlayerQuery simplePlayerQuery = null!;

    public override void Start()
    {
        simplePlayerQuery = GetComponent<SimplePlayerQuery>()!;
        Position();
    }

    public override void Update()
    {
        weight = CalculateWeight();
        if (simplePlayerQuery.searchId == 0 || simplePlayerQuery.searchedPlayer.Count == 0) return;
        CalculateOverall();
        CustomLerpOverall();
    }

    /// <summary>The total weight in percent.</summary>
    public float CalculateWeight()
    {
        float sum = 0f;
        foreach (float w in Weights()) sum += w;
        return 100f * sum;
    }

    /// <summary>The weighted sum of the last loaded record, scaled by the previous frame's multiplier; cut to a whole number.</summary>
    public int CalculateOverall()
    {
        if (simplePlayerQuery.searchedPlayer.Count == 0) return (int)overallAfterMultiplier;
        var player = simplePlayerQuery.searchedPlayer[0];
        var weights = Weights();
        var rows = ProfileRows.All;
        float sum = 0f;
        for (int i = 0; i < weights.Length; i++) sum += weights[i] * rows[i].Read(player);
        overall = sum;
        overallAfterMultiplier = overallMultiplier * overall;
        return (int)overallAfterMultiplier;
    }

    public void CustomLerpOverall() => overallMultiplier = overall / 1000f + 1f;

    /// <summary>Loads the built-in weights of the position; only "CF" (exactly) has a table.</summary>
    public void Position()
    {
        if (position != CentreForwardWeights.Position) return;
        var w = CentreForwardWeights.Weights;
        attackingProwessWeight = w[0];
        ballControlWeight = w[1];
        dribblingWeight = w[2];
        lowPassWeight = w[3];
        loftedPassWeight = w[4];
        finishingWeight = w[5];
        placeKickWeight = w[6];
        swerveWeight = w[7];
        headerWeight = w[8];
        defensiveProwWeight = w[9];
        ballWinfloatWeight = w[10];
        kickPowWeight = w[11];
        speedWeight = w[12];
        explosiveWeight = w[13];
        unwaveWeight = w[14];
        physicalWeight = w[15];
        jumpWeight = w[16];
        goalkeepWeight = w[17];
        gkCatchWeight = w[18];
        clearingWeight = w[19];
        reflexWeight = w[20];
        coverageWeight = w[21];
        staminaWeight = w[22];
    }

    private float[] Weights() =>
    [
        attackingProwessWeight, ballControlWeight, dribblingWeight, lowPassWeight, loftedPassWeight, finishingWeight,
        placeKickWeight, swerveWeight, headerWeight, defensiveProwWeight, ballWinfloatWeight, kickPowWeight, speedWeight,
        explosiveWeight, unwaveWeight, physicalWeight, jumpWeight, goalkeepWeight, gkCatchWeight, clearingWeight,
        reflexWeight, coverageWeight, staminaWeight,
    ];
}

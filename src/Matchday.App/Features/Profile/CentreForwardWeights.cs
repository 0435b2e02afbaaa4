namespace Matchday.App.Features.Profile;

/// <summary>The built-in weights of the weighted-sum rating for a centre forward, in attribute-row order; they add up to 1.</summary>
public static class CentreForwardWeights
{
    public const string Position = "CF";

    public static readonly IReadOnlyList<float> Weights =
    [
        0.19f, 0.15f, 0.09f, 0.015f, 0.015f, 0.21f, 0.015f, 0.015f, 0.03f, 0.015f, 0.015f, 0.03f,
        0.03f, 0.03f, 0.03f, 0.03f, 0.03f, 0.01f, 0.01f, 0.01f, 0.01f, 0.01f, 0.01f,
    ];
}

namespace Matchday.App.Features.Comparison;

/// <summary>The right side of the comparison page.</summary>
public sealed class PlayerTwoComparison : PlayerComparisonSide;

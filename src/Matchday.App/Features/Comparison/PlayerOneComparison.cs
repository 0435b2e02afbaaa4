namespace Matchday.App.Features.Comparison;

/// <summary>The left side of the comparison page.</summary>
public sealed class PlayerOneComparison : PlayerComparisonSide;

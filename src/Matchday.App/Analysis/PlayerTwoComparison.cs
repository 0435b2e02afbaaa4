namespace Matchday.App.Analysis;

/// <summary>The right side of the comparison page.</summary>
public sealed class PlayerTwoComparison : PlayerComparisonSide;

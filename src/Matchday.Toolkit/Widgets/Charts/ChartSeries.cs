using Matchday.Toolkit.Rendering;

namespace Matchday.Toolkit;

/// <summary>One named line or shape of a chart: a value per step (or per axis), drawn in its colour.</summary>
public sealed record ChartSeries(string Name, Color Color, IReadOnlyList<float> Values);

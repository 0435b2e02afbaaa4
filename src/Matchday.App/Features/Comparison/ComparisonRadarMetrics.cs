using Matchday.App.Theme;

namespace Matchday.App.Features.Comparison;

/// <summary>Sizes of the radar above the comparison's tables.</summary>
public static class ComparisonRadarMetrics
{
    public const float RadarHeight = 660;
    public const float LabelRoom = 100;

    /// <summary>The centre stands for this value, so that players who differ by a few points still look different.</summary>
    public const float LowestValue = 30;
    public const float HighestValue = 100;
    public const float LabelSize = 28;
    public const float KeyHeight = 56;
    public const float KeySwatchSize = 24;
    public const float KeyTextSize = AppTheme.CaptionSize - 4;
}

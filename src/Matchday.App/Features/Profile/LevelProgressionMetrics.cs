using Matchday.App.Theme;

namespace Matchday.App.Features.Profile;

/// <summary>Sizes of the level progression chart under the profile's level view.</summary>
public static class LevelProgressionMetrics
{
    public const float TitleHeight = 64;
    public const float PlotHeight = 520;
    public const float LegendColumns = 2;
    public const float LegendRowHeight = 56;
    public const float LegendColumnGap = AppTheme.SpaceXl;
    public const float SwatchSize = 24;
    public const float ValueWidth = 90;
    public const float TextSize = AppTheme.CaptionSize - 4;
    public const float LabelSize = 26;
    public const float Inset = AppTheme.SpaceM;
    /// <summary>The value axis starts at the grid line below the lowest value drawn, never above this.</summary>
    public const float HighestFloor = 40;
    public const float HighestValue = 100;
    public const float GridStep = 10;
    public const float LineThickness = 5;

    public static int LegendRows => (int)Math.Ceiling(AttributeGroups.All.Count / LegendColumns);
}

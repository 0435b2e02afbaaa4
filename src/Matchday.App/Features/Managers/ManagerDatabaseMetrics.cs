using Matchday.App.Screen;
using Matchday.App.Theme;
using Matchday.Toolkit;
using Matchday.Toolkit.Rendering;

namespace Matchday.App.Features.Managers;

/// <summary>Layout values of the manager database page and the manager profile (canvas units).</summary>
public static class ManagerDatabaseMetrics
{
    public const int PageSize = 25;

    /// <summary>Enough page buttons for every manager of a large database.</summary>
    public const int MaxPageButtons = 400;

    /// <summary>The strikers filter's options after "Any".</summary>
    public static readonly string[] StrikerCounts = ["1", "2", "3"];

    public const int LevelMin = 1;

    // The form.
    public const float ValueTextWidth = 90;

    // The result rows: the name above, team and formation below.
    public const float RowHeight = 168;
    public const float RowInset = 32;
    public const float FormationWidth = 230;
    public const float NameHeight = 80;
    public const float TeamHeight = 60;

    // The profile.
    public const float ContentWidth = CanvasSize.Width - 2 * AppTheme.PageMargin;
    public const float TacticRowHeight = 76;
    public const float BarRowHeight = 100;
    public const float BarHeight = 34;
    public const float BarSegmentGap = 8;
    public const float BarFramePadding = 6;
    public const float BarFrameThickness = 3;
    public const float BarCornerRadius = BarHeight / 4;
    public const float SectionTitleHeight = 90;
    public const float WordShare = 0.42f;
    public const float ShapeButtonHeight = 110;
    public const float PitchWidth = ContentWidth - 2 * MarkerSize;
    public const float PitchHeight = PitchWidth * 1.3f;
    public const float MarkerSize = 104;
    public const float MarkerOutline = 4;
    public const float RosterRowSpacing = 10;
    public static readonly Color CardColor = AppTheme.Surface;
    public static readonly Color BarEmpty = AppTheme.SurfaceHighlight;
    public static readonly Color BarFilled = AppTheme.Gold;
    /// <summary>The chosen shape in the darker pitch green, on which its white label reads (contrast 5.4).</summary>
    public static readonly ColorBlock ChosenShapeColors = AppTheme.PrimaryButtonColors with
    {
        Normal = AppTheme.PitchGreenDark, Selected = AppTheme.PitchGreenDark, Pressed = AppTheme.SurfacePressed,
    };
    public static readonly ColorBlock OtherShapeColors = AppTheme.ButtonColors;
}

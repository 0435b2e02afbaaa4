/*
 * Fixes the measurements and colours that the builder and the shared part and control helpers
 * read, so the profile page and the comparison sides are resized or recoloured here. Widths are
 * derived from the canvas width less the page margins, and several sizes feed others, so changing
 * one can move its neighbours. The place list is read by index alongside the position cells: both
 * must keep the same order, and a cell without a place would throw.
 */
using Matchday.App.Theme;
using Matchday.Toolkit;
using Matchday.Toolkit.Rendering;

namespace Matchday.App.Features.Profile;

/// <summary>Sizes, places and colours of the player profile, its comparison sides and the face tiles (canvas units).</summary>
public static class PlayerProfileLayout
{
    // The profile page.
    public const float ContentWidth = CanvasSize.Width - 2 * AppTheme.PageMargin;
    public const float HeaderHeight = 300;
    public const float BadgeSize = 220;
    /// <summary>
    /// Centres the badge in the header: (300 - 220) / 2 = 40 units, also used as the header row's
    /// left and right padding.
    /// </summary>
    public const float BadgeInset = (HeaderHeight - BadgeSize) / 2;
    public const float FootWidth = 96;
    public const float FootHeight = 150;
    public const float FootGap = AppTheme.SpaceS;
    public const float ActionHeight = 110;
    public const float DropdownWidth = 440;
    public const float ActionButtonWidth = 260;
    public const float LevelLabelWidth = 220;
    public const float SliderTrackHeight = 18;
    /// <summary>
    /// Track and handle area are inset by half of this, 32 units, at both ends, so the handle stays
    /// inside the slider at its lowest and highest level.
    /// </summary>
    public const float SliderHandleSize = 64;
    /// <summary>
    /// Also the caption's right inset, which keeps the chosen form's text from running under the
    /// arrow.
    /// </summary>
    public const float DropdownArrowWidth = 70;
    public const string DropdownArrow = "↓";
    public const string BackArrow = "←";
    public const float SectionTitleHeight = 70;
    public const float ValueRowHeight = 70;
    public const float ColumnGap = AppTheme.SpaceL;
    public const float ValueWidth = 110;
    /// <summary>
    /// Two columns plus the gap between them fill the content width exactly.
    /// </summary>
    public const float AttributeColumnWidth = (ContentWidth - ColumnGap) / 2;
    public const float DividerHeight = 2;
    /// <summary>
    /// A row's column is its index divided by this: rows 0 to 13 go left, 14 to 27 right. Index 28
    /// would ask for a third column and throw.
    /// </summary>
    public const int LeftColumnRows = 14;
    public const float PitchHeight = 1000;
    public const float PositionCellWidth = 170;
    /// <summary>
    /// The closest cells in one column are 0.13 of the pitch apart, 130 units at height 1000, so 84
    /// leaves 46 between them.
    /// </summary>
    public const float PositionCellHeight = 84;
    public const float ChipHeight = 76;
    public const float ChipPadding = AppTheme.SpaceM;
    public const float ChipGap = AppTheme.SpaceS;

    // The comparison page: two sides side by side, each with a difference column.
    public const float SideWidth = (CanvasSize.Width - 2 * AppTheme.PageMargin - AppTheme.SpaceM) / 2;
    public const float SideHeaderHeight = 110;
    public const float SideBadgeSize = 120;
    public const float SideInfoHeight = 200;
    public const float SideFootWidth = 60;
    public const float SideFootHeight = 96;
    public const float SideRowHeight = 64;
    public const float SideValueWidth = 84;
    public const float DifferenceWidth = 96;
    public const float SidePitchHeight = 560;
    public const float SideCellWidth = 100;
    /// <summary>
    /// At pitch height 560 the closest centres are 72.8 units apart, so cells taller than that
    /// would overlap.
    /// </summary>
    public const float SideCellHeight = 56;
    public const float SideChipHeight = 60;
    public const float SmallSize = 28;

    // Colours.
    public static readonly Color CardColor = AppTheme.Surface;
    public static readonly Color EmptyBadgeColor = AppTheme.SurfaceRaised;
    public static readonly Color PitchColor = AppTheme.Surface;
    public static readonly Color NoPositionColor = AppTheme.SurfaceRaised;
    public static readonly Color MediumPositionColor = AppTheme.GoldDark;
    public static readonly Color FullPositionColor = AppTheme.PitchGreen;
    public static readonly Color ChipColor = AppTheme.SurfaceRaised;
    public static readonly Color FootColor = AppTheme.TextSecondary;
    public static readonly Color MinusColor = AppTheme.Danger;
    public static readonly Color SameValueColor = AppTheme.TextSecondary;
    public static readonly Color HigherValueColor = AppTheme.PitchGreen;

    /// <summary>Where each position cell sits on the pitch (fractions of its width and height; attack at the top), in cell order.</summary>
    public static readonly IReadOnlyList<(float X, float Y)> CellPlaces =
    [
        (0.5f, 0.93f), (0.5f, 0.78f), (0.14f, 0.72f), (0.86f, 0.72f), (0.5f, 0.62f), (0.5f, 0.47f), (0.5f, 0.33f),
        (0.14f, 0.42f), (0.86f, 0.42f), (0.5f, 0.19f), (0.14f, 0.13f), (0.86f, 0.13f), (0.5f, 0.06f),
    ];

    /// <summary>The profile form dropdown's entries, best form first.</summary>
    public static readonly IReadOnlyList<string> FormLevelTerms = ["Form: Excellent", "Form: Good", "Form: Normal", "Form: Poor", "Form: Terrible"];
}

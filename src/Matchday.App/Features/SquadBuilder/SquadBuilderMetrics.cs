using System.Numerics;
using Matchday.App.Theme;
using Matchday.Toolkit;
using Matchday.Toolkit.Rendering;

namespace Matchday.App.Features.SquadBuilder;

/// <summary>Sizes, places and colours of the squad builder page (canvas units).</summary>
public static class SquadBuilderMetrics
{
    public const float ManagerSlotHeight = 170;
    public const float ManagerTextInset = AppTheme.SpaceL;
    public const float ChevronWidth = 60;

    /// <summary>The markers' centres stay this far inside the pitch surface, so a marker at an edge is drawn whole.</summary>
    public const float MarkerAreaInset = 72;

    /// <summary>Below the goalkeeper's marker there is room for his name.</summary>
    public const float MarkerAreaBottomInset = 120;

    public const float MarkerSize = 124;
    public const float MarkerOutline = 4;
    public const float EmptyRingWidth = 10;
    public const float NameWidth = 200;
    public const float NameHeight = 72;
    public const float NameGap = AppTheme.SpaceXs;
    public const float NameSize = 28;
    public const float FitMarkSize = 36;

    public const float OptionListWidth = 440;
    public const float OptionHeight = 96;
    public const int OptionListVisibleItems = 6;

    public static readonly Color PitchColor = AppTheme.PitchGreenDark;
    public static readonly Color PitchMarkings = new(1f, 1f, 1f, 0.28f);
    public static readonly Color MarkerRim = AppTheme.TextPrimary;
    public static readonly Color EmptyMarkerFill = AppTheme.Surface;
    public static readonly Color FilledLabel = AppTheme.TextOnAccent;
    public static readonly Color FullFit = AppTheme.PitchGreen;
    public static readonly Color MediumFit = AppTheme.Gold;
    public static readonly Color NoFit = AppTheme.Danger;

    /// <summary>A marker is pressed: its disc darkens while the pointer is down.</summary>
    public static readonly ColorBlock MarkerPress = new(
        Normal: Color.White, Highlighted: Color.White, Pressed: new Color(0.72f, 0.72f, 0.72f, 1f), Selected: Color.White,
        Disabled: new Color(1f, 1f, 1f, 0.5f), FadeDuration: AppTheme.ButtonFade);

    /// <summary>Where the markers stand while the squad has no manager (per cent across and up the pitch): a plain 4-4-2.</summary>
    public static readonly IReadOnlyList<Vector2> UnmanagedPlaces =
    [
        new(50, 4), new(14, 24), new(38, 18), new(62, 18), new(86, 24),
        new(14, 52), new(38, 46), new(62, 46), new(86, 52), new(36, 80), new(64, 80),
    ];
}

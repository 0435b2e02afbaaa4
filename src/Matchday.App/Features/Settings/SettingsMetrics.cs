using Matchday.App.Theme;

namespace Matchday.App.Features.Settings;

/// <summary>Sizes of the settings page: its captions and rows, their lines of text, the chevrons and the switches.</summary>
public static class SettingsMetrics
{
    /// <summary>A caption's box reaches down to its section's first row; its text sits on the box's lower edge.</summary>
    public const float CaptionHeight = 86;
    public const float RowGap = 14;
    public const float TitleTop = 22;
    public const float TitleHeight = 52;
    public const float DetailHeight = 42;
    public const float ChevronWidth = AppTheme.SpaceXl;
    public const float ChevronSize = AppTheme.CaptionSize - 6;

    /// <summary>The stroke around a row that only shows a value.</summary>
    public const float OutlineWidth = 2;

    public const float SwitchWidth = 104;
    public const float SwitchHeight = 56;
    public const float SwitchInset = 6;
    public const float KnobSize = SwitchHeight - 2 * SwitchInset;
    public const float SwitchRight = AppTheme.SpaceL;
}

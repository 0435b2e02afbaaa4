using Matchday.App.Theme;

namespace Matchday.App.Features.Settings;

/// <summary>Sizes of the settings page's switches.</summary>
public static class SettingsMetrics
{
    public const float SwitchWidth = 104;
    public const float SwitchHeight = 56;
    public const float SwitchInset = 6;
    public const float KnobSize = SwitchHeight - 2 * SwitchInset;
    public const float SwitchRight = AppTheme.SpaceL;
}

using Matchday.App.Theme;

namespace Matchday.App.Screen;

/// <summary>Sizes of the frames the screen set shares between features: the exit card, the header, the page notices.</summary>
public static class FrameMetrics
{
    // The exit card: its title, its message and the row of its two buttons, stacked inside the card's padding.
    public const float ExitCardWidth = 900;
    public const float ExitCardPadding = AppTheme.SpaceXl;
    public const float ExitTitleHeight = 76;
    public const float ExitMessageHeight = 108;
}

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

    // The header bar and the overlays' title bars: the line along their bottom edge, the menu button's three bars.
    public const float AccentLineHeight = 4;
    public const float MenuBarWidth = 56;
    public const float MenuBarHeight = 7;
    public const float MenuBarGap = 16;

    /// <summary>Room left of a bar's title: the page margin, a round button and a gap.</summary>
    public const float TitleInset = AppTheme.PageMargin + AppTheme.IconButtonSize + AppTheme.SpaceM;

    // The notice of an empty page: a ringed star above a line of text, at a fixed depth in the page.
    public const float EmptyNoticeTop = 520;
    public const float EmptyNoticeIconSize = 160;
    public const float EmptyNoticeRingThickness = 6;
    public const float EmptyNoticeTextHeight = 120;

    // The short notice pinned near the bottom of a page.
    public const float PageNoticeWidth = 920;
    public const float PageNoticeHeight = 130;
}

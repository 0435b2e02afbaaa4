using Matchday.App.Theme;
using Matchday.Toolkit.Rendering;

namespace Matchday.App.Features.TeamOfTheWeek;

/// <summary>Sizes and colours of the team-of-the-week page: its heading, its list, and the player card (canvas units).</summary>
public static class TeamOfTheWeekMetrics
{
    // The heading: title, subtitle, then the gold accent under them.
    public const float HeadingTop = 36;
    public const float TitleHeight = 76;
    /// <summary>Two caption lines: the subtitle, then the data pack it came with.</summary>
    public const float SubtitleHeight = 96;
    public const float AccentWidth = 120;
    public const float AccentHeight = 8;

    // The list under the heading, and the notice that stands in the list's place while it is empty.
    public const float RowSpacing = 16;
    public const float EmptyNoticeTop = 420;
    public const float EmptyNoticeHeight = 160;
    public const float EmptyNoticeInset = 2 * AppTheme.PageMargin;

    // A player card, left to right: the picture, the name over the details line, the position badge, the chevron.
    public const float RowHeight = 156;
    public const float RowInset = 24;
    public const float AvatarSize = 104;
    public const float HeadSize = 40;
    /// <summary>The figure's head begins this far down the round picture.</summary>
    public const float HeadTop = AvatarSize * 0.22f;
    public const float ShouldersWidth = 64;
    public const float ShouldersHeight = 30;
    public const float NameHeight = 62;
    public const float DetailsHeight = 44;
    public const float BadgeWidth = 120;
    public const float BadgeHeight = 64;
    public const float ChevronWidth = 44;
    public const float ChevronArm = 24;
    public const float ChevronThickness = 6;

    public static readonly Color AvatarFill = AppTheme.Surface;
    public static readonly Color AvatarFigure = AppTheme.TextMuted;
    public static readonly Color PendingBadge = AppTheme.Divider;
}

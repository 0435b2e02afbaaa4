using Matchday.App.Theme;

namespace Matchday.App.Features.Provisioning;

/// <summary>Sizes of the provisioning cards: the progress card with its text and spinner, and the failure notice's lines and buttons.</summary>
public static class ProvisioningMetrics
{
    public const float CardWidth = 860;
    public const float ProgressCardHeight = 460;
    public const float CardPadding = AppTheme.SpaceXl - AppTheme.SpaceS;
    public const float AccentHeight = 10;
    public const float ProgressFontSize = 46;
    public const float ProgressTextHeight = 130;
    public const float SpinnerSize = 140;
    public const float ButtonGap = AppTheme.SpaceL - AppTheme.SpaceXs;
    public const float NoticeLineHeight = 60;

    /// <summary>The message's line, tall enough to stand clear of the accent above it.</summary>
    public const float NoticeMessageHeight = NoticeLineHeight + AppTheme.SpaceL;

    /// <summary>The width of each line of the failure notice: the card inside its padding.</summary>
    public const float NoticeLineWidth = CardWidth - 2 * CardPadding;
}

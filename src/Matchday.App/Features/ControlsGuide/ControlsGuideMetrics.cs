using Matchday.App.Theme;
using Matchday.Toolkit;

namespace Matchday.App.Features.ControlsGuide;

/// <summary>Sizes of the controls guide's buttons, overlays and general-controls page.</summary>
public static class ControlsGuideMetrics
{
    // The in-possession / out-of-possession toggle's bar under the header.
    public const float PossessionBarHeight = 130;

    // A control button: a stack of its label, the line of inputs beneath, and the line of skills it needs.
    public const float ButtonPadding = 32;
    public const float ButtonPaddingY = 18;
    public const float LabelHeight = 64;
    public const float InputsHeight = 52;
    public const float SkillsHeight = 48;
    public const float PartsGap = 6;
    public const float InfoIconSize = 56;
    public const float InfoGlyphSize = AppTheme.CaptionSize - 4;
    public const float SkillGlyphWidth = 44;

    // The overlays: cards over a dimmed page, under the header's back button.
    public const float CardTop = AppTheme.HeaderHeight + AppTheme.SpaceM;
    public const float CardWidth = CanvasSize.Width - 2 * AppTheme.PageMargin;
    public const float CardTitleHeight = 130;
    public const float TitleAccentHeight = 4;
    /// <summary>The pad picture and the clip side by side across the card, in the pictures' 8:5 shape.</summary>
    public const float MediaWidth = (CardWidth - 2 * AppTheme.SpaceL - AppTheme.SpaceM) / 2;
    public const float MediaHeight = MediaWidth * 5 / 8;
    public const float FigureHeight = 430;
    public const float PanelCaptionHeight = 44;
    public const float DescriptionSize = AppTheme.BodySize - 4;
    public const float CloseButtonSize = 96;

    // The general-controls page: a title, the carousel of situations, the page dots.
    public const float GeneralTitleHeight = 110;
    public const float GeneralPadHeight = 560;
    public const float GeneralRowHeight = 76;
    /// <summary>The round number the pad picture marks an input with, inset from its row's edges.</summary>
    public const float GeneralBadgeSize = GeneralRowHeight - 2 * AppTheme.SpaceS;
    public const float GeneralBadgeTextSize = AppTheme.CaptionSize - 8;
    public const float GeneralInputWidth = 220;
    public const float GeneralInputHeight = GeneralRowHeight - 2 * AppTheme.SpaceXs;
    public const float IndicatorHeight = 60;

    // The outbound links: a caption over a grid of two columns.
    public const float LinksCaptionHeight = 84;
    public const float LinkButtonHeight = 110;
}

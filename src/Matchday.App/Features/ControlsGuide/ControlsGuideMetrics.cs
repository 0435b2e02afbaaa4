using Matchday.App.Theme;
using Matchday.Toolkit;

namespace Matchday.App.Features.ControlsGuide;

/// <summary>Sizes of the controls guide's buttons, overlays and general-controls page.</summary>
public static class ControlsGuideMetrics
{
    // A control button: its label, the line of inputs beneath, and the line of skills it needs.
    public const float ButtonPadding = 32;
    public const float LabelTop = 18;
    public const float LabelHeight = 64;
    public const float InputsHeight = 52;
    public const float SkillsHeight = 48;
    public const float PartsGap = 6;
    public const float InfoIconSize = 56;
    public const float SkillGlyphWidth = 44;
    public static float ButtonHeight(bool withSkills) =>
        LabelTop + LabelHeight + PartsGap + InputsHeight + (withSkills ? PartsGap + SkillsHeight : 0) + LabelTop;

    // The overlays: cards over a dimmed page, under the header's back button.
    public const float CardTop = AppTheme.HeaderHeight + AppTheme.SpaceM;
    public const float CardBottom = AppTheme.SpaceXl;
    public const float CardTitleHeight = 130;
    /// <summary>The pad picture and the clip side by side across the card, in the pictures' 8:5 shape.</summary>
    public const float MediaWidth =
        (CanvasSize.Width - 2 * AppTheme.PageMargin - 2 * AppTheme.SpaceL - AppTheme.SpaceM) / 2;
    public const float MediaHeight = MediaWidth * 5 / 8;
    public const float FigureHeight = 430;
    public const float PanelCaptionHeight = 44;
    public const float MenuRowHeight = 120;
    public const float CloseButtonSize = 96;

    // The general-controls page.
    public const float GeneralTitleHeight = 110;
    public const float GeneralPadHeight = 560;
    public const float GeneralRowHeight = 76;
    public const float GeneralInputWidth = 220;
    public const float IndicatorHeight = 60;

    // The outbound links: a grid of two columns.
    public const float LinkButtonHeight = 110;
}

using Matchday.App.Theme;

namespace Matchday.App.Features.Menu;

/// <summary>Sizes of the slide-out menu: its width, the brand block at its top and the list of items below it.</summary>
public static class MenuMetrics
{
    public const float MenuWidth = 780;
    public const float EdgeShadowWidth = 6;
    // The menu eases towards its closed position without ever quite arriving; parked this much further
    // out, its gold edge is off screen long before.
    public const float OffScreenMargin = 40;

    // The brand block: the wordmark and the tagline over an accent line.
    public const float BrandHeight = 300;
    public const float WordmarkTop = 90;
    public const float WordmarkHeight = 100;
    public const float WordmarkSize = AppTheme.HeaderSize + 16;
    public const float TaglineHeight = 60;
    public const float BrandAccentHeight = 4;

    // The items: section captions and category buttons, inset from the menu's sides; labels line up further in.
    public const float SectionCaptionHeight = 76;
    public const float ButtonGap = 12;
    public const float ButtonInset = 28;
    public const float LabelInset = 44;
}

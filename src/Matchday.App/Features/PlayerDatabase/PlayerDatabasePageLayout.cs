using Matchday.App.Theme;
using Matchday.Toolkit;
using Matchday.Toolkit.Rendering;

namespace Matchday.App.Features.PlayerDatabase;

/// <summary>The layout values of the player database page: page sizes, limits, colours and sizes.</summary>
public static class PlayerDatabasePageLayout
{
    public const int PageSize = 25;
    public const int TopListLimit = 100;

    /// <summary>Enough buttons for every page of a full-table search of the 14,000-player database, with room to grow.</summary>
    public const int MaxPageButtons = 1000;

    // The search form.
    public const float FormRowHeight = 112;
    public const float SectionTitleHeight = 110;
    public const float BoundHeadingHeight = 40;
    public const float FormRowSpacing = 12;
    public const float ControlCornerRadius = 14;
    public const int NumericFieldCharacterLimit = 3;
    public const float LabelShare = 0.44f;
    public const float ControlsStart = 0.46f;
    public const float MinFieldEnd = 0.72f;
    public const float MaxFieldStart = 0.74f;
    public const float ActionBarHeight = 168;
    public const float ActionButtonGap = 24;
    public const float DefaultsButtonWidth = 380;

    // Numeric fields are white boxes with dark figures; a field that filters turns pale green.
    public static readonly Color FieldUnfiltered = Color.White;
    public static readonly Color FieldFiltering = Color.Hex("#BDEBCF");
    public static readonly Color FieldText = AppTheme.TextOnAccent;
    public static readonly Color FieldPlaceholder = Color.Hex("#5E6B80");

    /// <summary>Keeps a field's own background colour and darkens it slightly while touched.</summary>
    public static readonly ColorBlock FieldTint = new(
        Color.White, Color.Hex("#F2F2F2"), Color.Hex("#DADADA"), Color.White, new Color(1, 1, 1, 0.5f), FadeDuration: AppTheme.ButtonFade);

    // The result list.
    public const float ToolbarControlHeight = 110;
    public const float ResultCountHeight = 52;
    public const float NewSearchWidth = 340;
    public const float ResultRowSpacing = 10;
    public const float BadgeWidth = 132;
    public const float BadgeHeight = 76;
    public const float RowInset = 24;
    public const float RatingWidth = 190;
    public const float RatingSize = 84;

    public static readonly Color NonFeaturedRow = AppTheme.SurfaceRaised;
    public static readonly Color FeaturedRow = Color.Lerp(AppTheme.SurfaceRaised, AppTheme.Gold, 0.38f);

    // The page-button bar.
    public const float PageButtonSize = 120;
    public const float PageButtonSpacing = 16;
    public static readonly ColorBlock CurrentPageColors = AppTheme.PrimaryButtonColors;
    public static readonly ColorBlock OtherPageColors = AppTheme.ButtonColors;
}

using Matchday.App.Theme;

namespace Matchday.App.Features.Favourites;

/// <summary>Sizes of the favourites page and the profile's star.</summary>
public static class FavouritesMetrics
{
    public const float RowSpacing = 10;
    public const float StarSize = AppTheme.HeaderSize + 8;

    // The home screen's chips.
    public const float ChipHeight = 76;
    public const float ChipPadding = AppTheme.SpaceM;
    public const float ChipStarWidth = 48;
    public const float ChipGap = AppTheme.SpaceS;
    public const float ChipTextSize = AppTheme.CaptionSize;
}

using Matchday.App.Theme;

namespace Matchday.App.Features.Favourites;

/// <summary>Sizes of the favourites page and the profile's star.</summary>
public static class FavouritesMetrics
{
    public const float RowSpacing = 10;
    public const float StarSize = AppTheme.HeaderSize + 8;
}

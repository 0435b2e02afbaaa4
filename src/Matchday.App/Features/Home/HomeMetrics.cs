using Matchday.App.Theme;

namespace Matchday.App.Features.Home;

/// <summary>
/// The home screen's vertical rhythm, top to bottom, and the sizes of what it holds (canvas units). The screen
/// is a stack: each section sits the given room below the one before it.
/// </summary>
public static class HomeMetrics
{
    // The wordmark and the tagline under it.
    public const float WordmarkTop = 150;
    public const float WordmarkHeight = 160;
    public const float TaglineHeight = 64;

    // The quick links, two rows of tiles; the intro clip covers them while it plays.
    public const float QuickLinksSpaceBefore = 36;
    public const float TileGap = 30;
    public const float TileHeight = 250;
    public const float TileAccentHeight = 12;

    /// <summary>The room the quick links keep, which the intro clip covers: two rows of tiles and the gap between.</summary>
    public const float QuickLinksHeight = 2 * TileHeight + TileGap;

    public const float ClipHeight = QuickLinksHeight;
    public const float ClipWidth = ClipHeight * 876 / 1024; // the intro clip's proportions

    // The featured players' row: five face tiles spanning the page's width. The name below a face wraps onto a
    // second and a third line rather than shrinking out of reach at half scale.
    public const float FaceRowSpaceBefore = 32;
    public const int FaceTileCount = 5;
    public const float FaceTileWidth = 184;
    public const float FaceTileHeight = 216;
    public const float FaceTileGap = 20;
    public const float FaceSize = 96;
    public const float FaceInset = 10;
    public const float FaceCaptionHeight = 100;
    public const float FaceCaptionSize = 28;
    public const float FaceInitialsSize = 40;

    // The favourites' row of chips, under the featured players.
    public const float FavouritesSpaceBefore = 24;
    public const float FavouritesHeight = 76;

    // The news feed.
    public const float NewsSpaceBefore = 28;
    public const float NewsHeight = 430;

    // The swipe hint, pinned to the bottom of the screen, as wide as its line.
    public const float HintHeight = 96;
    public const float HintBottom = 44;
    public const float HintInset = AppTheme.SpaceL;
}

using Matchday.App.Features.PlayerDatabase;
using Matchday.App.Theme;
using Matchday.Toolkit;

namespace Matchday.App.Features.Favourites;

/// <summary>
/// The star in the player profile's title bar: filled and gold while the player on the profile is a favourite,
/// hollow otherwise; a press stars him or takes the star away.
/// </summary>
public sealed class FavouriteToggle : Component
{
    public const string Starred = "\u2605";
    public const string NotStarred = "\u2606";

    public FavouritesStore? favourites;
    public SimplePlayerQuery? query;
    public Text? star;

    /// <summary>The player whose profile is open, once his record has been read.</summary>
    public FavouritePlayer? ShownPlayer =>
        query is { searchedPlayer: [var player, ..] } && player.id == query.searchId
            ? new FavouritePlayer(player.id, player.name, player.position)
            : null;

    public override void Update()
    {
        if (star is null) return;
        var starred = ShownPlayer is { } shown && favourites?.Contains(shown.Id) == true;
        star.Content = starred ? Starred : NotStarred;
        star.Color = starred ? AppTheme.Gold : AppTheme.TextSecondary;
    }

    public void Toggle()
    {
        if (ShownPlayer is { } shown) favourites?.Toggle(shown);
    }
}

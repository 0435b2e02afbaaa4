namespace Matchday.App.Features.Favourites;

/// <summary>A starred player as kept: enough to list him even when the data pack in use lacks him.</summary>
public sealed record FavouritePlayer(int Id, string Name, int Position);

/// <summary>What <c>favourites.json</c> holds: the starred players, newest first.</summary>
public sealed record FavouritesDocument(List<FavouritePlayer> Players);

using Matchday.App.Platform;

namespace Matchday.App.Features.Favourites;

/// <summary>
/// The user's starred players, newest first, kept in the data folder as <see cref="FileName"/> and written after
/// every change. <see cref="Version"/> counts the changes, so lists that show the favourites know when to rebuild.
/// </summary>
public sealed class FavouritesStore
{
    public const string FileName = "favourites.json";

    private readonly KeptJsonFile<FavouritesDocument> file;
    private readonly List<FavouritePlayer> players;

    public FavouritesStore(IDataFolder folder, IDebugLog log)
    {
        file = new KeptJsonFile<FavouritesDocument>(folder, FileName, log);
        // A document from an older or edited file may repeat a player or lack names: keep the first of each id.
        players = [.. (file.Load()?.Players ?? []).Where(p => p is not null).DistinctBy(p => p.Id)
            .Select(p => p with { Name = p.Name ?? "" })];
    }

    public IReadOnlyList<FavouritePlayer> Players => players;

    public int Version { get; private set; }

    public bool Contains(int id) => players.Exists(p => p.Id == id);

    /// <summary>Stars <paramref name="player"/> (at the top of the list) or, when he is starred, takes the star away.</summary>
    public void Toggle(FavouritePlayer player)
    {
        if (players.RemoveAll(p => p.Id == player.Id) == 0) players.Insert(0, player);
        Version++;
        file.SaveInBackground(new FavouritesDocument([.. players]));
    }

    /// <summary>Waits for the writes asked for so far.</summary>
    public void Flush() => file.Flush();
}

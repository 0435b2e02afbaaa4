using System.Globalization;
using Matchday.App.Features.PlayerDatabase;
using Matchday.App.Platform;
using Matchday.App.Theme;
using Matchday.Data;
using Matchday.Toolkit;

namespace Matchday.App.Features.Favourites;

/// <summary>
/// The favourites page's rows under <see cref="favouritesParent"/>, newest first: position badge, name and attacking
/// prowess, a press opens the profile. A favourite that the data pack in use lacks keeps his row, greyed and with a
/// dash for the value, so nothing the user starred disappears with a data pack. Rebuilt when the favourites change
/// and when the database opens.
/// </summary>
public sealed class FavouritesList : Component
{
    public const string PlayerByIdQuery = "SELECT id, name, position, attacking_prowess FROM 'Player export' WHERE id = $id";
    public const string MissingValue = "\u2014";
    public const float MissingAlpha = 0.45f;

    public FavouritesStore? favourites;
    public SimplePlayerQuery? query;
    public Element? favouritesParent;
    public Element? favouriteRowTemplate;
    public Element? emptyNotice;
    public IDebugLog? log;

    private int shownVersion = -1;
    private bool shownWithDatabase;

    public override void Update()
    {
        var open = query?.Session is { HasDatabase: true };
        if (favourites is null || (favourites.Version == shownVersion && open == shownWithDatabase)) return;
        shownVersion = favourites.Version;
        shownWithDatabase = open;
        Rebuild(open ? query!.Session : null);
    }

    private void Rebuild(DatabaseSession? session)
    {
        if (favouritesParent is null || favouriteRowTemplate?.GetComponent<DBResultObject>() is not { } row) return;
        favouritesParent.DestroyChildren();
        var players = favourites!.Players;
        emptyNotice?.SetActive(players.Count == 0);
        foreach (var favourite in players)
        {
            var found = session is null ? null : Find(session, favourite.Id);
            var shown = found ?? new Player { id = favourite.Id, name = favourite.Name, position = favourite.Position };
            row.Fill(shown, found is null ? MissingValue : found.attacking_prowess.ToString(CultureInfo.InvariantCulture), AppTheme.PositionGroups);
            if (favouriteRowTemplate.GetComponent<Image>() is { } background) background.Color = query!.RowColor(favourite.Id);
            var copy = Element.Instantiate(favouriteRowTemplate, favouritesParent);
            var greyed = copy.GetComponent<CanvasGroup>() ?? copy.AddComponent<CanvasGroup>();
            greyed.Alpha = found is null ? MissingAlpha : 1f;
            greyed.Interactable = found is not null;
            copy.SetActive(true);
        }
    }

    private Player? Find(DatabaseSession session, int id)
    {
        try
        {
            return session.Query<Player>(PlayerByIdQuery, ("$id", id)) is [var player, ..] ? player : null;
        }
        catch (QueryFailedException e)
        {
            log?.Log(": Error: " + e.Message);
            return null;
        }
    }
}

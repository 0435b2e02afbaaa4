using Matchday.App.Features.PlayerDatabase;
using Matchday.App.Features.Provisioning;
using Matchday.App.Platform;
using Matchday.App.Theme;
using Matchday.Data;
using Matchday.Toolkit;

namespace Matchday.App.Features.TeamOfTheWeek;

/// <summary>
/// One row of the team of the week. It stands for the player <see cref="playerId"/>; once the database session
/// is open it reads that player's name and position and shows them through the row's <see cref="DBResultObject"/>
/// (name, position badge in the group colour) and its <see cref="details"/> line. Until then the row shows
/// <see cref="loadingTerm"/>, and <see cref="notFoundTerm"/> when the database has no such player, both in the current
/// language.
/// </summary>
public sealed class TOTWRow : LanguageFollower
{
    /// <summary>The columns a row shows, read by id with a bound parameter.</summary>
    public const string PlayerByIdQuery = "SELECT id, name, position, nationality, age FROM 'Player export' WHERE id = $id";

    public int playerId;

    /// <summary>Part of the row's look; the app does not fill it.</summary>
    public Image? playerImage;

    // Set up with the screen layout.
    public Text? details;
    public string loadingTerm = "";
    public string notFoundTerm = "";
    public PositionGroupColors positionGroupColors;
    public DatabaseManager? databaseManager;
    public IDebugLog? log;

    // State.
    public bool playerShown;
    public bool playerMissing;

    public override void Update()
    {
        if (playerShown || databaseManager?.session is not { IsOpen: true } session) return;
        playerShown = true;
        ShowPlayer(session);
    }

    private void ShowPlayer(DatabaseSession session)
    {
        List<Player> found;
        try
        {
            found = session.Query<Player>(PlayerByIdQuery, ("$id", playerId));
        }
        catch (QueryFailedException e)
        {
            log?.Log(ProvisioningMessages.ErrorLogPrefix + e.Message);
            found = [];
        }
        var result = GetComponent<DBResultObject>();
        if (found.Count == 0)
        {
            playerMissing = true;
            Refresh();
            if (details is not null) details.Content = "";
            return;
        }
        var player = found[0];
        result?.Fill(player, "", positionGroupColors);
        if (details is not null) details.Content = $"{player.nationality} · {player.age}";
    }

    /// <summary>Shows the loading or not-found text in the current language; a found player's name stays.</summary>
    public override void Refresh()
    {
        if ((playerShown && !playerMissing) || GetComponent<DBResultObject>()?.playerName is not { } name) return;
        var term = playerMissing ? notFoundTerm : loadingTerm;
        name.Content = Localization?.Get(term) ?? term;
    }
}

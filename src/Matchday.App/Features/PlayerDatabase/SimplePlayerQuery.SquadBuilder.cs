using System.Globalization;
using Matchday.Data;

namespace Matchday.App.Features.PlayerDatabase;

// The lookups of the squad builder: the player an add-to-squad press puts into the squad, and the players of
// the squad's markers with their position ratings.
public sealed partial class SimplePlayerQuery
{
    public ISquadPlayerTarget? squadBuilder;

    private ISquadPlayerTarget? Squad => squadBuilder ??= controller?.GetComponent<ISquadPlayerTarget>();

    /// <summary>The query text of the name, id and position of one player.</summary>
    public static string SquadPlayerQuery(int id) =>
        "SELECT name, id, position FROM 'Player export' WHERE Id = '" + id.ToString(CultureInfo.InvariantCulture) + "'";

    /// <summary>Loads the player of <see cref="searchId"/> and adds him to the squad: on the selected slot, or pending.</summary>
    public void SquadPlayerSearchPlayerId()
    {
        playerFormCalculator?.ResetToNeutralForm();
        if (Squad is not { } squad || Session is not { } session) return;
        squad.PendingPlayerId = searchId;
        try
        {
            searchedPlayer = session.Query<Player>(SquadPlayerQuery(squad.PendingPlayerId));
        }
        catch (QueryFailedException e)
        {
            debugLog?.Log(": Error: " + e.Message);
            return;
        }
        // An id that matches no row is not kept pending either: a pending player makes every marker tap place him.
        if (squad.HasChosenMarker || searchedPlayer.Count == 0) squad.PendingPlayerId = 0;
        if (searchedPlayer.Count == 0) return;
        var player = searchedPlayer[0];
        squad.AddPlayerToSquad(player.name, player.id, player.position);
    }

    /// <summary>Name, id, position and the position ratings of the players with <paramref name="ids"/> that the database holds.</summary>
    public List<Player> SquadPlayers(IReadOnlyList<int> ids)
    {
        if (ids.Count == 0 || Session is not { } session) return [];
        var names = ids.Select((_, i) => "$id" + i.ToString(CultureInfo.InvariantCulture)).ToArray();
        var text = "SELECT name, id, position, gk, cb, lb, rb, dmf, cmf, lmf, rmf, amf, lwf, rwf, ss, cf FROM 'Player export' WHERE id IN ("
            + string.Join(", ", names) + ")";
        try
        {
            return session.Query<Player>(text, [.. ids.Select((id, i) => (names[i], (object?)id))]);
        }
        catch (QueryFailedException e)
        {
            debugLog?.Log(": Error: " + e.Message);
            return [];
        }
    }
}

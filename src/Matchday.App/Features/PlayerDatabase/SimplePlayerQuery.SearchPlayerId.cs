using System.Globalization;
using Matchday.App.Features.Provisioning;
using Matchday.Data;

namespace Matchday.App.Features.PlayerDatabase;

// The lookups of one player by id: the profile, its form recomputation and the two comparison sides. The
// screen set hands over the displays they fill.
public sealed partial class SimplePlayerQuery
{
    public IPlayerView? focusedPlayerScript;
    public IFormSelection? playerFormCalculator;
    public IComparisonSelection? playerComparisonMainScript;
    public IPlayerView? playerOneComparisonScript;
    public IPlayerView? playerTwoComparisonScript;

    /// <summary>The database session: the one set up with the layout, else the one the database manager on this element holds.</summary>
    public DatabaseSession? Session => dbManager ??= GetComponent<DatabaseManager>()?.session;

    /// <summary>The query text of the full record of one player.</summary>
    public static string PlayerByIdQuery(int id) =>
        "SELECT * FROM 'Player export' WHERE Id = '" + id.ToString(CultureInfo.InvariantCulture) + "'";

    /// <summary>Loads <see cref="searchId"/> and fills the profile, starting from the neutral form.</summary>
    public void SearchPlayerId()
    {
        playerFormCalculator?.ResetToNeutralForm();
        if (LoadById(searchId) is not { } player) return;
        focusedPlayerScript?.ShowPlayer(player, null);
    }

    /// <summary>Gives the opened player's id to the level lookup on this element, so the level view fetches him.</summary>
    public void PassToLevelLookup(int id)
    {
        if (GetComponent<IPlayerLevelTarget>() is { } lookup) lookup.PlayerId = id;
    }

    /// <summary>Reloads the profile's player with the current form percentages.</summary>
    public void SearchPlayerIdFormCalculator()
    {
        if (LoadById(searchId) is not { } player) return;
        focusedPlayerScript?.ShowPlayer(player, playerFormCalculator?.FormPercentages);
    }

    public void SearchPlayerIdComparePlayerOne()
    {
        if (playerComparisonMainScript is { } comparison)
            LoadComparisonSide(comparison.PlayerOneSearchId, playerOneComparisonScript);
    }

    public void SearchPlayerIdComparePlayerTwo()
    {
        if (playerComparisonMainScript is { } comparison)
            LoadComparisonSide(comparison.PlayerTwoSearchId, playerTwoComparisonScript);
    }

    private void LoadComparisonSide(int id, IPlayerView? side)
    {
        if (LoadById(id) is not { } player) return;
        side?.ShowPlayer(player, playerFormCalculator?.FormPercentages);
    }

    /// <summary>Stores the id query's result in <see cref="searchedPlayer"/> and returns its first record, if any.</summary>
    private Player? LoadById(int id)
    {
        if (Session is not { } session) return null;
        try
        {
            searchedPlayer = session.Query<Player>(PlayerByIdQuery(id));
        }
        catch (QueryFailedException e)
        {
            debugLog?.Log(": Error: " + e.Message);
            return null;
        }
        return searchedPlayer.Count > 0 ? searchedPlayer[0] : null;
    }
}

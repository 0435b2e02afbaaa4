using System.Globalization;
using Matchday.App.Features.Comparison;
using Matchday.App.Features.Profile;
using Matchday.App.Features.Provisioning;
using Matchday.Data;

namespace Matchday.App.Features.PlayerDatabase;

// The lookups of one player by id: the profile, its form recomputation and the two comparison sides.
public sealed partial class SimplePlayerQuery
{
    public FocusedPlayerScript? focusedPlayerScript;
    public PlayerFormCalculator? playerFormCalculator;

    // The profile's display is on the controller element and the form calculator on this one; whichever page
    // builder ran first, they are found on first use.
    private FocusedPlayerScript? Display => focusedPlayerScript ??= controller?.GetComponent<FocusedPlayerScript>();

    private PlayerFormCalculator? FormCalculator => playerFormCalculator ??= GetComponent<PlayerFormCalculator>();

    /// <summary>The database session: the one set up with the layout, else the one the database manager on this element holds.</summary>
    public DatabaseSession? Session => dbManager ??= GetComponent<DatabaseManager>()?.session;

    /// <summary>The query text of the full record of one player.</summary>
    public static string PlayerByIdQuery(int id) =>
        "SELECT * FROM 'Player export' WHERE Id = '" + id.ToString(CultureInfo.InvariantCulture) + "'";

    /// <summary>Loads <see cref="searchId"/> and fills the profile, starting from the neutral form.</summary>
    public void SearchPlayerId()
    {
        if (FormCalculator?.playerFormDropdown is { } formDropdown) formDropdown.Value = FormTables.NeutralIndex;
        if (LoadById(searchId) is not { } player) return;
        Display?.FocusPlayer(ProfileValues.FromPlayer(player));
    }

    /// <summary>Gives the opened player's id to the level lookup on this element, so the level view fetches him.</summary>
    public void PassToLevelLookup(int id)
    {
        if (GetComponent<PlayerLevelLookup>() is { } lookup) lookup.playerId = id;
    }

    /// <summary>Reloads the profile's player with the current form percentages.</summary>
    public void SearchPlayerIdFormCalculator()
    {
        if (LoadById(searchId) is not { } player) return;
        Display?.FocusPlayer(ProfileValues.FromPlayer(player, FormCalculator?.abilityList));
    }

    public void SearchPlayerIdComparePlayerOne()
    {
        if (ComparisonComponent<PlayerComparisonMain>() is { } comparison)
            LoadComparisonSide(comparison.playerOneSearchId, ComparisonComponent<PlayerOneComparison>());
    }

    public void SearchPlayerIdComparePlayerTwo()
    {
        if (ComparisonComponent<PlayerComparisonMain>() is { } comparison)
            LoadComparisonSide(comparison.playerTwoSearchId, ComparisonComponent<PlayerTwoComparison>());
    }

    // The comparison components live on the same element as the profile's display.
    private T? ComparisonComponent<T>() where T : class => Display?.GetComponent<T>();

    private void LoadComparisonSide(int id, PlayerComparisonSide? side)
    {
        if (LoadById(id) is not { } player) return;
        side?.FocusPlayer(player.name, ProfileValues.FromPlayer(player, FormCalculator?.abilityList));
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

using Matchday.App.Search;

namespace Matchday.App.Feeds;

// INTEGRATION POINT. A team-of-the-week row's tap belongs to the row's result component as
// DBResultObject.SearchPlayerIdForTOTW. Until the result component has that operation, the row's button
// calls this one, which runs the same steps through the result component's public members; once it exists,
// the row template binds it instead and this file goes.
public static class TeamOfTheWeekRowTap
{
    /// <summary>Opens the profile overlay for the row, then loads its player into the profile and the level lookup.</summary>
    public static void SearchPlayerIdForTOTW(DBResultObject row)
    {
        if (row.simplePlayerQueryScript is not { } query) return;
        query.controllerScript?.ShowPlayerFocusedScreenForTOTW();
        query.searchId = row.Id;
        query.SearchPlayerId();
        query.PassToLevelLookup(row.Id);
    }
}

using System.Globalization;
using Matchday.Data;

namespace Matchday.App.Features.Managers;

// The squad builder's manager queries: the manager an add-to-squad press puts into the squad, and his base formation.
public sealed partial class SimpleManagerQuery
{
    public ISquadManagerTarget? squadBuilderScript;

    private ISquadManagerTarget? Squad => squadBuilderScript ??= controller?.GetComponent<ISquadManagerTarget>();

    /// <summary>The manager's name, identifiers and the eleven base position codes.</summary>
    public static string SquadManagerQuery(int coachId) =>
        "SELECT  coachesname, coachid, coach, formationid, " + FormationSlots.CodeColumns
        + " FROM coaches INNER JOIN teams ON coach = coachid INNER JOIN formations ON formationid = teamid WHERE coaches.coachid = '"
        + coachId.ToString(CultureInfo.InvariantCulture) + "'";

    /// <summary>The manager add-to-squad button: manager <see cref="searchId"/> becomes the squad's, shown on the squad builder page.</summary>
    public void SquadBuilderSearchManagerId() => PutManagerIntoSquad(searchId, openSquadPage: true);

    /// <summary>Loads the base formation of manager <see cref="searchId"/> and lays the squad's markers out on it.</summary>
    public void SquadBuilderSearchFormation1()
    {
        if (LoadFormation(searchId, withBall: false)) Squad?.Formation1();
    }

    /// <summary>
    /// Puts manager <paramref name="coachId"/> into the squad: the slot's text, his formation under the markers, his id;
    /// false, with the squad unchanged, when the database holds no such manager.
    /// </summary>
    public bool PutManagerIntoSquad(int coachId, bool openSquadPage)
    {
        if (Squad is not { } squad || !TryQuery(SquadManagerQuery(coachId), out List<Manager> result) || result.Count == 0) return false;
        searchedManager = result;
        var text = result[0].coachesName + "\n" + FormationCalculator(result[0]);
        if (openSquadPage) squad.AddManagerToSquad(text);
        else squad.ShowManagerName(text);
        if (LoadFormation(coachId, withBall: false)) squad.Formation1();
        squad.TakeManager(coachId);
        return true;
    }
}

using System.Globalization;
using Matchday.Data;

namespace Matchday.App.Features.Managers;

/// <summary>
/// The SQL texts of the manager queries, all over the manager join (coaches, their teams, the teams'
/// formations). Typed text only ever reaches them as the bound <see cref="PatternParameter"/>.
/// </summary>
public static class ManagerQueryText
{
    public const string PatternParameter = "$pattern";

    private const string Join = " INNER JOIN teams ON coach = coachid INNER JOIN formations ON formationid = teamid";

    private static readonly string ListSelect =
        "SELECT coaches.coachesName, coaches.coachid, teams.teamsName, " + FormationSlots.CodeColumns + " FROM coaches";

    /// <summary>Every manager that meets the conditions (already joined with " AND "), in database order.</summary>
    public static string FilterSearch(IReadOnlyCollection<string> conditions, string managerQueryString) =>
        ListSelect + Join + (conditions.Count > 0 ? " WHERE " : "") + managerQueryString;

    /// <summary>
    /// Managers whose own name or whose team's name matches the bound pattern (one parameter, used twice); with
    /// <paramref name="loose"/> both names are folded first (see <see cref="LooseText"/>).
    /// </summary>
    public static string NameSearch(bool loose = false) =>
        ListSelect + Join + " WHERE " + LooseText.Operand("coaches.coachesName", loose) + " LIKE " + PatternParameter
        + " OR " + LooseText.Operand("teams.teamsName", loose) + " LIKE " + PatternParameter;

    /// <summary>A LIKE pattern for the names ending with <paramref name="typed"/>, folded when matching loosely; it is only ever bound.</summary>
    public static string EndsWithPattern(string typed, bool loose = false) => LooseText.Pattern("%" + typed, loose);

    /// <summary>The manager's identifiers and his team's ten tactics.</summary>
    public static string Tactics(int coachId) =>
        "SELECT  coachesname, coachid, coach, formationid, EstiloAtaqueF1, CreacionF1, ZonaAtaqueF1, ColocacionF1, ZonaApoyoF1, "
        + "EstiloDefensaF1, ZonaContencionF1, PresionF1, LineaDefensivaF1, CierreFilasF1 FROM coaches" + Join + ById(coachId);

    /// <summary>The places of the base shape (or of the shape with the ball) and the base position codes.</summary>
    public static string Formation(int coachId, bool withBall) =>
        "SELECT  coachid, " + FormationSlots.CoordinateColumns(withBall) + ", " + FormationSlots.CodeColumns + " FROM coaches" + Join + ById(coachId);

    /// <summary>
    /// The players of the manager's team (players are linked to teams by their name), each once, the best attacking
    /// prowess first.
    /// </summary>
    public static string TeamRoster(int coachId) =>
        "SELECT DISTINCT p.name, p.id, p.position, p.attacking_prowess FROM 'Player export' AS p"
        + " INNER JOIN players_and_teams ON player_name_teams = p.name INNER JOIN teams ON teamid = id_team_teams"
        + " WHERE teams.coach = '" + coachId.ToString(CultureInfo.InvariantCulture) + "' ORDER BY p.attacking_prowess DESC";

    private static string ById(int coachId) => " WHERE coaches.coachid = '" + coachId.ToString(CultureInfo.InvariantCulture) + "'";
}

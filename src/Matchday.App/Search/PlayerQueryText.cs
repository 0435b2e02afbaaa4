using System.Globalization;
using System.Text;

namespace Matchday.App.Search;

/// <summary>The SQL texts of the player searches. Typed text only ever reaches them as the bound <see cref="PatternParameter"/>.</summary>
public static class PlayerQueryText
{
    public const string PatternParameter = "$pattern";
    private const char LikeEscape = '\\';
    private const string PlayerTable = "'Player export'";

    /// <summary>The ORDER BY fragment, beginning with a blank: " ORDER BY speed DESC".</summary>
    public static string SortFragment(string sortColumn) => " ORDER BY " + sortColumn + " DESC";

    /// <summary>The filter search: the listed columns of every player that meets all conditions.</summary>
    public static string FilterSearch(string sortColumn, IReadOnlyCollection<string> conditions, string queryString, string sortFragment) =>
        "SELECT name, id, position, " + sortColumn
        + (conditions.Count > 0 ? " FROM " + PlayerTable + " WHERE " : " FROM " + PlayerTable)
        + queryString + sortFragment;

    /// <summary>Players whose name matches the bound pattern (see <see cref="EndsWithPattern"/>).</summary>
    public static string NameSearch(string sortColumn) =>
        "SELECT DISTINCT name, id, position, " + sortColumn + " FROM " + PlayerTable
        + " WHERE name LIKE " + PatternParameter + EscapeClause + SortFragment(sortColumn);

    /// <summary>Players linked to a team whose name matches the bound pattern, each player once.</summary>
    public static string TeamSearch(string sortColumn) =>
        "SELECT DISTINCT p.name, p.id, p.position, p." + sortColumn + " FROM " + PlayerTable + " AS p"
        + " INNER JOIN players_and_teams ON player_name_teams = p.name"
        + " INNER JOIN teams ON teamid = id_team_teams"
        + " WHERE teamsName LIKE " + PatternParameter + EscapeClause + " ORDER BY p." + sortColumn + " DESC";

    /// <summary>The top list by attacking prowess.</summary>
    public static string TopList(int limit) =>
        "SELECT id, name, attacking_prowess FROM " + PlayerTable + " ORDER BY attacking_prowess DESC LIMIT "
        + limit.ToString(CultureInfo.InvariantCulture) + ";";

    /// <summary>Players whose speed lies strictly between the two bounds.</summary>
    public static string SpeedBetween(string sortColumn, int lowerBound, int upperBound) =>
        "SELECT DISTINCT name, id, position, " + sortColumn + " FROM " + PlayerTable
        + " WHERE speed > '" + lowerBound.ToString(CultureInfo.InvariantCulture)
        + "' AND speed < '" + upperBound.ToString(CultureInfo.InvariantCulture) + "'" + SortFragment(sortColumn);

    /// <summary>
    /// LIKE pattern that matches texts ending with <paramref name="typed"/>, letter case of ASCII letters ignored.
    /// "%", "_" and the escape character in the typed text are matched as themselves.
    /// </summary>
    public static string EndsWithPattern(string typed)
    {
        var pattern = new StringBuilder("%", typed.Length + 8);
        foreach (var c in typed)
        {
            if (c is '%' or '_' or LikeEscape) pattern.Append(LikeEscape);
            pattern.Append(c);
        }
        return pattern.ToString();
    }

    private static readonly string EscapeClause = " ESCAPE '" + LikeEscape + "'";
}

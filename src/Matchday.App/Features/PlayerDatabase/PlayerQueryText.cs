using System.Globalization;
using Matchday.Data;

namespace Matchday.App.Features.PlayerDatabase;

/// <summary>The SQL texts of the player searches. Typed text only ever reaches them as the bound <see cref="PatternParameter"/>.</summary>
public static class PlayerQueryText
{
    public const string PatternParameter = "$pattern";
    private const string PlayerTable = "'Player export'";

    /// <summary>The ORDER BY fragment, beginning with a blank: " ORDER BY speed DESC".</summary>
    public static string SortFragment(string sortColumn) => " ORDER BY " + sortColumn + " DESC";

    /// <summary>
    /// The ORDER BY fragment of a search that picks a part of the table: " ORDER BY +speed DESC". The working copy's
    /// sort indexes serve the whole-table list; for a part, walking such an index and fetching every row costs far
    /// more than filtering and sorting what is left, and the "+" keeps SQLite from taking the index for the order.
    /// </summary>
    public static string PartSortFragment(string sortColumn) => " ORDER BY +" + sortColumn + " DESC";

    /// <summary>
    /// The filter search: the listed columns of every player that meets all conditions; without conditions the
    /// order is <paramref name="sortFragment"/>, with them that of <see cref="PartSortFragment"/>.
    /// </summary>
    public static string FilterSearch(string sortColumn, IReadOnlyCollection<string> conditions, string queryString, string sortFragment) =>
        "SELECT name, id, position, " + sortColumn
        + (conditions.Count > 0
            ? " FROM " + PlayerTable + " WHERE " + queryString + PartSortFragment(sortColumn)
            : " FROM " + PlayerTable + queryString + sortFragment);

    /// <summary>
    /// Players whose name matches the bound pattern (see <see cref="EndsWithPattern"/>); with
    /// <paramref name="loose"/> the name is folded first (see <see cref="LooseText"/>).
    /// </summary>
    public static string NameSearch(string sortColumn, bool loose = false) =>
        "SELECT DISTINCT name, id, position, " + sortColumn + " FROM " + PlayerTable
        + " WHERE " + LooseText.Operand("name", loose) + " LIKE " + PatternParameter + SortFragment(sortColumn);

    /// <summary>Players linked to a team whose name matches the bound pattern, each player once.</summary>
    public static string TeamSearch(string sortColumn, bool loose = false) =>
        "SELECT DISTINCT p.name, p.id, p.position, p." + sortColumn + " FROM " + PlayerTable + " AS p"
        + " INNER JOIN players_and_teams ON player_name_teams = p.name"
        + " INNER JOIN teams ON teamid = id_team_teams"
        + " WHERE " + LooseText.Operand("teamsName", loose) + " LIKE " + PatternParameter + PartSortFragment("p." + sortColumn);

    /// <summary>The top list by attacking prowess.</summary>
    public static string TopList(int limit) =>
        "SELECT id, name, attacking_prowess FROM " + PlayerTable + " ORDER BY attacking_prowess DESC LIMIT "
        + limit.ToString(CultureInfo.InvariantCulture) + ";";

    /// <summary>Players whose speed lies strictly between the two bounds.</summary>
    public static string SpeedBetween(string sortColumn, int lowerBound, int upperBound) =>
        "SELECT DISTINCT name, id, position, " + sortColumn + " FROM " + PlayerTable
        + " WHERE speed > '" + lowerBound.ToString(CultureInfo.InvariantCulture)
        + "' AND speed < '" + upperBound.ToString(CultureInfo.InvariantCulture) + "'" + PartSortFragment(sortColumn);

    /// <summary>
    /// LIKE pattern that matches texts ending with <paramref name="typed"/>, letter case of ASCII letters ignored.
    /// A "%" or "_" in the typed text is a wildcard; the pattern is only ever bound, never written into the SQL.
    /// </summary>
    public static string EndsWithPattern(string typed, bool loose = false) => LooseText.Pattern("%" + typed, loose);
}

/*
 * Compares the SQL that PlayerQueryText writes with the full expected text, without opening a
 * database. Because whole strings are compared, a changed blank, column order or semicolon fails
 * here. Search values typed as names or teams appear only in the pattern, not in the query.
 */
using Matchday.App.Features.PlayerDatabase;

namespace Matchday.Tests.Features.PlayerDatabase;

public class PlayerQueryTextTests
{
    /// <summary>
    /// Later conditions bring their own leading AND, so they are simply joined. With conditions the
    /// sort column gets a unary plus, which keeps SQLite from using an index on it for sorting;
    /// without conditions it stays plain.
    /// </summary>
    [Theory]
    [InlineData("speed", new[] { "speed >= '85'", " AND stamina <= '70'" },
        "SELECT name, id, position, speed FROM 'Player export' WHERE speed >= '85' AND stamina <= '70' ORDER BY +speed DESC")]
    [InlineData("attacking_prowess", new string[0],
        "SELECT name, id, position, attacking_prowess FROM 'Player export' ORDER BY attacking_prowess DESC")]
    public void Filter_search_writes_WHERE_only_with_conditions(string sortColumn, string[] conditions, string expected)
    {
        var text = PlayerQueryText.FilterSearch(sortColumn, conditions, string.Concat(conditions), PlayerQueryText.SortFragment(sortColumn));

        Assert.Equal(expected, text);
    }

    [Fact]
    public void Sort_fragment_begins_with_a_blank()
    {
        // The fragment is appended straight after other text, so without the blank the words would
        // run together.
        Assert.Equal(" ORDER BY dribling DESC", PlayerQueryText.SortFragment(PlayerSortColumns.Names.ElementAt(2)));
    }

    [Fact]
    public void Top_list_is_limited()
    {
        Assert.Equal("SELECT id, name, attacking_prowess FROM 'Player export' ORDER BY attacking_prowess DESC LIMIT 100;",
            PlayerQueryText.TopList(100));
    }

    /// <summary>
    /// Quotes are not doubled, because the pattern is bound as a value and not written into the
    /// SQL.
    /// </summary>
    [Theory]
    [InlineData("si", "%si")]
    [InlineData("O'Neil", "%O'Neil")]
    [InlineData("100%", "%100%")]
    [InlineData("a_b", "%a_b")]
    [InlineData("' OR 1=1 --", "%' OR 1=1 --")]
    public void Typed_text_follows_a_leading_wildcard_unchanged(string typed, string pattern)
    {
        Assert.Equal(pattern, PlayerQueryText.EndsWithPattern(typed));
    }

    [Fact]
    public void Pattern_searches_carry_the_typed_text_only_as_the_bound_parameter()
    {
        Assert.Equal("SELECT DISTINCT name, id, position, speed FROM 'Player export' WHERE name LIKE $pattern ORDER BY speed DESC",
            PlayerQueryText.NameSearch("speed"));
        Assert.Equal("SELECT DISTINCT p.name, p.id, p.position, p.speed FROM 'Player export' AS p"
            + " INNER JOIN players_and_teams ON player_name_teams = p.name INNER JOIN teams ON teamid = id_team_teams"
            + " WHERE teamsName LIKE $pattern ORDER BY +p.speed DESC",
            PlayerQueryText.TeamSearch("speed"));
    }
}

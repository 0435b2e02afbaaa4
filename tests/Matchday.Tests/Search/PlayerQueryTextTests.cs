/*
 * Checks the SQL text that PlayerQueryText builds, and the pattern it makes from typed text, by
 * comparing whole strings. No database is opened, so a changed blank, quote or column order fails
 * here.
 */
using Matchday.App.Search;

namespace Matchday.Tests.Search;

public class PlayerQueryTextTests
{
    [Theory]
    [InlineData("speed", new[] { "speed >= '85'", " AND stamina <= '70'" },
        "SELECT name, id, position, speed FROM 'Player export' WHERE speed >= '85' AND stamina <= '70' ORDER BY speed DESC")]
    [InlineData("attacking_prowess", new string[0],
        "SELECT name, id, position, attacking_prowess FROM 'Player export' ORDER BY attacking_prowess DESC")]
    public void Filter_search_writes_WHERE_only_with_conditions(string sortColumn, string[] conditions, string expected)
    {
        // Conditions after the first bring their own " AND ", so plain concatenation yields the
        // finished clause. An empty array must drop the word WHERE as well.
        var text = PlayerQueryText.FilterSearch(sortColumn, conditions, string.Concat(conditions), PlayerQueryText.SortFragment(sortColumn));

        Assert.Equal(expected, text);
    }

    [Fact]
    public void Sort_fragment_begins_with_a_blank()
    {
        Assert.Equal(" ORDER BY dribling DESC", PlayerQueryText.SortFragment(PlayerSortColumns.Names.ElementAt(2)));
    }

    [Fact]
    public void Top_list_is_limited()
    {
        Assert.Equal("SELECT id, name, attacking_prowess FROM 'Player export' ORDER BY attacking_prowess DESC LIMIT 100;",
            PlayerQueryText.TopList(100));
    }

    /// <summary>
    /// The leading % matches anything before the typed text. Typed %, _ and backslash get a
    /// backslash in front, so 100% becomes %100\%, while a quote stays single.
    /// </summary>
    [Theory]
    [InlineData("si", "%si")]
    [InlineData("O'Neil", "%O'Neil")]
    [InlineData("100%", "%100\\%")]
    [InlineData("a_b", "%a\\_b")]
    [InlineData("back\\slash", "%back\\\\slash")]
    public void Typed_text_becomes_an_ends_with_pattern(string typed, string pattern)
    {
        Assert.Equal(pattern, PlayerQueryText.EndsWithPattern(typed));
    }
}

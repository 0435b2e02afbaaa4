/*
 * Runs the exact name, team and speed searches on a DatabaseSession holding a copy of the search
 * fixture. Run binds the typed text as a pattern parameter, so it can act as a wildcard but not as
 * SQL. Expected lists are in result order, by falling speed, and xUnit builds a new instance,
 * hence a new database, for each test row.
 */
using Matchday.App.Features.PlayerDatabase;
using Matchday.Data;
using Matchday.Tests.Data;

namespace Matchday.Tests.Features.PlayerDatabase;

public sealed class PatternSearchTests : IDisposable
{
    private readonly SearchFixtureDatabase database = new();
    private readonly DatabaseSession session;

    public PatternSearchTests()
    {
        session = new DatabaseSession(database.Folder);
        session.HandOverCopy(database.Bytes);
    }

    public void Dispose()
    {
        // Closes the session before the fixture that supplied its folder is disposed.
        session.Dispose();
        database.Dispose();
    }

    /// <summary>
    /// Only the end of a name is compared, and case is ignored: si finds Messi and ALESSI but not
    /// Simon Silvaz.
    /// </summary>
    [Theory]
    [InlineData("si", new[] { "Lionel Messi", "ALESSI" })]
    [InlineData("SI", new[] { "Lionel Messi", "ALESSI" })]
    [InlineData("O'Neil", new[] { "Jack O'Neil" })]
    [InlineData("simon silvaz", new[] { "Simon Silvaz" })]
    [InlineData("nobody", new string[0])]
    public void Name_search_lists_names_ending_with_the_typed_text(string typed, string[] expected)
    {
        var players = Run(PlayerQueryText.NameSearch("speed"), typed);

        Assert.Equal(expected, players.Select(p => p.name));
    }

    /// <summary>
    /// The typed text keeps its own wildcards behind the leading one: 100% becomes %100%, which
    /// matches 100 anywhere and so finds Mr 1000 too. In m_s_i each underscore stands for exactly
    /// one character, as in Messi.
    /// </summary>
    [Theory]
    [InlineData("100%", new[] { "Mr 1000", "Mr 100%" })]
    [InlineData("%", new[] { "Featured Star", "Lionel Messi", "AxB", "A_B", "Simon Silvaz", "Mr 1000", "Mr 100%", "ALESSI", "Almost Featured", "Jack O'Neil" })]
    [InlineData("a_b", new[] { "AxB", "A_B" })]
    [InlineData("m_s_i", new[] { "Lionel Messi" })]
    public void Percent_and_underscore_in_the_typed_text_are_wildcards(string typed, string[] expected)
    {
        var players = Run(PlayerQueryText.NameSearch("speed"), typed);

        Assert.Equal(expected, players.Select(p => p.name));
    }

    [Theory]
    [InlineData("' OR 1=1 --")]
    [InlineData("x' OR '1'='1")]
    [InlineData("'; DROP TABLE teams; --")]
    [InlineData("\\' UNION SELECT name, id, position, speed FROM 'Player export' --")]
    public void Sql_in_the_typed_text_matches_nothing_and_changes_nothing(string typed)
    {
        Assert.Empty(Run(PlayerQueryText.NameSearch("speed"), typed));
        Assert.Empty(Run(PlayerQueryText.TeamSearch("speed"), typed));

        // Empty results alone would not show that the tables survived. Reading the ids back covers
        // the players, and the team search after it needs both teams and their links.
        Assert.Equal(SearchFixtureDatabase.Players.Select(p => p.Id), session.Query<Player>("SELECT id FROM 'Player export' ORDER BY id").Select(p => p.id));
        Assert.Equal(["Lionel Messi", "ALESSI"], Run(PlayerQueryText.TeamSearch("speed"), "barcelona").Select(p => p.name));
    }

    [Theory]
    [InlineData("barcelona", new[] { "Lionel Messi", "ALESSI" })]
    [InlineData("O'Hara United", new[] { "Jack O'Neil" })]
    [InlineData("_ United", new[] { "Jack O'Neil" })]
    [InlineData("Nowhere", new string[0])]
    public void Team_search_lists_each_linked_player_once(string typed, string[] expected)
    {
        var players = Run(PlayerQueryText.TeamSearch("speed"), typed);

        Assert.Equal(expected, players.Select(p => p.name));
    }

    [Fact]
    public void Team_search_fills_the_four_listed_fields()
    {
        // Single fails on a missing player and also on a duplicate one, so it checks the once-only
        // rule for this player too.
        var messi = Assert.Single(Run(PlayerQueryText.TeamSearch("speed"), "FC Barcelona"), p => p.id == 1);

        // Attacking prowess is not among the selected columns, so it keeps its default of 0.
        Assert.Equal(("Lionel Messi", 12, 90, 0), (messi.name, messi.position, messi.speed, messi.attacking_prowess));
    }

    [Fact]
    public void Speed_range_is_strict_on_both_ends()
    {
        // Both limits are exclusive: speeds of exactly 60 or 80 stay out.
        var players = session.Query<Player>(PlayerQueryText.SpeedBetween("speed", 60, 80));

        Assert.Equal([70, 66, 65], players.Select(p => p.speed));
    }

    private List<Player> Run(string sql, string typed) =>
        session.Query<Player>(sql, (PlayerQueryText.PatternParameter, PlayerQueryText.EndsWithPattern(typed)));
}

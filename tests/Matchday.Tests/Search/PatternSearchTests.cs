/*
 * Runs the SQL texts of PlayerQueryText through a DatabaseSession on a fixture database and
 * compares the rows, order included. Typed text becomes an ends-with pattern and is passed as a
 * query parameter, so quotes or SQL in it are matched as text.
 */
using Matchday.App.Data;
using Matchday.App.Search;

namespace Matchday.Tests.Search;

public sealed class PatternSearchTests : IDisposable
{
    private readonly SearchFixtureDatabase database = new();
    private readonly DatabaseSession session;

    public PatternSearchTests()
    {
        session = new DatabaseSession(database.Folder);
        session.HandOver(database.Bytes);
    }

    /// <summary>
    /// The session goes first, as it was opened on the fixture's folder.
    /// </summary>
    public void Dispose()
    {
        session.Dispose();
        database.Dispose();
    }

    /// <summary>
    /// The cases expect si and SI to list the same players, and a typed % or _ to find the name
    /// that holds it.
    /// </summary>
    [Theory]
    [InlineData("si", new[] { "Lionel Messi", "ALESSI" })]
    [InlineData("SI", new[] { "Lionel Messi", "ALESSI" })]
    [InlineData("O'Neil", new[] { "Jack O'Neil" })]
    [InlineData("100%", new[] { "Mr 100%" })]
    [InlineData("a_b", new[] { "A_B" })]
    [InlineData("'; DROP TABLE teams; --", new string[0])]
    [InlineData("nobody", new string[0])]
    public void Name_search_lists_names_ending_with_the_typed_text(string typed, string[] expected)
    {
        var players = Run(PlayerQueryText.NameSearch("speed"), typed);

        Assert.Equal(expected, players.Select(p => p.name));
    }

    [Theory]
    [InlineData("barcelona", new[] { "Lionel Messi", "ALESSI" })]
    [InlineData("O'Hara United", new[] { "Jack O'Neil" })]
    [InlineData("Nowhere", new string[0])]
    public void Team_search_lists_each_linked_player_once(string typed, string[] expected)
    {
        var players = Run(PlayerQueryText.TeamSearch("speed"), typed);

        // Only the end of the team name has to match, so barcelona finds FC Barcelona. A player
        // listed twice would lengthen the sequence and fail here.
        Assert.Equal(expected, players.Select(p => p.name));
    }

    [Fact]
    public void Team_search_fills_the_four_listed_fields()
    {
        var messi = Assert.Single(Run(PlayerQueryText.TeamSearch("speed"), "FC Barcelona"), p => p.id == 1);

        Assert.Equal(("Lionel Messi", 12, 90, 0), (messi.name, messi.position, messi.speed, messi.attacking_prowess));
    }

    [Fact]
    public void Speed_range_is_strict_on_both_ends()
    {
        var players = session.Query<Player>(PlayerQueryText.SpeedBetween("speed", 60, 80));

        // Speeds of exactly 60 or 80 must stay out, and the fastest player comes first.
        Assert.Equal([70, 66, 65], players.Select(p => p.speed));
    }

    private List<Player> Run(string sql, string typed) =>
        session.Query<Player>(sql, (PlayerQueryText.PatternParameter, PlayerQueryText.EndsWithPattern(typed)));
}

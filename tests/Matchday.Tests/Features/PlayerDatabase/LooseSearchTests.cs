/*
 * Runs the name and team searches against a small SQLite file built for each test, with loose
 * matching off and on. The constructor writes the file, closes it and hands it to a
 * DatabaseSession; Run then sends the query text with its bound pattern and keeps the player
 * names. Expected names are in result order, which is by falling speed.
 */
using Matchday.App.Features.PlayerDatabase;
using Matchday.Data;
using Microsoft.Data.Sqlite;

namespace Matchday.Tests.Features.PlayerDatabase;

/// <summary>Name and team searches with loose accent matching off (the exact behaviour) and on.</summary>
public sealed class LooseSearchTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("loose-search-").FullName;
    private readonly DatabaseSession session;

    public LooseSearchTests()
    {
        var path = Path.Combine(folder, "fixture.sqlite");
        // Pooling is off so that disposing the connection really closes the file. A pooled
        // connection could keep it open while the session takes it over or the folder is deleted.
        using (var connection = new SqliteConnection($"Data Source={path};Pooling=False"))
        {
            connection.Open();
            using var command = connection.CreateCommand();
            // Calderón (70) and Calderon (60) differ only in accent and speed, which fixes their
            // order when both match. Teams link to players by exact name, so Atlético Madrid leads
            // to Calderón alone.
            command.CommandText = """
                CREATE TABLE 'Player export' (id INTEGER, name TEXT, position INTEGER, speed INTEGER);
                CREATE TABLE players_and_teams (player_name_teams TEXT, id_team_teams INTEGER);
                CREATE TABLE teams (teamid INTEGER, teamsName TEXT, coach INTEGER);
                INSERT INTO 'Player export' VALUES (1, 'Martin Ødegård', 8, 80), (2, 'Calderón', 1, 70), (3, 'Calderon', 1, 60),
                    (4, 'Thomas Müller', 11, 75), (5, 'Burak Yılmaz', 12, 72), (6, 'Kevin Großkreutz', 2, 77), (7, 'SØREN KJÆR', 1, 66);
                INSERT INTO teams VALUES (1, 'Beşiktaş', 0), (2, 'Atlético Madrid', 0);
                INSERT INTO players_and_teams VALUES ('Burak Yılmaz', 1), ('Calderón', 2);
                """;
            command.ExecuteNonQuery();
        }
        session = new DatabaseSession(folder);
        session.HandOver(path);
    }

    public void Dispose()
    {
        // The session goes first, because an open database file can stop the folder from being
        // deleted.
        session.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>
    /// With loose matching off, case is still ignored for plain letters, so calderon finds Calderon
    /// but not Calderón. With it on, accents on either side stop mattering and one letter may equal
    /// two: å matches aa, ß matches ss and æ matches ae.
    /// </summary>
    [Theory]
    [InlineData("calderon", false, new[] { "Calderon" })]
    [InlineData("calderon", true, new[] { "Calderón", "Calderon" })]
    [InlineData("Calderón", false, new[] { "Calderón" })]
    [InlineData("Calderón", true, new[] { "Calderón", "Calderon" })]
    [InlineData("odegaard", false, new string[0])]
    [InlineData("odegaard", true, new[] { "Martin Ødegård" })]
    [InlineData("ØDEGÅRD", true, new[] { "Martin Ødegård" })]
    [InlineData("muller", true, new[] { "Thomas Müller" })]
    [InlineData("grosskreutz", true, new[] { "Kevin Großkreutz" })]
    [InlineData("yilmaz", false, new string[0])]
    [InlineData("yilmaz", true, new[] { "Burak Yılmaz" })]
    [InlineData("soren kjaer", true, new[] { "SØREN KJÆR" })]
    [InlineData("' OR 1=1 --", true, new string[0])]
    public void Name_search(string typed, bool loose, string[] expected) =>
        Assert.Equal(expected, Run(PlayerQueryText.NameSearch("speed", loose), typed, loose));

    [Theory]
    [InlineData("besiktas", false, new string[0])]
    [InlineData("besiktas", true, new[] { "Burak Yılmaz" })]
    [InlineData("atletico madrid", true, new[] { "Calderón" })]
    public void Team_search(string typed, bool loose, string[] expected) =>
        Assert.Equal(expected, Run(PlayerQueryText.TeamSearch("speed", loose), typed, loose));

    /// <summary>
    /// The loose flag must be the same for the query text and for the pattern, since both sides of
    /// the comparison have to be prepared alike.
    /// </summary>
    private IEnumerable<string> Run(string sql, string typed, bool loose) =>
        session.Query<Player>(sql, (PlayerQueryText.PatternParameter, PlayerQueryText.EndsWithPattern(typed, loose))).Select(p => p.name);
}

/*
 * Builds a SQLite file in a fresh temporary folder from two constant lists, so that tests can work
 * out expected results by hand. The constructor creates the tables, then writes players, teams and
 * links, and the links refer to teams by the ids just given out. The connection is closed when the
 * constructor returns, after which the file can be read as bytes. Disposing deletes the whole
 * folder with everything a session has put there.
 */
using Microsoft.Data.Sqlite;

namespace Matchday.Tests.Features.PlayerDatabase;

/// <summary>A small player database with team links, written to a temporary file.</summary>
internal sealed class SearchFixtureDatabase : IDisposable
{
    /// <summary>Attacking prowess runs against speed, so the two sort orders differ.</summary>
    public const int ProwessPlusSpeed = 150;

    /// <summary>
    /// Names and ids sit on edge cases. In a LIKE pattern % and _ are wildcards, so "Mr 100%" and
    /// "A_B" taken as patterns also match "Mr 1000" and "AxB", and "O'Neil" holds a quote. Changing
    /// a speed also changes the prowess order the page tests spell out.
    /// </summary>
    public static readonly (int Id, string Name, int Position, int Speed)[] Players =
    [
        (1, "Lionel Messi", 12, 90),
        (2, "ALESSI", 1, 60),
        (3, "Simon Silvaz", 5, 70),
        (4, "Jack O'Neil", 0, 50),
        (5, "Mr 100%", 4, 65),
        (6, "Mr 1000", 4, 66),
        (7, "A_B", 9, 80),
        (8, "AxB", 9, 81),
        (3000000, "Almost Featured", 3, 55),
        (3000001, "Featured Star", 11, 99),
    ];

    /// <summary>Player name, team name. Messi is linked to two teams that both end with "Barcelona".</summary>
    public static readonly (string Player, string Team)[] Links =
    [
        ("Lionel Messi", "FC Barcelona"),
        ("Lionel Messi", "CF Barcelona"),
        ("ALESSI", "FC Barcelona"),
        ("Simon Silvaz", "Barcelona Youth"),
        ("Jack O'Neil", "O'Hara United"),
    ];

    /// <summary>A fresh folder holding the fixture file; it can also serve as a session's data folder.</summary>
    public string Folder { get; } = Directory.CreateTempSubdirectory("search-fixture-").FullName;

    public string Path => System.IO.Path.Combine(Folder, "fixture.sqlite");

    /// <summary>
    /// The Folder initializer has run before this body, so Path already points into an existing
    /// folder.
    /// </summary>
    public SearchFixtureDatabase()
    {
        // Without pooling, disposing the connection closes the file, so that Dispose can delete
        // the folder.
        using var connection = new SqliteConnection($"Data Source={Path};Pooling=False");
        connection.Open();
        Execute(connection, """
            CREATE TABLE 'Player export' (id INTEGER, name TEXT, position INTEGER, speed INTEGER, attacking_prowess INTEGER);
            CREATE TABLE players_and_teams (player_name_teams TEXT, id_team_teams INTEGER);
            CREATE TABLE teams (teamid INTEGER, teamsName TEXT, coach INTEGER);
            """);
        // Prowess is 150 minus speed: Messi with 90 gets 60, Jack O'Neil with 50 gets 100.
        foreach (var p in Players)
            Execute(connection, "INSERT INTO 'Player export' VALUES ($id, $name, $position, $speed, $prowess)",
                ("$id", p.Id), ("$name", p.Name), ("$position", p.Position), ("$speed", p.Speed), ("$prowess", ProwessPlusSpeed - p.Speed));
        // Distinct team names get ids from 1 in order of first use, so FC Barcelona is 1 and CF
        // Barcelona is 2. The link loop finds the same id again through IndexOf + 1.
        var teams = Links.Select(l => l.Team).Distinct().ToList();
        for (var t = 0; t < teams.Count; t++)
            Execute(connection, "INSERT INTO teams VALUES ($id, $name, 0)", ("$id", t + 1), ("$name", teams[t]));
        foreach (var (player, team) in Links)
            Execute(connection, "INSERT INTO players_and_teams VALUES ($player, $team)",
                ("$player", player), ("$team", teams.IndexOf(team) + 1));
    }

    public byte[] Bytes => File.ReadAllBytes(Path);

    public void Dispose()
    {
        Directory.Delete(Folder, recursive: true);
    }

    private static void Execute(SqliteConnection connection, string sql, params (string Name, object Value)[] parameters)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        foreach (var (name, value) in parameters) command.Parameters.AddWithValue(name, value);
        command.ExecuteNonQuery();
    }
}

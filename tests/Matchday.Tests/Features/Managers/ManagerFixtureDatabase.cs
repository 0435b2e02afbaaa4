using Matchday.Data;
using Microsoft.Data.Sqlite;

namespace Matchday.Tests.Features.Managers;

/// <summary>
/// A small manager database (coaches, teams, formations) in a temporary file. Two coaches are never found by
/// the manager join: one without a team, one whose team has no formation row.
/// </summary>
internal sealed class ManagerFixtureDatabase : IDisposable
{
    public sealed record Coach(int Id, string Name, string? Team, bool HasFormation, int[] Codes, int AttackStyle, int SupportRange);

    public static readonly Coach[] Coaches =
    [
        new(1, "Ramon Ona", "Alpha United", true, [0, 1, 1, 2, 3, 6, 5, 5, 7, 12, 12], 1, 7),
        new(2, "Mark Smith", "FC Barcelona", true, [0, 1, 1, 2, 3, 4, 5, 5, 9, 12, 10], 0, 9),
        new(3, "Lee Park", "Girona", true, [0, 1, 1, 1, 2, 3, 5, 5, 12, 12, 8], 1, 10),
        // A "CF" in slot 8 is no striker: only slots 9 to 11 count.
        new(4, "Ann O'Brien", "Nowhere FC", true, [0, 1, 1, 2, 3, 4, 5, 12, 6, 7, 8], 0, 3),
        new(5, "Free Agent Ona", null, false, [], 0, 1),
        new(6, "Lonely Ona", "Empty Club Barcelona", false, [], 0, 1),
        // Enough further counter-attacking 4-2-3-1 sides, without strikers, for two long pages.
        .. Enumerable.Range(7, 12).Select(id => new Coach(id, $"Coach {id}", $"Town {id}", true, [0, 1, 1, 2, 3, 4, 5, 12, 6, 7, 8], 0, 8)),
    ];

    /// <summary>Players of coach 1's team "Alpha United", by name: id, position, attacking prowess. Bob is also linked to Girona.</summary>
    public static readonly (int Id, string Name, int Position, int Prowess)[] AlphaPlayers =
    [
        (11, "Amy Keeper", 0, 40),
        (12, "Zed Striker", 12, 90),
        (13, "Bob Back", 1, 60),
    ];

    public static IEnumerable<Coach> Listed => Coaches.Where(c => c.Team is not null && c.HasFormation);

    /// <summary>Base place of slot k (1–11): X runs up the pitch, Y across it.</summary>
    public static (int X, int Y) BasePlace(int slot) => (slot * 4, 5 + slot * 8);

    /// <summary>With the ball every slot stands five units further up.</summary>
    public static (int X, int Y) WithBallPlace(int slot) => (slot * 4 + 5, 5 + slot * 8);

    private static readonly string[] TacticColumns =
        ["EstiloAtaqueF1", "CreacionF1", "ZonaAtaqueF1", "ColocacionF1", "ZonaApoyoF1", "EstiloDefensaF1", "ZonaContencionF1",
         "PresionF1", "LineaDefensivaF1", "CierreFilasF1"];

    private static readonly string[] FormationColumns =
        typeof(Formation).GetProperties().Select(p => p.Name).Where(n => n != nameof(Formation.coachid)).ToArray();

    public string Folder { get; } = Directory.CreateTempSubdirectory("manager-fixture-").FullName;

    public string Path => System.IO.Path.Combine(Folder, "fixture.sqlite");

    public ManagerFixtureDatabase()
    {
        using var connection = new SqliteConnection($"Data Source={Path};Pooling=False");
        connection.Open();
        Execute(connection, "CREATE TABLE coaches (coachid INTEGER, coachesName TEXT, " + string.Join(", ", TacticColumns.Select(c => c + " INTEGER")) + ")");
        Execute(connection, "CREATE TABLE teams (teamid INTEGER, teamsName TEXT, coach INTEGER)");
        Execute(connection, "CREATE TABLE formations (formationid INTEGER, " + string.Join(", ", FormationColumns.Select(c => c + " INTEGER")) + ")");
        Execute(connection, "CREATE TABLE 'Player export' (id INTEGER, name TEXT, position INTEGER, attacking_prowess INTEGER)");
        Execute(connection, "CREATE TABLE players_and_teams (player_name_teams TEXT, id_team_teams INTEGER)");
        foreach (var p in AlphaPlayers)
        {
            Execute(connection, $"INSERT INTO 'Player export' VALUES ({p.Id}, $name, {p.Position}, {p.Prowess})", ("$name", p.Name));
            Execute(connection, "INSERT INTO players_and_teams VALUES ($name, 101)", ("$name", p.Name));
        }
        Execute(connection, "INSERT INTO players_and_teams VALUES ('Bob Back', 103)");
        foreach (var coach in Coaches)
        {
            // Tactics: the attacking style and support range as given; every other setting is the coach's id modulo 2 or his id.
            var tactics = TacticColumns.Select(c => c switch
            {
                "EstiloAtaqueF1" => coach.AttackStyle,
                "ZonaApoyoF1" => coach.SupportRange,
                "LineaDefensivaF1" or "CierreFilasF1" => coach.Id,
                _ => coach.Id % 2,
            });
            Execute(connection, $"INSERT INTO coaches VALUES ({coach.Id}, $name, {string.Join(", ", tactics)})", ("$name", coach.Name));
            if (coach.Team is null) continue;
            var teamId = 100 + coach.Id;
            Execute(connection, $"INSERT INTO teams VALUES ({teamId}, $name, {coach.Id})", ("$name", coach.Team));
            if (!coach.HasFormation) continue;
            var values = FormationColumns.Select(column => SlotValue(coach, column));
            Execute(connection, $"INSERT INTO formations VALUES ({teamId}, {string.Join(", ", values)})");
        }
    }

    public byte[] Bytes => File.ReadAllBytes(Path);

    public void Dispose() => Directory.Delete(Folder, recursive: true);

    private static int SlotValue(Coach coach, string column)
    {
        var withBall = column.EndsWith("ConBalon", StringComparison.Ordinal);
        var digits = new string(column.SkipWhile(c => !char.IsDigit(c)).TakeWhile(char.IsDigit).ToArray());
        var slot = int.Parse(digits, System.Globalization.CultureInfo.InvariantCulture);
        if (column.StartsWith("Posicion", StringComparison.Ordinal)) return coach.Codes[slot - 1];
        var (x, y) = withBall ? WithBallPlace(slot) : BasePlace(slot);
        return column.StartsWith("UbicacionX", StringComparison.Ordinal) ? x : y;
    }

    private static void Execute(SqliteConnection connection, string sql, params (string Name, object Value)[] parameters)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        foreach (var (name, value) in parameters) command.Parameters.AddWithValue(name, value);
        command.ExecuteNonQuery();
    }
}

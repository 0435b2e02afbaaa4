/*
 * Builds a SQLite database for benchmarks by reflecting over the properties of Player, so the
 * table's columns, the insert's parameters and the generated values share one field order. Write
 * creates the tables, then inserts the rows and the optional index in one transaction, calling
 * ValueOf for each cell. A single seeded Random feeds every draw, so the same seed, count and
 * property list give the same rows.
 */
using Matchday.Data;
using Microsoft.Data.Sqlite;

namespace Matchday.Bench;

/// <summary>
/// Writes a 'Player export' table of plausible players (ids 1…count) to a new SQLite file, optionally indexed by id,
/// beside the other tables the app requires of a database, left empty.
/// </summary>
internal static class PlayerTableFixture
{
    private static readonly string[] FirstNames = ["Luca", "João", "Kenji", "Mats", "Diego", "Oliver", "Yusuf", "Pierre", "Aleksandr", "Kwame"];
    private static readonly string[] LastNames = ["Rossi", "Silva", "Tanaka", "Larsen", "Fernández", "Brown", "Demir", "Martin", "Ivanov", "Mensah"];
    private static readonly string[] Nations = ["Italy", "Brazil", "Japan", "Denmark", "Argentina", "England", "Turkey", "France", "Russia", "Ghana"];
    private static readonly HashSet<string> TextFields = ["type", "name", "nationality", "second_nationality"];
    /// <summary>
    /// Zero-based offset into Player's properties: skipping 25 and taking 23 selects indexes 25 to
    /// 47, so adding, removing or moving a property before or inside that range changes which
    /// fields count as abilities.
    /// </summary>
    private const int FirstAbilityField = 25;
    private const int AbilityFieldCount = 23;

    // attacking_prowess … stamina, in declaration order
    private static readonly HashSet<string> AbilityFields =
        typeof(Player).GetProperties().Skip(FirstAbilityField).Take(AbilityFieldCount).Select(p => p.Name).ToHashSet();

    public static void Write(string path, int count, int seed, bool indexId)
    {
        var fields = typeof(Player).GetProperties().Select(p => p.Name).ToArray();
        var random = new Random(seed);
        // With pooling off, disposing the connection releases the file, so callers can then copy,
        // open or delete it.
        using var connection = new SqliteConnection($"Data Source={path};Pooling=False");
        connection.Open();
        using (var create = connection.CreateCommand())
        {
            create.CommandText = "CREATE TABLE 'Player export' ("
                + string.Join(", ", fields.Select(f => $"\"{f}\" {(TextFields.Contains(f) ? "TEXT" : "INTEGER")}")) + ")";
            create.ExecuteNonQuery();
            // The player table already exists by now, and creating it twice would fail, so it is
            // filtered out.
            create.CommandText = string.Concat(DatabaseFileCheck.RequiredTables.Where(t => t != "Player export")
                .Select(t => $"CREATE TABLE \"{t}\" (id INTEGER);"));
            create.ExecuteNonQuery();
        }

        using var transaction = connection.BeginTransaction();
        // Created after the transaction begins, so the command is enlisted in it.
        using var insert = connection.CreateCommand();
        // No column list is given, so $p0 fills the first column, $p1 the second, and so on.
        insert.CommandText = $"INSERT INTO 'Player export' VALUES ({string.Join(", ", fields.Select((_, i) => "$p" + i))})";
        var parameters = fields.Select((_, i) => insert.Parameters.Add(new SqliteParameter("$p" + i, null))).ToArray();
        for (var id = 1; id <= count; id++)
        {
            var position = random.Next(0, 13);
            for (var i = 0; i < fields.Length; i++) parameters[i].Value = ValueOf(fields[i], id, position, random);
            insert.ExecuteNonQuery();
        }
        if (indexId)
        {
            using var index = connection.CreateCommand();
            index.CommandText = "CREATE UNIQUE INDEX player_id ON 'Player export' (id)";
            index.ExecuteNonQuery();
        }
        transaction.Commit();
    }

    /// <summary>
    /// Arms are tried in order, so a named field takes its own range before the ability check.
    /// Upper bounds are exclusive: height runs from 160 to 200, abilities from 40 to 99. Remaining
    /// fields are 1 about one time in ten.
    /// </summary>
    private static object ValueOf(string field, int id, int position, Random random) => field switch
    {
        "id" => id,
        "type" => "Standard",
        "name" => $"{FirstNames[random.Next(FirstNames.Length)]} {LastNames[random.Next(LastNames.Length)]}",
        "nationality" or "second_nationality" => Nations[random.Next(Nations.Length)],
        "height" => random.Next(160, 201),
        "weight" => random.Next(55, 101),
        "age" => random.Next(16, 41),
        "stronger_foot" => random.Next(0, 2),
        "playing_style" => random.Next(0, 22),
        "position" => position,
        "gk" or "cb" or "lb" or "rb" or "dmf" or "cmf" or "lmf" or "rmf" or "amf" or "lwf" or "rwf" or "ss" or "cf" => random.Next(0, 3),
        "weak_foot_use" or "weak_foot_acc" or "form" or "injury_res" => random.Next(1, 5),
        _ when AbilityFields.Contains(field) => random.Next(40, 100),
        _ => random.Next(0, 10) == 0 ? 1 : 0,
    };
}

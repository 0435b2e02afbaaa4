using System.Globalization;
using Matchday.Data;
using Microsoft.Data.Sqlite;

namespace Matchday.Tests.Data;

/// <summary>Small SQLite database files made in a test: run a few statements, take the file's bytes.</summary>
internal static class SqliteFixture
{
    public static byte[] Build(params string[] statements)
    {
        var path = Path.Combine(Path.GetTempPath(), $"fixture-{Guid.NewGuid():N}.sqlite");
        try
        {
            using (var connection = new SqliteConnection($"Data Source={path};Pooling=False"))
            {
                connection.Open();
                foreach (var statement in statements)
                {
                    using var command = connection.CreateCommand();
                    command.CommandText = statement;
                    command.ExecuteNonQuery();
                }
            }
            return File.ReadAllBytes(path);
        }
        finally
        {
            File.Delete(path);
        }
    }

    /// <summary>
    /// Every table's name, columns and rows (by row key) in the database file, as text: two files with equal
    /// contents hold the same data, whatever indexes either has.
    /// </summary>
    public static string Tables(byte[] file)
    {
        var path = Path.Combine(Path.GetTempPath(), $"fixture-{Guid.NewGuid():N}.sqlite");
        try
        {
            File.WriteAllBytes(path, file);
            return TablesIn(path);
        }
        finally
        {
            File.Delete(path);
        }
    }

    private static string TablesIn(string path)
    {
        using var connection = DatabaseSession.OpenReadOnly(path);
        var text = new System.Text.StringBuilder();
        foreach (var table in Column(connection, "SELECT name FROM sqlite_master WHERE type = 'table' ORDER BY name"))
        {
            text.Append("table ").AppendLine(table);
            using var command = connection.CreateCommand();
            command.CommandText = $"SELECT * FROM \"{table.Replace("\"", "\"\"")}\" ORDER BY rowid";
            using var reader = command.ExecuteReader();
            text.AppendJoin('|', Enumerable.Range(0, reader.FieldCount).Select(reader.GetName)).AppendLine();
            while (reader.Read())
                text.AppendJoin('|', Enumerable.Range(0, reader.FieldCount).Select(i => reader.IsDBNull(i) ? "NULL" : reader.GetValue(i).ToString())).AppendLine();
        }
        return text.ToString();
    }

    private static List<string> Column(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        using var reader = command.ExecuteReader();
        var values = new List<string>();
        while (reader.Read()) values.Add(reader.GetString(0));
        return values;
    }

    /// <summary>'Player export' with a column of each <see cref="Player"/> field, declared INTEGER or TEXT like the field.</summary>
    public static string CreatePlayerTable() =>
        "CREATE TABLE 'Player export' (" + string.Join(", ",
            typeof(Player).GetProperties().Select(p => $"\"{p.Name}\" {(p.PropertyType == typeof(int) ? "INTEGER" : "TEXT")}")) + ")";

    /// <summary>The INSERT statement of one row of <see cref="CreatePlayerTable"/>.</summary>
    public static string InsertPlayer(Player player)
    {
        var properties = typeof(Player).GetProperties();
        var values = properties.Select(p => p.GetValue(player) switch
        {
            int i => i.ToString(CultureInfo.InvariantCulture),
            string s => "'" + s.Replace("'", "''") + "'",
            _ => "NULL",
        });
        return $"INSERT INTO 'Player export' ({string.Join(", ", properties.Select(p => $"\"{p.Name}\""))}) VALUES ({string.Join(", ", values)})";
    }

    /// <summary>A database of nothing but the player table, holding <paramref name="players"/>.</summary>
    public static byte[] PlayerDatabase(params Player[] players) => Build([CreatePlayerTable(), .. players.Select(InsertPlayer)]);
}

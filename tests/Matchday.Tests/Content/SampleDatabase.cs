using Microsoft.Data.Sqlite;

namespace Matchday.Tests.Content;

/// <summary>Plain SQL reads of a sample database file, independent of the code that wrote it.</summary>
internal static class SampleDatabase
{
    public static List<object[]> Rows(string path, string sql)
    {
        using var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Mode = SqliteOpenMode.ReadOnly, Pooling = false }.ToString());
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        using var reader = command.ExecuteReader();
        var rows = new List<object[]>();
        while (reader.Read())
        {
            var row = new object[reader.FieldCount];
            reader.GetValues(row);
            rows.Add(row);
        }
        return rows;
    }

    /// <summary>Name and declared type of every column of a table, in table order.</summary>
    public static List<(string Name, string Type)> Columns(string path, string table) =>
        Rows(path, $"SELECT name, type FROM pragma_table_info('{table.Replace("'", "''")}')")
            .Select(r => ((string)r[0], (string)r[1])).ToList();
}

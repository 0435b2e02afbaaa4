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

    /// <summary>'Player export' with a column of each <see cref="Player"/> field, declared INTEGER or TEXT like the field.</summary>
    public static string CreatePlayerTable() =>
        "CREATE TABLE 'Player export' (" + string.Join(", ",
            typeof(Player).GetProperties().Select(p => $"\"{p.Name}\" {(p.PropertyType == typeof(int) ? "INTEGER" : "TEXT")}")) + ")";
}

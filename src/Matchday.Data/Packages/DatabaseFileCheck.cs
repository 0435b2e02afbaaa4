using Microsoft.Data.Sqlite;

namespace Matchday.Data;

/// <summary>Whether a file is an SQLite database holding every table the app's queries read, opened read-only to find out.</summary>
public static class DatabaseFileCheck
{
    public static readonly IReadOnlyList<string> RequiredTables = ["Player export", "players_and_teams", "teams", "coaches", "formations"];

    /// <summary>Null when the file can be used; otherwise why not.</summary>
    public static PackageProblem? Problem(string path)
    {
        try
        {
            using var connection = DatabaseSession.OpenReadOnly(path);
            using var command = connection.CreateCommand();
            command.CommandText = "SELECT name FROM sqlite_master WHERE type = 'table'";
            var tables = new HashSet<string>(StringComparer.OrdinalIgnoreCase);
            using (var reader = command.ExecuteReader())
                while (reader.Read()) tables.Add(reader.GetString(0));
            var missing = RequiredTables.Where(table => !tables.Contains(table)).ToList();
            return missing.Count == 0
                ? null
                : new PackageProblem(PackageFault.NotADatabase, $"The database lacks the tables {string.Join(", ", missing.Select(t => $"'{t}'"))}");
        }
        catch (SqliteException e)
        {
            return new PackageProblem(PackageFault.NotADatabase, $"The database entry is not an SQLite database: {e.Message}");
        }
    }
}

using Microsoft.Data.Sqlite;

namespace Matchday.Data;

/// <summary>
/// Sort indexes of the player table in the app's working copy of the database, so the whole-table list does not
/// sort the table on every search: a column's index is built the first time a search sorts by it (the package's
/// own file is never changed). A sort index holds what a list reads (the column, then <c>id</c>, <c>name</c>,
/// <c>position</c>), so the list is read from the index alone. It is made only where <c>id</c> is the table's row
/// key: players with equal values then come in the order they came before, by row; elsewhere it would reorder
/// them, and a narrower index that keeps the order makes the list slower than sorting the table.
/// </summary>
public static class PlayerIndexes
{
    private const string PlayerTable = "'Player export'";
    private const string SortIndexPrefix = "matchday_sort_";

    private static readonly HashSet<string> PlayerColumns = typeof(Player).GetProperties().Select(p => p.Name).ToHashSet();

    /// <summary>True for a column of the player record, the only names an index is made for.</summary>
    public static bool IsPlayerColumn(string column) => PlayerColumns.Contains(column);

    /// <summary>The name of the sort index of <paramref name="column"/>.</summary>
    public static string SortIndexName(string column) => SortIndexPrefix + column;

    /// <summary>Adds the sort index of <paramref name="column"/> where the file takes one and does not have it yet.</summary>
    /// <exception cref="SqliteException">the file cannot be written.</exception>
    /// <exception cref="ArgumentException"><paramref name="column"/> is not a player column.</exception>
    public static void AddSortIndex(string path, string column)
    {
        var text = SortIndexText(column);
        using var connection = OpenForWriting(path);
        if (IdIsRowKey(connection)) Run(connection, text);
    }

    private static string SortIndexText(string column)
    {
        if (!IsPlayerColumn(column)) throw new ArgumentException($"'{column}' is not a player column.", nameof(column));
        return $"CREATE INDEX IF NOT EXISTS \"{SortIndexName(column)}\" ON {PlayerTable} (\"{column}\" DESC, id, name, position)";
    }

    /// <summary>True when <c>id</c> is declared INTEGER PRIMARY KEY, the other name of the row key.</summary>
    private static bool IdIsRowKey(SqliteConnection connection)
    {
        using var command = connection.CreateCommand();
        command.CommandText = $"SELECT type, pk, (SELECT count(*) FROM pragma_table_info({PlayerTable}) WHERE pk > 0) FROM pragma_table_info({PlayerTable}) WHERE name = 'id'";
        using var reader = command.ExecuteReader();
        return reader.Read() && string.Equals(reader.GetString(0), "INTEGER", StringComparison.OrdinalIgnoreCase)
            && reader.GetInt64(1) == 1 && reader.GetInt64(2) == 1;
    }

    private static SqliteConnection OpenForWriting(string path)
    {
        var connection = new SqliteConnection(new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Mode = SqliteOpenMode.ReadWrite,
            Pooling = false,
        }.ToString());
        try
        {
            connection.Open();
            return connection;
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    private static void Run(SqliteConnection connection, string statement)
    {
        using var command = connection.CreateCommand();
        command.CommandText = statement;
        command.ExecuteNonQuery();
    }
}

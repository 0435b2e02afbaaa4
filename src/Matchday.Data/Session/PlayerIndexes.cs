using Microsoft.Data.Sqlite;

namespace Matchday.Data;

/// <summary>
/// Indexes of the player table in the app's working copy of the database (the package's own file is never changed).
/// The copy gets an index on <c>id</c> (unless <c>id</c> is the row key, which needs none) and the sort index of
/// the default sort column when it is made; every other column's sort index is built the first time a search sorts
/// by it, so the whole-table list does not sort the table on every search. A sort index holds what a list reads (the column, then <c>id</c>, <c>name</c>,
/// <c>position</c>), so the list is read from the index alone. It is made only where <c>id</c> is the table's row
/// key: players with equal values then come in the order they came before, by row; elsewhere it would reorder
/// them, and a narrower index that keeps the order makes the list slower than sorting the table.
/// </summary>
public static class PlayerIndexes
{
    private const string PlayerTable = "'Player export'";
    private const string SortIndexPrefix = "matchday_sort_";
    private const string IdIndexName = "matchday_id";
    private static readonly string[] SortIndexReads = ["id", "name", "position"];

    /// <summary>The column a player list is sorted by until another is chosen.</summary>
    public const string DefaultSortColumn = nameof(Player.attacking_prowess);

    /// <summary>Names the set of indexes <see cref="AddCopyIndexes"/> makes; a copy made with another set is made again.</summary>
    public const int CopyIndexLayout = 1;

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

    /// <summary>
    /// Adds the indexes a freshly made working copy gets: <c>id</c> and the default sort column. A table that lacks
    /// one of these columns goes without its index; its searches then fail as they would on the package's file.
    /// </summary>
    /// <exception cref="SqliteException">the file cannot be written.</exception>
    public static void AddCopyIndexes(string path)
    {
        using var connection = OpenForWriting(path);
        var columns = ColumnNames(connection);
        if (IdIsRowKey(connection))
        {
            if (SortIndexReads.Append(DefaultSortColumn).All(columns.Contains)) Run(connection, SortIndexText(DefaultSortColumn));
        }
        else if (columns.Contains("id"))
        {
            Run(connection, $"CREATE INDEX IF NOT EXISTS \"{IdIndexName}\" ON {PlayerTable} (id)");
        }
    }

    private static HashSet<string> ColumnNames(SqliteConnection connection)
    {
        using var command = connection.CreateCommand();
        command.CommandText = $"SELECT name FROM pragma_table_info({PlayerTable})";
        using var reader = command.ExecuteReader();
        var names = new HashSet<string>(StringComparer.OrdinalIgnoreCase);
        while (reader.Read()) names.Add(reader.GetString(0));
        return names;
    }

    private static string SortIndexText(string column)
    {
        if (!IsPlayerColumn(column)) throw new ArgumentException($"'{column}' is not a player column.", nameof(column));
        return $"CREATE INDEX IF NOT EXISTS \"{SortIndexName(column)}\" ON {PlayerTable} (\"{column}\" DESC, {string.Join(", ", SortIndexReads)})";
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

using Microsoft.Data.Sqlite;

namespace Matchday.Data;

/// <summary>
/// The app's only way into the database file. It is handed the working file in the data folder that provisioning
/// has filled and checked, opens it read-only (the app never writes to its database, and the data folder may not
/// be writable), and runs query texts into lists of records whose properties carry the result column names.
/// </summary>
public sealed class DatabaseSession(string dataFolder) : IDisposable
{
    public const string WorkingFileName = "database.sqlite";

    private string? databaseFile;
    private SqliteConnection? connection;
    private readonly Dictionary<string, Task> sortIndexBuilds = new();

    /// <summary>Where provisioning puts the database file for this session.</summary>
    public string WorkingFilePath { get; } = Path.Combine(dataFolder, WorkingFileName);

    public bool HasDatabase => databaseFile is not null;

    public bool IsOpen => connection is not null;

    /// <summary>Keeps the database file's path for the next <see cref="Open"/>; does not open.</summary>
    public void HandOver(string path)
    {
        databaseFile = path;
        sortIndexBuilds.Clear();
    }

    /// <summary>Opens the handed-over file read-only. A session that is open stays open with the database it opened.</summary>
    /// <exception cref="QueryFailedException">nothing was handed over, or the file cannot be opened.</exception>
    public void Open()
    {
        if (connection is not null) return;
        if (databaseFile is null) throw new QueryFailedException("No database file has been handed over.");
        try
        {
            var opened = OpenReadOnly(databaseFile);
            opened.CreateFunction<string?, string>(LooseText.SqlFunctionName, LooseText.Fold, isDeterministic: true);
            connection = opened;
        }
        catch (SqliteException e)
        {
            throw new QueryFailedException(e.Message, e);
        }
    }

    /// <summary>An open read-only connection to the SQLite file at <paramref name="path"/>, which must exist.</summary>
    /// <exception cref="SqliteException">the file is missing or cannot be opened.</exception>
    public static SqliteConnection OpenReadOnly(string path)
    {
        var opened = new SqliteConnection(new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Mode = SqliteOpenMode.ReadOnly,
            // Without pooling, closing releases the file so provisioning can replace it.
            Pooling = false,
        }.ToString());
        try
        {
            opened.Open();
            return opened;
        }
        catch
        {
            opened.Dispose();
            throw;
        }
    }

    /// <summary>
    /// Runs <paramref name="sql"/> and returns one record per result row, in SQLite's order. User text reaches
    /// the query only through <paramref name="parameters"/> (placeholders such as <c>$name</c>).
    /// Opens the session first if it is not open yet.
    /// </summary>
    /// <exception cref="QueryFailedException">SQLite rejected the query, or no database is available.</exception>
    public List<T> Query<T>(string sql, params (string Name, object? Value)[] parameters) where T : new()
    {
        Open();
        try
        {
            using var command = connection!.CreateCommand();
            command.CommandText = sql;
            foreach (var (name, value) in parameters) command.Parameters.AddWithValue(name, value ?? DBNull.Value);
            using var reader = command.ExecuteReader();
            var readRow = RecordMapper<T>.For(reader);
            var records = new List<T>();
            while (reader.Read()) records.Add(readRow(reader));
            return records;
        }
        catch (SqliteException e)
        {
            throw new QueryFailedException(e.Message, e);
        }
    }

    /// <summary>
    /// Makes sure the working copy gets the sort index of <paramref name="column"/>: the first call for a column
    /// starts building it off the calling thread (queries meanwhile read the table as it is); later calls return
    /// the same task. Nothing is built for a handed-over file other than the working copy. The task fails when the
    /// copy cannot be written (a read-only data folder); searches then go on without the index.
    /// </summary>
    public Task EnsureSortIndex(string column)
    {
        if (databaseFile is not { } file || !SamePath(file, WorkingFilePath) || !PlayerIndexes.IsPlayerColumn(column))
            return Task.CompletedTask;
        if (!sortIndexBuilds.TryGetValue(column, out var build))
        {
            build = Task.Run(() => PlayerIndexes.AddSortIndex(file, column));
            sortIndexBuilds[column] = build;
        }
        return build;
    }

    public void Close()
    {
        connection?.Dispose();
        connection = null;
    }

    public void Dispose() => Close();

    private static bool SamePath(string a, string b) => Path.GetFullPath(a) == Path.GetFullPath(b);
}

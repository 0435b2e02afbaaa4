using Microsoft.Data.Sqlite;

namespace Matchday.Data;

/// <summary>
/// The app's only way into the database file. It is handed the file's bytes, opens them from a working file
/// in the data folder (read-only: the app never writes to its database), and runs query texts into lists of
/// records whose properties carry the result column names.
/// </summary>
public sealed class DatabaseSession(string dataFolder) : IDisposable
{
    public const string WorkingFileName = "database.sqlite";

    private byte[]? databaseBytes;
    private SqliteConnection? connection;

    public string WorkingFilePath { get; } = Path.Combine(dataFolder, WorkingFileName);

    public bool HasDatabase => databaseBytes is not null;

    public bool IsOpen => connection is not null;

    /// <summary>Keeps the database file's bytes for the next <see cref="Open"/>; does not open.</summary>
    public void HandOver(byte[] databaseFile) => databaseBytes = databaseFile;

    /// <summary>
    /// Writes the handed-over bytes to the working file, replacing any earlier one, and opens it.
    /// A session that is open stays open with the database it opened.
    /// </summary>
    /// <exception cref="QueryFailedException">nothing was handed over, or the file cannot be written or opened.</exception>
    public void Open()
    {
        if (connection is not null) return;
        if (databaseBytes is null) throw new QueryFailedException("No database file has been handed over.");
        try
        {
            ReplaceWorkingFile(databaseBytes);
            var opened = new SqliteConnection(new SqliteConnectionStringBuilder
            {
                DataSource = WorkingFilePath,
                Mode = SqliteOpenMode.ReadOnly,
                // Without pooling, closing releases the file so the next open can replace it.
                Pooling = false,
            }.ToString());
            opened.Open();
            connection = opened;
        }
        catch (Exception e) when (e is SqliteException or IOException or UnauthorizedAccessException)
        {
            throw new QueryFailedException(e.Message, e);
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

    public void Close()
    {
        connection?.Dispose();
        connection = null;
    }

    public void Dispose() => Close();

    private void ReplaceWorkingFile(byte[] bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(WorkingFilePath)!);
        var temporary = WorkingFilePath + ".tmp";
        File.WriteAllBytes(temporary, bytes);
        File.Move(temporary, WorkingFilePath, overwrite: true);
    }
}

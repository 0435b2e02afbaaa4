/*
 * Creates the SQLite file from a finished SampleWorld. Write replaces the file at the path, then
 * Insert creates and fills one table after another, and the indexes follow. Everything runs in a
 * single transaction, so an exception before Commit rolls back the tables and rows.
 */
using Microsoft.Data.Sqlite;

namespace Matchday.Content.Generation;

/// <summary>Writes the sample world into a new SQLite file: one transaction, one prepared insert per table.</summary>
internal static class SampleDatabaseWriter
{
    public static void Write(SampleWorld world, string path)
    {
        // Clears an earlier database, whose tables would make CREATE TABLE fail; a missing file is
        // no error.
        File.Delete(path);
        // Without pooling, closing the connection really releases the file.
        var connectionString = new SqliteConnectionStringBuilder { DataSource = path, Mode = SqliteOpenMode.ReadWriteCreate, Pooling = false }.ToString();
        using var connection = new SqliteConnection(connectionString);
        connection.Open();
        using (var transaction = connection.BeginTransaction())
        {
            Insert(connection, transaction, SampleTables.Players, world.Players);
            Insert(connection, transaction, SampleTables.Teams, world.Teams);
            Insert(connection, transaction, SampleTables.Coaches, world.Teams);
            Insert(connection, transaction, SampleTables.Formations, world.Teams);
            Insert(connection, transaction, SampleTables.PlayersAndTeams, world.Links);
            // Building the indexes after the rows spares updating them on each insert.
            foreach (var index in SampleTables.Indexes)
            {
                Execute(connection, transaction, index);
            }
            transaction.Commit();
        }
        connection.Close();
    }

    private static void Insert<TRow>(SqliteConnection connection, SqliteTransaction transaction, SampleTable<TRow> table, IEnumerable<TRow> rows)
    {
        Execute(connection, transaction, table.CreateStatement());
        using var insert = connection.CreateCommand();
        insert.Transaction = transaction;
        insert.CommandText = table.InsertStatement();
        // Names must match the $p0, $p1 placeholders from InsertStatement. ToArray runs the lazy
        // Select now, so the parameters exist before Prepare.
        var parameters = table.Columns.Select((_, i) => insert.Parameters.Add(new SqliteParameter("$p" + i, null))).ToArray();
        insert.Prepare();
        foreach (var row in rows)
        {
            for (var i = 0; i < parameters.Length; i++)
            {
                parameters[i].Value = table.Columns[i].Value(row);
            }
            insert.ExecuteNonQuery();
        }
    }

    private static void Execute(SqliteConnection connection, SqliteTransaction transaction, string sql)
    {
        using var command = connection.CreateCommand();
        command.Transaction = transaction;
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }
}

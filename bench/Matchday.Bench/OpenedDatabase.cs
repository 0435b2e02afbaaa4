using Matchday.Data;
using Microsoft.Data.Sqlite;

namespace Matchday.Bench;

/// <summary>
/// A database session opened over a copy of a database file, with a read-only connection of its own to the
/// session's working file for the hand-written reader loop that the session's list query is measured against.
/// </summary>
internal sealed class OpenedDatabase : IDisposable
{
    private readonly SqliteConnection rawConnection;

    public OpenedDatabase(string dataFolder, string databaseFile)
    {
        Session = new DatabaseSession(dataFolder);
        Session.HandOver(databaseFile);
        Session.Open();
        rawConnection = new SqliteConnection($"Data Source={databaseFile};Mode=ReadOnly;Pooling=False");
        rawConnection.Open();
    }

    public DatabaseSession Session { get; }

    /// <summary>
    /// The baseline reader loop: runs a query whose columns are name, id, position and an ability, which
    /// <paramref name="setAbility"/> stores.
    /// </summary>
    public List<Player> RawReaderLoop(string query, Action<Player, int> setAbility)
    {
        using var command = rawConnection.CreateCommand();
        command.CommandText = query;
        using var reader = command.ExecuteReader();
        var players = new List<Player>();
        while (reader.Read())
        {
            var player = new Player { name = reader.GetString(0), id = reader.GetInt32(1), position = reader.GetInt32(2) };
            setAbility(player, reader.GetInt32(3));
            players.Add(player);
        }
        return players;
    }

    public void Dispose()
    {
        rawConnection.Dispose();
        Session.Dispose();
    }
}

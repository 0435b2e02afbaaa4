using Matchday.Data;
using Microsoft.Data.Sqlite;

namespace Matchday.Bench;

/// <summary>
/// A database session opened over a copy of a database file put in the data folder as the working copy (as
/// provisioning puts it), with a read-only connection of its own to that file for the hand-written reader loops
/// that the session's queries are measured against.
/// </summary>
internal sealed class OpenedDatabase : IDisposable
{
    private readonly SqliteConnection rawConnection;

    public OpenedDatabase(string dataFolder, string databaseFile)
    {
        Session = new DatabaseSession(dataFolder);
        File.Copy(databaseFile, Session.WorkingFilePath, overwrite: true);
        Session.HandOver(Session.WorkingFilePath);
        Session.Open();
        rawConnection = new SqliteConnection($"Data Source={Session.WorkingFilePath};Mode=ReadOnly;Pooling=False");
        rawConnection.Open();
    }

    public DatabaseSession Session { get; }

    /// <summary>
    /// The baseline reader loop: runs a query whose columns are name, id, position and an ability, which
    /// <paramref name="setAbility"/> stores.
    /// </summary>
    public List<Player> RawReaderLoop(string query, Action<Player, int> setAbility, params (string Name, object Value)[] parameters)
    {
        using var command = rawConnection.CreateCommand();
        command.CommandText = query;
        foreach (var (name, value) in parameters) command.Parameters.AddWithValue(name, value);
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

    /// <summary>
    /// The baseline reader loop of the manager list: runs a query whose columns are the manager's name, his id, his
    /// team's name and the eleven base position codes.
    /// </summary>
    public List<Manager> RawManagerReaderLoop(string query)
    {
        using var command = rawConnection.CreateCommand();
        command.CommandText = query;
        using var reader = command.ExecuteReader();
        var managers = new List<Manager>();
        while (reader.Read())
        {
            managers.Add(new Manager
            {
                coachesName = reader.GetString(0), coachid = reader.GetInt32(1), teamsName = reader.GetString(2),
                Posicion1F1 = reader.GetInt32(3), Posicion2F1 = reader.GetInt32(4), Posicion3F1 = reader.GetInt32(5),
                Posicion4F1 = reader.GetInt32(6), Posicion5F1 = reader.GetInt32(7), Posicion6F1 = reader.GetInt32(8),
                Posicion7F1 = reader.GetInt32(9), Posicion8F1 = reader.GetInt32(10), Posicion9F1 = reader.GetInt32(11),
                Posicion10F1 = reader.GetInt32(12), Posicion11F1 = reader.GetInt32(13),
            });
        }
        return managers;
    }

    /// <summary>Reads every column of every row of <paramref name="query"/> as an integer (text columns by their length) and sums them.</summary>
    public long RawIntegerSum(string query)
    {
        using var command = rawConnection.CreateCommand();
        command.CommandText = query;
        using var reader = command.ExecuteReader();
        long sum = 0;
        while (reader.Read())
            for (var i = 0; i < reader.FieldCount; i++)
                sum += reader.GetFieldType(i) == typeof(string) ? reader.GetString(i).Length : reader.GetInt64(i);
        return sum;
    }

    public void Dispose()
    {
        rawConnection.Dispose();
        Session.Dispose();
    }
}

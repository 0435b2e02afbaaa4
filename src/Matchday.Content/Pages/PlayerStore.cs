/*
 * Turns rows of the player table into Player objects. The constructor only checks that the file
 * exists and builds the connection string; Find and All then add their own clause to the shared
 * SELECT and pass it to Read. Read opens and disposes a connection on each call, so calls share
 * nothing but that unchanging string.
 */
using Matchday.Content.Generation;
using Matchday.Data;
using Microsoft.Data.Sqlite;

namespace Matchday.Content.Pages;

/// <summary>Reads player records from a sample database file, read-only; safe to use from several requests at once.</summary>
public sealed class PlayerStore
{
    private static readonly string SelectAll = $"SELECT * FROM {SampleTable<Player>.Quote(SampleTables.PlayerTableName)}";

    private readonly string _connectionString;

    public PlayerStore(string databasePath)
    {
        if (!File.Exists(databasePath))
        {
            throw new FileNotFoundException("no player database", databasePath);
        }
        // Without pooling no connection outlives a request, so the file can be replaced or deleted once the server stops.
        _connectionString = new SqliteConnectionStringBuilder { DataSource = databasePath, Mode = SqliteOpenMode.ReadOnly, Pooling = false }.ToString();
    }

    /// <summary>
    /// Without a matching row the list is empty and the result is null.
    /// </summary>
    public Player? Find(int id) => Read(SelectAll + " WHERE \"id\" = $id", id).FirstOrDefault();

    public List<Player> All() => Read(SelectAll + " ORDER BY \"id\"", null);

    private List<Player> Read(string sql, int? id)
    {
        using var connection = new SqliteConnection(_connectionString);
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        if (id is { } value)
        {
            command.Parameters.AddWithValue("$id", value);
        }
        using var reader = command.ExecuteReader();
        // Columns pair with properties by exact, case-sensitive name, worked out once before the
        // rows; a column without a matching property gets null here and is skipped below.
        var setters = Enumerable.Range(0, reader.FieldCount)
            .Select(i => RecordFields<Player>.Properties.FirstOrDefault(p => p.Name == reader.GetName(i)))
            .ToArray();
        var players = new List<Player>();
        while (reader.Read())
        {
            var player = new Player();
            for (var i = 0; i < setters.Length; i++)
            {
                // A NULL column leaves the property at the value the new Player gave it.
                if (setters[i] is { } property && !reader.IsDBNull(i))
                {
                    // Everything but int is read as a string, so a mapped property of a third type
                    // would make SetValue throw.
                    property.SetValue(player, property.PropertyType == typeof(int) ? reader.GetInt32(i) : reader.GetString(i));
                }
            }
            players.Add(player);
        }
        return players;
    }
}

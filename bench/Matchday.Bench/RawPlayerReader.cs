using Matchday.App.Data;
using Microsoft.Data.Sqlite;

namespace Matchday.Bench;

/// <summary>
/// The hand-written baseline the session's list query is measured against: a read-only connection of its own to
/// the session's working file and a reader loop over name, id, position and one ability column.
/// </summary>
internal static class RawPlayerReader
{
    public static SqliteConnection OpenReadOnly(DatabaseSession session)
    {
        var connection = new SqliteConnection($"Data Source={session.WorkingFilePath};Mode=ReadOnly;Pooling=False");
        connection.Open();
        return connection;
    }

    /// <summary>Runs a query whose columns are name, id, position and an ability, which <paramref name="setAbility"/> stores.</summary>
    public static List<Player> ReadList(SqliteConnection connection, string query, Action<Player, int> setAbility)
    {
        using var command = connection.CreateCommand();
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
}

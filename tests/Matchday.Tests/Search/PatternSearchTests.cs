using Matchday.App.Search;
using Microsoft.Data.Sqlite;

namespace Matchday.Tests.Search;

public sealed class PatternSearchTests : IDisposable
{
    private readonly SearchFixtureDatabase database = new();

    public void Dispose() => database.Dispose();

    [Theory]
    [InlineData("si", new[] { "Lionel Messi", "ALESSI" })]
    [InlineData("SI", new[] { "Lionel Messi", "ALESSI" })]
    [InlineData("O'Neil", new[] { "Jack O'Neil" })]
    [InlineData("100%", new[] { "Mr 100%" })]
    [InlineData("a_b", new[] { "A_B" })]
    [InlineData("'; DROP TABLE teams; --", new string[0])]
    [InlineData("nobody", new string[0])]
    public void Name_search_lists_names_ending_with_the_typed_text(string typed, string[] expected)
    {
        var names = Run(PlayerQueryText.NameSearch("speed"), typed);

        Assert.Equal(expected, names.Select(r => r.Name));
    }

    [Theory]
    [InlineData("barcelona", new[] { "Lionel Messi", "ALESSI" })]
    [InlineData("O'Hara United", new[] { "Jack O'Neil" })]
    [InlineData("Nowhere", new string[0])]
    public void Team_search_lists_each_linked_player_once(string typed, string[] expected)
    {
        var rows = Run(PlayerQueryText.TeamSearch("speed"), typed);

        Assert.Equal(expected, rows.Select(r => r.Name));
    }

    [Fact]
    public void Team_search_reports_the_plain_column_names()
    {
        using var connection = Open();
        using var command = connection.CreateCommand();
        command.CommandText = PlayerQueryText.TeamSearch("speed");
        command.Parameters.AddWithValue(PlayerQueryText.PatternParameter, PlayerQueryText.EndsWithPattern("Barcelona"));
        using var reader = command.ExecuteReader();

        Assert.Equal(["name", "id", "position", "speed"], Enumerable.Range(0, reader.FieldCount).Select(reader.GetName));
    }

    [Fact]
    public void Speed_range_is_strict_on_both_ends()
    {
        var rows = Run(PlayerQueryText.SpeedBetween("speed", 60, 80), null);

        Assert.Equal([70, 66, 65], rows.Select(r => r.Speed));
    }

    private List<(string Name, int Id, int Position, int Speed)> Run(string sql, string? typed)
    {
        using var connection = Open();
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        if (typed is not null)
            command.Parameters.AddWithValue(PlayerQueryText.PatternParameter, PlayerQueryText.EndsWithPattern(typed));
        using var reader = command.ExecuteReader();
        var rows = new List<(string, int, int, int)>();
        while (reader.Read()) rows.Add((reader.GetString(0), reader.GetInt32(1), reader.GetInt32(2), reader.GetInt32(3)));
        return rows;
    }

    private SqliteConnection Open()
    {
        var connection = new SqliteConnection($"Data Source={database.Path};Mode=ReadOnly;Pooling=False");
        connection.Open();
        return connection;
    }
}

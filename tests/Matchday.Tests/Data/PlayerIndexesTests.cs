/*
 * Checks which SQLite indexes a player database gets, and that queries use them without changing
 * the order of their rows. The tests that call PlayerIndexes directly write a database into a
 * temporary folder, index it by path and inspect the file through Indexes, Ids or Plan, which all
 * go through Read. The tests at the end take the route through DatabaseSession instead, where the
 * index is built by a task that has to be awaited before the file is inspected.
 */
using System.Text;
using Matchday.App.Features.PlayerDatabase;
using Matchday.Data;
using Matchday.Tests.Platform;
using Microsoft.Data.Sqlite;

namespace Matchday.Tests.Data;

public sealed class PlayerIndexesTests : IDisposable
{
    private const string Default = "attacking_prowess";
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so no case sees the files of
    /// another, and Dispose runs after each.
    /// </summary>
    private readonly TempDataFolder folder = new();

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// The sort index depends on id being declared INTEGER PRIMARY KEY; with a plain id column the
    /// call leaves the file without an index.
    /// </summary>
    [Theory]
    [InlineData(true, new[] { "matchday_sort_speed" })]
    [InlineData(false, new string[0])]
    public void A_sort_index_is_made_where_id_is_the_row_key(bool idIsRowKey, string[] expected)
    {
        var working = WorkingCopy(Players(idIsRowKey));

        PlayerIndexes.AddSortIndex(working, "speed");
        // The repeated call shows that an index already present neither raises an error nor is
        // added twice.
        PlayerIndexes.AddSortIndex(working, "speed");

        Assert.Equal(expected, Indexes(working));
    }

    /// <summary>
    /// As INTEGER PRIMARY KEY, id is the table's own row key and is looked up without an index, so
    /// just the sort index is added. Otherwise id needs matchday_id, and no sort index is made.
    /// </summary>
    [Theory]
    [InlineData(true, new[] { "matchday_sort_attacking_prowess" }, "USING INTEGER PRIMARY KEY")]
    [InlineData(false, new[] { "matchday_id" }, "USING INDEX matchday_id")]
    public void A_fresh_copy_gets_the_default_sort_index_and_finds_a_player_by_id_through_an_index(bool idIsRowKey, string[] expected, string idLookup)
    {
        var working = WorkingCopy(Players(idIsRowKey));

        PlayerIndexes.AddCopyIndexes(working);
        PlayerIndexes.AddCopyIndexes(working);

        Assert.Equal(expected, Indexes(working));
        // The id is bound as text, yet the lookup can still use the key or index, because SQLite
        // applies the column's INTEGER affinity to the value it is compared with.
        Assert.Contains(idLookup, Plan(working, "SELECT name FROM 'Player export' WHERE id = $id", ("$id", "11")));
    }

    [Fact]
    public void A_copy_whose_player_table_lacks_the_indexed_columns_is_left_without_indexes()
    {
        // This table has id but no attacking_prowess, and the next one has attacking_prowess but
        // no id; both calls must return without throwing.
        var working = WorkingCopy(SqliteFixture.Build("CREATE TABLE 'Player export' (id INTEGER PRIMARY KEY, name TEXT)", "CREATE TABLE teams (teamid INTEGER)"));
        var noId = Path.Combine(folder.Path, "no-id.sqlite");
        File.WriteAllBytes(noId, SqliteFixture.Build("CREATE TABLE 'Player export' (name TEXT, attacking_prowess INTEGER)"));

        PlayerIndexes.AddCopyIndexes(working);
        PlayerIndexes.AddCopyIndexes(noId);

        Assert.Empty(Indexes(working));
        Assert.Empty(Indexes(noId));
    }

    [Fact]
    public void The_whole_table_list_reads_the_sort_index_and_a_part_of_the_table_is_sorted_as_before()
    {
        var working = WorkingCopy(Players(idIsRowKey: true));
        PlayerIndexes.AddSortIndex(working, Default);

        var whole = PlayerQueryText.FilterSearch(Default, [], "", PlayerQueryText.SortFragment(Default));
        var part = PlayerQueryText.FilterSearch(Default, ["age > '30'"], "age > '30'", PlayerQueryText.SortFragment(Default));

        // COVERING INDEX in SQLite's plan means that the query is answered from the index alone,
        // without visiting the table. TEMP B-TREE FOR ORDER BY means that the rows are collected
        // and sorted in a separate step.
        Assert.Contains("COVERING INDEX " + PlayerIndexes.SortIndexName(Default), Plan(working, whole));
        Assert.Contains("TEMP B-TREE FOR ORDER BY", Plan(working, part));
        Assert.Contains("TEMP B-TREE FOR ORDER BY", Plan(working, PlayerQueryText.TeamSearch(Default), ("$pattern", "%a")));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Players_with_equal_values_keep_their_order_once_the_copy_has_its_indexes(bool idIsRowKey)
    {
        var working = WorkingCopy(Players(idIsRowKey));
        var text = PlayerQueryText.FilterSearch(Default, [], "", PlayerQueryText.SortFragment(Default));
        // The order has to be read before the index exists. SQLite promises no order among rows
        // that tie in ORDER BY, so a new index could otherwise reshuffle players with equal
        // values.
        var before = Ids(working, text);

        PlayerIndexes.AddSortIndex(working, Default);

        Assert.Equal(before, Ids(working, text));
    }

    [Fact]
    public async Task The_first_search_by_a_column_has_its_index_built_once_off_the_calling_thread()
    {
        using var session = new DatabaseSession(folder.Path);
        session.HandOverCopy(Players(idIsRowKey: true));
        session.Open();

        var build = session.EnsureSortIndex("speed");
        // A second request for the same column gets the very same task, so the index is not built
        // twice.
        Assert.Same(build, session.EnsureSortIndex("speed"));
        // This query may run while the index is still being built; its ids must match those read
        // once the build has ended.
        var sorted = session.Query<Player>("SELECT name, id, position, speed FROM 'Player export' ORDER BY speed DESC");
        await build;

        Assert.Contains(PlayerIndexes.SortIndexName("speed"), Indexes(session.WorkingFilePath));
        Assert.Equal(sorted.Select(p => p.id),
            session.Query<Player>("SELECT name, id, position, speed FROM 'Player export' ORDER BY speed DESC").Select(p => p.id));
    }

    [Theory]
    [InlineData("speed; DROP TABLE teams")]
    [InlineData("no_such_column")]
    public async Task Nothing_is_built_for_a_name_that_is_not_a_player_column(string column)
    {
        using var session = new DatabaseSession(folder.Path);
        session.HandOverCopy(Players());

        // Awaiting the task would rethrow a failure, so a name that is no player column has to end
        // quietly.
        await session.EnsureSortIndex(column);

        Assert.Empty(Indexes(session.WorkingFilePath));
    }

    [Fact]
    public async Task A_file_other_than_the_working_copy_is_left_as_it_is()
    {
        var other = Path.Combine(folder.Path, "elsewhere.sqlite");
        File.WriteAllBytes(other, Players());
        using var session = new DatabaseSession(folder.Path);
        session.HandOver(other);

        await session.EnsureSortIndex("speed");

        Assert.Empty(Indexes(other));
    }

    /// <summary>
    /// Six players, three of them with equal values in every column, inserted out of id order; <paramref name="idIsRowKey"/>
    /// declares id INTEGER PRIMARY KEY.
    /// </summary>
    private static byte[] Players(bool idIsRowKey = false)
    {
        // The INSERT below names no columns, so the values must follow the order in which
        // CreatePlayerTable lists the same properties.
        var columns = typeof(Player).GetProperties().Select(p => p.Name).ToList();
        var rows = new StringBuilder();
        // Ids 40, 35 and 2 share the value 70, and 11 and 8 share 90. They tie in an order that
        // differs from id order, so a change in how ties are broken shows up.
        foreach (var (id, value) in new[] { (40, 70), (11, 90), (35, 70), (2, 70), (57, 55), (8, 90) })
        {
            // The first row, for example, gets id 40, name 'Player 40', 'x' in the three text
            // columns named here and 70 in all the others.
            var values = columns.Select(c => c switch
            {
                "id" => id.ToString(),
                "name" => $"'Player {id}'",
                "type" or "nationality" or "second_nationality" => "'x'",
                _ => value.ToString(),
            });
            rows.Append($"INSERT INTO 'Player export' VALUES ({string.Join(", ", values)});");
        }
        var table = SqliteFixture.CreatePlayerTable();
        // Depends on the exact column text that CreatePlayerTable writes. If that changed, Replace
        // would find nothing and id would silently stay a plain column.
        if (idIsRowKey) table = table.Replace("\"id\" INTEGER", "\"id\" INTEGER PRIMARY KEY");
        return SqliteFixture.Build(table, rows.ToString(),
            "CREATE TABLE players_and_teams (player_name_teams TEXT, id_team_teams INTEGER)",
            "CREATE TABLE teams (teamid INTEGER, teamsName TEXT, coach INTEGER)");
    }

    private string WorkingCopy(byte[] database)
    {
        var path = Path.Combine(folder.Path, DatabaseSession.WorkingFileName);
        File.WriteAllBytes(path, database);
        return path;
    }

    /// <summary>
    /// INTEGER PRIMARY KEY adds no index entry to sqlite_master, so the list shows just the indexes
    /// made on top of the table. Sorting by name keeps comparisons stable.
    /// </summary>
    private static List<string> Indexes(string path) =>
        Read(path, "SELECT name FROM sqlite_master WHERE type = 'index' ORDER BY name", r => r.GetString(0));

    /// <summary>
    /// Reads the second column, so the query must select id there.
    /// </summary>
    private static List<int> Ids(string path, string query) => Read(path, query, r => r.GetInt32(1));

    /// <summary>
    /// Column 3 of EXPLAIN QUERY PLAN holds the description of a step; joining the steps lets one
    /// Contains search the whole plan.
    /// </summary>
    private static string Plan(string path, string query, params (string Name, string Value)[] parameters) =>
        string.Join(" | ", Read(path, "EXPLAIN QUERY PLAN " + query, r => r.GetString(3), parameters));

    private static List<T> Read<T>(string path, string query, Func<SqliteDataReader, T> read, params (string Name, string Value)[] parameters)
    {
        using var connection = DatabaseSession.OpenReadOnly(path);
        using var command = connection.CreateCommand();
        command.CommandText = query;
        foreach (var (name, value) in parameters) command.Parameters.AddWithValue(name, value);
        using var reader = command.ExecuteReader();
        var values = new List<T>();
        while (reader.Read()) values.Add(read(reader));
        return values;
    }
}

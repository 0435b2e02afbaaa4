/*
 * Tests DatabaseSession on small SQLite databases that SqliteFixture builds as byte arrays. A
 * database is handed over, then opened by Open or by the first Query, and Query turns each row
 * into a record by matching column names to properties. The tests cover that mapping with its
 * conversions and defaults, failures reported as QueryFailedException, and the life cycle, in
 * which a newly handed-over file only takes effect once the open session is closed.
 */
using System.Reflection;
using Matchday.Data;
using Matchday.Tests.Platform;

namespace Matchday.Tests.Data;

public sealed class DatabaseSessionTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test, so no two tests share a folder.
    /// Sessions are declared with using and are therefore disposed before the folder they work in.
    /// </summary>
    private readonly TempDataFolder folder = new();

    public void Dispose() => folder.Dispose();

    private DatabaseSession OpenOn(byte[] database)
    {
        var session = new DatabaseSession(folder.Path);
        session.HandOverCopy(database);
        session.Open();
        return session;
    }

    /// <summary>
    /// The index of a property in this array determines both the value inserted for it and the
    /// value expected back, so the tests must go through this one array.
    /// </summary>
    private static readonly PropertyInfo[] PlayerFields = typeof(Player).GetProperties();

    /// <summary>
    /// Every field gets a value of its own, so swapped columns show up: index 5 holds 1005 or "text
    /// 5", depending on its type. The id sits at index 0 and holds 1000, which the queries below
    /// rely on.
    /// </summary>
    private static object ExpectedValue(PropertyInfo field, int index) =>
        field.PropertyType == typeof(int) ? 1000 + index : $"text {index}";

    private static byte[] OnePlayerWithDistinctValues()
    {
        var values = PlayerFields.Select((f, i) => f.PropertyType == typeof(int) ? $"{ExpectedValue(f, i)}" : $"'{ExpectedValue(f, i)}'");
        // The INSERT names no columns, so values go in by position and the table has to list its
        // columns in the order of PlayerFields.
        return SqliteFixture.Build(SqliteFixture.CreatePlayerTable(), $"INSERT INTO 'Player export' VALUES ({string.Join(", ", values)})");
    }

    [Fact]
    public void Select_star_fills_every_player_field()
    {
        using var session = OpenOn(OnePlayerWithDistinctValues());

        var player = Assert.Single(session.Query<Player>("SELECT * FROM 'Player export' WHERE Id = '1000'"));

        // Pins the number of fields, so the loop below cannot pass by running over too few.
        Assert.Equal(100, PlayerFields.Length);
        for (var i = 0; i < PlayerFields.Length; i++)
            Assert.Equal(ExpectedValue(PlayerFields[i], i), PlayerFields[i].GetValue(player));
    }

    [Fact]
    public void List_query_fills_only_the_columns_it_selects()
    {
        using var session = OpenOn(OnePlayerWithDistinctValues());

        var player = Assert.Single(session.Query<Player>("SELECT name, id, position, speed FROM 'Player export' ORDER BY speed DESC"));

        var selected = new[] { "name", "id", "position", "speed" };
        // A fresh record supplies the expected value of the unselected fields, whatever their
        // defaults are.
        var untouched = new Player();
        for (var i = 0; i < PlayerFields.Length; i++)
        {
            var field = PlayerFields[i];
            var expected = selected.Contains(field.Name) ? ExpectedValue(field, i) : field.GetValue(untouched);
            Assert.Equal(expected, field.GetValue(player));
        }
    }

    /// <summary>
    /// The column coach differs from the property Coach in case only, and its 70 cannot be mistaken
    /// for the 7 of coachid.
    /// </summary>
    private static byte[] Coaches() => SqliteFixture.Build(
        "CREATE TABLE coaches (coachid INTEGER, coachesName TEXT, coach INTEGER)",
        "INSERT INTO coaches VALUES (7, 'Ana Ruiz', 70)");

    /// <summary>
    /// SQLite reports a plain column under its declared name, so coachesname and COACHID still fill
    /// their fields. An alias is reported as written, and the match with properties is
    /// case-sensitive, so the alias coachesname fills nothing. An expression without an alias
    /// matches no property, which leaves both defaults.
    /// </summary>
    [Theory]
    [InlineData("SELECT coachesname, COACHID FROM coaches", "Ana Ruiz", 7)]
    [InlineData("SELECT coaches.coachesName, coaches.coachid FROM coaches", "Ana Ruiz", 7)]
    [InlineData("SELECT coachesName AS teamsName, coachid AS coachid FROM coaches", "", 7)]
    [InlineData("SELECT coachesName AS coachesname, coachid + 1 AS coachid FROM coaches", "", 8)]
    [InlineData("SELECT coachid + 1 FROM coaches", "", 0)]
    public void Columns_map_by_the_name_SQLite_reports(string sql, string coachesName, int coachid)
    {
        using var session = OpenOn(Coaches());

        var manager = Assert.Single(session.Query<Manager>(sql));

        Assert.Equal(coachesName, manager.coachesName);
        Assert.Equal(coachid, manager.coachid);
    }

    [Fact]
    public void Alias_fills_the_field_it_names()
    {
        using var session = OpenOn(Coaches());

        var manager = Assert.Single(session.Query<Manager>("SELECT coachesName AS teamsName FROM coaches"));

        Assert.Equal("Ana Ruiz", manager.teamsName);
        Assert.Equal("", manager.coachesName);
    }

    [Fact]
    public void Column_differing_from_a_field_in_case_only_is_ignored()
    {
        using var session = OpenOn(Coaches());

        var manager = Assert.Single(session.Query<Manager>("SELECT coach, coachid FROM coaches"));

        // The column holds 70, so 0 proves that it was not mapped to Coach.
        Assert.Equal(0, manager.Coach);
        Assert.Equal(7, manager.coachid);
    }

    [Fact]
    public void Same_columns_in_another_order_map_to_the_right_fields()
    {
        using var session = OpenOn(Coaches());

        var first = Assert.Single(session.Query<Manager>("SELECT coachid, coachesName FROM coaches"));
        // Runs in the same session for the same record type, so a column mapping remembered by
        // type alone would mix up the fields here.
        var second = Assert.Single(session.Query<Manager>("SELECT coachesName, coachid FROM coaches"));

        Assert.Equal((7, "Ana Ruiz"), (first.coachid, first.coachesName));
        Assert.Equal((7, "Ana Ruiz"), (second.coachid, second.coachesName));
    }

    /// <summary>
    /// An int field takes numbers and text that is a number as a whole, blanks around it allowed.
    /// Fractions are cut towards zero, so -3.9 gives -3, and values outside the int range, such as
    /// 4294967296, leave 0. A text field takes numbers in written form; NULL and a blob leave both
    /// defaults.
    /// </summary>
    public static TheoryData<string, int, string> LooseValues => new()
    {
        // stored value (SQL literal), expected int field, expected text field
        { "NULL", 0, "" },
        { "42", 42, "42" },
        { "-3", -3, "-3" },
        { "'42'", 42, "42" },
        { "' 17 '", 17, " 17 " },
        { "'tall'", 0, "tall" },
        { "'12abc'", 0, "12abc" },
        { "3.9", 3, "3.9" },
        { "-3.9", -3, "-3.9" },
        { "1e12", 0, "1000000000000" },
        { "4294967296", 0, "4294967296" },
        { "x'00ff'", 0, "" },
    };

    [Theory]
    [MemberData(nameof(LooseValues))]
    public void Values_of_another_storage_class_convert_or_keep_the_default(string stored, int asNumber, string asText)
    {
        // The column has no declared type, so SQLite stores each literal as it is: '42' stays text
        // and 42 an integer.
        using var session = OpenOn(SqliteFixture.Build(
            "CREATE TABLE loose (v)", $"INSERT INTO loose VALUES ({stored})"));

        // Reads the one stored value twice, through an alias for an int field and one for a text
        // field.
        var player = Assert.Single(session.Query<Player>("SELECT v AS height, v AS name FROM loose"));

        Assert.Equal(asNumber, player.height);
        Assert.Equal(asText, player.name);
    }

    [Fact]
    public void Columns_without_a_field_are_ignored()
    {
        using var session = OpenOn(OnePlayerWithDistinctValues());

        // The property is spelt dribling, so the alias dribbling matches nothing and its 5 must
        // not arrive anywhere.
        var player = Assert.Single(session.Query<Player>("SELECT 'x' AS nickname, 5 AS dribbling, id FROM 'Player export'"));

        Assert.Equal(1000, player.id);
        Assert.Equal(0, player.dribling);
    }

    [Fact]
    public void Rows_come_in_SQLite_order_and_an_empty_result_is_an_empty_list()
    {
        // The order by speed, B, C, A, differs from the order of insertion and of ids, so unsorted
        // rows would be noticed.
        using var session = OpenOn(SqliteFixture.Build(
            SqliteFixture.CreatePlayerTable(),
            "INSERT INTO 'Player export' (id, name, speed) VALUES (1, 'A', 70), (2, 'B', 90), (3, 'C', 80)"));

        var sorted = session.Query<Player>("SELECT name, id, position, speed FROM 'Player export' ORDER BY speed DESC");
        var none = session.Query<Player>("SELECT * FROM 'Player export' WHERE Id = '99'");

        Assert.Equal(["B", "C", "A"], sorted.Select(p => p.name));
        Assert.Empty(none);
    }

    [Fact]
    public void User_text_is_a_bound_value()
    {
        using var session = OpenOn(SqliteFixture.Build(
            SqliteFixture.CreatePlayerTable(),
            "INSERT INTO 'Player export' (id, name) VALUES (1, 'Shay O''Neil'), (2, 'Other')"));

        var found = session.Query<Player>(
            "SELECT DISTINCT name, id FROM 'Player export' WHERE name LIKE $name", ("$name", "%O'Neil%"));
        // As a bound value the text is merely compared with the names and matches none; as part of
        // the statement it would make the condition true for both rows.
        var injected = session.Query<Player>(
            "SELECT name, id FROM 'Player export' WHERE name LIKE $name", ("$name", "' OR '1'='1"));

        Assert.Equal(1, Assert.Single(found).id);
        Assert.Empty(injected);
    }

    [Theory]
    [InlineData("SELECT * FROM Nope", "no such table: Nope")]
    [InlineData("SELECT nope FROM coaches", "no such column: nope")]
    [InlineData("SELEC coachid FROM coaches", "syntax error")]
    [InlineData("DELETE FROM coaches", "readonly")]
    public void Rejected_query_fails_with_SQLite_message(string sql, string messagePart)
    {
        using var session = OpenOn(Coaches());

        var failure = Assert.Throws<QueryFailedException>(() => session.Query<Manager>(sql));

        Assert.Contains(messagePart, failure.Message);
        // A rejected query must leave the session usable. The row being there also shows that the
        // DELETE had no effect.
        Assert.Single(session.Query<Manager>("SELECT coachid FROM coaches"));
    }

    [Fact]
    public void Query_before_hand_over_fails()
    {
        using var session = new DatabaseSession(folder.Path);

        Assert.Throws<QueryFailedException>(() => session.Query<Player>("SELECT * FROM 'Player export'"));
        // The failed query must not leave a file behind, as SQLite can create an empty database
        // when it opens a path that does not exist.
        Assert.False(File.Exists(session.WorkingFilePath));
    }

    [Fact]
    public void Query_opens_a_handed_over_database_by_itself()
    {
        using var session = new DatabaseSession(folder.Path);
        session.HandOverCopy(Coaches());

        // Handing over does not open anything; IsOpen changes with the first query.
        Assert.False(session.IsOpen);
        Assert.Single(session.Query<Manager>("SELECT coachid FROM coaches"));
        Assert.True(session.IsOpen);
    }

    [Fact]
    public void An_open_session_keeps_its_database_and_the_next_open_reads_the_file_handed_over()
    {
        var other = Path.Combine(folder.Path, "other.sqlite");
        // Two rows here against one in Coaches show which database a query reads.
        File.WriteAllBytes(other, SqliteFixture.Build("CREATE TABLE coaches (coachid INTEGER)", "INSERT INTO coaches VALUES (1), (2)"));
        using var session = OpenOn(Coaches());

        session.HandOver(other);
        // On an open session this call keeps the current database, so the query below still finds
        // the single row of the first one.
        session.Open();
        Assert.Single(session.Query<Manager>("SELECT coachid FROM coaches"));
        session.Close();

        // After Close the query opens the session again by itself and now reads the file handed
        // over earlier.
        Assert.Equal([1, 2], session.Query<Manager>("SELECT coachid FROM coaches").Select(m => m.coachid));
    }
}

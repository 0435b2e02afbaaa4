namespace Matchday.Content.Generation;

/// <summary>A column of a sample table: its declared name and type and how a row gives its value.</summary>
internal sealed record SampleColumn<TRow>(string Name, string Type, Func<TRow, object> Value);

/// <summary>A table of the sample database, written from rows of one type.</summary>
internal sealed record SampleTable<TRow>(string Name, IReadOnlyList<SampleColumn<TRow>> Columns, string? PrimaryKey = null)
{
    public string CreateStatement()
    {
        var columns = Columns.Select(c => $"{Quote(c.Name)} {c.Type}{(c.Name == PrimaryKey ? " PRIMARY KEY" : "")}");
        return $"CREATE TABLE {Quote(Name)} ({string.Join(", ", columns)})";
    }

    public string InsertStatement() =>
        $"INSERT INTO {Quote(Name)} ({string.Join(", ", Columns.Select(c => Quote(c.Name)))}) " +
        $"VALUES ({string.Join(", ", Columns.Select((_, i) => "$p" + i))})";

    public static string Quote(string identifier) => "\"" + identifier.Replace("\"", "\"\"") + "\"";
}

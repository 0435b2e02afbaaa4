namespace Matchday.Data;

/// <summary>Why an update package cannot be used.</summary>
public enum PackageFault
{
    /// <summary>Not a readable archive, no database entry, or an entry past its limits.</summary>
    Damaged,
    /// <summary>The database entry is not an SQLite file, or lacks a table the queries need.</summary>
    NotADatabase,
    /// <summary>The package or the working database file cannot be written to the data folder.</summary>
    NotWritable,
}

namespace Matchday.Data;

/// <summary>
/// A query the database session could not run: SQLite rejected the statement, or no database file has
/// been handed over yet. <see cref="Exception.Message"/> carries the reason as SQLite gave it.
/// </summary>
public sealed class QueryFailedException(string message, Exception? inner = null) : Exception(message, inner);

using System.Collections.Concurrent;
using System.Linq.Expressions;
using System.Reflection;
using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Matchday.Data;

/// <summary>
/// Turns result rows into records of <typeparamref name="T"/>. For each shape of result (its list of column
/// names, as SQLite reports them) one row reader is compiled once and cached: it creates the record and sets
/// every property whose name equals a column name exactly, letter case included. Columns without a property
/// are skipped; NULL and unconvertible values leave the property at its default.
/// </summary>
internal static class RecordMapper<T> where T : new()
{
    private const char NameSeparator = '\u001F';

    private static readonly IReadOnlyDictionary<string, PropertyInfo> Properties =
        typeof(T).GetProperties(BindingFlags.Public | BindingFlags.Instance)
            .Where(p => p.CanWrite && ReaderFor(p.PropertyType) is not null)
            .ToDictionary(p => p.Name, StringComparer.Ordinal);

    private static readonly ConcurrentDictionary<string, Func<SqliteDataReader, T>> RowReaders = new(StringComparer.Ordinal);

    public static Func<SqliteDataReader, T> For(SqliteDataReader reader)
    {
        var names = new string[reader.FieldCount];
        for (var i = 0; i < names.Length; i++) names[i] = reader.GetName(i);
        return RowReaders.GetOrAdd(string.Join(NameSeparator, names), _ => Compile(names));
    }

    private static Func<SqliteDataReader, T> Compile(string[] columnNames)
    {
        var reader = Expression.Parameter(typeof(SqliteDataReader), "reader");
        var statement = Expression.Variable(typeof(sqlite3_stmt), "statement");
        var record = Expression.Variable(typeof(T), "record");
        var variables = new List<ParameterExpression> { statement, record };
        var body = new List<Expression>
        {
            Expression.Assign(statement, Expression.Property(reader, nameof(SqliteDataReader.Handle))),
            Expression.Assign(record, Expression.New(typeof(T))),
        };

        for (var ordinal = 0; ordinal < columnNames.Length; ordinal++)
        {
            if (!Properties.TryGetValue(columnNames[ordinal], out var property)) continue;
            var value = Expression.Variable(property.PropertyType, property.Name);
            variables.Add(value);
            body.Add(Expression.IfThen(
                Expression.Call(ReaderFor(property.PropertyType)!, statement, Expression.Constant(ordinal), value),
                Expression.Assign(Expression.Property(record, property), value)));
        }

        body.Add(record);
        return Expression.Lambda<Func<SqliteDataReader, T>>(Expression.Block(variables, body), reader).Compile();
    }

    private static MethodInfo? ReaderFor(Type propertyType) =>
        propertyType == typeof(int) ? typeof(ColumnValue).GetMethod(nameof(ColumnValue.TryReadInt32))
        : propertyType == typeof(string) ? typeof(ColumnValue).GetMethod(nameof(ColumnValue.TryReadString))
        : null;
}

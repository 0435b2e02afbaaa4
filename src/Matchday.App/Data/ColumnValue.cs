using System.Globalization;
using Microsoft.Data.Sqlite;

namespace Matchday.App.Data;

/// <summary>
/// Reads one result value for a record field. SQLite columns are dynamically typed, so the value's own
/// storage class decides the conversion; a value that cannot become the field's type keeps the default.
/// </summary>
internal static class ColumnValue
{
    /// <summary>
    /// Integers that fit 32 bits as they are; reals truncated toward zero as SQLite's CAST does; text that
    /// holds a whole decimal number parsed. NULL, blobs, other text and values beyond 32 bits give false.
    /// </summary>
    public static bool TryReadInt32(SqliteDataReader reader, int ordinal, out int value)
    {
        value = 0;
        if (reader.IsDBNull(ordinal)) return false;
        var storage = reader.GetFieldType(ordinal);
        if (storage == typeof(long))
        {
            var whole = reader.GetInt64(ordinal);
            if (whole is < int.MinValue or > int.MaxValue) return false;
            value = (int)whole;
            return true;
        }
        if (storage == typeof(double))
        {
            var real = Math.Truncate(reader.GetDouble(ordinal));
            if (double.IsNaN(real) || real < int.MinValue || real > int.MaxValue) return false;
            value = (int)real;
            return true;
        }
        if (storage == typeof(string))
            return int.TryParse(reader.GetString(ordinal).AsSpan().Trim(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out value);
        return false;
    }

    /// <summary>Text as it is; numbers in their invariant decimal form. NULL and blobs give false.</summary>
    public static bool TryReadString(SqliteDataReader reader, int ordinal, out string value)
    {
        value = "";
        if (reader.IsDBNull(ordinal)) return false;
        var storage = reader.GetFieldType(ordinal);
        if (storage == typeof(string)) value = reader.GetString(ordinal);
        else if (storage == typeof(long)) value = reader.GetInt64(ordinal).ToString(CultureInfo.InvariantCulture);
        else if (storage == typeof(double)) value = reader.GetDouble(ordinal).ToString("R", CultureInfo.InvariantCulture);
        else return false;
        return true;
    }
}

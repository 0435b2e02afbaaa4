using System.Globalization;
using SQLitePCL;

namespace Matchday.Data;

/// <summary>
/// Reads one result value of the current row for a record field, straight from the SQLite statement. SQLite
/// columns are dynamically typed, so the value's own storage class decides the conversion; a value that cannot
/// become the field's type keeps the default.
/// </summary>
internal static class ColumnValue
{
    /// <summary>
    /// Integers that fit 32 bits as they are; reals truncated toward zero as SQLite's CAST does; text that
    /// holds a whole decimal number parsed. NULL, blobs, other text and values beyond 32 bits give false.
    /// </summary>
    public static bool TryReadInt32(sqlite3_stmt statement, int ordinal, out int value)
    {
        value = 0;
        switch (raw.sqlite3_column_type(statement, ordinal))
        {
            case raw.SQLITE_INTEGER:
                var whole = raw.sqlite3_column_int64(statement, ordinal);
                if (whole is < int.MinValue or > int.MaxValue) return false;
                value = (int)whole;
                return true;
            case raw.SQLITE_FLOAT:
                var real = Math.Truncate(raw.sqlite3_column_double(statement, ordinal));
                if (double.IsNaN(real) || real < int.MinValue || real > int.MaxValue) return false;
                value = (int)real;
                return true;
            case raw.SQLITE_TEXT:
                return int.TryParse(raw.sqlite3_column_text(statement, ordinal).utf8_to_string().AsSpan().Trim(),
                    NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out value);
            default:
                return false;
        }
    }

    /// <summary>Text as it is; numbers in their invariant decimal form. NULL and blobs give false.</summary>
    public static bool TryReadString(sqlite3_stmt statement, int ordinal, out string value)
    {
        switch (raw.sqlite3_column_type(statement, ordinal))
        {
            case raw.SQLITE_TEXT:
                value = raw.sqlite3_column_text(statement, ordinal).utf8_to_string();
                return true;
            case raw.SQLITE_INTEGER:
                value = raw.sqlite3_column_int64(statement, ordinal).ToString(CultureInfo.InvariantCulture);
                return true;
            case raw.SQLITE_FLOAT:
                value = raw.sqlite3_column_double(statement, ordinal).ToString("R", CultureInfo.InvariantCulture);
                return true;
            default:
                value = "";
                return false;
        }
    }
}

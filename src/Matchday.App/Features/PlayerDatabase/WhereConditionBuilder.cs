using System.Globalization;

namespace Matchday.App.Features.PlayerDatabase;

/// <summary>Turns the form into the conditions of the WHERE clause: dropdowns, then minimums, then maximums.</summary>
public static class WhereConditionBuilder
{
    private const string And = " AND ";

    /// <summary>
    /// Clears <paramref name="conditions"/> and fills it from the form. Returns false, leaving the conditions
    /// added so far and naming the field in <paramref name="notANumber"/>, when a minimum or maximum field does
    /// not hold a 32-bit integer.
    /// </summary>
    public static bool Build(FilterFormState form, List<string> conditions, out NotANumber? notANumber)
    {
        notANumber = null;
        conditions.Clear();
        foreach (var dropdown in form.Dropdowns)
        {
            if (dropdown.SelectedIndex >= 1)
                Add(conditions, dropdown.Column, " = '", (dropdown.SelectedIndex - 1).ToString(CultureInfo.InvariantCulture));
        }
        foreach (var min in form.Minimums)
        {
            if (!IntegerText.TryParse(min.Text, out var v))
            {
                notANumber = new NotANumber(min.Column, IsMinimum: true);
                return false;
            }
            if (v > min.UnfilteredValue) Add(conditions, min.Column, " >= '", min.Text);
        }
        foreach (var max in form.Maximums)
        {
            if (!IntegerText.TryParse(max.Text, out var v))
            {
                notANumber = new NotANumber(max.Column, IsMinimum: false);
                return false;
            }
            if (v < max.UnfilteredValue) Add(conditions, max.Column, " <= '", max.Text);
        }
        return true;
    }

    private static void Add(List<string> conditions, string column, string comparison, string value) =>
        conditions.Add((conditions.Count > 0 ? And : "") + column + comparison + value + "'");
}

using System.Globalization;

namespace Matchday.App.Features.Managers;

/// <summary>A tactic dropdown of the manager form: its column and selected index (0 = any, k = value k − 1).</summary>
public readonly record struct TacticFilter(string Column, int SelectedIndex);

/// <summary>A level slider of the manager form: its column and value (the top level or more = any).</summary>
public readonly record struct LevelFilter(string Column, float Value);

/// <summary>Turns the manager form into the conditions of the WHERE clause: the dropdowns, then the sliders.</summary>
public static class ManagerConditions
{
    /// <summary>A slider at this level or above adds no condition.</summary>
    public const int AnyLevel = 10;

    private const string And = " AND ";

    /// <summary>Clears <paramref name="conditions"/> and fills it, each condition after the first beginning with " AND ".</summary>
    public static void Build(IEnumerable<TacticFilter> dropdowns, IEnumerable<LevelFilter> sliders, List<string> conditions)
    {
        conditions.Clear();
        foreach (var dropdown in dropdowns)
            if (dropdown.SelectedIndex >= 1)
                Add(conditions, dropdown.Column, " = '", (dropdown.SelectedIndex - 1).ToString(CultureInfo.InvariantCulture));
        foreach (var slider in sliders)
            if (slider.Value < AnyLevel)
                Add(conditions, slider.Column, " <= '", slider.Value.ToString(CultureInfo.InvariantCulture));
    }

    private static void Add(List<string> conditions, string column, string comparison, string value) =>
        conditions.Add((conditions.Count > 0 ? And : "") + column + comparison + value + "'");
}

namespace Matchday.App.Features.PlayerDatabase;

/// <summary>A dropdown filter: option 0 is any value, option k selects the stored code k − 1.</summary>
public readonly record struct DropdownFilter(string Column, int SelectedIndex);

/// <summary>A minimum or maximum field: its text as typed and the value at which it does not filter.</summary>
public readonly record struct BoundFilter(string Column, string Text, int UnfilteredValue);

/// <summary>The filter controls of the player search form, each kind in list order.</summary>
public sealed record FilterFormState(
    IReadOnlyList<DropdownFilter> Dropdowns,
    IReadOnlyList<BoundFilter> Minimums,
    IReadOnlyList<BoundFilter> Maximums);

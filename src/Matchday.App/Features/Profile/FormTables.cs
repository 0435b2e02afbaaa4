using Matchday.Data;

namespace Matchday.App.Features.Profile;

/// <summary>
/// The percentage each form level adds to the 23 attributes, in attribute-row order.
/// Dropdown index 0 is the best form (<see cref="Form5"/>), index 2 the neutral one.
/// </summary>
public static class FormTables
{
    public const int LevelCount = 5;
    public const int NeutralIndex = 2;

    public static readonly IReadOnlyList<float> Form5 =
        [12f, 9f, 9f, 9f, 9f, 9f, 9f, 9f, 9f, 12f, 12f, 12f, 9f, 12f, 6f, 6f, 9f, 12f, 12f, 12f, 12f, 12f, 12f];

    public static readonly IReadOnlyList<float> Form4 =
        [6.4f, 4.8f, 4.8f, 4.8f, 4.8f, 4.8f, 4.8f, 4.8f, 4.8f, 6.4f, 6f, 6f, 4.8f, 6f, 3f, 3f, 4.8f, 6f, 6f, 6f, 6f, 6f, 6f];

    public static readonly IReadOnlyList<float> Form3 = new float[ProfileRows.AttributeCount];

    public static readonly IReadOnlyList<float> Form2 =
        [-8f, -4.8f, -4.8f, -4.8f, -4.8f, -4.8f, -6f, -6f, -4.8f, -8f, -6f, -6f, -6f, -9f, -6f, -6f, -4.8f, -6f, -6f, -6f, -6f, -6f, -6f];

    public static readonly IReadOnlyList<float> Form1 =
        [-16f, -9f, -9f, -9f, -9f, -9f, -12f, -12f, -9f, -16f, -12f, -12f, -12f, -18f, -12f, -12f, -9f, -12f, -12f, -12f, -12f, -12f, -12f];

    private static readonly IReadOnlyList<float>[] ByIndex = [Form5, Form4, Form3, Form2, Form1];

    /// <summary>The column a form dropdown index loads, or null for an index outside 0–4.</summary>
    public static IReadOnlyList<float>? ForDropdownIndex(int index) =>
        index >= 0 && index < LevelCount ? ByIndex[index] : null;
}

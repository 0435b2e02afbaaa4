namespace Matchday.App.Features.PlayerDatabase;

/// <summary>
/// When a numeric field of the form counts as filtering, for its colour: a minimum field above its threshold,
/// a maximum field at or below its threshold. The thresholds are fixed per kind of field.
/// </summary>
public sealed record FieldColorRule(bool IsMinimum, int Threshold)
{
    public static readonly FieldColorRule StatMin = new(true, 40);
    public static readonly FieldColorRule StatMax = new(false, 98);
    public static readonly FieldColorRule WeakFootMin = new(true, 1);
    public static readonly FieldColorRule WeakFootMax = new(false, 3);
    public static readonly FieldColorRule FormMin = new(true, 1);
    public static readonly FieldColorRule FormMax = new(false, 7);
    public static readonly FieldColorRule InjuryResMin = new(true, 1);
    public static readonly FieldColorRule InjuryResMax = new(false, 2);

    /// <summary>True when the text filters, false when it does not, null when it is not a whole number.</summary>
    public bool? Filters(string text)
    {
        if (!IntegerText.TryParse(text, out var v)) return null;
        return IsMinimum ? v > Threshold : v <= Threshold;
    }
}

using System.Globalization;

namespace Matchday.App.Features.Comparison;

/// <summary>The sign class of a difference, which picks its colour.</summary>
public enum DifferenceSign
{
    Lower,
    Same,
    Higher,
}

/// <summary>How one difference cell reads: "+5" when higher, "-5" when lower, "0" when equal.</summary>
public static class ComparisonDifference
{
    public static string Text(int difference) =>
        difference > 0 ? "+" + difference.ToString(CultureInfo.InvariantCulture) : difference.ToString(CultureInfo.InvariantCulture);

    public static DifferenceSign Sign(int difference) => difference switch
    {
        0 => DifferenceSign.Same,
        < 0 => DifferenceSign.Lower,
        _ => DifferenceSign.Higher,
    };
}

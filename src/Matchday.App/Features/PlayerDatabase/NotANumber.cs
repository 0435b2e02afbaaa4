namespace Matchday.App.Features.PlayerDatabase;

/// <summary>The minimum or maximum field of <see cref="Column"/> that does not hold a whole number.</summary>
public sealed record NotANumber(string Column, bool IsMinimum)
{
    public const string MinimumTerm = "{0} minimum is not a number";
    public const string MaximumTerm = "{0} maximum is not a number";

    /// <summary>The notice's text, with the field's label as the form shows it.</summary>
    public string Message(Func<string, string> localize)
    {
        var label = PlayerDatabaseFormFields.Ranges.FirstOrDefault(r => r.Column == Column)?.Label ?? Column;
        return string.Format(System.Globalization.CultureInfo.InvariantCulture, localize(IsMinimum ? MinimumTerm : MaximumTerm), localize(label));
    }
}

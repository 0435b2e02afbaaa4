using System.Globalization;

namespace Matchday.App.Features.PlayerDatabase;

/// <summary>Parsing of the numbers typed into the form's fields.</summary>
public static class IntegerText
{
    /// <summary>
    /// Accepts an optional sign followed by decimal digits that fit a 32-bit integer ("085" is 85).
    /// Blanks and group separators are refused, so a text that passes can be written into query text as entered.
    /// </summary>
    public static bool TryParse(string text, out int value) =>
        int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out value);
}

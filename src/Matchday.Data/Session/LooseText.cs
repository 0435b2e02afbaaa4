using System.Globalization;
using System.Text;

namespace Matchday.Data;

/// <summary>
/// Folds a name for loose matching: lower case, accents dropped, letters that do not decompose
/// spelled out (ø → o, ß → ss, ı → i, æ → ae, ł → l, …), and a doubled "a" read as one, so that
/// "odegaard", "Ødegård" and "Odegard" fold alike. Registered on the database connection as the SQL
/// function <see cref="SqlFunctionName"/>.
/// </summary>
public static class LooseText
{
    public const string SqlFunctionName = "loose_text";

    private static readonly Dictionary<char, string> SpelledOut = new()
    {
        ['ø'] = "o", ['ß'] = "ss", ['ı'] = "i", ['æ'] = "ae", ['œ'] = "oe", ['ł'] = "l", ['đ'] = "d",
        ['ð'] = "d", ['þ'] = "th", ['ħ'] = "h", ['ŧ'] = "t", ['ŋ'] = "n", ['ĸ'] = "k", ['ſ'] = "s",
    };

    /// <summary>The SQL operand for <paramref name="column"/>: folded when matching loosely, as it is otherwise.</summary>
    public static string Operand(string column, bool loose) => loose ? SqlFunctionName + "(" + column + ")" : column;

    /// <summary>The bound pattern, folded like the column when matching loosely.</summary>
    public static string Pattern(string pattern, bool loose) => loose ? Fold(pattern) : pattern;

    public static string Fold(string? text)
    {
        if (string.IsNullOrEmpty(text)) return "";
        return Ascii.IsValid(text) ? CollapseDoubleA(text.ToLowerInvariant()) : CollapseDoubleA(FoldWide(text));
    }

    private static string FoldWide(string text)
    {
        var folded = new StringBuilder(text.Length);
        foreach (var c in text.Normalize(NormalizationForm.FormD))
        {
            if (CharUnicodeInfo.GetUnicodeCategory(c) == UnicodeCategory.NonSpacingMark) continue;
            var lower = char.ToLowerInvariant(c);
            if (SpelledOut.TryGetValue(lower, out var spelled)) folded.Append(spelled);
            else folded.Append(lower);
        }
        return folded.ToString().Normalize(NormalizationForm.FormC);
    }

    private static string CollapseDoubleA(string text) =>
        text.Contains("aa", StringComparison.Ordinal) ? text.Replace("aa", "a", StringComparison.Ordinal) : text;
}

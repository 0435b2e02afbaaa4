using System.Globalization;
using AngleSharp.Html.Parser;

namespace Matchday.App.Features.Profile;

/// <summary>
/// Reads the level-by-level attributes from a player page: the ninth script holds, after a 12-character
/// prefix and before one closing character, a bracketed list of one bracketed list per attribute; the
/// first two digits of the second-to-last script are the highest level.
/// </summary>
public static class PlayerLevelPage
{
    public const string SerializingLine = "Serializing the (original) document:";
    public const int DataScriptIndex = 8;
    public const int DataPrefixLength = 12;
    public const int MaxLevelDigitCount = 2;
    public const int MinimumDigitCount = 3;
    private const int PieceOpeningLength = 2;

    /// <summary>Parses the page text as HTML and reads its scripts. Safe to run off the UI thread.</summary>
    public static LevelPageExtraction Read(string html)
    {
        var document = new HtmlParser().ParseDocument(html);
        var scripts = document.QuerySelectorAll("script").Select(s => s.TextContent).ToList();
        return Read(scripts);
    }

    /// <summary>Takes the data text and the highest level from the scripts' text contents, in document order.</summary>
    public static LevelPageExtraction Read(IReadOnlyList<string> scriptTexts)
    {
        var result = new LevelPageExtraction();
        result.LogLines.Add(SerializingLine);
        if (scriptTexts.Count <= DataScriptIndex)
            return Fail(result, $"Player page has {scriptTexts.Count} scripts, the level data needs at least {DataScriptIndex + 1}");

        string data = scriptTexts[DataScriptIndex];
        if (data.Length < DataPrefixLength)
            return Fail(result, $"Player page level data is {data.Length} characters, shorter than its {DataPrefixLength}-character prefix");
        result.AbilityString = data[DataPrefixLength..];

        string digits = new(scriptTexts[^2].Where(char.IsAsciiDigit).ToArray());
        if (digits.Length < MinimumDigitCount)
            return Fail(result, $"Player page maximum level has {digits.Length} digits, needs at least {MinimumDigitCount}");
        string maxLevelDigits = digits[..MaxLevelDigitCount];
        result.MaxLevel = int.Parse(maxLevelDigits, CultureInfo.InvariantCulture);
        result.LogLines.Add(maxLevelDigits);

        if (result.AbilityString.Length == 0)
            return Fail(result, "Player page level data is empty");
        result.AbilityString = result.AbilityString[..^1];
        result.LogLines.Add(result.AbilityString);
        return result;
    }

    /// <summary>
    /// Splits the data text at every "]" and reads each non-empty piece, after its two opening characters,
    /// as one array of whole numbers; stops at the first piece that is not such a list.
    /// </summary>
    public static LevelArrays CutIntoArrays(string abilityString)
    {
        var pieces = abilityString.Split(']');
        var arrays = new List<int[]>();
        foreach (string piece in pieces)
        {
            if (piece.Length == 0) continue;
            if (!TryReadArray(piece, out var array))
                return new LevelArrays(pieces, arrays, $"Player page level data piece is not a list of whole numbers: {piece}");
            arrays.Add(array);
        }
        return new LevelArrays(pieces, arrays, null);
    }

    private static bool TryReadArray(string piece, out int[] array)
    {
        array = [];
        if (piece.Length < PieceOpeningLength) return false;
        var parts = piece[PieceOpeningLength..].Split(',');
        var values = new int[parts.Length];
        for (int i = 0; i < parts.Length; i++)
        {
            if (!int.TryParse(parts[i], NumberStyles.Integer, CultureInfo.InvariantCulture, out values[i])) return false;
        }
        array = values;
        return true;
    }

    private static LevelPageExtraction Fail(LevelPageExtraction result, string reason)
    {
        result.Failure = reason;
        result.LogLines.Add(reason);
        return result;
    }
}

using System.Text;

namespace Matchday.Desktop.Automation;

/// <summary>A word of a script line; quoted words keep their spaces and are never read as numbers.</summary>
public readonly record struct ScriptToken(string Text, bool Quoted);

/// <summary>
/// Splits a script line into words. Words are separated by spaces; "double quotes" group words
/// (\" and \\ inside them stand for a quote and a backslash); a word starting with # begins a comment
/// that runs to the end of the line, so "Row#2" is a name with a match number while "tap Row #2" is not.
/// </summary>
public static class ScriptTokens
{
    public static List<ScriptToken> Split(string line)
    {
        var tokens = new List<ScriptToken>();
        var i = 0;
        while (i < line.Length)
        {
            if (char.IsWhiteSpace(line[i])) { i++; continue; }
            if (line[i] == '#') break;
            if (line[i] == '"') tokens.Add(new ScriptToken(ReadQuoted(line, ref i), true));
            else
            {
                var start = i;
                while (i < line.Length && !char.IsWhiteSpace(line[i])) i++;
                tokens.Add(new ScriptToken(line[start..i], false));
            }
        }
        return tokens;
    }

    private static string ReadQuoted(string line, ref int i)
    {
        var text = new StringBuilder();
        for (i++; i < line.Length; i++)
        {
            var c = line[i];
            if (c == '"') { i++; return text.ToString(); }
            if (c == '\\' && i + 1 < line.Length && line[i + 1] is '"' or '\\') c = line[++i];
            text.Append(c);
        }
        throw new ScriptSyntaxException("a quote is not closed");
    }
}

public sealed class ScriptSyntaxException(string message) : Exception(message);

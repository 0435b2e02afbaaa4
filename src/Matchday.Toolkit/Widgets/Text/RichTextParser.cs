using System.Globalization;
using System.Text;
using Matchday.Toolkit.Rendering;

namespace Matchday.Toolkit;

/// <summary>
/// Splits marked-up text into runs. Known tags: &lt;b&gt;, &lt;i&gt;, &lt;color=#RRGGBB&gt; or
/// #RRGGBBAA (the value may be quoted), &lt;size=N&gt;, each closed by its end tag, nested freely.
/// Anything else that looks like a tag (unknown names, bad values, end tags with nothing open) is
/// kept as literal text. Runs outside any colour tag have no colour of their own.
/// </summary>
public static class RichTextParser
{
    private enum TagKind { Bold, Italic, Color, Size }

    private readonly record struct OpenTag(TagKind Kind, Color Color, float Size);

    public static List<TextRun> Parse(string text, FontStyle style, float size)
    {
        var runs = new List<TextRun>();
        var open = new List<OpenTag>();
        var state = new TextRun("", style, null, size);
        var pending = new StringBuilder();
        var i = 0;
        while (i < text.Length)
        {
            var close = text[i] == '<' ? text.IndexOf('>', i + 1) : -1;
            if (close > 0 && TryReadTag(text.AsSpan(i + 1, close - i - 1), open))
            {
                Flush(runs, pending, state);
                state = Apply(open, style, size);
                i = close + 1;
                continue;
            }
            pending.Append(text[i]);
            i++;
        }
        Flush(runs, pending, state);
        return runs;
    }

    private static void Flush(List<TextRun> runs, StringBuilder pending, TextRun state)
    {
        if (pending.Length == 0) return;
        runs.Add(state with { Text = pending.ToString() });
        pending.Clear();
    }

    private static TextRun Apply(List<OpenTag> open, FontStyle style, float size)
    {
        Color? color = null;
        foreach (var tag in open)
        {
            switch (tag.Kind)
            {
                case TagKind.Bold: style |= FontStyle.Bold; break;
                case TagKind.Italic: style |= FontStyle.Italic; break;
                case TagKind.Color: color = tag.Color; break;
                case TagKind.Size: size = tag.Size; break;
            }
        }
        return new TextRun("", style, color, size);
    }

    /// <summary>Opens or closes the tag named by <paramref name="body"/>; false when it is not a known tag.</summary>
    private static bool TryReadTag(ReadOnlySpan<char> body, List<OpenTag> open)
    {
        if (body.Length > 1 && body[0] == '/')
        {
            if (!TryKind(body[1..], out var kind)) return false;
            var index = open.FindLastIndex(t => t.Kind == kind);
            if (index < 0) return false;
            open.RemoveAt(index);
            return true;
        }
        var eq = body.IndexOf('=');
        var name = eq < 0 ? body : body[..eq];
        var value = eq < 0 ? ReadOnlySpan<char>.Empty : body[(eq + 1)..].Trim('"');
        if (!TryKind(name, out var opened)) return false;
        switch (opened)
        {
            case TagKind.Bold or TagKind.Italic when eq < 0:
                open.Add(new OpenTag(opened, default, 0));
                return true;
            case TagKind.Color when Color.TryParseHex(value.ToString(), out var c):
                open.Add(new OpenTag(opened, c, 0));
                return true;
            case TagKind.Size when float.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out var s) && s > 0:
                open.Add(new OpenTag(opened, default, s));
                return true;
            default:
                return false;
        }
    }

    private static bool TryKind(ReadOnlySpan<char> name, out TagKind kind)
    {
        kind = name switch
        {
            "b" => TagKind.Bold,
            "i" => TagKind.Italic,
            "color" => TagKind.Color,
            "size" => TagKind.Size,
            _ => (TagKind)(-1),
        };
        return kind >= 0;
    }
}

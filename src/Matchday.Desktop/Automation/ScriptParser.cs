/*
 * Turns script text into a list of typed steps, stopping at the first line it cannot read. Parse
 * numbers the lines, has ScriptTokens split each one, and hands the first word to ParseStep, which
 * picks the step and has Arguments read the rest in that step's shape. Arguments passes on numbers
 * as a Numbers list, read by position. Syntax errors from splitting or reading surface as a
 * ScriptLineException that adds the line's number and text.
 */
using System.Globalization;
using Matchday.Toolkit.Input;

namespace Matchday.Desktop.Automation;

/// <summary>
/// Reads an automation script: one step a line, blank lines and comments skipped. A PATH may be
/// written without quotes where nothing follows it but numbers (<c>tap Menu Button</c>); where text
/// follows it (<c>type</c>, <c>until-text</c>) a PATH with spaces is quoted.
/// </summary>
public static class ScriptParser
{
    /// <summary>
    /// Used by until, until-gone and until-text when the line ends without a timeout.
    /// </summary>
    public const float DefaultTimeoutSeconds = 10;
    public const float DefaultDragSeconds = 0.3f;
    public const float DefaultSwipeSeconds = 0.25f;

    /// <summary>
    /// Lookup ignores case, so PageUp and pageup are the same key; the names here are also listed
    /// in the error for an unknown key.
    /// </summary>
    private static readonly Dictionary<string, Key> KeyNames = new(StringComparer.OrdinalIgnoreCase)
    {
        ["back"] = Key.Back, ["space"] = Key.Space, ["enter"] = Key.Enter, ["tab"] = Key.Tab, ["up"] = Key.Up,
        ["down"] = Key.Down, ["left"] = Key.Left, ["right"] = Key.Right, ["pageup"] = Key.PageUp, ["pagedown"] = Key.PageDown,
        ["find"] = Key.Find,
    };

    public static List<ScriptStep> Parse(IEnumerable<string> lines)
    {
        var steps = new List<ScriptStep>();
        var number = 0;
        foreach (var line in lines)
        {
            // Counted before blank and comment lines are skipped, so the number matches the script
            // as an editor shows it.
            number++;
            List<ScriptToken> tokens;
            ScriptStep step;
            try
            {
                tokens = ScriptTokens.Split(line);
                if (tokens.Count == 0) continue;
                step = ParseStep(tokens[0].Text, new Arguments(tokens.Skip(1).ToList()));
            }
            catch (ScriptSyntaxException e)
            {
                throw new ScriptLineException(number, line.Trim(), e.Message);
            }
            // ParseStep leaves Line and Source at their defaults; the copy made here keeps the
            // step's concrete type.
            steps.Add(step with { Line = number, Source = line.Trim() });
        }
        return steps;
    }

    /// <summary>
    /// Step names match by exact case, unlike key names. Constructor arguments run left to right,
    /// so PathThen must come first: it fills the Numbers that the next argument reads.
    /// </summary>
    private static ScriptStep ParseStep(string command, Arguments a) => command switch
    {
        "wait" => new WaitStep(a.Only(a.NonNegative)),
        "frames" => new FramesStep(a.Only(a.Count)),
        "until" => new UntilShownStep(a.PathThen(out var s1, optional: 1) , s1.Optional(0, DefaultTimeoutSeconds)),
        "until-gone" => new UntilGoneStep(a.PathThen(out var s2, optional: 1), s2.Optional(0, DefaultTimeoutSeconds)),
        "until-text" => a.UntilText(),
        "tap" => new TapStep(a.PathThen(out _, required: 0)),
        "drag" => Drag(a),
        "swipe" => Swipe(a),
        "type" => new TypeStep(a.First("PATH"), a.RestAsText("TEXT", allowEmpty: true)),
        "key" => new KeyStep(KeyNames.TryGetValue(a.Only(a.Word), out var key) ? key
            : throw new ScriptSyntaxException("key must be one of " + string.Join(", ", KeyNames.Keys))),
        "select" => new SelectStep(a.PathThen(out var n, required: 1), n.Index(0)),
        "slide" => new SlideStep(a.PathThen(out var v, required: 1), v.Number(0)),
        "screenshot" => new ScreenshotStep(a.Only(a.Word)),
        "dump" => new DumpStep(a.First("FILE"), a.RestAsText("PATH", allowEmpty: true) is { Length: > 0 } p ? p : null),
        "stats-reset" => a.None(new StatsResetStep()),
        "quit" => a.None(new QuitStep()),
        _ => throw new ScriptSyntaxException($"unknown step '{command}'"),
    };

    private static DragStep Drag(Arguments a)
    {
        var path = a.PathThen(out var n, required: 2, optional: 1);
        return new DragStep(path, n.Number(0), n.Number(1), n.Optional(2, DefaultDragSeconds));
    }

    private static SwipeStep Swipe(Arguments a)
    {
        // No PATH here, so a fifth number can only be the duration.
        var n = a.AllNumbers(required: 4, optional: 1);
        return new SwipeStep(n.Number(0), n.Number(1), n.Number(2), n.Number(3), n.Optional(4, DefaultSwipeSeconds));
    }

    /// <summary>The words after the step's name, read by the step's shape.</summary>
    private sealed class Arguments(List<ScriptToken> tokens)
    {
        /// <summary>
        /// Checks the count before reading, so a PATH or file name with spaces must be quoted for
        /// steps that use this.
        /// </summary>
        public T Only<T>(Func<ScriptToken, T> read)
        {
            if (tokens.Count != 1) throw new ScriptSyntaxException($"expected one argument, found {tokens.Count}");
            return read(tokens[0]);
        }

        public T None<T>(T step) =>
            tokens.Count == 0 ? step : throw new ScriptSyntaxException("takes no arguments");

        public string Word(ScriptToken t) => t.Text;

        public float NonNegative(ScriptToken t) =>
            ParseNumber(t) is var v && v >= 0 ? v : throw new ScriptSyntaxException($"'{t.Text}' is not a duration");

        /// <summary>
        /// Digits only: a sign, a decimal point, quotes or a value too large for int is refused,
        /// while 0 is accepted.
        /// </summary>
        public int Count(ScriptToken t) =>
            int.TryParse(t.Text, NumberStyles.None, CultureInfo.InvariantCulture, out var n) && !t.Quoted
                ? n : throw new ScriptSyntaxException($"'{t.Text}' is not a frame count");

        public string First(string what) =>
            tokens.Count > 0 ? tokens[0].Text : throw new ScriptSyntaxException($"{what} is missing");

        /// <summary>
        /// Skips the word that First reads and joins the others with single spaces, so only quotes
        /// preserve wider gaps. With allowEmpty, no words give an empty string, which dump turns
        /// into a null path.
        /// </summary>
        public string RestAsText(string what, bool allowEmpty)
        {
            var rest = string.Join(' ', tokens.Skip(1).Select(t => t.Text));
            return rest.Length > 0 || allowEmpty ? rest : throw new ScriptSyntaxException($"{what} is missing");
        }

        /// <summary>
        /// A PATH followed by <paramref name="required"/> numbers and up to <paramref name="optional"/>
        /// more; trailing unquoted numbers are taken from the end, the words before them form the PATH.
        /// </summary>
        public string PathThen(out Numbers numbers, int required = 0, int optional = 0)
        {
            // Takes as many numbers as allowed from the end, but leaves at least one word for the
            // PATH. For until, "Row 2" unquoted means path Row with a timeout of 2, while Row 2 5
            // gives path "Row 2" and timeout 5. Quoting the path keeps its digits, since quoted
            // words never count as numbers.
            var trailing = 0;
            while (trailing < required + optional && trailing < tokens.Count - 1 && IsNumber(tokens[^(trailing + 1)]))
                trailing++;
            if (trailing < required) throw new ScriptSyntaxException($"expected PATH and {required} number(s)");
            // Keeps the script's order, so index 0 is the leftmost of the numbers taken.
            numbers = new Numbers(tokens.Skip(tokens.Count - trailing).ToList());
            var path = string.Join(' ', tokens.Take(tokens.Count - trailing).Select(t => t.Text));
            return path.Length > 0 ? path : throw new ScriptSyntaxException("PATH is missing");
        }

        public Numbers AllNumbers(int required, int optional)
        {
            // One word that is not a number fails the whole line, as does a count outside the
            // range.
            if (tokens.Count < required || tokens.Count > required + optional || !tokens.All(IsNumber))
                throw new ScriptSyntaxException($"expected {required} number(s)" + (optional > 0 ? $" and up to {optional} more" : ""));
            return new Numbers(tokens);
        }

        public UntilTextStep UntilText()
        {
            if (tokens.Count < 2) throw new ScriptSyntaxException("expected PATH and TEXT");
            var timeout = DefaultTimeoutSeconds;
            var textTokens = tokens.Skip(1).ToList();
            // A last number is the timeout only if other text remains: Score 3 waits for the text
            // 3 with the default timeout, and Score 3 5 waits for 3 with a timeout of 5. A quoted
            // last number stays text.
            if (textTokens.Count > 1 && IsNumber(textTokens[^1]))
            {
                timeout = ParseNumber(textTokens[^1]);
                textTokens.RemoveAt(textTokens.Count - 1);
            }
            return new UntilTextStep(tokens[0].Text, string.Join(' ', textTokens.Select(t => t.Text)), timeout);
        }
    }

    private sealed class Numbers(List<ScriptToken> tokens)
    {
        /// <summary>
        /// No range check: callers use only positions below the required count that PathThen or
        /// AllNumbers has already enforced.
        /// </summary>
        public float Number(int i) => ParseNumber(tokens[i]);
        public float Optional(int i, float fallback) => i < tokens.Count ? ParseNumber(tokens[i]) : fallback;

        /// <summary>
        /// Stricter than the number test in PathThen: 1.5 or -1 is split off as a number there and
        /// then refused here.
        /// </summary>
        public int Index(int i) =>
            int.TryParse(tokens[i].Text, NumberStyles.None, CultureInfo.InvariantCulture, out var n)
                ? n : throw new ScriptSyntaxException($"'{tokens[i].Text}' is not an option index");
    }

    /// <summary>
    /// Accepts signs, decimals and exponents such as 1e3, with a point as decimal separator
    /// whatever the machine's culture. The finite check turns away NaN, Infinity and values too
    /// large for a float.
    /// </summary>
    private static bool IsNumber(ScriptToken t) =>
        !t.Quoted && float.TryParse(t.Text, NumberStyles.Float, CultureInfo.InvariantCulture, out var v) && float.IsFinite(v);

    private static float ParseNumber(ScriptToken t) =>
        IsNumber(t) ? float.Parse(t.Text, NumberStyles.Float, CultureInfo.InvariantCulture)
            : throw new ScriptSyntaxException($"'{t.Text}' is not a number");
}

/// <summary>A script line that cannot be read.</summary>
public sealed class ScriptLineException(int line, string source, string reason)
    : Exception($"line {line}: {source}: {reason}")
{
    /// <summary>
    /// Kept apart from the message so a caller can use the number without parsing text.
    /// </summary>
    public int Line { get; } = line;
}

/*
 * Turns styled runs into lines of positioned segments, which Text then draws. Build feeds the runs
 * in order to one Builder, which cuts them into line breaks, white space and words and places
 * these at a pen position on the open line. The open line and the pen carry over from run to run,
 * so one line can mix styles and sizes. Finish closes the last line and hands over the layout, so
 * a Builder serves a single Build.
 */
using Matchday.Toolkit.Rendering;

namespace Matchday.Toolkit;

/// <summary>
/// Runs broken into lines: at line breaks always, and between words when a width limit is given
/// (a word longer than the limit is broken between characters). Spaces at a wrapped line's start
/// are dropped; trailing spaces do not count towards a line's width.
/// </summary>
internal sealed class TextLayout
{
    /// <summary>
    /// X is measured from the line's own left edge; Text.Draw adds the aligned start of the line to
    /// it.
    /// </summary>
    public readonly record struct Segment(string Text, TextRun Run, float X, float Width);

    public sealed class Line
    {
        public List<Segment> Segments { get; } = new();
        public float Width { get; set; }
        public float Height { get; set; }
    }

    public List<Line> Lines { get; } = new();
    public float Width { get; private set; }
    public float Height { get; private set; }

    /// <summary>
    /// An infinite maxWidth turns wrapping off, as no finite width exceeds it. baseSize only gives
    /// a height to an empty last line, which has no run to take a size from.
    /// </summary>
    public static TextLayout Build(IReadOnlyList<TextRun> runs, IFontMetrics fonts, float baseSize, float maxWidth, float lineSpacing)
    {
        var builder = new Builder(fonts, baseSize, maxWidth, lineSpacing);
        foreach (var run in runs) builder.Add(run);
        return builder.Finish();
    }

    private sealed class Builder(IFontMetrics fonts, float baseSize, float maxWidth, float lineSpacing)
    {
        private readonly TextLayout layout = new();
        private Line line = new();
        /// <summary>
        /// Pen position on the open line, including trailing spaces that line.Width leaves out
        /// until a word follows them.
        /// </summary>
        private float x;
        private bool wrapped;

        public void Add(TextRun run)
        {
            var text = run.Text;
            var i = 0;
            while (i < text.Length)
            {
                if (text[i] == '\n')
                {
                    EndLine(run, wrappedNext: false);
                    i++;
                    continue;
                }
                var isSpace = char.IsWhiteSpace(text[i]);
                var end = i;
                while (end < text.Length && text[end] != '\n' && char.IsWhiteSpace(text[end]) == isSpace) end++;
                var piece = text.Substring(i, end - i);
                if (isSpace) AddSpace(piece, run);
                else AddWord(piece, run);
                i = end;
            }
        }

        public TextLayout Finish()
        {
            // A break at the very end still opens a line, so "a\n" gives two lines, while empty
            // content gives none.
            if (line.Segments.Count > 0 || (layout.Lines.Count > 0 && !wrapped)) EndLine(null, wrappedNext: false);
            return layout;
        }

        private void AddSpace(string piece, TextRun run)
        {
            if (wrapped && line.Segments.Count == 0) return;
            Place(piece, run, Measure(piece, run), countsToWidth: false);
        }

        private void AddWord(string word, TextRun run)
        {
            var width = Measure(word, run);
            // With a limit of 100 and the pen at 80, a word 30 wide starts a new line. An empty
            // line is not ended, or an overlong word would leave a blank line above it.
            if (x + width > maxWidth && line.Segments.Count > 0) EndLine(run, wrappedNext: true);
            // At 10 per character and a limit of 35, a word of eight characters becomes pieces of
            // 3, 3 and 2. A single character wider than the limit is placed as it is, which ends
            // the loop.
            while (width > maxWidth && word.Length > 1)
            {
                var fit = FittingLength(word, run);
                Place(word[..fit], run, Measure(word.AsSpan(0, fit), run), countsToWidth: true);
                EndLine(run, wrappedNext: true);
                word = word[fit..];
                width = Measure(word, run);
            }
            Place(word, run, width, countsToWidth: true);
        }

        /// <summary>How many leading characters of <paramref name="word"/> fit in the remaining width (at least one).</summary>
        private int FittingLength(string word, TextRun run)
        {
            var fit = 1;
            while (fit < word.Length && x + Measure(word.AsSpan(0, fit + 1), run) <= maxWidth) fit++;
            return fit;
        }

        private void Place(string piece, TextRun run, float width, bool countsToWidth)
        {
            var segments = line.Segments;
            // Runs compare by value, so neighbouring pieces of one run grow a single segment and
            // are drawn in one call.
            if (segments.Count > 0 && segments[^1] is var last && last.Run == run)
                segments[^1] = last with { Text = last.Text + piece, Width = last.Width + width };
            else
                segments.Add(new Segment(piece, run, x, width));
            x += width;
            if (countsToWidth) line.Width = x;
            line.Height = Math.Max(line.Height, fonts.LineHeight(run.Size) * lineSpacing);
        }

        private void EndLine(TextRun? current, bool wrappedNext)
        {
            // Nothing was placed on this line, so it takes its height from the run holding the
            // break, or from the base size at the end of the text.
            if (line.Height == 0) line.Height = fonts.LineHeight(current?.Size ?? baseSize) * lineSpacing;
            layout.Lines.Add(line);
            layout.Width = Math.Max(layout.Width, line.Width);
            layout.Height += line.Height;
            line = new Line();
            x = 0;
            wrapped = wrappedNext;
        }

        private float Measure(ReadOnlySpan<char> text, TextRun run) => fonts.MeasureWidth(text, run.Size, run.Style);
    }
}

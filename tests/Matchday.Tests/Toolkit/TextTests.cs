using System.Numerics;
using Matchday.Toolkit;
using Matchday.Toolkit.Rendering;

namespace Matchday.Tests.Toolkit;

public class TextTests
{
    // Each run written as text|style|colour-or-"-"|size
    [Theory]
    [InlineData("plain", "plain|Regular|-|10")]
    [InlineData("a<b>b</b>c", "a|Regular|-|10", "b|Bold|-|10", "c|Regular|-|10")]
    [InlineData("<b><i>x</i></b>", "x|Bold, Italic|-|10")]
    [InlineData("<color=#FF0000>r</color>", "r|Regular|#FF0000FF|10")]
    [InlineData("<color=#00FF0080>g</color>", "g|Regular|#00FF0080|10")]
    [InlineData("<color=\"#0000FF\">q</color>", "q|Regular|#0000FFFF|10")]
    [InlineData("<size=20>big<b>bold</b></size>", "big|Regular|-|20", "bold|Bold|-|20")]
    [InlineData("<color=#FF0000>a<color=#00FF00>b</color>c</color>", "a|Regular|#FF0000FF|10", "b|Regular|#00FF00FF|10", "c|Regular|#FF0000FF|10")]
    [InlineData("<u>x</u>", "<u>x</u>|Regular|-|10")]
    [InlineData("1 < 2 > 0", "1 < 2 > 0|Regular|-|10")]
    [InlineData("</b>x", "</b>x|Regular|-|10")]
    [InlineData("<color=red>x", "<color=red>x|Regular|-|10")]
    [InlineData("<size=-3>x", "<size=-3>x|Regular|-|10")]
    [InlineData("<b>open", "open|Bold|-|10")]
    public void Rich_text_parses_into_runs(string markup, params string[] expected)
    {
        // The style and size passed here are the base that runs fall back to outside tags. Unknown
        // tags, stray closing tags and tags with an unusable value stay in the text as written,
        // while a valid tag left open applies to the end.
        var runs = RichTextParser.Parse(markup, FontStyle.Regular, 10);
        Assert.Equal(expected, runs.Select(Describe));
    }

    /// <summary>
    /// A run without a colour of its own is shown as "-", which tells it apart from one that sets a
    /// colour explicitly.
    /// </summary>
    private static string Describe(TextRun r) =>
        $"{r.Text}|{r.Style}|{(r.Color is { } c ? Hex(c) : "-")}|{r.Size}";

    /// <summary>
    /// Channels are fractions of 1, so they are scaled by 255 and rounded. Rounding matters: 80 in
    /// hex is 128 / 255, and a cast alone could turn a tiny float error into 7F.
    /// </summary>
    private static string Hex(Color c) =>
        $"#{(int)Math.Round(c.R * 255):X2}{(int)Math.Round(c.G * 255):X2}{(int)Math.Round(c.B * 255):X2}{(int)Math.Round(c.A * 255):X2}";

    /// <summary>
    /// The height is fixed at 100, which the vertical alignment numbers rely on. Layout runs before
    /// returning, so the text already has its rectangle when a test measures or draws it.
    /// </summary>
    private static (TestScene scene, Text text) Label(string content, float width, bool wrap = true)
    {
        var scene = new TestScene();
        var text = scene.Add("label", 0, 0, width, 100).AddComponent<Text>();
        text.FontSize = 10;
        text.Wrap = wrap;
        text.Content = content;
        scene.Scene.UpdateLayout();
        return (scene, text);
    }

    [Theory]
    [InlineData("one two three", 1000, true, 1)]
    [InlineData("one two three", 40, true, 2)]   // "one two" = 35 wide, "three" on its own line
    [InlineData("one two three", 25, true, 3)]
    [InlineData("one two three", 20, false, 1)]
    [InlineData("a\nb\n\nc", 1000, true, 4)]
    [InlineData("abcdefghij", 20, true, 3)]      // an overlong word breaks between characters: 4 + 4 + 2
    [InlineData("", 100, true, 0)]
    public void Lines_wrap_at_the_width(string content, float width, bool wrap, int lines)
    {
        var (_, text) = Label(content, width, wrap);
        Assert.Equal(lines, text.LineCount);
        // A blank line counts at full height, so "a\nb\n\nc" is 4 × 12.5 = 50, while empty content
        // has no lines and a height of 0. At width 25 "three" fits exactly, so the limit itself is
        // still allowed.
        Assert.Equal(lines * 12.5f, text.PreferredHeight, 3);
    }

    [Fact]
    public void Preferred_width_is_the_longest_line_without_trailing_spaces()
    {
        var (_, text) = Label("ab  \nabcd", 1000);
        Assert.Equal(20, text.PreferredWidth, 3);
    }

    [Theory]
    [InlineData(TextAlign.UpperLeft, 0, 0)]
    [InlineData(TextAlign.MiddleCenter, 40, 43.75f)]
    [InlineData(TextAlign.LowerRight, 80, 87.5f)]
    public void Alignment_places_the_block_in_the_rectangle(TextAlign align, float x, float y)
    {
        var (scene, text) = Label("abcd", 100);
        text.Alignment = align;
        var renderer = new RecordingRenderer();
        scene.Scene.Draw(renderer);
        // The block is 20 by 12.5 in a rectangle of 100 by 100, leaving 80 and 87.5 free. Centring
        // moves it by half of that, to 40 and 43.75.
        Assert.Equal(new Vector2(x, y), Assert.Single(renderer.Texts).At);
    }

    [Fact]
    public void Rich_runs_draw_with_their_own_colour_and_the_text_colour_elsewhere()
    {
        var (scene, text) = Label("a<color=#FF0000>b</color>", 100);
        text.Color = Color.Black;
        var renderer = new RecordingRenderer();
        scene.Scene.Draw(renderer);
        Assert.Equal(new[] { Color.Black, new Color(1, 0, 0) }, renderer.Texts.Select(t => t.Color));
        // The second run starts where "a" ends, 5 to the right, so runs on one line are placed one
        // after another.
        Assert.Equal(new[] { 0f, 5f }, renderer.Texts.Select(t => t.At.X));
    }

    /// <summary>
    /// Counts measurements, so that a test can tell reused line breaks from recomputed ones, which
    /// give the same sizes.
    /// </summary>
    private sealed class CountingFonts : IFontMetrics
    {
        public int Measures;
        public float MeasureWidth(ReadOnlySpan<char> text, float size, FontStyle style)
        {
            Measures++;
            return text.Length * size * 0.5f;
        }
        public float LineHeight(float size) => size;
    }

    [Fact]
    public void Line_breaks_are_reused_until_content_or_width_change()
    {
        var fonts = new CountingFonts();
        var scene = new Scene(fonts);
        var e = new Element("label");
        e.SetRect(0, 0, 100, 50);
        e.SetParent(scene.Root);
        var text = e.AddComponent<Text>();
        text.Content = "some words here";
        scene.UpdateLayout();
        // Reading the height makes sure that measuring is complete, so the count taken next is a
        // settled baseline.
        _ = text.PreferredHeight;
        var afterFirst = fonts.Measures;

        // Assigning equal content or changing the colour leaves the line breaks valid, so neither
        // may cause a new measurement.
        text.Content = "some words here";
        text.Color = Color.Black;
        _ = text.PreferredHeight;
        Assert.Equal(afterFirst, fonts.Measures);

        text.Content = "other words";
        _ = text.PreferredHeight;
        // Only growth is checked, since the exact number of measurements depends on how the text
        // is broken up.
        Assert.True(fonts.Measures > afterFirst);
    }
}

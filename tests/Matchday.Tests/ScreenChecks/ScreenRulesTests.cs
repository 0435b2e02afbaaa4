/*
 * Builds tiny scenes from coloured boxes and labels, draws them through PaintRecorder and counts
 * the faults that one rule of ScreenRules returns. The overlap and margin tests run their rule
 * twice on one scene, as built and then with a role set, to show that the role lifts the fault.
 */
using Matchday.Tests.Toolkit;
using Matchday.Toolkit;
using Matchday.Toolkit.Rendering;

namespace Matchday.Tests.ScreenChecks;

/// <summary>The screen rules on small hand-made screens: each catches its fault and lets the marked intent pass.</summary>
public sealed class ScreenRulesTests
{
    private const float Margin = 40;
    /// <summary>
    /// Has to match the test scene's size: the recorder cuts paints to the scene, while the margin
    /// rule measures them against this rectangle.
    /// </summary>
    private static readonly RectF Canvas = new(0, 0, 1080, 1920);
    private static readonly Color Ground = Color.Hex("#0B1426");

    private readonly TestScene test = new();

    private Element Box(string name, float x, float y, float w, float h, Color color, Element? parent = null)
    {
        var element = test.Add(name, x, y, w, h, parent);
        element.AddComponent<Image>().Color = color;
        return element;
    }

    private Element Label(string name, string content, float x, float y, float w, float h, Color color, Element? parent = null)
    {
        var element = test.Add(name, x, y, w, h, parent);
        var text = element.AddComponent<Text>();
        text.Content = content;
        text.Color = color;
        text.Wrap = false;
        return element;
    }

    /// <summary>
    /// Draws and records afresh on each call, so a role changed between two calls counts. The list
    /// is built at once because the rules are lazy iterators that read roles as they run: left
    /// unenumerated, the first result would already see the role set for the second.
    /// </summary>
    private List<ScreenFault> Faults(string rule)
    {
        test.Frame();
        return ScreenRules.Check(rule, PaintRecorder.Record(test.Scene), Canvas, Margin).ToList();
    }

    [Theory]
    [InlineData("#FFFFFF", 36, 0)]
    [InlineData("#0B1426", 36, 1)]
    [InlineData("#5E6B80", 36, 1)] // 3.2 on the ground: too little for body text
    [InlineData("#5E6B80", 72, 0)] // enough for large text
    public void Contrast_is_measured_against_what_is_painted_behind_the_text(string colour, float size, int faults)
    {
        // Added first so that it is painted before the caption: the rule blends only earlier
        // paints into the background.
        Box("Ground", 0, 0, 1080, 1920, Ground).Roles = ElementRoles.Backdrop;
        Label("Caption", "Caption", 100, 100, 600, 100, Color.Hex(colour)).GetComponent<Text>()!.FontSize = size;

        var found = Faults(ScreenRules.ContrastRule);

        Assert.Equal(faults, found.Count);
        Assert.All(found, f => Assert.Contains("Caption", f.Path));
    }

    [Fact]
    public void Siblings_that_paint_over_each_other_overlap_unless_the_later_one_is_an_overlay()
    {
        var page = test.Add("Page", 0, 0, 1080, 1920);
        Box("News", 100, 100, 400, 400, Ground, page);
        var tiles = Box("Tiles", 300, 300, 400, 400, Ground, page);

        var found = Faults(ScreenRules.OverlapRule);
        // Tiles, from 300 to 700, does not enclose News, from 100 to 500, so News stays among the
        // checked paints and the pass comes from the later sibling's overlay role.
        tiles.Roles = ElementRoles.Overlay;
        var marked = Faults(ScreenRules.OverlapRule);

        Assert.Equal("Page/News and Tiles", Assert.Single(found).Path);
        Assert.Empty(marked);
    }

    [Fact]
    public void Shapes_inside_the_page_margin_pass_and_those_past_it_fail_unless_full_bleed()
    {
        Box("Inside", Margin, Margin, 1080 - 2 * Margin, 200, Ground);
        // Spans 40 to 1120 and is cut to the canvas at 1080, hence the 0 from the right edge
        // expected below.
        var band = Box("Band", Margin, 400, 1080, 200, Ground);

        var found = Faults(ScreenRules.MarginRule);
        band.Roles = ElementRoles.FullBleed;
        var marked = Faults(ScreenRules.MarginRule);

        var fault = Assert.Single(found);
        Assert.Equal("Band", fault.Path);
        Assert.Contains("0 from the right edge", fault.Detail);
        Assert.Empty(marked);
    }

    [Theory]
    [InlineData("Short", 0)]
    [InlineData("A label far too long for its box", 1)]
    public void A_text_wider_than_its_box_overflows(string content, int faults)
    {
        Label("Label", content, 100, 100, 200, 60, Color.White);

        Assert.Equal(faults, Faults(ScreenRules.OverflowRule).Count);
    }

    [Theory]
    [InlineData("Support range of the side", 0)]
    [InlineData("Unterstützungsradius", 1)]
    public void A_wrapped_text_that_cuts_a_word_in_two_breaks_it(string content, int faults)
    {
        // Label turns wrapping off, and a cut word needs at least two drawn lines.
        Label("Label", content, 100, 100, 200, 300, Color.White).GetComponent<Text>()!.Wrap = true;

        Assert.Equal(faults, Faults(ScreenRules.BrokenWordRule).Count);
    }

    [Fact]
    public void What_an_opaque_overlay_covers_is_not_checked()
    {
        // On the black clear colour this text has a ratio of about 1.1 and would fail; the panel,
        // drawn later and enclosing it, takes it out of the check.
        Label("Faint", "Faint", 100, 100, 400, 60, Color.Hex("#111111"));
        Box("Panel", 0, 0, 1080, 1920, Ground).Roles = ElementRoles.Overlay | ElementRoles.Backdrop;

        Assert.Empty(Faults(ScreenRules.ContrastRule));
    }
}

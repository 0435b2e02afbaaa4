/*
 * Pins down the script language of the automation runner by parsing text lines and comparing the
 * resulting step records. One table covers accepted lines with their defaults, another covers
 * rejected lines with the reason reported, and a last test covers skipped lines. Nothing is
 * executed here, so element names need not exist.
 */
using Matchday.Desktop.Automation;
using Matchday.Toolkit.Input;

namespace Matchday.Tests.Desktop;

public sealed class ScriptParserTests
{
    /// <summary>
    /// Unquoted names may contain spaces, so numbers are taken from the end: "until Title Screen 4"
    /// waits 4 seconds for "Title Screen", and without the number the limit is 10. Quotes keep a
    /// final number in the name, as in "Page 2". In until-text the first word or quoted part is the
    /// path, and a lone "100" after it is the text, not a limit. A # inside a word, as in Row#2,
    /// does not start a comment.
    /// </summary>
    public static TheoryData<string, ScriptStep> Lines => new()
    {
        { "wait 1.5", new WaitStep(1.5f) },
        { "frames 3", new FramesStep(3) },
        { "until Title Screen", new UntilShownStep("Title Screen", 10) },
        { "until Title Screen 4", new UntilShownStep("Title Screen", 4) },
        { "until \"Page 2\"", new UntilShownStep("Page 2", 10) },
        { "until-gone Slide Out Panel 2.5", new UntilGoneStep("Slide Out Panel", 2.5f) },
        { "until-text progressText Ready", new UntilTextStep("progressText", "Ready", 10) },
        { "until-text progressText 100", new UntilTextStep("progressText", "100", 10) },
        { "until-text \"Info/progress Text\" Up to date 3", new UntilTextStep("Info/progress Text", "Up to date", 3) },
        { "until-text progressText \"Page 2\"", new UntilTextStep("progressText", "Page 2", 10) },
        { "tap Menu Button", new TapStep("Menu Button") },
        { "tap Row#2   # the second row", new TapStep("Row#2") },
        { "drag Slide Out Panel 400 0", new DragStep("Slide Out Panel", 400, 0, 0.3f) },
        { "drag Handle -50 0 1", new DragStep("Handle", -50, 0, 1) },
        { "swipe 5 900 700 900", new SwipeStep(5, 900, 700, 900, 0.25f) },
        { "swipe 5 900 700 900 0.5", new SwipeStep(5, 900, 700, 900, 0.5f) },
        { "type searchField Lionel Messi", new TypeStep("searchField", "Lionel Messi") },
        { "type \"Search/Name Field\" \"say \\\"hi\\\"\"", new TypeStep("Search/Name Field", "say \"hi\"") },
        { "type searchField", new TypeStep("searchField", "") },
        { "key back", new KeyStep(Key.Back) },
        { "key Enter", new KeyStep(Key.Enter) },
        { "select Position Dropdown 3", new SelectStep("Position Dropdown", 3) },
        { "slide Age Slider 27.5", new SlideStep("Age Slider", 27.5f) },
        { "screenshot out/menu.png", new ScreenshotStep("out/menu.png") },
        { "dump tree.json", new DumpStep("tree.json", null) },
        { "dump tree.json Player Database Page", new DumpStep("tree.json", "Player Database Page") },
        { "stats-reset", new StatsResetStep() },
        { "quit", new QuitStep() },
    };

    [Theory]
    [MemberData(nameof(Lines))]
    public void Each_step_reads_its_arguments(string line, ScriptStep expected)
    {
        // Single also fails if one line yields no step or several.
        var step = Assert.Single(ScriptParser.Parse(new[] { line }));
        // Steps compare by value. The table leaves Line and Source unset, so they are filled in
        // here; Source is the trimmed line with any trailing comment still in it.
        Assert.Equal(expected with { Line = 1, Source = line.Trim() }, step);
    }

    [Theory]
    [InlineData("jump 3", "unknown step 'jump'")]
    [InlineData("wait", "expected one argument")]
    [InlineData("wait -1", "not a duration")]
    [InlineData("frames 2.5", "not a frame count")]
    [InlineData("key escape", "key must be")]
    [InlineData("select Dropdown", "expected PATH and 1 number")]
    [InlineData("select Dropdown 1.5", "not an option index")]
    [InlineData("drag Panel 10", "expected PATH and 2 number")]
    [InlineData("swipe 1 2 3", "expected 4 number")]
    [InlineData("tap \"Menu Button", "quote is not closed")]
    [InlineData("quit now", "takes no arguments")]
    [InlineData("stats-reset 3", "takes no arguments")]
    [InlineData("until", "PATH is missing")]
    public void A_line_that_cannot_be_read_names_its_number_and_the_reason(string line, string reason)
    {
        // The bad line comes after a comment, a blank line and a valid step, so the expected 4
        // proves that lines of the text are counted, not steps. One bad line makes the whole parse
        // throw.
        var error = Assert.Throws<ScriptLineException>(() => ScriptParser.Parse(new[] { "# setup", "", "frames 1", line }));
        Assert.Equal(4, error.Line);
        Assert.StartsWith($"line 4: {line}: ", error.Message);
        Assert.Contains(reason, error.Message);
    }

    [Fact]
    public void Comments_and_blank_lines_are_skipped_and_lines_keep_their_numbers()
    {
        var steps = ScriptParser.Parse(new[] { "# a script", "", "   frames 2  ", "  # indented comment", "quit # done" });
        // Two steps remain out of five lines, and each keeps its position in the text, so later
        // errors can point at the right line.
        Assert.Equal(new[] { 3, 5 }, steps.Select(s => s.Line));
        Assert.Equal("frames 2", steps[0].Source);
    }
}

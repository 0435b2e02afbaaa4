/*
 * Plays short scripts against a scene of widgets and checks the exit code, the error text and the
 * state the widgets are left in. The constructor builds the scene anew for each test case. Play
 * then parses the lines and runs them in a FrameLoop with a headless backend, collecting what it
 * writes as errors. The three buttons all report to one Counter, which is how a test sees a click,
 * a hidden button or a quit.
 */
using Matchday.Desktop.Automation;
using Matchday.Desktop.Fonts;
using Matchday.Desktop.Hosting;
using Matchday.Desktop.Stats;
using Matchday.Toolkit;
using Matchday.Toolkit.Rendering;

namespace Matchday.Tests.Desktop;

/// <summary>Scripts played headless against a small screen of real widgets, through the same input path as a person.</summary>
public sealed class AutomationRunnerTests
{
    /// <summary>
    /// Attached to okButton, so Hide removes okButton even though closeButton is what calls it.
    /// </summary>
    private sealed class Counter : Component
    {
        public int clicks;
        public void Click() => clicks++;
        public void Hide() => Element.SetActive(false);
        public void Quit() => Scene.RequestQuit();
    }

    private readonly Scene _scene = new(TrueTypeMetrics.LoadBundled());
    private readonly Counter _counter;
    private readonly Dropdown _dropdown;
    private readonly Slider _slider;
    private readonly InputField _field;

    public AutomationRunnerTests()
    {
        // The boxes lie apart on purpose: a tap goes to whatever is on top at that point, and an
        // overlap would make it fail as covered.
        var okButton = Box(_scene.Root, "okButton", 100, 100, 300, 120);
        _counter = okButton.AddComponent<Counter>();
        okButton.AddComponent<Button>().OnClick.Add(_counter, c => c.Click());
        Label(okButton, "OK");

        var closeButton = Box(_scene.Root, "closeButton", 500, 100, 300, 120);
        closeButton.AddComponent<Button>().OnClick.Add(_counter, c => c.Hide());

        var quitButton = Box(_scene.Root, "quitButton", 100, 1000, 300, 120);
        quitButton.AddComponent<Button>().OnClick.Add(_counter, c => c.Quit());

        var position = Box(_scene.Root, "Position Dropdown", 100, 300, 600, 100);
        _dropdown = position.AddComponent<Dropdown>();
        // Thirteen options have the indexes 0 to 12, which makes 13 the first one that a select
        // step must refuse.
        _dropdown.Options = Enumerable.Range(0, 13).Select(i => $"Position {i}").ToList();

        var age = Box(_scene.Root, "Age Slider", 100, 600, 800, 60);
        _slider = age.AddComponent<Slider>();
        // The slide steps depend on this range: 27 and 28 can be reached, 50 cannot.
        _slider.MinValue = 15;
        _slider.MaxValue = 45;
        _slider.WholeNumbers = true;

        var name = Box(_scene.Root, "searchField", 100, 800, 800, 100);
        _field = name.AddComponent<InputField>();
        _field.TextComponent = Label(name, "");
        // Text already in the field shows that a type step replaces it instead of adding to it.
        _field.Text = "old";
    }

    [Fact]
    public void Taps_select_slide_and_type_act_like_a_person()
    {
        // In select and slide the last word is the value and all before it is the name, so names
        // with spaces need no quotes. In type the text may hold spaces, so there such a name must
        // be quoted.
        var (code, errors) = Play(
            "tap okButton",
            "tap okButton/OK",          // the label lets the tap through to its button
            "select Position Dropdown 11", // below the visible part of the list
            "select Position Dropdown 2",
            "slide Age Slider 27",
            "slide Age Slider 28",      // a step shorter than a drag: a press on the track
            "type searchField Lionel Messi",
            "until-text okButton OK 1",
            "tap closeButton",
            "until-gone okButton 1");
        // The error text is compared before the code, so a failing script shows its message rather
        // than just a wrong number.
        Assert.Equal("", errors);
        Assert.Equal(0, code);
        Assert.Equal(2, _counter.clicks);
        Assert.Equal(2, _dropdown.Value);
        Assert.Equal(28, _slider.Value);
        Assert.Equal("Lionel Messi", _field.Text);
    }

    [Theory]
    [InlineData("tap Nothing", "line 2: tap Nothing: no element 'Nothing'")]
    [InlineData("until okButton/Missing 0.05", "line 2: until okButton/Missing 0.05: 'okButton/Missing' is not shown after 0.05 s (no element 'Missing' under 'okButton')")]
    [InlineData("until-text okButton Cancel 0.05", "line 2: until-text okButton Cancel 0.05: 'okButton' does not show \"Cancel\" after 0.05 s (it shows \"OK\")")]
    [InlineData("select Position Dropdown 13", "line 2: select Position Dropdown 13: 'Position Dropdown' has 13 option(s), no option 13")]
    [InlineData("slide Age Slider 50", "line 2: slide Age Slider 50: 50 is outside 15..45")]
    [InlineData("type \"Position Dropdown\" x", "line 2: type \"Position Dropdown\" x: tapping 'Position Dropdown' did not focus a text field")]
    [InlineData("screenshot shot.png", "line 2: screenshot shot.png: screenshots need the window; this run is headless")]
    public void A_failing_step_names_its_line_and_why_and_exits_1(string step, string message)
    {
        var (code, errors) = Play("frames 1", step, "tap okButton");
        Assert.Equal(1, code);
        Assert.Equal(message, errors.Trim());
        Assert.Equal(0, _counter.clicks); // nothing after the failing step ran
    }

    [Fact]
    public void A_tap_on_something_covered_fails_instead_of_hitting_the_cover()
    {
        // Added to the root after the buttons and as large as the whole screen, so it lies over
        // okButton.
        Box(_scene.Root, "Cover", 0, 0, 1080, 1920);
        var (code, errors) = Play("tap okButton");
        Assert.Equal(1, code);
        Assert.Contains("lands on 'Cover', which covers 'okButton'", errors);
        Assert.Equal(0, _counter.clicks);
    }

    /// <summary>
    /// The exit code depends on whether any step is left unfinished when the app quits. A tap is
    /// over by then, while type still has its text to enter after its tap.
    /// </summary>
    [Theory]
    [InlineData(new[] { "tap quitButton" }, 0, "")]                    // the tap's last frame is the one that quit
    [InlineData(new[] { "tap quitButton", "frames 1" }, 1, "line 2: frames 1: the app quit before this step")]
    [InlineData(new[] { "type quitButton x" }, 1, "line 1: type quitButton x: the app quit before this step ended")] // quits at its tap
    public void When_the_app_quits_only_a_script_that_has_played_out_passes(string[] lines, int code, string message)
    {
        var result = Play(lines);
        Assert.Equal((code, message), (result.Code, result.Errors.Trim()));
    }

    [Fact]
    public void Quit_ends_the_script_at_once_with_success()
    {
        // The second step would fail with code 1 if it were reached, so 0 proves that quit stopped
        // the script.
        var (code, _) = Play("quit", "tap Nothing");
        Assert.Equal(0, code);
    }

    /// <summary>
    /// Because waiting is measured in scene time and not by the clock, the number of frames is the
    /// same on a slow machine.
    /// </summary>
    [Fact]
    public void Waits_count_scene_time()
    {
        var (code, _) = Play("wait 0.5", "frames 3");
        Assert.Equal(0, code);
        Assert.Equal(34, _scene.FrameCount); // the app's first frame, 30 frames of 1/60 s, then 3
    }

    [Fact]
    public void Stats_reset_forgets_the_frames_counted_before_it()
    {
        var stats = new FrameStats();

        // Builds the loop itself because Play passes no stats. Without the reset, the seven
        // earlier frames would be counted with the last three.
        var code = new FrameLoop(_scene, new HeadlessBackend(), stats, new StringWriter())
            .Run(ScriptParser.Parse(["frames 7", "stats-reset", "frames 3"]));

        Assert.Equal(0, code);
        Assert.Equal(3, stats.FrameCount);
    }

    private (int Code, string Errors) Play(params string[] lines)
    {
        var errors = new StringWriter();
        var code = new FrameLoop(_scene, new HeadlessBackend(), null, errors).Run(ScriptParser.Parse(lines));
        return (code, errors.ToString());
    }

    private static Element Box(Element parent, string name, float x, float y, float w, float h)
    {
        var element = new Element(name);
        parent.AddChild(element);
        element.SetRect(x, y, w, h);
        // The Image gives the box a surface that a tap can land on; Cover has nothing else to
        // catch one.
        element.AddComponent<Image>().Color = Color.White;
        return element;
    }

    private static Text Label(Element parent, string content)
    {
        // The element is named after its text, which is how the path okButton/OK finds the label;
        // a label without text is called Label.
        var element = new Element(content.Length > 0 ? content : "Label");
        parent.AddChild(element);
        element.Stretch();
        var text = element.AddComponent<Text>();
        text.Content = content;
        // Lets a tap on the label reach the button or field behind it.
        text.RaycastTarget = false;
        return text;
    }
}

/*
 * Covers text editing at two levels. The table-driven test runs short edit scripts straight
 * against a TextEditBuffer, with no scene, and compares the final text and caret. The other tests
 * put InputField components in a TestScene and reach them through taps, typed text and key
 * presses, one frame each, to check focus, event order, the clipboard, selection and Tab order.
 * MakeField supplies the usual field, whose events all go to one shared log so that their order
 * can be asserted.
 */
using Matchday.Toolkit;
using Matchday.Toolkit.Input;

namespace Matchday.Tests.Toolkit;

public class InputFieldTests
{
    // Steps: "t:xyz" types, "k:Key" presses a key, "K:Key" presses it with Shift, "c:n" puts the caret at n.
    [Theory]
    [InlineData(ContentType.Standard, 0, "", "t:abc", "abc", 3)]
    [InlineData(ContentType.Standard, 0, "", "k:Backspace", "", 0)]
    [InlineData(ContentType.Standard, 0, "abc", "c:0 k:Backspace", "abc", 0)]
    [InlineData(ContentType.Standard, 0, "abc", "c:1 k:Delete", "ac", 1)]
    [InlineData(ContentType.Standard, 0, "abcd", "c:1 K:Right K:Right t:X", "aXd", 2)]
    [InlineData(ContentType.Standard, 0, "abcd", "k:End K:Left K:Left k:Backspace", "ab", 2)]
    [InlineData(ContentType.Standard, 0, "abcd", "k:SelectAll t:z", "z", 1)]
    [InlineData(ContentType.Standard, 0, "abc", "k:Home t:_", "_abc", 1)]
    [InlineData(ContentType.Standard, 0, "abcd", "c:1 K:Right K:Right k:Left t:X", "aXbcd", 2)]
    [InlineData(ContentType.Standard, 3, "", "t:abcdef", "abc", 3)]
    [InlineData(ContentType.Standard, 0, "", "t:a\nb\t", "ab", 2)]
    [InlineData(ContentType.IntegerNumber, 0, "", "t:-12a3", "-123", 4)]
    [InlineData(ContentType.IntegerNumber, 0, "12", "c:1 t:-", "12", 1)]
    [InlineData(ContentType.IntegerNumber, 0, "-5", "c:0 t:7", "-5", 0)]
    [InlineData(ContentType.IntegerNumber, 0, "-5", "k:SelectAll t:-", "-", 1)]
    [InlineData(ContentType.IntegerNumber, 0, "", "t:abc", "", 0)]
    public void Edits_change_text_and_caret(ContentType type, int limit, string start, string steps, string expected, int caret)
    {
        // A limit of 0 means no limit, while 3 cuts "abcdef" to "abc". Type and limit are assigned
        // before the text, in initializer order.
        var buffer = new TextEditBuffer { ContentType = type, CharacterLimit = limit, Text = start };
        // The caret starts at the end, so a script without a "c:" step edits there: "12" would
        // take its next digit after the 2.
        buffer.SetCaret(start.Length);
        // Splits on the space character alone, so "t:a\nb\t" stays one step, and the text of a
        // step cannot itself contain a space.
        foreach (var step in steps.Split(' '))
        {
            // Drops the letter and the colon. Letter case matters in the switch below: for "abcd",
            // "c:1 K:Right K:Right t:X" selects "bc" and replaces it, giving "aXd" with the caret
            // at 2.
            var arg = step[2..];
            switch (step[0])
            {
                case 't': buffer.Insert(arg); break;
                case 'c': buffer.SetCaret(int.Parse(arg)); break;
                case 'k': Apply(buffer, Enum.Parse<Key>(arg), shift: false); break;
                case 'K': Apply(buffer, Enum.Parse<Key>(arg), shift: true); break;
            }
        }
        Assert.Equal(expected, buffer.Text);
        Assert.Equal(caret, buffer.Caret);
    }

    /// <summary>
    /// Calls the buffer method for a key directly. Shift matters to the caret moves, where it
    /// extends the selection; a key with no case here does nothing, so a new script key needs its
    /// own case.
    /// </summary>
    private static void Apply(TextEditBuffer buffer, Key key, bool shift)
    {
        switch (key)
        {
            case Key.Backspace: buffer.Backspace(); break;
            case Key.Delete: buffer.Delete(); break;
            case Key.Left: buffer.MoveLeft(shift); break;
            case Key.Right: buffer.MoveRight(shift); break;
            case Key.Home: buffer.SetCaret(0, shift); break;
            case Key.End: buffer.SetCaret(buffer.Text.Length, shift); break;
            case Key.SelectAll: buffer.SelectAll(); break;
        }
    }

    private readonly TestScene scene = new();
    private readonly List<string> log = new();

    /// <summary>
    /// The children's positions are relative to the field, so the text starts at the field's own x
    /// of 100. The closing frame lays everything out before a test taps on it.
    /// </summary>
    private InputField MakeField()
    {
        var e = scene.Add("nameField", 100, 100, 400, 60);
        e.AddComponent<Image>();
        var field = e.AddComponent<InputField>();
        field.TextComponent = scene.Add("text", 0, 0, 400, 60, e).AddComponent<Text>();
        var placeholder = scene.Add("placeholder", 0, 0, 400, 60, e).AddComponent<Text>();
        placeholder.Content = "Name...";
        field.Placeholder = placeholder;
        field.OnValueChanged.Add(t => log.Add($"changed {t}"));
        field.OnEndEdit.Add(t => log.Add($"end {t}"));
        field.OnSubmit.Add(t => log.Add($"submit {t}"));
        scene.Frame();
        return field;
    }

    [Fact]
    public void Tap_focuses_typing_edits_and_enter_submits_and_ends_editing()
    {
        var field = MakeField();
        scene.Tap(120, 120);
        Assert.True(field.IsFocused);
        // Both characters arrive in one frame, which is why the log below holds a single "changed
        // ab" and no "changed a".
        scene.Type("ab");
        Assert.False(field.Placeholder!.Enabled);
        Assert.Equal("ab", field.TextComponent!.Content);
        scene.Press(Key.Enter);

        Assert.False(field.IsFocused);
        Assert.Equal(new[] { "changed ab", "submit ab", "end ab" }, log);
        // Typing after the field lost focus must leave its text alone.
        scene.Type("c");
        Assert.Equal("ab", field.Text);
    }

    [Fact]
    public void Tap_elsewhere_ends_editing()
    {
        var field = MakeField();
        scene.Tap(120, 120);
        scene.Type("x");
        scene.Tap(900, 1500);
        Assert.False(field.IsFocused);
        Assert.Null(scene.Scene.EventSystem.Focused);
        // Losing focus through a tap ends the edit without a submit entry, unlike Enter.
        Assert.Equal(new[] { "changed x", "end x" }, log);
    }

    [Fact]
    public void Tap_places_the_caret_and_clipboard_keys_use_the_scene_clipboard()
    {
        var field = MakeField();
        field.Text = "hello";
        scene.Frame();
        // the text starts at x = 100, 18 logical pixels per character at the default size
        scene.Tap(100 + 2 * 18 + 3, 120);
        // The tap is 39 units into the text, and 39 / 18 is about 2.2 characters, just past the
        // boundary after "he".
        Assert.Equal(2, field.CaretPosition);
        scene.Press(Key.SelectAll);
        scene.Press(Key.Cut);
        Assert.Equal("hello", scene.Scene.Clipboard.GetText());
        Assert.Equal("", field.Text);
        scene.Press(Key.Paste);
        // The second paste must add to the first and not replace it, so pasted text may not stay
        // selected.
        scene.Press(Key.Paste);
        Assert.Equal("hellohello", field.Text);
    }

    [Fact]
    public void Drag_across_the_text_selects_it()
    {
        var field = MakeField();
        field.Text = "hello";
        scene.Frame();
        // The end lies exactly three characters of 18 units in, so the anchor stays at 0 where the
        // press was and the caret lands at 3.
        scene.Drag(new System.Numerics.Vector2(100, 120), new System.Numerics.Vector2(100 + 3 * 18, 120));
        Assert.Equal(0, field.SelectionAnchorPosition);
        Assert.Equal(3, field.CaretPosition);
    }

    [Fact]
    public void Tab_and_shift_tab_walk_the_shown_fields_in_tree_order_round_the_ends()
    {
        var fields = new[] { "a", "b", "hidden", "c" }.Select((name, i) =>
        {
            var e = scene.Add(name, 100, 100 + i * 100, 400, 60);
            e.AddComponent<Image>();
            var field = e.AddComponent<InputField>();
            field.Text = name;
            return field;
        }).ToList();
        // The inactive field sits between "b" and "c", so a Tab from "b" has to skip it.
        fields[2].Element.SetActive(false);
        scene.Frame();
        scene.Tap(120, 120);

        var focused = new List<string>();
        // Shift is a held state that the test sets for one key press and releases again. Single
        // throws unless exactly one field is focused, so each step also checks that the previous
        // field gave up its focus.
        void Step(bool shift)
        {
            scene.Input.Shift = shift;
            scene.Press(Key.Tab);
            scene.Input.Shift = false;
            focused.Add(fields.Single(f => f.IsFocused).Element.Name);
        }
        Step(false);
        Step(false);
        Step(false);
        Step(true);

        // From "a", three Tabs go to "b", past "hidden" to "c", and round to "a"; Shift+Tab then
        // wraps backwards to "c".
        Assert.Equal(["b", "c", "a", "c"], focused);
        var c = fields[3];
        scene.Type("z"); // the tabbed-in field's text is selected, so typing replaces it
        Assert.Equal("z", c.Text);
    }
}

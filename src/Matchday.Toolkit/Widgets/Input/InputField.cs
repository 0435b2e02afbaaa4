/*
 * Holds the entry's value in the text field and edits a working copy in a TextEditBuffer. Focus
 * copies the value into the buffer, pointer handlers and Update then act on the buffer, and Edit
 * copies a changed result back, refreshes the label and raises OnValueChanged. Changes from code
 * run the other way, through SetText, which trims the value and pushes it into the buffer. Enter,
 * Tab, disabling and loss of focus all end in DeactivateInputField, whose guard makes repeated
 * calls harmless.
 */
using Matchday.Toolkit.Input;
using Matchday.Toolkit.Rendering;

namespace Matchday.Toolkit;

/// <summary>
/// A one-line text entry. A press focuses it and places the caret; a drag selects; the keyboard
/// edits while it is focused (typing, Backspace, Delete, Left/Right with Shift to select, Home/End,
/// copy, cut, paste and select-all through the scene's clipboard). Enter submits and ends editing;
/// a press elsewhere ends editing. <see cref="OnValueChanged"/> follows each edit,
/// <see cref="OnEndEdit"/> the end of editing, <see cref="OnSubmit"/> Enter.
/// </summary>
public sealed class InputField : Selectable, IDragHandler, IFocusable
{
    public const float DefaultCaretBlinkRate = 0.85f;
    public const float DefaultCaretWidth = 3f;
    public static readonly Color DefaultCaretColor = Color.FromBytes(50, 50, 50);
    public static readonly Color DefaultSelectionColor = Color.FromBytes(168, 206, 255, 192);

    private string text = "";
    private int characterLimit;
    private Text? textComponent;
    [NotCopied] private readonly TextEditBuffer buffer = new();
    [NotCopied] private Element? caretElement;
    /// <summary>
    /// Scene time the blink is counted from; presses, drags and keys reset it, so the caret is
    /// visible right after each action.
    /// </summary>
    [NotCopied] private float caretShownSince;

    [NotCopied] private int tabbedInFrame = -1;

    public ValueEvent<string> OnValueChanged { get; private set; } = new();
    public ValueEvent<string> OnEndEdit { get; private set; } = new();
    public ValueEvent<string> OnSubmit { get; private set; } = new();

    public string Text
    {
        get => text;
        set => SetText(value, notify: true);
    }

    /// <summary>Maximum number of characters; 0 for none.</summary>
    public int CharacterLimit
    {
        get => characterLimit;
        set
        {
            // A negative limit counts as none. Setting the current text again trims it to the new
            // limit: "abcdef" under a limit of 4 becomes "abcd" and OnValueChanged is raised.
            characterLimit = Math.Max(0, value);
            SetText(text, notify: true);
        }
    }

    public ContentType ContentType { get; set; }

    /// <summary>The label that shows the text (drawn without markup).</summary>
    public Text? TextComponent
    {
        get => textComponent;
        set
        {
            textComponent = value;
            // XOf measures the raw characters, so the label must draw them raw too, or caret and
            // clicks would drift from the glyphs.
            if (value != null) value.RichText = false;
            RefreshDisplay();
        }
    }

    /// <summary>Shown while the text is empty.</summary>
    public Graphic? Placeholder { get; set; }

    public float CaretBlinkRate { get; set; } = DefaultCaretBlinkRate;
    public float CaretWidth { get; set; } = DefaultCaretWidth;
    public Color CaretColor { get; set; } = DefaultCaretColor;
    public Color SelectionColor { get; set; } = DefaultSelectionColor;

    public bool IsFocused { get; private set; }

    public int CaretPosition => buffer.Caret;
    public int SelectionAnchorPosition => buffer.Anchor;

    public void SetTextWithoutNotify(string value) => SetText(value, notify: false);

    public void ActivateInputField()
    {
        if (IsFocused || !IsInteractable()) return;
        IsFocused = true;
        // The buffer must hold the current text, limit and content type before the caret is placed
        // in it.
        SyncBuffer();
        buffer.SetCaret(text.Length);
        Scene.EventSystem.SetFocus(this);
        ShowCaret();
    }

    public void DeactivateInputField()
    {
        if (!IsFocused) return;
        // Cleared before anything else is called, so a re-entry through OnFocusLost returns at the
        // guard and OnEndEdit is raised once.
        IsFocused = false;
        caretElement?.Destroy();
        caretElement = null;
        // Focus is released only if this field still holds it; otherwise the field that has just
        // taken it would lose it.
        if (Element.Scene?.EventSystem.Focused == this) Element.Scene.EventSystem.SetFocus(null);
        OnEndEdit.Invoke(text);
    }

    void IFocusable.OnFocusLost() => DeactivateInputField();

    public override void OnPointerDown(PointerEventData data)
    {
        base.OnPointerDown(data);
        if (!IsInteractable()) return;
        ActivateInputField();
        // Comes after activation, which puts the caret at the end of the text, so that the pressed
        // position wins.
        buffer.SetCaret(IndexAt(data.Position.X), extendSelection: Scene.Input.Shift);
        caretShownSince = Scene.Time;
    }

    public void OnDrag(PointerEventData data)
    {
        if (!IsFocused) return;
        buffer.SetCaret(IndexAt(data.Position.X), extendSelection: true);
        caretShownSince = Scene.Time;
    }

    public override void Update()
    {
        base.Update();
        // A field that Tab focused this frame starts with the next frame's keys, not the Tab that brought it.
        if (IsFocused && tabbedInFrame != Scene.FrameCount) Edit(Scene.Input);
    }

    public override void OnDisable()
    {
        base.OnDisable();
        DeactivateInputField();
    }

    /// <summary>True while the blinking caret is in its visible half.</summary>
    internal bool CaretVisible
    {
        get
        {
            // A rate of zero or less gives a steady caret. At 0.85 the period is about 1.18 s, and
            // the caret shows for the first 0.59 s of it.
            if (CaretBlinkRate <= 0) return true;
            var period = 1f / CaretBlinkRate;
            return (Scene.Time - caretShownSince) % period < period / 2;
        }
    }

    internal TextEditBuffer Buffer => buffer;

    /// <summary>X of the gap before character <paramref name="index"/> of the shown text.</summary>
    internal float XOf(int index)
    {
        if (textComponent == null) return Element.Rect.X;
        var fonts = Scene.Fonts;
        var rect = textComponent.Element.Rect;
        var full = fonts.MeasureWidth(text, textComponent.FontSize, textComponent.Style);
        // The alignment factor shares out the free width: a label at X 100, 200 wide, with text 80
        // wide and a factor of 0.5 starts it at 160.
        var start = rect.X + (rect.W - full) * textComponent.Alignment.Horizontal();
        return start + fonts.MeasureWidth(text.AsSpan(0, Math.Clamp(index, 0, text.Length)), textComponent.FontSize, textComponent.Style);
    }

    /// <summary>
    /// Tries each gap, including the one after the last character, and keeps the nearest. The
    /// strict comparison gives ties to the left: with gaps at 0, 10 and 20, an x of 15 yields index
    /// 1. Positions outside the text yield its first or last gap.
    /// </summary>
    private int IndexAt(float x)
    {
        var best = 0;
        var bestDistance = float.MaxValue;
        for (var i = 0; i <= text.Length; i++)
        {
            var distance = Math.Abs(XOf(i) - x);
            if (distance < bestDistance)
            {
                best = i;
                bestDistance = distance;
            }
        }
        return best;
    }

    private void Edit(InputFrame input)
    {
        // Compared after all input is applied, so a frame raises OnValueChanged at most once from
        // here, and not when its edits cancel out.
        var before = text;
        if (input.TypedText.Length > 0) buffer.Insert(input.TypedText.ToString());
        var submitted = false;
        var tab = 0;
        foreach (var key in input.KeysPressed)
        {
            switch (key)
            {
                case Key.Backspace: buffer.Backspace(); break;
                case Key.Delete: buffer.Delete(); break;
                case Key.Left: buffer.MoveLeft(input.Shift); break;
                case Key.Right: buffer.MoveRight(input.Shift); break;
                case Key.Home: buffer.SetCaret(0, input.Shift); break;
                case Key.End: buffer.SetCaret(buffer.Text.Length, input.Shift); break;
                case Key.SelectAll: buffer.SelectAll(); break;
                case Key.Copy: CopySelection(); break;
                case Key.Cut:
                    CopySelection();
                    buffer.DeleteSelection();
                    break;
                case Key.Paste: buffer.Insert(Scene.Clipboard.GetText()); break;
                // Enter and Tab are only noted here, so the remaining keys of the frame still edit
                // this field before it is left.
                case Key.Enter: submitted = true; break;
                case Key.Tab: tab = input.Shift ? -1 : 1; break;
            }
        }
        if (input.TypedText.Length > 0 || input.KeysPressed.Count > 0) caretShownSince = Scene.Time;
        if (buffer.Text != before)
        {
            // Assigned directly, since SetText would push the text back into the buffer it came
            // from.
            text = buffer.Text;
            RefreshDisplay();
            OnValueChanged.Invoke(text);
        }
        if (tab != 0) MoveFocus(tab);
        if (!submitted) return;
        // Reads the field afresh, so a change made by an OnValueChanged handler is included. With
        // Enter alone, OnSubmit comes before OnEndEdit.
        OnSubmit.Invoke(text);
        DeactivateInputField();
    }

    /// <summary>
    /// Tab and Shift+Tab: focus goes to the next or previous shown, interactable field of the scene in tree order
    /// (round at the ends), its text selected and scrolled into view.
    /// </summary>
    private void MoveFocus(int step)
    {
        var fields = Scene.Root.GetComponentsInChildren<InputField>().Where(f => f.IsInteractable()).ToList();
        var at = fields.IndexOf(this);
        if (at < 0 || fields.Count < 2) return;
        // Adding the count keeps the remainder from going negative: Shift+Tab on the first of
        // three fields gives (0 - 1 + 3) % 3 = 2, the last.
        var next = fields[(at + step + fields.Count) % fields.Count];
        DeactivateInputField();
        next.ActivateInputField();
        // Must follow activation, which would otherwise replace the selection with a caret at the
        // end.
        next.buffer.SelectAll();
        next.tabbedInFrame = Scene.FrameCount;
        // Walks all ancestors, so nested scroll views each bring the field into view.
        for (var e = next.Element.Parent; e is not null; e = e.Parent)
            if (e.GetComponent<ScrollView>() is { } view) view.ScrollIntoView(next.Element.Rect);
    }

    private void CopySelection()
    {
        // Without a selection the clipboard keeps its content.
        if (buffer.HasSelection) Scene.Clipboard.SetText(buffer.SelectedText);
    }

    private void SetText(string value, bool notify)
    {
        value ??= "";
        if (characterLimit > 0 && value.Length > characterLimit) value = value[..characterLimit];
        // Compared after trimming, so an unchanged result raises no event, and a handler that sets
        // the same text again does not loop.
        if (value == text) return;
        text = value;
        SyncBuffer();
        RefreshDisplay();
        if (notify) OnValueChanged.Invoke(text);
    }

    private void SyncBuffer()
    {
        buffer.CharacterLimit = characterLimit;
        // ContentType has a plain setter, so a new value reaches the buffer here, at the next
        // focus or text change.
        buffer.ContentType = ContentType;
        buffer.Text = text;
    }

    private void RefreshDisplay()
    {
        if (textComponent != null) textComponent.Content = text;
        if (Placeholder != null) Placeholder.Enabled = text.Length == 0;
    }

    private void ShowCaret()
    {
        caretShownSince = Scene.Time;
        // Without a label there is nothing to attach a caret to; the field still takes focus and
        // edits.
        if (textComponent == null) return;
        caretElement = new Element("Caret");
        caretElement.Stretch();
        caretElement.SetParent(textComponent.Element);
        caretElement.AddComponent<InputCaret>().Field = this;
        // Lays out at once, so the new caret element has its rectangle without waiting for the
        // next layout.
        Scene.UpdateLayout();
    }
}

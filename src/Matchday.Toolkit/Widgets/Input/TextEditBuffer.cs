/*
 * Holds the text, caret and anchor that InputField edits, with both positions kept between 0 and
 * the text length. A selection exists whenever the two differ. Edits change the string first and
 * place the caret afterwards, because SetCaret clamps against the current text.
 */
namespace Matchday.Toolkit;

/// <summary>
/// The text being edited with its caret and selection (from <see cref="Anchor"/> to
/// <see cref="Caret"/>). Typed characters replace the selection; characters that the content type
/// rejects, control characters and characters beyond the limit are dropped.
/// </summary>
public sealed class TextEditBuffer
{
    private string text = "";

    public string Text
    {
        get => text;
        set
        {
            text = value ?? "";
            Caret = Math.Clamp(Caret, 0, text.Length);
            Anchor = Math.Clamp(Anchor, 0, text.Length);
        }
    }

    public int Caret { get; private set; }
    public int Anchor { get; private set; }

    /// <summary>Maximum length; 0 for none.</summary>
    public int CharacterLimit { get; set; }

    public ContentType ContentType { get; set; }

    public bool HasSelection => Caret != Anchor;
    public int SelectionStart => Math.Min(Caret, Anchor);
    public int SelectionEnd => Math.Max(Caret, Anchor);
    public string SelectedText => text[SelectionStart..SelectionEnd];

    public void SetCaret(int position, bool extendSelection = false)
    {
        Caret = Math.Clamp(position, 0, text.Length);
        if (!extendSelection) Anchor = Caret;
    }

    public void SelectAll()
    {
        Anchor = 0;
        Caret = text.Length;
    }

    /// <summary>Replaces the selection with the acceptable characters of <paramref name="typed"/>.</summary>
    public void Insert(string typed)
    {
        // Removing the selection first frees room under the limit, and the checks below see the
        // text as it grows: with a limit of 3 and the caret after "ab", inserting "xyz" gives
        // "abx".
        DeleteSelection();
        foreach (var ch in typed)
        {
            if (char.IsControl(ch) || !Accepts(ch)) continue;
            if (CharacterLimit > 0 && text.Length >= CharacterLimit) break;
            text = text.Insert(Caret, ch.ToString());
            SetCaret(Caret + 1);
        }
    }

    public void Backspace()
    {
        if (HasSelection) DeleteSelection();
        else if (Caret > 0)
        {
            text = text.Remove(Caret - 1, 1);
            SetCaret(Caret - 1);
        }
    }

    public void Delete()
    {
        // The caret stays where it is, since the following character moves into the gap.
        if (HasSelection) DeleteSelection();
        else if (Caret < text.Length) text = text.Remove(Caret, 1);
    }

    public void MoveLeft(bool extendSelection)
    {
        // Without extending, a selection collapses to its left edge rather than moving one step
        // from the caret.
        if (HasSelection && !extendSelection) SetCaret(SelectionStart);
        else SetCaret(Caret - 1, extendSelection);
    }

    public void MoveRight(bool extendSelection)
    {
        if (HasSelection && !extendSelection) SetCaret(SelectionEnd);
        else SetCaret(Caret + 1, extendSelection);
    }

    public void DeleteSelection()
    {
        if (!HasSelection) return;
        var start = SelectionStart;
        text = text.Remove(start, SelectionEnd - start);
        SetCaret(start);
    }

    /// <summary>
    /// For integers, a minus is taken only at the start of text that has none, and a digit is
    /// refused in front of an existing minus. Inserting "1-2" into an empty buffer gives "12".
    /// </summary>
    private bool Accepts(char ch) => ContentType switch
    {
        ContentType.IntegerNumber when ch == '-' => Caret == 0 && !text.StartsWith('-'),
        ContentType.IntegerNumber => char.IsAsciiDigit(ch) && !(Caret == 0 && text.StartsWith('-')),
        _ => true,
    };
}

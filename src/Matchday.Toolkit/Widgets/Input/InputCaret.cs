/*
 * Draws one bar over the label of a focused input field: the selection if there is one, otherwise
 * the caret during its visible phase. The field adds it when editing starts and destroys it when
 * editing ends.
 */
using Matchday.Toolkit.Rendering;

namespace Matchday.Toolkit;

/// <summary>Draws the selection and the blinking caret of the focused input field over its text.</summary>
internal sealed class InputCaret : Graphic
{
    public InputCaret()
    {
        RaycastTarget = false;
    }

    public InputField? Field { get; set; }

    public override void Draw(IRenderer renderer)
    {
        if (Field is not { IsFocused: true, TextComponent: { } label } field) return;
        var rect = label.Element.Rect;
        var lineHeight = Scene.Fonts.LineHeight(label.FontSize);
        var top = rect.Y + (rect.H - lineHeight) * label.Alignment.Vertical();
        var buffer = field.Buffer;
        if (buffer.HasSelection)
        {
            var from = field.XOf(buffer.SelectionStart);
            renderer.FillRect(new RectF(from, top, field.XOf(buffer.SelectionEnd) - from, lineHeight), Shade(field.SelectionColor));
        }
        else if (field.CaretVisible)
        {
            var x = field.XOf(buffer.Caret);
            renderer.FillRect(new RectF(x, top, field.CaretWidth, lineHeight), Shade(field.CaretColor));
        }
    }
}

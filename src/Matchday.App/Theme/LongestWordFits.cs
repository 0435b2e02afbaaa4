using Matchday.Toolkit;

namespace Matchday.App.Theme;

/// <summary>
/// Shrinks a wrapping text below <see cref="maxSize"/> just enough that its longest word fits on one
/// line, so a long word of a translation ("Spielerdatenbank") is never broken in two.
/// </summary>
public sealed class LongestWordFits : Component
{
    public float maxSize;

    private string? fittedContent;
    private float fittedWidth = float.NaN;

    public override void LateUpdate()
    {
        if (GetComponent<Text>() is not { } text || Element.Scene is not { } scene) return;
        float width = Element.Rect.W;
        if (text.Content == fittedContent && width == fittedWidth) return;
        fittedContent = text.Content;
        fittedWidth = width;
        float widest = 0;
        foreach (var word in text.Content.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            widest = Math.Max(widest, scene.Fonts.MeasureWidth(word, maxSize, text.Style));
        text.FontSize = widest > width && width > 0 ? maxSize * width / widest : maxSize;
    }
}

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
        string? longest = null;
        foreach (var word in text.Content.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            float wordWidth = scene.Fonts.MeasureWidth(word, maxSize, text.Style);
            if (wordWidth > widest) (widest, longest) = (wordWidth, word);
        }
        if (longest is null || widest <= width || width <= 0)
        {
            text.FontSize = maxSize;
            return;
        }
        // Glyph advances do not scale exactly with the size: step down until the word really fits.
        float size = maxSize * width / widest;
        while (size > 1 && scene.Fonts.MeasureWidth(longest, size, text.Style) > width) size *= ShrinkStep;
        text.FontSize = size;
    }

    private const float ShrinkStep = 0.98f;
}

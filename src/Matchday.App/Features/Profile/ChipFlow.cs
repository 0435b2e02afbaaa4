using Matchday.Toolkit;

namespace Matchday.App.Features.Profile;

/// <summary>
/// Lays the shown children out as chips in rows, left to right, wrapping at <see cref="width"/>; each chip is as
/// wide as its text plus padding. Hidden children take no room, so the flow closes up when chips are hidden, and
/// the element takes the height of its rows (none without a shown chip), so what is stacked below follows it.
/// </summary>
public sealed class ChipFlow : Component
{
    public float width;
    public float chipHeight;
    public float padding;
    public float gap;

    public override void LateUpdate()
    {
        float x = 0, y = 0;
        bool any = false;
        foreach (var chip in Element.Children)
        {
            if (!chip.ActiveSelf) continue;
            float w = ChipWidth(chip);
            if (x > 0 && x + w > width)
            {
                x = 0;
                y += chipHeight + gap;
            }
            chip.SetRect(x, y, w, chipHeight);
            x += w + gap;
            any = true;
        }
        Element.SizeDelta = Element.SizeDelta with { Y = any ? y + chipHeight : 0 };
    }

    private float ChipWidth(Element chip)
    {
        var text = chip.GetComponentInChildren<Text>();
        float textWidth = text?.PreferredWidth ?? 0f;
        if (float.IsNaN(textWidth)) textWidth = 0f;
        return Math.Min(width, textWidth + 2 * padding);
    }
}

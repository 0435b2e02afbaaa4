/*
 * Draws its dots from the carousel's PageCount and CurrentPage, read again on each draw, so it
 * keeps no page state of its own; without a carousel it draws nothing.
 */
using System.Numerics;
using Matchday.Toolkit.Rendering;

namespace Matchday.Toolkit;

/// <summary>A row of dots, centred in the element, one per page of a carousel; the current page's dot is highlighted.</summary>
public sealed class PageIndicator : Graphic
{
    public const float DefaultDotRadius = 10f;
    public const float DefaultDotSpacing = 16f;
    public static readonly Color DefaultInactiveColor = Color.FromBytes(255, 255, 255, 110);

    public PageIndicator()
    {
        RaycastTarget = false;
    }

    public Carousel? Carousel { get; set; }
    public float DotRadius { get; set; } = DefaultDotRadius;
    public float DotSpacing { get; set; } = DefaultDotSpacing;
    public Color InactiveColor { get; set; } = DefaultInactiveColor;

    public override void Draw(IRenderer renderer)
    {
        if (Carousel == null) return;
        var count = Carousel.PageCount;
        var rect = Element.Rect;
        var step = DotRadius * 2 + DotSpacing;
        // The last dot has no gap after it, hence one spacing less. Three dots of radius 10 with
        // spacing 16 make a row 92 wide, centred at -36, 0 and 36 from the middle.
        var x = rect.Center.X - (count * step - DotSpacing) / 2 + DotRadius;
        for (var i = 0; i < count; i++, x += step)
            renderer.FillCircle(new Vector2(x, rect.Center.Y), DotRadius, Shade(i == Carousel.CurrentPage ? Color : InactiveColor));
    }
}

using Matchday.Toolkit.Rendering;

namespace Matchday.Toolkit;

/// <summary>
/// A component that draws its element. It is drawn in tree order; its colour is multiplied by the
/// tint of a selectable's colour transition and by the alpha of the canvas groups above it.
/// With RaycastTarget set it catches the pointer and blocks what lies behind it.
/// </summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    public bool RaycastTarget { get; set; } = true;

    /// <summary>Multiplied into the colour; set by the colour transitions of selectables.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Product of the alphas of the canvas groups above, for the draw in progress.</summary>
    protected float InheritedAlpha { get; private set; } = 1f;

    /// <summary>The colour to draw with: <paramref name="color"/> tinted and faded like this graphic.</summary>
    protected Color Shade(Color color)
    {
        var c = color * Tint;
        return c with { A = c.A * InheritedAlpha };
    }

    public abstract void Draw(IRenderer renderer);

    /// <summary>True when the drawing fills the element's whole rectangle with no see-through pixel (before canvas-group fading).</summary>
    public virtual bool IsOpaqueFill => false;

    internal void DrawWithAlpha(IRenderer renderer, float alpha)
    {
        InheritedAlpha = alpha;
        Draw(renderer);
    }
}

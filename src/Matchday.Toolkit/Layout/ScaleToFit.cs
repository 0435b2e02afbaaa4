using System.Numerics;

namespace Matchday.Toolkit;

/// <summary>
/// Draws its element's subtree uniformly scaled so that a drawing made for <see cref="DesignSize"/> fits
/// the element's rectangle, about the element's pivot (centre it for a centred fit). The children are
/// laid out at their design sizes; only the drawing is scaled, pointer hits are not.
/// </summary>
public sealed class ScaleToFit : Component, ILayoutHook
{
    public Vector2 DesignSize { get; set; } = Vector2.One;

    void ILayoutHook.AfterLayout()
    {
        var rect = Element.Rect;
        if (DesignSize.X <= 0 || DesignSize.Y <= 0 || rect.W <= 0 || rect.H <= 0) return;
        var scale = MathF.Min(rect.W / DesignSize.X, rect.H / DesignSize.Y);
        Element.Scale = new Vector2(scale, scale);
    }
}

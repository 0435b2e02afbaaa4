using System.Numerics;
using Matchday.Toolkit.Rendering;

namespace Matchday.Toolkit;

/// <summary>
/// A filled rectangle (optionally rounded and outlined), or a texture tinted by the colour.
/// With PreserveAspect the texture is fitted inside the rectangle, centred, keeping its proportions.
/// </summary>
public sealed class Image : Graphic
{
    public ITexture? Texture { get; set; }
    public float CornerRadius { get; set; }
    public Color? Outline { get; set; }
    public float OutlineThickness { get; set; } = 2f;
    public bool PreserveAspect { get; set; }

    public override bool IsOpaqueFill => Texture == null && CornerRadius <= 0 && (Color * Tint).A >= 1f;

    public override void Draw(IRenderer renderer)
    {
        var rect = Element.Rect;
        if (Texture != null) renderer.DrawTexture(Texture, PreserveAspect ? Fit(Texture, rect) : rect, Shade(Color));
        else renderer.FillRect(rect, Shade(Color), CornerRadius);
        if (Outline is { } outline) renderer.StrokeRect(rect, Shade(outline), OutlineThickness, CornerRadius);
    }

    /// <summary>The largest rectangle with the texture's proportions centred inside <paramref name="rect"/>.</summary>
    public static RectF Fit(ITexture texture, RectF rect)
    {
        if (texture.Width <= 0 || texture.Height <= 0 || rect.W <= 0 || rect.H <= 0) return rect;
        var scale = Math.Min(rect.W / texture.Width, rect.H / texture.Height);
        var size = new Vector2(texture.Width * scale, texture.Height * scale);
        return new RectF(rect.X + (rect.W - size.X) / 2, rect.Y + (rect.H - size.Y) / 2, size.X, size.Y);
    }
}

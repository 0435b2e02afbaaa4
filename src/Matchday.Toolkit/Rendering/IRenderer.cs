namespace Matchday.Toolkit.Rendering;

/// <summary>
/// Draws in logical canvas coordinates (1080 × 1920 by default, y downward). The backend maps them to
/// the window. Clip rectangles nest: each push intersects with the one before. Transforms nest too: each
/// push turns and scales what is drawn until its pop, on top of the transforms pushed before; clip
/// rectangles stay upright in canvas units.
/// </summary>
public interface IRenderer
{
    IFontMetrics Fonts { get; }
    void FillRect(RectF rect, Color color, float cornerRadius = 0);
    void StrokeRect(RectF rect, Color color, float thickness, float cornerRadius = 0);
    void FillCircle(System.Numerics.Vector2 center, float radius, Color color);
    void DrawLine(System.Numerics.Vector2 from, System.Numerics.Vector2 to, float thickness, Color color);
    void FillTriangle(System.Numerics.Vector2 a, System.Numerics.Vector2 b, System.Numerics.Vector2 c, Color color);
    void DrawTexture(ITexture texture, RectF destination, Color tint);
    void DrawText(ReadOnlySpan<char> text, System.Numerics.Vector2 topLeft, float size, FontStyle style, Color color);
    void PushClip(RectF rect);
    void PopClip();

    /// <summary>Turns what follows by <paramref name="rotationDegrees"/> (clockwise on screen) and scales it, both about <paramref name="pivot"/>.</summary>
    void PushTransform(System.Numerics.Vector2 pivot, float rotationDegrees, System.Numerics.Vector2 scale);
    void PopTransform();
}

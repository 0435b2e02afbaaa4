namespace Matchday.Toolkit.Rendering;

/// <summary>A rectangle in logical canvas units; y grows downward.</summary>
public readonly record struct RectF(float X, float Y, float W, float H)
{
    public float Right => X + W;
    public float Bottom => Y + H;
    public System.Numerics.Vector2 Center => new(X + W / 2, Y + H / 2);
    /// <summary>
    /// The right and bottom edges are excluded, so a point on the border of two adjacent rectangles
    /// belongs to one.
    /// </summary>
    public bool Contains(System.Numerics.Vector2 p) => p.X >= X && p.X < Right && p.Y >= Y && p.Y < Bottom;

    /// <summary>
    /// Rectangles that don't overlap give zero width or height, never a negative size.
    /// </summary>
    public RectF Intersect(RectF o)
    {
        float x = Math.Max(X, o.X), y = Math.Max(Y, o.Y);
        float r = Math.Min(Right, o.Right), b = Math.Min(Bottom, o.Bottom);
        return new RectF(x, y, Math.Max(0, r - x), Math.Max(0, b - y));
    }
}

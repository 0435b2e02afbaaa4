using Raylib_cs;

namespace Matchday.Desktop.Rendering;

/// <summary>
/// Raylib strokes a rounded rectangle outside the path it is given, while a square one is stroked inside its box.
/// The path handed to it is the box shrunk by the line's thickness, with the corner radius shrunk alike, so a
/// rounded outline lies inside its box with its outer corners on the box's own radius, as a square one does.
/// </summary>
internal static class RoundedStroke
{
    public static (Rectangle Path, float Radius) Inside(Rectangle box, float radius, float thickness)
    {
        var inset = MathF.Min(thickness, MathF.Min(box.Width, box.Height) / 2);
        var path = new Rectangle(box.X + inset, box.Y + inset, box.Width - 2 * inset, box.Height - 2 * inset);
        return (path, MathF.Max(0, radius - inset));
    }
}

using System.Numerics;
using Matchday.Toolkit;
using Matchday.Toolkit.Rendering;

namespace Matchday.Tests.ScreenChecks;

public enum PaintKind { Fill, Texture, Circle, Triangle, Text }

/// <summary>
/// One draw call of a frame: whose graphic made it, what it painted, where (its own extent, and that extent cut
/// to the clip in force), and in which colour after tints and fades.
/// </summary>
public sealed record Paint(Element Element, PaintKind Kind, RectF Extent, RectF Shown, Color Color, string Text = "",
    float FontSize = 0, FontStyle Style = FontStyle.Regular, Vector2[]? Corners = null)
{
    public bool IsVisible => Shown.W > 0 && Shown.H > 0 && Color.A > 0;

    /// <summary>Whether the paint covers <paramref name="point"/> (texts cover nothing: they are what is read).</summary>
    public bool Covers(Vector2 point)
    {
        if (!Shown.Contains(point)) return false;
        return Kind switch
        {
            PaintKind.Circle => Vector2.Distance(point, Extent.Center) <= Extent.W / 2,
            PaintKind.Triangle => InTriangle(point, Corners![0], Corners[1], Corners[2]),
            PaintKind.Text => false,
            _ => true,
        };
    }

    private static bool InTriangle(Vector2 p, Vector2 a, Vector2 b, Vector2 c)
    {
        static float Side(Vector2 p, Vector2 a, Vector2 b) => (p.X - b.X) * (a.Y - b.Y) - (a.X - b.X) * (p.Y - b.Y);
        float d1 = Side(p, a, b), d2 = Side(p, b, c), d3 = Side(p, c, a);
        var negative = d1 < 0 || d2 < 0 || d3 < 0;
        var positive = d1 > 0 || d2 > 0 || d3 > 0;
        return !(negative && positive);
    }
}

using System.Numerics;
using Raylib_cs;

namespace Matchday.Desktop.Rendering;

/// <summary>Where a shape lies against a clip rectangle.</summary>
internal enum ClipOverlap { Inside, Outside, Crossing }

/// <summary>
/// Clipping done on the shapes themselves, in target pixels: a rectangle or textured quad is cut to
/// the clip (the texture's source in proportion, so each pixel samples the texel it sampled before),
/// so clipped content goes into the draw batch like any other and no scissor change flushes it.
/// </summary>
internal static class ClipGeometry
{
    /// <summary>
    /// The pixel box a scissor of <paramref name="topLeft"/>–<paramref name="bottomRight"/> covers: corners
    /// rounded to whole pixels, never negative in size.
    /// </summary>
    public static Rectangle PixelBox(Vector2 topLeft, Vector2 bottomRight)
    {
        float x0 = MathF.Round(topLeft.X), y0 = MathF.Round(topLeft.Y);
        float x1 = MathF.Round(bottomRight.X), y1 = MathF.Round(bottomRight.Y);
        return new Rectangle(x0, y0, MathF.Max(0, x1 - x0), MathF.Max(0, y1 - y0));
    }

    public static ClipOverlap Classify(Rectangle bounds, Rectangle clip)
    {
        if (Contains(clip, bounds)) return ClipOverlap.Inside;
        var overlaps = bounds.X < clip.X + clip.Width && clip.X < bounds.X + bounds.Width
            && bounds.Y < clip.Y + clip.Height && clip.Y < bounds.Y + bounds.Height;
        return overlaps ? ClipOverlap.Crossing : ClipOverlap.Outside;
    }

    public static bool Same(Rectangle a, Rectangle b) => a.X == b.X && a.Y == b.Y && a.Width == b.Width && a.Height == b.Height;

    public static bool Contains(Rectangle outer, Rectangle inner) =>
        inner.X >= outer.X && inner.Y >= outer.Y
        && inner.X + inner.Width <= outer.X + outer.Width && inner.Y + inner.Height <= outer.Y + outer.Height;

    /// <summary>Cuts <paramref name="destination"/> to <paramref name="clip"/>; false when nothing of it is left.</summary>
    public static bool Cut(ref Rectangle destination, Rectangle clip)
    {
        var source = destination;
        return Cut(ref destination, ref source, clip);
    }

    /// <summary>
    /// Cuts <paramref name="destination"/> to <paramref name="clip"/> and <paramref name="source"/> (a texture
    /// area of positive size mapped onto the destination) by the same fractions; false when nothing is left.
    /// </summary>
    public static bool Cut(ref Rectangle destination, ref Rectangle source, Rectangle clip)
    {
        if (destination.Width <= 0 || destination.Height <= 0) return false;
        var left = MathF.Max(destination.X, clip.X);
        var top = MathF.Max(destination.Y, clip.Y);
        var right = MathF.Min(destination.X + destination.Width, clip.X + clip.Width);
        var bottom = MathF.Min(destination.Y + destination.Height, clip.Y + clip.Height);
        if (right <= left || bottom <= top) return false;
        if (left == destination.X && top == destination.Y && right == destination.X + destination.Width
            && bottom == destination.Y + destination.Height) return true;

        var scaleX = source.Width / destination.Width;
        var scaleY = source.Height / destination.Height;
        source = new Rectangle(
            source.X + (left - destination.X) * scaleX,
            source.Y + (top - destination.Y) * scaleY,
            (right - left) * scaleX,
            (bottom - top) * scaleY);
        destination = new Rectangle(left, top, right - left, bottom - top);
        return true;
    }

    /// <summary>The smallest rectangle holding the points, grown by <paramref name="margin"/> on every side.</summary>
    public static Rectangle Bounds(ReadOnlySpan<Vector2> points, float margin)
    {
        var min = points[0];
        var max = points[0];
        foreach (var p in points[1..])
        {
            min = Vector2.Min(min, p);
            max = Vector2.Max(max, p);
        }
        return new Rectangle(min.X - margin, min.Y - margin, max.X - min.X + 2 * margin, max.Y - min.Y + 2 * margin);
    }
}

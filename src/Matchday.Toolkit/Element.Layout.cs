using System.Numerics;
using Matchday.Toolkit.Rendering;

namespace Matchday.Toolkit;

/// <summary>
/// Placement within the parent's rectangle, y downward. The anchors are fractions of the parent's
/// rectangle; the pivot is a fraction of this element's own rectangle; AnchoredPosition is the offset
/// of the pivot from the anchor reference point (the anchors interpolated at the pivot); SizeDelta is
/// what the size adds to the distance between the anchors (so with AnchorMin == AnchorMax it is the size).
/// </summary>
public sealed partial class Element
{
    public Vector2 AnchorMin { get; set; }
    public Vector2 AnchorMax { get; set; }
    public Vector2 Pivot { get; set; }
    public Vector2 AnchoredPosition { get; set; }
    public Vector2 SizeDelta { get; set; }

    /// <summary>
    /// Turn in degrees (clockwise on screen) about the pivot point, applied when drawing this element and
    /// its subtree. Layout and pointer hits ignore it; it is for what animations move.
    /// </summary>
    public float Rotation { get; set; }

    /// <summary>Size factor about the pivot point, applied like <see cref="Rotation"/>.</summary>
    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>The pivot's point on the canvas, as of the last layout pass.</summary>
    public Vector2 PivotPoint => new(Rect.X + Pivot.X * Rect.W, Rect.Y + Pivot.Y * Rect.H);

    internal bool IsTransformed => Rotation != 0 || Scale != Vector2.One;

    /// <summary>When set, drawing and pointer hits of the descendants are cut to this element's rectangle.</summary>
    public bool ClipsChildren { get; set; }

    /// <summary>
    /// Children lying wholly outside the clip are not drawn, their subtrees not walked (a scroll view's content,
    /// whose rows stay inside their own rectangles).
    /// </summary>
    internal bool CullsChildrenOutsideClip { get; set; }

    /// <summary>The absolute rectangle on the logical canvas, as of the last layout pass.</summary>
    public RectF Rect { get; internal set; }

    /// <summary>A fixed rectangle relative to the parent's top-left corner.</summary>
    public void SetRect(float x, float y, float width, float height)
    {
        AnchorMin = AnchorMax = Pivot = Vector2.Zero;
        AnchoredPosition = new Vector2(x, y);
        SizeDelta = new Vector2(width, height);
    }

    /// <summary>Fills the parent, inset by the given margins.</summary>
    public void Stretch(float left = 0, float top = 0, float right = 0, float bottom = 0)
    {
        AnchorMin = Pivot = Vector2.Zero;
        AnchorMax = Vector2.One;
        AnchoredPosition = new Vector2(left, top);
        SizeDelta = new Vector2(-(left + right), -(top + bottom));
    }

    /// <summary>Size within a parent of the given size, from the anchors and SizeDelta.</summary>
    public Vector2 SizeIn(Vector2 parentSize) => (AnchorMax - AnchorMin) * parentSize + SizeDelta;

    /// <summary>The rectangle this element takes inside <paramref name="parent"/> from its own anchors.</summary>
    public RectF RectIn(RectF parent)
    {
        var parentSize = new Vector2(parent.W, parent.H);
        var size = SizeIn(parentSize);
        var reference = new Vector2(parent.X, parent.Y) + (AnchorMin + (AnchorMax - AnchorMin) * Pivot) * parentSize;
        var topLeft = reference + AnchoredPosition - Pivot * size;
        return new RectF(topLeft.X, topLeft.Y, size.X, size.Y);
    }

    /// <summary>Moves the laid-out rectangles of this subtree by <paramref name="offset"/> without a new layout.</summary>
    internal void TranslateLaidOut(Vector2 offset)
    {
        Rect = Rect with { X = Rect.X + offset.X, Y = Rect.Y + offset.Y };
        foreach (var child in children) child.TranslateLaidOut(offset);
    }
}

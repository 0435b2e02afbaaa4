using Matchday.Toolkit.Rendering;

namespace Matchday.Toolkit;

/// <summary>
/// Draws active elements in tree order, applying canvas-group alpha, element transforms and clipping. What an opaque
/// graphic covering the whole canvas hides (everything drawn before it) is neither walked nor drawn,
/// and the children of a scroll view's content that lie wholly outside its viewport are skipped.
/// </summary>
internal static class DrawPass
{
    public static void Run(Element root, RectF canvas, IRenderer renderer)
    {
        var cover = new List<Element>();
        if (FindTopCover(root, canvas, 1f, null, cover)) DrawAbove(cover, cover.Count - 1, renderer, 1f, null);
        else Draw(root, renderer, 1f, null);
    }

    private static void Draw(Element element, IRenderer renderer, float alpha, RectF? clip)
    {
        if (!element.ActiveInHierarchy) return;
        alpha *= GroupAlpha(element);
        if (alpha <= 0f) return;

        var transformed = element.IsTransformed;
        if (transformed) renderer.PushTransform(element.PivotPoint, element.Rotation, element.Scale);
        if (transformed || clip is not { } c || Overlaps(c, element.Rect))
        {
            (renderer as IDrawObserver)?.Drawing(element);
            foreach (var component in element.Components)
                if (component is Graphic { IsActiveAndEnabled: true } graphic) DrawSafely(graphic, renderer, alpha, element);
        }
        // Laid-out rectangles below a transform are not where they are drawn: only the renderer's clip applies there.
        DrawChildren(element, 0, renderer, alpha, transformed ? null : clip);
        if (transformed) renderer.PopTransform();
    }

    /// <summary>Draws the children of <paramref name="element"/> from <paramref name="first"/> on, inside its clip when it clips.</summary>
    private static void DrawChildren(Element element, int first, IRenderer renderer, float alpha, RectF? clip)
    {
        if (first >= element.ChildList.Count) return;
        if (element.ClipsChildren) renderer.PushClip(element.Rect);
        DrawChildrenInClip(element, first, renderer, alpha, ClipOfChildren(element, clip));
        if (element.ClipsChildren) renderer.PopClip();
    }

    private static void DrawChildrenInClip(Element element, int first, IRenderer renderer, float alpha, RectF? childClip)
    {
        var children = element.ChildList;
        for (var i = first; i < children.Count; i++)
        {
            var child = children[i];
            if (element.CullsChildrenOutsideClip && childClip is { } c && !child.IsTransformed && !Overlaps(c, child.Rect)) continue;
            Draw(child, renderer, alpha, childClip);
        }
    }

    /// <summary>
    /// Draws the topmost cover (<c>path[0]</c>; the path runs up to the root) and what is drawn after it:
    /// below each ancestor, only the children that follow the path.
    /// </summary>
    private static void DrawAbove(List<Element> path, int index, IRenderer renderer, float alpha, RectF? clip)
    {
        var element = path[index];
        if (index == 0)
        {
            Draw(element, renderer, alpha, clip);
            return;
        }
        alpha *= GroupAlpha(element);
        var childClip = ClipOfChildren(element, clip);
        var next = path[index - 1];
        if (element.ClipsChildren) renderer.PushClip(element.Rect);
        DrawAbove(path, index - 1, renderer, alpha, childClip);
        DrawChildrenInClip(element, element.ChildList.IndexOf(next) + 1, renderer, alpha, childClip);
        if (element.ClipsChildren) renderer.PopClip();
    }

    /// <summary>
    /// Looks, in reverse draw order, for an element whose own graphic covers <paramref name="canvas"/> opaquely: the
    /// first found hides everything drawn before it. An element that covers is taken without looking inside it (a
    /// cover within it would hide a little more, at the cost of walking all it holds every frame). When found,
    /// <paramref name="path"/> holds it and its ancestors up to <paramref name="element"/>.
    /// </summary>
    private static bool FindTopCover(Element element, RectF canvas, float alpha, RectF? clip, List<Element> path)
    {
        // Nothing under a fading group or a turned or scaled element is known to hide what lies beneath it.
        if (!element.ActiveInHierarchy || element.IsTransformed) return false;
        alpha *= GroupAlpha(element);
        if (alpha < 1f) return false;
        if (clip is { } c && !Contains(c, canvas)) return false;

        if (CoversOpaquely(element, canvas))
        {
            path.Add(element);
            return true;
        }
        var childClip = ClipOfChildren(element, clip);
        var children = element.ChildList;
        for (var i = children.Count - 1; i >= 0; i--)
        {
            if (!FindTopCover(children[i], canvas, alpha, childClip, path)) continue;
            path.Add(element);
            return true;
        }
        return false;
    }

    private static bool CoversOpaquely(Element element, RectF canvas)
    {
        if (!Contains(element.Rect, canvas)) return false;
        foreach (var component in element.Components)
            if (component is Graphic { IsActiveAndEnabled: true, IsOpaqueFill: true }) return true;
        return false;
    }

    private static float GroupAlpha(Element element)
    {
        var group = element.GetComponent<CanvasGroup>();
        return group != null && group.IsActiveAndEnabled ? Math.Clamp(group.Alpha, 0f, 1f) : 1f;
    }

    private static RectF? ClipOfChildren(Element element, RectF? clip) =>
        !element.ClipsChildren ? clip : clip is { } outer ? outer.Intersect(element.Rect) : element.Rect;

    /// <summary>
    /// Strict comparisons, so rectangles that merely share an edge do not overlap.
    /// </summary>
    private static bool Overlaps(RectF a, RectF b) => a.X < b.Right && b.X < a.Right && a.Y < b.Bottom && b.Y < a.Bottom;

    private static bool Contains(RectF outer, RectF inner) =>
        outer.X <= inner.X && outer.Y <= inner.Y && outer.Right >= inner.Right && outer.Bottom >= inner.Bottom;

    private static void DrawSafely(Graphic graphic, IRenderer renderer, float alpha, Element element)
    {
        try
        {
            graphic.DrawWithAlpha(renderer, alpha);
        }
        catch (Exception e)
        {
            Scene.Report(element.Scene, e);
        }
    }
}

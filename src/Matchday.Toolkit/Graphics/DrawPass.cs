using Matchday.Toolkit.Rendering;

namespace Matchday.Toolkit;

/// <summary>Draws active elements in tree order, applying canvas-group alpha, element transforms and clipping.</summary>
internal static class DrawPass
{
    public static void Run(Element root, IRenderer renderer) => Draw(root, renderer, 1f, null);

    private static void Draw(Element element, IRenderer renderer, float alpha, RectF? clip)
    {
        if (!element.ActiveInHierarchy) return;
        var group = element.GetComponent<CanvasGroup>();
        if (group != null && group.IsActiveAndEnabled) alpha *= Math.Clamp(group.Alpha, 0f, 1f);
        if (alpha <= 0f) return;

        var transformed = element.IsTransformed;
        if (transformed) renderer.PushTransform(element.PivotPoint, element.Rotation, element.Scale);
        var visible = transformed || clip is not { } c || Overlaps(c, element.Rect);
        if (visible)
        {
            (renderer as IDrawObserver)?.Drawing(element);
            foreach (var component in element.Components)
                if (component is Graphic { IsActiveAndEnabled: true } graphic) DrawSafely(graphic, renderer, alpha, element);
        }

        if (element.ClipsChildren)
        {
            var childClip = clip is { } outer ? outer.Intersect(element.Rect) : element.Rect;
            renderer.PushClip(element.Rect);
            foreach (var child in element.ChildList) Draw(child, renderer, alpha, childClip);
            renderer.PopClip();
        }
        else
        {
            foreach (var child in element.ChildList) Draw(child, renderer, alpha, clip);
        }
        if (transformed) renderer.PopTransform();
    }

    private static bool Overlaps(RectF a, RectF b) => a.X < b.Right && b.X < a.Right && a.Y < b.Bottom && b.Y < a.Bottom;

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

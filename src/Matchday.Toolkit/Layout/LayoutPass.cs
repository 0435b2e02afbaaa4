using Matchday.Toolkit.Rendering;

namespace Matchday.Toolkit;

/// <summary>
/// Computes every element's rectangle, top-down: an element's rectangle comes from its anchors in the
/// parent's rectangle unless a layout group on the parent places it. Inactive elements get their own
/// rectangle but their subtrees are skipped.
/// </summary>
internal static class LayoutPass
{
    [ThreadStatic] private static int passNumber;
    [ThreadStatic] private static bool running;

    /// <summary>
    /// The number of the pass running on this thread, or null outside a pass. Nothing but the layout itself runs
    /// during a pass, so a measurement taken in it holds until the pass ends.
    /// </summary>
    public static int? CurrentPass => running ? passNumber : null;

    public static void Run(Element root, RectF rect)
    {
        var outer = running;
        if (!outer) passNumber++;
        running = true;
        try
        {
            PlaceAt(root, rect);
        }
        finally
        {
            running = outer;
        }
    }

    /// <summary>Lays out <paramref name="element"/> inside <paramref name="parentRect"/> from its anchors.</summary>
    public static void Place(Element element, RectF parentRect)
    {
        if (element.ActiveSelf && FindLive<ILayoutGroup>(element) is { } group) group.FitSelf(parentRect);
        PlaceAt(element, element.RectIn(parentRect));
    }

    /// <summary>Gives <paramref name="element"/> the rectangle <paramref name="rect"/> and lays out its subtree.</summary>
    public static void PlaceAt(Element element, RectF rect)
    {
        element.Rect = rect;
        if (!element.ActiveSelf) return;
        if (FindLive<ILayoutGroup>(element) is { } group) group.PlaceChildren(rect);
        else
            foreach (var child in element.ChildList) Place(child, rect);
        foreach (var c in element.ComponentList)
            if (c is ILayoutHook hook && c.IsActiveAndEnabled) hook.AfterLayout();
    }

    /// <summary>Preferred width of <paramref name="element"/>, or <paramref name="fallback"/> when nothing prefers one.</summary>
    public static float PreferredWidth(Element element, float fallback)
    {
        foreach (var c in element.ComponentList)
            if (c is ILayoutElement le && c.IsActiveAndEnabled && le.GetPreferredWidth() is var w && !float.IsNaN(w)) return w;
        return fallback;
    }

    /// <summary>Preferred height of <paramref name="element"/> at <paramref name="width"/>, or <paramref name="fallback"/>.</summary>
    public static float PreferredHeight(Element element, float width, float fallback)
    {
        foreach (var c in element.ComponentList)
            if (c is ILayoutElement le && c.IsActiveAndEnabled && le.GetPreferredHeight(width) is var h && !float.IsNaN(h)) return h;
        return fallback;
    }

    public static T? FindLive<T>(Element element) where T : class
    {
        foreach (var c in element.ComponentList)
            if (c is T t && c.IsActiveAndEnabled) return t;
        return null;
    }
}

using System.Numerics;

namespace Matchday.Toolkit;

/// <summary>
/// Finds the topmost pointer target at a point: the last-drawn active element whose live graphic has
/// RaycastTarget set and whose rectangle contains the point, inside every clipping ancestor and not
/// under a canvas group that lets the pointer through.
/// </summary>
internal static class Raycaster
{
    public static Element? Hit(Element element, Vector2 point)
    {
        if (!element.ActiveInHierarchy) return null;
        var group = element.GetComponent<CanvasGroup>();
        if (group != null && group.IsActiveAndEnabled && !group.BlocksRaycasts) return null;
        var inside = element.Rect.Contains(point);
        if (!element.ClipsChildren || inside)
        {
            var children = element.ChildList;
            for (var i = children.Count - 1; i >= 0; i--)
            {
                var hit = Hit(children[i], point);
                if (hit != null) return hit;
            }
        }
        return inside && CatchesPointer(element) ? element : null;
    }

    private static bool CatchesPointer(Element element)
    {
        foreach (var c in element.Components)
            if (c is Graphic { RaycastTarget: true, IsActiveAndEnabled: true }) return true;
        return false;
    }
}

using System.Numerics;
using Matchday.Toolkit;

namespace Matchday.Desktop.Automation;

/// <summary>
/// Whether a person's tap at a point reaches an element: it lands on whatever is on top, which must be
/// the element, a part of it, or what holds it.
/// </summary>
public static class PointerReach
{
    /// <summary>Why a tap at <paramref name="point"/> does not reach <paramref name="element"/>, or null when it does.</summary>
    public static string? Failure(Scene scene, Element element, Vector2 point)
    {
        var hit = scene.EventSystem.Raycast(point);
        if (hit is null) return $"nothing at ({point.X:0}, {point.Y:0}) takes the pointer";
        if (hit != element && !hit.IsDescendantOf(element) && !element.IsDescendantOf(hit))
            return $"the pointer at ({point.X:0}, {point.Y:0}) lands on '{hit.Name}', which covers '{element.Name}'";
        return null;
    }
}

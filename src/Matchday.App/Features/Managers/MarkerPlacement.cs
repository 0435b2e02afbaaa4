using System.Numerics;
using Matchday.Toolkit;

namespace Matchday.App.Features.Managers;

/// <summary>
/// Where a formation marker sits on the pitch map. Its local position is measured from the map's bottom-left
/// corner, y up towards the opponents' goal: the lateral coordinate (Y, 100 units the full width) runs across
/// the map's width, the lengthwise one (X, 50 units the full height) up its height, and the marker's own width
/// and height are added to both. Single-precision throughout.
/// </summary>
public static class MarkerPlacement
{
    /// <summary>The markers' anchor: the map's bottom-left corner.</summary>
    public static readonly Vector2 Anchor = new(0, 1);

    /// <summary>
    /// The markers' pivot, so that a marker's centre lies on the scaled coordinates themselves, the added width
    /// and height taken back: one and a half widths in from its left edge, half a height below its top edge.
    /// </summary>
    public static readonly Vector2 Pivot = new(1.5f, -0.5f);

    public static Vector2 LocalPosition(Vector2 mapSize, Vector2 markerSize, Vector2 place) =>
        new(mapSize.X / 100 * place.Y + markerSize.X, mapSize.Y / 100 * 2 * place.X + markerSize.Y);

    /// <summary>The anchored position (y down) of a local position (y up from the map's bottom edge).</summary>
    public static Vector2 AnchoredPosition(Vector2 localPosition) => new(localPosition.X, -localPosition.Y);

    /// <summary>The element's size as last laid out, or its own fixed size before its first layout while shown.</summary>
    public static Vector2 SizeOf(Element element) => element.Rect.W > 0 ? new Vector2(element.Rect.W, element.Rect.H) : element.SizeDelta;
}

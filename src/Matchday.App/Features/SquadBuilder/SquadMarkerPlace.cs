using System.Numerics;
using Matchday.Toolkit;

namespace Matchday.App.Features.SquadBuilder;

/// <summary>
/// Where a marker sits on the pitch, in per cent of the pitch: across from its left edge and up from its own goal
/// line. The marker's centre is that point.
/// </summary>
public static class SquadMarkerPlace
{
    public static Vector2 Of(Element marker) => new(marker.AnchorMin.X * 100, (1 - marker.AnchorMin.Y) * 100);

    public static void Place(Element marker, Vector2 percent)
    {
        marker.AnchorMin = marker.AnchorMax = new Vector2(percent.X / 100, 1 - percent.Y / 100);
        marker.Pivot = new Vector2(0.5f, 0.5f);
        marker.AnchoredPosition = Vector2.Zero;
    }
}

namespace Matchday.Toolkit;

/// <summary>
/// How one child takes part in the list layout of its parent. Without one a child keeps its own size along the
/// list and follows the list's alignment across it.
/// </summary>
public sealed class LayoutItem : Component
{
    /// <summary>
    /// This child's share of the room the list has left along its axis once every child has its size (0: none, the
    /// child keeps its size). A list that fits its content leaves no room, so flexible children take none.
    /// </summary>
    public float Grow { get; set; }

    /// <summary>Room kept before this child along the list, on top of the list's spacing (a gap that sets a section apart).</summary>
    public float SpaceBefore { get; set; }

    /// <summary>Where the child sits across the list, 0 at the start to 1 at the end; null follows the list's alignment.</summary>
    public float? Across { get; set; }

    /// <summary>While the child is hidden the list keeps its room free, so what follows does not move up.</summary>
    public bool HoldsPlaceWhenHidden { get; set; }

    /// <summary>The list leaves the child where its own anchors place it, and keeps no room for it (marks, overlays).</summary>
    public bool IgnoreLayout { get; set; }
}

using System.Numerics;
using Matchday.Toolkit;
using Matchday.Toolkit.Rendering;

namespace Matchday.App.Features.TeamOfTheWeek;

/// <summary>The "opens more" mark at the end of a team-of-the-week card: a right-pointing chevron centred in the element.</summary>
public sealed class TeamOfTheWeekChevron : Graphic
{
    public float ArmLength { get; set; } = 18f;
    public float Thickness { get; set; } = 5f;

    public TeamOfTheWeekChevron()
    {
        RaycastTarget = false;
    }

    public override void Draw(IRenderer renderer)
    {
        var centre = Element.Rect.Center;
        var half = ArmLength / MathF.Sqrt(2);
        var tip = centre + new Vector2(half / 2, 0);
        var color = Shade(Color);
        renderer.DrawLine(tip + new Vector2(-half, -half), tip, Thickness, color);
        renderer.DrawLine(tip + new Vector2(-half, half), tip, Thickness, color);
    }
}

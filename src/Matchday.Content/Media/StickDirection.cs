using System.Numerics;
using Matchday.Data;

namespace Matchday.Content.Media;

/// <summary>Stick positions of an input step as unit vectors in picture space (N up, E right).</summary>
internal static class StickDirection
{
    private static readonly float Diagonal = MathF.Sqrt(0.5f);

    /// <summary>The way the player faces in the pictures.</summary>
    public static readonly Vector2 Facing = new(1, 0);

    /// <summary>The vector of a compass direction; null at rest and for the rolls.</summary>
    public static Vector2? Of(string position) => position switch
    {
        "N" => new Vector2(0, -1),
        "NE" => new Vector2(Diagonal, -Diagonal),
        "E" => new Vector2(1, 0),
        "SE" => new Vector2(Diagonal, Diagonal),
        "S" => new Vector2(0, 1),
        "SW" => new Vector2(-Diagonal, Diagonal),
        "W" => new Vector2(-1, 0),
        "NW" => new Vector2(-Diagonal, -Diagonal),
        _ => null,
    };

    /// <summary>Half a circle, clockwise on the picture for "rotate-cw", in radians.</summary>
    public static float RollSweep(string position) => position == ControllerInputs.RollClockwise ? MathF.PI : -MathF.PI;

    /// <summary>
    /// Where a roll starts: where the stick was at the end of the step before (a direction, or the end of
    /// an earlier roll), or the way the player faces when the stick was at rest.
    /// </summary>
    public static Vector2 RollStart(IReadOnlyList<InputStep> steps, int index, Func<InputStep, string> stick)
    {
        if (index == 0) return Facing;
        var before = stick(steps[index - 1]);
        if (Of(before) is { } direction) return direction;
        return ControllerInputs.IsRoll(before) ? Turned(RollStart(steps, index - 1, stick), RollSweep(before)) : Facing;
    }

    public static Vector2 Turned(Vector2 direction, float radians)
    {
        var (sin, cos) = MathF.SinCos(radians);
        return new Vector2(direction.X * cos - direction.Y * sin, direction.X * sin + direction.Y * cos);
    }
}

using System.Numerics;

namespace Matchday.Content.Media;

/// <summary>Stick positions of an input step as unit vectors in picture space (N up, E right).</summary>
internal static class StickDirection
{
    public const string RotateClockwise = "rotate-cw";
    public const string RotateCounterClockwise = "rotate-ccw";

    private static readonly float Diagonal = MathF.Sqrt(0.5f);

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

    public static bool IsRoll(string position) => position is RotateClockwise or RotateCounterClockwise;

    /// <summary>Half a circle, clockwise on the picture for "rotate-cw", in radians.</summary>
    public static float RollSweep(string position) => position == RotateClockwise ? MathF.PI : -MathF.PI;

    /// <summary>Where a roll starts: the direction the stick held before it, or the way the player faces.</summary>
    public static Vector2 RollStart(IReadOnlyList<InputStep> steps, int index, Func<InputStep, string> stick)
    {
        for (var i = index - 1; i >= 0; i--)
            if (Of(stick(steps[i])) is { } before) return before;
        return new Vector2(1, 0);
    }

    public static Vector2 Turned(Vector2 direction, float radians)
    {
        var (sin, cos) = MathF.SinCos(radians);
        return new Vector2(direction.X * cos - direction.Y * sin, direction.X * sin + direction.Y * cos);
    }
}

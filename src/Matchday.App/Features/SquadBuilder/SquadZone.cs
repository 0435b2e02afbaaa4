using System.Numerics;

namespace Matchday.App.Features.SquadBuilder;

/// <summary>
/// The part of the pitch a marker may be dragged in, in per cent of the pitch: across from its left edge (X)
/// and up from its own goal line (Y).
/// </summary>
public readonly record struct SquadZone(float XMin, float XMax, float YMin, float YMax)
{
    /// <summary>The whole pitch: a marker without a zone of its own still stays on it.</summary>
    public static readonly SquadZone Pitch = new(0, 100, 0, 100);

    public Vector2 Clamp(Vector2 point) =>
        new(Math.Clamp(point.X, XMin, XMax), Math.Clamp(point.Y, YMin, YMax));

    /// <summary>
    /// The zone of a slot at <paramref name="position"/> whose marker shows <paramref name="shownLabel"/>; null
    /// for labels without a zone, whose markers move freely.
    /// </summary>
    public static SquadZone? For(string position, string shownLabel, float lengthwiseStart) => position switch
    {
        "CF" or "SS" => new(30, 70, shownLabel == "SS" ? 68 : 75, 100),
        "LWF" => new(1, 29, 66, 100),
        "RWF" => new(71, 100, 66, 100),
        "LMF" => new(1, 29, 26, 65),
        "RMF" => new(71, 100, 26, 65),
        "AMF" => new(33, 66, 51, 67),
        "CMF" when lengthwiseStart > SquadPositionOptions.AdvancedMidfieldFrom => new(33, 66, 48, 67),
        "CMF" or "DMF" => new(30, 70, 26, 48),
        "LB" => new(1, 29, 10, 25),
        "RB" => new(71, 100, 10, 25),
        "CB" => new(30, 70, 10, 25),
        // The goalkeeper keeps to his penalty area, behind the defenders' zones.
        "GK" => new(30, 70, 1, 9),
        _ => null,
    };
}

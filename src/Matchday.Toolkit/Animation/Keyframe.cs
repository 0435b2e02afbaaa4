using System.Numerics;

namespace Matchday.Toolkit;

/// <summary>
/// A value of a track at a time of the clip. <see cref="Arrival"/> is how the value travels from the
/// keyframe before to this one. Values use as many components as the property has (x for a rotation,
/// x and y for a position or scale, all four for a colour).
/// </summary>
public readonly record struct Keyframe(float Time, Vector4 Value, Interpolation Arrival = Interpolation.Linear);

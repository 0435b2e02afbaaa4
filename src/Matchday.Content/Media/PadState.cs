using System.Numerics;

namespace Matchday.Content.Media;

/// <summary>
/// What the pad shows: the lit buttons, and for each stick whether it is in use, where its cap is pushed
/// (a vector up to length 1, zero at rest) and the directions to mark with arrows.
/// </summary>
internal sealed record PadState
{
    public static readonly PadState Idle = new();

    public IReadOnlySet<string> Lit { get; init; } = new HashSet<string>();
    public StickState Left { get; init; } = StickState.Rest;
    public StickState Right { get; init; } = StickState.Rest;

    /// <summary>Numbered badges beside inputs (the general pages), by input.</summary>
    public IReadOnlyDictionary<string, int> Badges { get; init; } = new Dictionary<string, int>();
}

/// <param name="Arrows">Straight arrows from the stick's centre.</param>
/// <param name="Rolls">Half-circle arrows: start direction and sweep in radians.</param>
internal sealed record StickState(bool Used, Vector2 Cap, IReadOnlyList<Vector2> Arrows, IReadOnlyList<(Vector2 From, float Sweep)> Rolls)
{
    public static readonly StickState Rest = new(false, Vector2.Zero, [], []);
}


namespace Matchday.Data;

/// <summary>
/// One step of a control's input sequence: for <see cref="Seconds"/>, the buttons held, the buttons tapped
/// at the step's start, and where each stick points (a compass direction, N being up on the stick and E the
/// way the player faces; "none" at rest; "rotate-cw" or "rotate-ccw" for a half-circle roll from the
/// previous direction).
/// </summary>
public sealed record InputStep
{
    public float Seconds { get; init; }
    public IReadOnlyList<string> Hold { get; init; } = [];
    public IReadOnlyList<string> Tap { get; init; } = [];
    public string Left { get; init; } = ControllerInputs.Rest;
    public string Right { get; init; } = ControllerInputs.Rest;
}

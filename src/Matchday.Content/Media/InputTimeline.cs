using System.Numerics;
using Matchday.Data;

namespace Matchday.Content.Media;

/// <summary>
/// A control's input sequence laid out in time: what the pad shows at any moment (held buttons lit for
/// their whole step, tapped ones for a short flash at its start, stick caps pushed, rolls swept), and
/// the still picture of the whole sequence (every input it uses lit, every direction marked).
/// </summary>
internal sealed class InputTimeline
{
    /// <summary>How long a tapped button stays lit.</summary>
    public const float TapFlash = 0.18f;

    private readonly IReadOnlyList<InputStep> steps;
    private readonly float[] starts;

    public InputTimeline(IReadOnlyList<InputStep> steps)
    {
        this.steps = steps;
        starts = new float[steps.Count];
        var t = 0f;
        for (var i = 0; i < steps.Count; i++)
        {
            starts[i] = t;
            t += steps[i].Seconds;
        }
        Length = t;
    }

    public float Length { get; }
    public IReadOnlyList<float> StepStarts => starts;

    public PadState Still() => new()
    {
        Lit = steps.SelectMany(s => s.Hold.Concat(s.Tap)).ToHashSet(),
        Left = StillStick(s => s.Left),
        Right = StillStick(s => s.Right),
    };

    /// <summary>The pad at <paramref name="time"/> seconds into the sequence; idle past its end.</summary>
    public PadState At(float time)
    {
        if (time < 0 || time >= Length) return PadState.Idle;
        var index = Array.FindLastIndex(starts, start => start <= time);
        var step = steps[index];
        var into = time - starts[index];
        var lit = new HashSet<string>(step.Hold);
        if (into < TapFlash) lit.UnionWith(step.Tap);
        return new PadState
        {
            Lit = lit,
            Left = StickAt(index, into, s => s.Left),
            Right = StickAt(index, into, s => s.Right),
        };
    }

    private StickState StillStick(Func<InputStep, string> stick)
    {
        var arrows = new List<Vector2>();
        var rolls = new List<(Vector2, float)>();
        for (var i = 0; i < steps.Count; i++)
        {
            var position = stick(steps[i]);
            if (StickDirection.Of(position) is { } direction && !arrows.Contains(direction)) arrows.Add(direction);
            if (ControllerInputs.IsRoll(position)) rolls.Add((StickDirection.RollStart(steps, i, stick), StickDirection.RollSweep(position)));
        }
        var used = arrows.Count > 0 || rolls.Count > 0;
        return used ? new StickState(true, Vector2.Zero, arrows, rolls) : StickState.Rest;
    }

    private StickState StickAt(int index, float into, Func<InputStep, string> stick)
    {
        var position = stick(steps[index]);
        if (StickDirection.Of(position) is { } direction) return new StickState(true, direction, [direction], []);
        if (!ControllerInputs.IsRoll(position)) return StickState.Rest;
        var from = StickDirection.RollStart(steps, index, stick);
        var sweep = StickDirection.RollSweep(position) * Math.Clamp(into / steps[index].Seconds, 0, 1);
        return new StickState(true, StickDirection.Turned(from, sweep), [], [(from, sweep)]);
    }
}

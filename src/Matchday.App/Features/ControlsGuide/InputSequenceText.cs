using Matchday.Data;

namespace Matchday.App.Features.ControlsGuide;

/// <summary>
/// A control's input sequence written in pad symbols, one group per step: "R2 + ✕", "L→" for the left
/// stick pushed towards the way the player faces, "R↺" for a roll of the right stick.
/// </summary>
public static class InputSequenceText
{
    public const string StepSeparator = "  ›  ";

    private static readonly Dictionary<string, string> ButtonGlyphs = new()
    {
        ["Cross"] = "\u2715", ["Circle"] = "\u25CB", ["Square"] = "\u25A1", ["Triangle"] = "\u25B3",
        ["DPadUp"] = "\u25B2", ["DPadDown"] = "\u25BC", ["DPadLeft"] = "\u25C0", ["DPadRight"] = "\u25B6",
        ["TouchPad"] = "Pad",
    };

    private static readonly Dictionary<string, string> StickGlyphs = new()
    {
        ["N"] = "\u2191", ["NE"] = "\u2197", ["E"] = "\u2192", ["SE"] = "\u2198", ["S"] = "\u2193", ["SW"] = "\u2199",
        ["W"] = "\u2190", ["NW"] = "\u2196", [ControllerInputs.RollClockwise] = "\u21BB", [ControllerInputs.RollAnticlockwise] = "\u21BA",
    };

    public static string Button(string name) => ButtonGlyphs.GetValueOrDefault(name, name);

    public static string Describe(IReadOnlyList<InputStep> steps)
    {
        var groups = new List<string>();
        foreach (var step in steps)
        {
            var parts = step.Hold.Select(Button).Concat(step.Tap.Select(Button)).ToList();
            if (StickGlyphs.TryGetValue(step.Left, out var left)) parts.Add("L" + left);
            if (StickGlyphs.TryGetValue(step.Right, out var right)) parts.Add("R" + right);
            var group = string.Join(" + ", parts);
            // A step that only repeats the one before (the stick still held) adds nothing to read; a second tap or
            // a second roll is a move of its own.
            bool repeatsAHold = groups.Count > 0 && groups[^1] == group && step.Tap.Count == 0 && !ControllerInputs.IsRoll(step.Left) && !ControllerInputs.IsRoll(step.Right);
            if (group.Length > 0 && !repeatsAHold) groups.Add(group);
        }
        return string.Join(StepSeparator, groups);
    }
}

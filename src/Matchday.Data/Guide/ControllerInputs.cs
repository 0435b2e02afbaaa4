
namespace Matchday.Data;

/// <summary>The pad's buttons and stick positions, named as the controls guide writes them.</summary>
public static class ControllerInputs
{
    public const string Rest = "none";
    public const string LeftStick = "LeftStick";
    public const string RightStick = "RightStick";
    public const string RollClockwise = "rotate-cw";
    public const string RollAnticlockwise = "rotate-ccw";

    public static readonly IReadOnlySet<string> Buttons = new HashSet<string>
    {
        "Cross", "Circle", "Square", "Triangle", "L1", "R1", "L2", "R2", "L3", "R3", "Options", "TouchPad",
        "DPadUp", "DPadDown", "DPadLeft", "DPadRight",
    };

    public static readonly IReadOnlySet<string> StickPositions = new HashSet<string>
    {
        Rest, "N", "NE", "E", "SE", "S", "SW", "W", "NW", RollClockwise, RollAnticlockwise,
    };

    public static bool IsRoll(string stick) => stick is RollClockwise or RollAnticlockwise;

    /// <summary>A button or one of the two sticks, as the general-controls pages label them.</summary>
    public static bool IsInput(string name) => Buttons.Contains(name) || name is LeftStick or RightStick;
}

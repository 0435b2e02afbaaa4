using System.Numerics;

namespace Matchday.Toolkit;

public enum PointerButton { Left }

/// <summary>The state of the pointer gesture that a handler receives.</summary>
public sealed class PointerEventData
{
    public Vector2 Position { get; internal set; }

    /// <summary>Movement since the previous frame.</summary>
    public Vector2 Delta { get; internal set; }

    public Vector2 PressPosition { get; internal set; }

    /// <summary>Scene time when the press began.</summary>
    public float PressTime { get; internal set; }

    public PointerButton Button { get; internal set; } = PointerButton.Left;

    /// <summary>Wheel movement of a scroll event (positive = away from the user, content moves down).</summary>
    public float ScrollDelta { get; internal set; }

    /// <summary>True once a drag began in this gesture: a release then clicks nothing.</summary>
    public bool Dragging { get; internal set; }

    /// <summary>The pointer has moved at least the drag threshold from where it was pressed; such a press is no click.</summary>
    public bool MovedPastThreshold { get; internal set; }

    /// <summary>The element hit when the press began.</summary>
    public Element? PressElement { get; internal set; }

    public bool Used { get; private set; }

    public void Use() => Used = true;
}

using System.Numerics;

namespace Matchday.Toolkit.Input;

/// <summary>Keys the toolkit reacts to, besides typed characters.</summary>
public enum Key { Back, Space, Enter, Tab, Backspace, Delete, Left, Right, Home, End, Up, Down, PageUp, PageDown, Copy, Paste, Cut, SelectAll, Find }

/// <summary>
/// What the user did since the previous frame, as one snapshot. The desktop backend fills it from
/// the window; the automation runner and tests fill it directly. The pointer is the first touch.
/// </summary>
public sealed class InputFrame
{
    public Vector2 PointerPosition { get; set; }
    public bool PointerDown { get; set; }
    public float WheelDelta { get; set; }
    public bool Shift { get; set; }
    public List<Key> KeysPressed { get; } = new();
    public System.Text.StringBuilder TypedText { get; } = new();
    public bool CloseRequested { get; set; }

    /// <summary>The pointer went down since the previous frame (set by the scene).</summary>
    public bool PointerPressedThisFrame { get; internal set; }

    /// <summary>The pointer went up since the previous frame (set by the scene).</summary>
    public bool PointerReleasedThisFrame { get; internal set; }

    public bool WasPressed(Key key) => KeysPressed.Contains(key);

    public void ClearEvents()
    {
        WheelDelta = 0;
        KeysPressed.Clear();
        TypedText.Clear();
        CloseRequested = false;
    }
}

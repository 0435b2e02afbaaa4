/*
 * Polls Raylib once per call and writes the result into the caller's frame, keeping no state of
 * its own. Keys go through three tables that differ in when a key counts: on the press, on press
 * and repeat, or on the press while Control is held. Typed text comes separately from the
 * character queue, so Space can yield both a key event and a character.
 */
using System.Numerics;
using Matchday.Toolkit.Input;
using Raylib_cs;

namespace Matchday.Desktop.Input;

/// <summary>
/// Fills an <see cref="InputFrame"/> from the window: the left mouse button is the first touch,
/// Escape and the mouse's back button are the device back key, editing keys repeat while held.
/// </summary>
public sealed class RaylibInputSource
{
    private static readonly (KeyboardKey Key, Key As)[] SingleKeys =
    {
        (KeyboardKey.Escape, Key.Back), (KeyboardKey.Space, Key.Space), (KeyboardKey.Enter, Key.Enter),
        (KeyboardKey.KpEnter, Key.Enter), (KeyboardKey.Tab, Key.Tab),
    };

    private static readonly (KeyboardKey Key, Key As)[] RepeatingKeys =
    {
        (KeyboardKey.Backspace, Key.Backspace), (KeyboardKey.Delete, Key.Delete), (KeyboardKey.Left, Key.Left),
        (KeyboardKey.Right, Key.Right), (KeyboardKey.Up, Key.Up), (KeyboardKey.Down, Key.Down),
        (KeyboardKey.Home, Key.Home), (KeyboardKey.End, Key.End), (KeyboardKey.PageUp, Key.PageUp),
        (KeyboardKey.PageDown, Key.PageDown),
    };

    private static readonly (KeyboardKey Key, Key As)[] ControlChords =
    {
        (KeyboardKey.C, Key.Copy), (KeyboardKey.V, Key.Paste), (KeyboardKey.X, Key.Cut), (KeyboardKey.A, Key.SelectAll),
        (KeyboardKey.F, Key.Find),
    };

    private static readonly MouseButton[] BackButtons = { MouseButton.Side, MouseButton.Back };

    /// <summary>Reads this frame's events into <paramref name="frame"/>; window pixels map to the canvas through <paramref name="toCanvas"/>.</summary>
    public void Poll(InputFrame frame, Func<Vector2, Vector2> toCanvas)
    {
        frame.ClearEvents();
        frame.PointerPosition = toCanvas(Raylib.GetMousePosition());
        frame.PointerDown = Raylib.IsMouseButtonDown(MouseButton.Left);
        frame.WheelDelta = Raylib.GetMouseWheelMove();
        frame.Shift = Raylib.IsKeyDown(KeyboardKey.LeftShift) || Raylib.IsKeyDown(KeyboardKey.RightShift);
        // This is the raw state; WindowBackend.PollInput reduces it to one request per press.
        frame.CloseRequested = Raylib.WindowShouldClose();

        foreach (var (key, mapped) in SingleKeys)
            if (Raylib.IsKeyPressed(key)) frame.KeysPressed.Add(mapped);
        // IsKeyPressedRepeat does not report the initial press, so both calls are needed.
        foreach (var (key, mapped) in RepeatingKeys)
            if (Raylib.IsKeyPressed(key) || Raylib.IsKeyPressedRepeat(key)) frame.KeysPressed.Add(mapped);
        if (Raylib.IsKeyDown(KeyboardKey.LeftControl) || Raylib.IsKeyDown(KeyboardKey.RightControl))
            foreach (var (key, mapped) in ControlChords)
                if (Raylib.IsKeyPressed(key)) frame.KeysPressed.Add(mapped);
        // Escape or the other button may already have added Back; the check keeps it to one per
        // frame, so pressing two together does not go back twice.
        foreach (var button in BackButtons)
            if (Raylib.IsMouseButtonPressed(button) && !frame.KeysPressed.Contains(Key.Back)) frame.KeysPressed.Add(Key.Back);

        // Each call takes one character off Raylib's queue, and 0 means it is empty.
        // ConvertFromUtf32 throws on surrogates and on values above 0x10FFFF, so they are skipped,
        // as are control characters below 0x20. A codepoint such as 0x1F600 is appended as two
        // chars.
        for (var codepoint = Raylib.GetCharPressed(); codepoint != 0; codepoint = Raylib.GetCharPressed())
            if (codepoint is >= 0x20 and <= 0x10FFFF and not (>= 0xD800 and <= 0xDFFF))
                frame.TypedText.Append(char.ConvertFromUtf32(codepoint));
    }
}

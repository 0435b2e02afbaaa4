/*
 * Backs the toolkit's clipboard with Raylib's, turning a null read into an empty string for
 * callers.
 */
using Matchday.Toolkit.Input;
using Raylib_cs;

namespace Matchday.Desktop.Input;

/// <summary>The system clipboard, through the window.</summary>
public sealed class RaylibClipboard : IClipboard
{
    public string GetText() => Raylib.GetClipboardText_() ?? "";

    public void SetText(string text) => Raylib.SetClipboardText(text);
}

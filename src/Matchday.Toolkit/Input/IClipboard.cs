/*
 * Reads and replaces clipboard text, whatever store lies behind it.
 */
namespace Matchday.Toolkit.Input;

public interface IClipboard
{
    string GetText();
    void SetText(string text);
}

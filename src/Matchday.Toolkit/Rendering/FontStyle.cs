/*
 * Bit flags: Bold | Italic gives 3, Regular sets no bit.
 */
namespace Matchday.Toolkit.Rendering;

[Flags]
public enum FontStyle { Regular = 0, Bold = 1, Italic = 2 }

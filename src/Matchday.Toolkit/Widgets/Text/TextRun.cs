using Matchday.Toolkit.Rendering;

namespace Matchday.Toolkit;

/// <summary>A stretch of text drawn with one style and size; Color null means the text's own colour.</summary>
public readonly record struct TextRun(string Text, FontStyle Style, Color? Color, float Size);

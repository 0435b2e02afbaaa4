/*
 * Reads and writes window sizes as text; TryParse splits at x or X and checks each side alone, so
 * the text of a size whose sides are in range parses back to the same size.
 */
using System.Globalization;

namespace Matchday.App.Platform;

/// <summary>A window size written "WIDTHxHEIGHT", for example 540x960.</summary>
public readonly record struct WindowSize(int Width, int Height)
{
    public const int MaxSide = 16384;
    public static readonly WindowSize Default = new(540, 960);

    public static bool TryParse(string? text, out WindowSize size)
    {
        size = default;
        var parts = (text ?? "").Trim().Split('x', 'X');
        if (parts.Length != 2 || !TryParseSide(parts[0], out var width) || !TryParseSide(parts[1], out var height))
            return false;
        size = new WindowSize(width, height);
        return true;
    }

    public override string ToString() => $"{Width}x{Height}";

    /// <summary>
    /// NumberStyles.None admits digits only, so "540 x960" and "+540x960" are refused, while
    /// "0x960" fails the range check.
    /// </summary>
    private static bool TryParseSide(string text, out int side) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out side) && side is >= 1 and <= MaxSide;
}

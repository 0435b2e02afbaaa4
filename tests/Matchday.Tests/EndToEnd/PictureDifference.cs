using Raylib_cs;

namespace Matchday.Tests.EndToEnd;

/// <summary>
/// Where a screenshot differs from its reference picture: pixels whose colour moved by more than a channel
/// tolerance, how many, and the box around them. Pixels that change on their own between screenshots of the
/// same screen taken moments apart (a pulsing button) are left out. Reads and writes PNG through Raylib (no
/// window needed).
/// </summary>
internal sealed record PictureDifference(int Width, int Height, int DifferentPixels, int MovingPixelCount,
    (int X, int Y, int W, int H)? Box, string? SizeMismatch)
{
    /// <summary>How far around a pixel that changes on its own the comparison looks away (antialiased edges).</summary>
    private const int MovingReach = 2;

    /// <summary>A colour channel may move this much (of 255) before its pixel counts as different: lets antialiasing pass.</summary>
    public const int ChannelTolerance = 40;

    public double DifferentShare => Width * Height == 0 ? 1 : DifferentPixels / (double)(Width * Height);

    /// <summary>The share of the picture that the box around the differing pixels covers (0 when none differ).</summary>
    public double BoxShare => Box is { } b && Width * Height > 0 ? b.W * b.H / (double)(Width * Height) : SizeMismatch is null ? 0 : 1;

    /// <param name="laterShots">Screenshots of the same screen taken moments after <paramref name="actualPath"/>.</param>
    public static PictureDifference Compare(string actualPath, string referencePath, IReadOnlyList<string> laterShots,
        string? diffPath = null)
    {
        var actual = Load(actualPath);
        var reference = Load(referencePath);
        try
        {
            if (actual.Width != reference.Width || actual.Height != reference.Height)
                return new PictureDifference(actual.Width, actual.Height, actual.Width * actual.Height, 0, null,
                    $"{actual.Width}x{actual.Height}, the reference is {reference.Width}x{reference.Height}");
            var moving = MovingPixels(actual, laterShots);
            var diff = Raylib.GenImageColor(actual.Width, actual.Height, Color.Black);
            int count = 0, left = int.MaxValue, top = int.MaxValue, right = -1, bottom = -1;
            for (var y = 0; y < actual.Height; y++)
            for (var x = 0; x < actual.Width; x++)
            {
                if (moving[x, y] || Same(Raylib.GetImageColor(actual, x, y), Raylib.GetImageColor(reference, x, y))) continue;
                count++;
                (left, top, right, bottom) = (Math.Min(left, x), Math.Min(top, y), Math.Max(right, x), Math.Max(bottom, y));
                Raylib.ImageDrawPixel(ref diff, x, y, Color.Magenta);
            }
            if (diffPath is not null && count > 0) Raylib.ExportImage(diff, diffPath);
            Raylib.UnloadImage(diff);
            var movingCount = moving.Cast<bool>().Count(m => m);
            return new PictureDifference(actual.Width, actual.Height, count, movingCount,
                count == 0 ? null : (left, top, right - left + 1, bottom - top + 1), null);
        }
        finally
        {
            Raylib.UnloadImage(actual);
            Raylib.UnloadImage(reference);
        }
    }

    public override string ToString() => SizeMismatch is { } mismatch
        ? $"the screenshot is {mismatch}"
        : Box is { } b
            ? $"{DifferentPixels} pixels ({DifferentShare:P2}) differ, within x {b.X}..{b.X + b.W - 1}, y {b.Y}..{b.Y + b.H - 1} of {Width}x{Height} ({MovingPixelCount} that change on their own left out)"
            : "no pixel differs";

    private static bool Same(Color a, Color b) =>
        Math.Abs(a.R - b.R) <= ChannelTolerance && Math.Abs(a.G - b.G) <= ChannelTolerance && Math.Abs(a.B - b.B) <= ChannelTolerance;

    /// <summary>The pixels, and those near them, that differ between <paramref name="first"/> and any later shot.</summary>
    private static bool[,] MovingPixels(Image first, IReadOnlyList<string> laterShots)
    {
        var moving = new bool[first.Width, first.Height];
        foreach (var path in laterShots)
        {
            var later = Load(path);
            try
            {
                if (later.Width != first.Width || later.Height != first.Height) continue;
                for (var y = 0; y < first.Height; y++)
                for (var x = 0; x < first.Width; x++)
                {
                    if (Same(Raylib.GetImageColor(first, x, y), Raylib.GetImageColor(later, x, y))) continue;
                    for (var dy = -MovingReach; dy <= MovingReach; dy++)
                    for (var dx = -MovingReach; dx <= MovingReach; dx++)
                    {
                        int px = x + dx, py = y + dy;
                        if (px >= 0 && py >= 0 && px < first.Width && py < first.Height) moving[px, py] = true;
                    }
                }
            }
            finally
            {
                Raylib.UnloadImage(later);
            }
        }
        return moving;
    }

    private static Image Load(string path)
    {
        var image = Raylib.LoadImage(path);
        if (image.Width == 0) throw new InvalidDataException($"{path} is not a readable PNG");
        return image;
    }
}

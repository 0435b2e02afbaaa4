/*
 * Reduces a screenshot to its size and two measures of how much is drawn on it, variance of
 * brightness and number of colours, both taken from a grid of sampled pixels.
 */
using Raylib_cs;

namespace Matchday.Tests.EndToEnd;

/// <summary>What a screenshot holds, read through Raylib's PNG decoder (no window needed).</summary>
internal sealed record ScreenshotPixels(int Width, int Height, double LuminanceVariance, int DistinctColours)
{
    /// <summary>
    /// Every third pixel in both directions is read: a 540 by 960 picture gives 180 × 320 = 57,600
    /// samples. DistinctColours therefore counts the colours among the samples.
    /// </summary>
    private const int SampleStep = 3;

    public static ScreenshotPixels Read(string path)
    {
        var image = Raylib.LoadImage(path);
        try
        {
            // Must come before the sampling: with no pixels the list stays empty and Average would
            // throw a less helpful error.
            if (image.Width == 0) throw new InvalidDataException($"{path} is not a readable PNG");
            var luminances = new List<double>();
            var colours = new HashSet<(byte, byte, byte)>();
            for (var y = 0; y < image.Height; y += SampleStep)
            for (var x = 0; x < image.Width; x += SampleStep)
            {
                var c = Raylib.GetImageColor(image, x, y);
                luminances.Add(0.2126 * c.R + 0.7152 * c.G + 0.0722 * c.B);
                colours.Add((c.R, c.G, c.B));
            }
            var mean = luminances.Average();
            var variance = luminances.Sum(l => (l - mean) * (l - mean)) / luminances.Count;
            return new ScreenshotPixels(image.Width, image.Height, variance, colours.Count);
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }
}

namespace Matchday.App.Features.Home;

/// <summary>
/// Lowering of the rendering resolution on tall screens: above the target height the app renders at
/// the target height with the screen's aspect ratio; otherwise it keeps the native resolution.
/// All arithmetic is in single precision, as the rendering settings are.
/// </summary>
public readonly record struct ScreenResolution(
    float currentWidth,
    float currentHeight,
    float aspectRatio,
    float widthDifferencePercentage,
    float heightDifferencePercentage,
    float newWidth,
    float newHeight)
{
    public static ScreenResolution Compute(int width, int height, float targetWidth, float targetHeight)
    {
        float w = width, h = height;
        float heightDifference = (h - targetHeight) / h * 100f;
        float newHeight = h - h / 100f * heightDifference;
        return new ScreenResolution(
            currentWidth: w,
            currentHeight: h,
            aspectRatio: w / h,
            widthDifferencePercentage: (w - targetWidth) / w * 100f,
            heightDifferencePercentage: heightDifference,
            newWidth: w / h * newHeight,
            newHeight: newHeight);
    }

    /// <summary>
    /// The resolution to switch to, truncated to whole pixels, or null to keep the current one.
    /// The single-precision round trip can leave the height a hair below the target (1279.9999 on a
    /// 1440 × 3200 screen); plain truncation would then lose a line, so values that close to the next
    /// whole pixel count as that pixel.
    /// </summary>
    public static (int Width, int Height)? Lowered(int width, int height, float targetWidth, float targetHeight)
    {
        if (height <= 0 || width <= 0 || !(targetHeight < height)) return null;
        var r = Compute(width, height, targetWidth, targetHeight);
        return (Truncate(r.newWidth), Truncate(r.newHeight));
    }

    private const float PixelTolerance = 1e-3f;

    private static int Truncate(float value) => (int)MathF.Floor(value + PixelTolerance);
}

using SkiaSharp;

namespace Matchday.Content.Pictures;

/// <summary>The bold face of the bundled fonts (content/fonts), which the drawn pictures use for their text.</summary>
internal static class BundledFont
{
    public const string BoldFile = "DejaVuSans-Bold.ttf";

    /// <summary>The fonts beside the running program (the build copies them there).</summary>
    public static string DefaultFolder => Path.Combine(AppContext.BaseDirectory, "content", "fonts");

    public static SKTypeface Bold(string? folder = null)
    {
        var path = Path.Combine(folder ?? DefaultFolder, BoldFile);
        return SKTypeface.FromFile(path) ?? throw new IOException($"Cannot read the font {path}.");
    }
}

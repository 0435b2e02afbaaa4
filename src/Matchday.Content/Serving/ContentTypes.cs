/*
 * Chooses the media type of a response from the file extension alone, without looking at the
 * bytes.
 */
namespace Matchday.Content.Serving;

/// <summary>The media type of a served file, by its extension.</summary>
internal static class ContentTypes
{
    public const string Html = "text/html; charset=utf-8";
    public const string Fallback = "application/octet-stream";

    /// <summary>
    /// Case is ignored, so "A.PNG" also gives image/png.
    /// </summary>
    private static readonly Dictionary<string, string> ByExtension = new(StringComparer.OrdinalIgnoreCase)
    {
        [".xml"] = "application/xml; charset=utf-8",
        [".html"] = Html,
        [".htm"] = Html,
        [".png"] = "image/png",
        [".jpg"] = "image/jpeg",
        [".jpeg"] = "image/jpeg",
        [".gif"] = "image/gif",
        [".webp"] = "image/webp",
        [".svg"] = "image/svg+xml",
        [".css"] = "text/css; charset=utf-8",
        [".js"] = "text/javascript; charset=utf-8",
        [".json"] = "application/json; charset=utf-8",
        [".txt"] = "text/plain; charset=utf-8",
        [".zip"] = "application/zip",
        [".mp4"] = "video/mp4",
    };

    /// <summary>
    /// Only the part from the last dot counts: "a.b.zip" gives application/zip. A name without an
    /// extension finds no entry and takes Fallback.
    /// </summary>
    public static string For(string path) => ByExtension.GetValueOrDefault(Path.GetExtension(path), Fallback);
}

namespace Matchday.Content.Serving;

/// <summary>
/// Maps a request path onto a file below the served folder. Dot segments, empty segments, back
/// slashes, drive or stream separators and control characters are refused outright, and the
/// combined path must still lie inside the folder, so no request can reach a file outside it.
/// </summary>
internal static class SafePath
{
    public static string? Resolve(string rootFolder, string requestPath)
    {
        if (!requestPath.StartsWith('/'))
        {
            return null;
        }
        var segments = requestPath[1..].Split('/');
        if (segments.Any(IsRefused))
        {
            return null;
        }
        var root = Path.GetFullPath(rootFolder);
        var rootWithSeparator = Path.EndsInDirectorySeparator(root) ? root : root + Path.DirectorySeparatorChar;
        var full = Path.GetFullPath(Path.Combine([root, .. segments]));
        return full.StartsWith(rootWithSeparator, StringComparison.Ordinal) ? full : null;
    }

    /// <summary>The path of a request, relative to the root with "/" separators, or null when it is refused.</summary>
    public static string? Relative(string requestPath) =>
        requestPath.StartsWith('/') && !requestPath[1..].Split('/').Any(IsRefused) ? requestPath[1..] : null;

    private static bool IsRefused(string segment) =>
        segment.Length == 0 || segment == "." || segment == ".." ||
        segment.IndexOfAny(['\\', ':']) >= 0 || segment.Any(char.IsControl);
}

namespace Matchday.Content.Publishing;

/// <summary>
/// The version text becomes a file name on the server and on every device, so only texts that are
/// safe as a single file name anywhere are published.
/// </summary>
public static class VersionText
{
    public const int MaxLength = 100;

    private static readonly char[] Forbidden = ['/', '\\', ':', '*', '?', '"', '<', '>', '|'];

    /// <summary>Why the text cannot be a version, or null when it can.</summary>
    public static string? Problem(string version)
    {
        if (version.Length == 0)
        {
            return "the version is empty";
        }
        if (version.Length > MaxLength)
        {
            return $"the version is longer than {MaxLength} characters";
        }
        if (version.Contains("..", StringComparison.Ordinal) || version.IndexOfAny(Forbidden) >= 0 || version.Any(char.IsControl))
        {
            return "the version holds a path or control character";
        }
        if (version != version.Trim() || version.EndsWith('.'))
        {
            return "the version starts or ends with a blank or ends with a dot";
        }
        return null;
    }
}

namespace Matchday.Data;

/// <summary>
/// The version text from the server names the package file in the data folder, so it must be a plain,
/// portable file name that cannot reach outside the folder or over the app's own files.
/// </summary>
public static class PackageFileName
{
    public const int MaxLength = 100;

    // Rejected by at least one common file system (Windows), whatever this one accepts.
    private static readonly char[] PortablyRejected = ['<', '>', ':', '"', '|', '?', '*'];

    private static readonly HashSet<string> DeviceNames = new(StringComparer.OrdinalIgnoreCase)
    {
        "CON", "PRN", "AUX", "NUL",
        "COM1", "COM2", "COM3", "COM4", "COM5", "COM6", "COM7", "COM8", "COM9",
        "LPT1", "LPT2", "LPT3", "LPT4", "LPT5", "LPT6", "LPT7", "LPT8", "LPT9",
    };

    private static readonly HashSet<string> AppFiles = new(StringComparer.OrdinalIgnoreCase)
    {
        DataFolderFiles.Preferences, DataFolderFiles.Log, DatabaseSession.WorkingFileName,
        WorkingCopySource.PathFor(DatabaseSession.WorkingFileName),
    };

    /// <summary>Why <paramref name="versionText"/> cannot name a package file, or null when it can.</summary>
    public static string? Problem(string versionText)
    {
        var reason = versionText switch
        {
            "" => "is empty",
            { Length: > MaxLength } => $"is longer than {MaxLength} characters",
            _ when versionText.Contains('/') || versionText.Contains('\\') => "holds a path separator",
            _ when versionText.Contains("..") => "holds \"..\"",
            _ when versionText.Any(char.IsControl) => "holds a control character",
            _ when versionText.IndexOfAny(PortablyRejected) >= 0 || versionText.IndexOfAny(Path.GetInvalidFileNameChars()) >= 0
                => "holds a character file systems reject",
            _ when versionText is "." || versionText.EndsWith('.') || versionText.EndsWith(' ') => "ends in a dot or a blank",
            _ when DeviceNames.Contains(versionText.Split('.')[0]) => "is a reserved device name",
            _ when IsAppFile(versionText) => "is the name of one of the app's own files",
            _ => null,
        };
        return reason is null ? null : $"Version text \"{versionText}\" cannot name a package file: it {reason}";
    }

    private static bool IsAppFile(string name) =>
        AppFiles.Contains(name) || AppFiles.Any(file => name.StartsWith(file + ".", StringComparison.OrdinalIgnoreCase));
}

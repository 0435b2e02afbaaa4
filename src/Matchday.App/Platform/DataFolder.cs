using System.Diagnostics.CodeAnalysis;

namespace Matchday.App.Platform;

/// <summary>
/// The data folder on disk: the folder given with <c>--data-dir</c>, or the per-user default
/// (<c>$XDG_DATA_HOME/matchday</c>, <c>~/.local/share/matchday</c> on Linux; the local application
/// data folder elsewhere). Created when missing.
/// </summary>
public sealed class DataFolder : IDataFolder
{
    private const string LinuxFolderName = "matchday";
    private const string OtherFolderName = "Matchday";

    public DataFolder(string? requestedPath = null)
    {
        Path = System.IO.Path.GetFullPath(string.IsNullOrWhiteSpace(requestedPath) ? DefaultPath() : requestedPath);
        Directory.CreateDirectory(Path);
    }

    public string Path { get; }

    /// <summary>
    /// The data folder, created when missing; false with one line naming the folder and the reason when it cannot be
    /// (its parent is a file, or it may not be created there).
    /// </summary>
    public static bool TryCreate(string? requestedPath, [NotNullWhen(true)] out DataFolder? folder, out string problem)
    {
        folder = null;
        problem = "";
        var path = requestedPath ?? "";
        try
        {
            path = System.IO.Path.GetFullPath(string.IsNullOrWhiteSpace(requestedPath) ? DefaultPath() : requestedPath);
            folder = new DataFolder(path);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            problem = $"Matchday: the data folder {path} cannot be created: {e.Message}";
            return false;
        }
    }

    /// <summary>
    /// Joins a bare file name onto the folder. Names come from outside (a version text names the
    /// package file), so anything that would leave the folder is refused.
    /// </summary>
    public string Combine(string fileName)
    {
        if (!IsPlainFileName(fileName))
            throw new ArgumentException($"Not a plain file name: \"{fileName}\"", nameof(fileName));
        return System.IO.Path.Combine(Path, fileName);
    }

    /// <summary>True for a name that <see cref="Combine"/> accepts: no folder part, not "." or "..", no invalid characters.</summary>
    public static bool IsPlainFileName(string fileName) =>
        !string.IsNullOrWhiteSpace(fileName)
        && fileName != "." && fileName != ".."
        && fileName.IndexOfAny(System.IO.Path.GetInvalidFileNameChars()) < 0
        && fileName.IndexOfAny(['/', '\\', ':']) < 0;

    internal static string DefaultPath(Func<string, string?>? environment = null)
    {
        environment ??= Environment.GetEnvironmentVariable;
        if (OperatingSystem.IsLinux())
        {
            var xdg = environment("XDG_DATA_HOME");
            if (!string.IsNullOrWhiteSpace(xdg) && System.IO.Path.IsPathRooted(xdg))
                return System.IO.Path.Combine(xdg, LinuxFolderName);
            var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
            return System.IO.Path.Combine(home, ".local", "share", LinuxFolderName);
        }
        var localData = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData);
        return System.IO.Path.Combine(localData, OtherFolderName);
    }
}

namespace Matchday.App.Platform;

/// <summary>The app's persistent per-user folder: preferences, log, update packages, database working file.</summary>
public interface IDataFolder
{
    /// <summary>Absolute path of the folder; it exists.</summary>
    string Path { get; }

    /// <summary>
    /// The path of <paramref name="fileName"/> inside the folder. A name with a folder part, "." or
    /// ".." (a name from outside that would leave the folder) throws <see cref="ArgumentException"/>.
    /// </summary>
    string Combine(string fileName);
}

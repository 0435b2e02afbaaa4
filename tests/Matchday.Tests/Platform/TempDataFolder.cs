using Matchday.App.Platform;

namespace Matchday.Tests.Platform;

/// <summary>A fresh data folder under the system temp folder, removed when disposed.</summary>
public sealed class TempDataFolder : IDisposable
{
    public TempDataFolder()
    {
        Folder = new DataFolder(System.IO.Path.Combine(System.IO.Path.GetTempPath(), "matchday-tests", Guid.NewGuid().ToString("N")));
    }

    public DataFolder Folder { get; }
    public string Path => Folder.Path;

    public void Dispose()
    {
        try
        {
            Directory.Delete(Folder.Path, recursive: true);
        }
        catch (IOException)
        {
            // A file still held by a test run in parallel; the temp folder is cleaned by the system.
        }
    }
}

/*
 * Creates a uniquely named directory under the system's temp path on construction and deletes it
 * with its content on Dispose, letting an IOException pass so that cleanup cannot fail a test.
 */
namespace Matchday.Tests.Data;

/// <summary>A fresh data folder for one test, removed afterwards.</summary>
internal sealed class TempFolder : IDisposable
{
    public string Path { get; } = Directory.CreateDirectory(
        System.IO.Path.Combine(System.IO.Path.GetTempPath(), $"matchday-{Guid.NewGuid():N}")).FullName;

    public string Combine(string fileName) => System.IO.Path.Combine(Path, fileName);

    public void Dispose()
    {
        try { Directory.Delete(Path, recursive: true); }
        catch (IOException) { }
    }
}

using System.IO.Compression;
using System.Text;

namespace Matchday.Data;

/// <summary>
/// An update package: a ZIP archive in the data folder holding the database entry and the team-of-the-week
/// document. Opening, reading and storing run off the UI thread.
/// </summary>
public sealed class UpdatePackage : IDisposable
{
    private const string TemporarySuffix = ".download";

    private readonly ZipArchive archive;

    private UpdatePackage(ZipArchive archive) => this.archive = archive;

    /// <summary>Opens the package file; the task faults when the file is missing or not a ZIP archive.</summary>
    public static Task<UpdatePackage> OpenAsync(string path) => Task.Run(() => new UpdatePackage(ZipFile.OpenRead(path)));

    /// <summary>The bytes of the entry of that exact name, or null when there is none; faults when the entry is damaged.</summary>
    public Task<byte[]?> ReadEntryAsync(string name) => Task.Run(() => ReadEntry(name));

    /// <summary>The entry's text (UTF-8 unless it starts with another byte-order mark), or null when there is none.</summary>
    public Task<string?> ReadTextAsync(string name) => Task.Run(() =>
    {
        var bytes = ReadEntry(name);
        if (bytes is null) return null;
        using var reader = new StreamReader(new MemoryStream(bytes), Encoding.UTF8, detectEncodingFromByteOrderMarks: true);
        return reader.ReadToEnd();
    });

    public void Dispose() => archive.Dispose();

    /// <summary>
    /// Stores a downloaded package at <paramref name="packagePath"/>: the body goes to a temporary file beside
    /// it and replaces the package only once it opens as a ZIP archive whose entry <paramref name="databaseEntryName"/>
    /// reads back whole. Gives null when stored, otherwise the reason; a failure leaves any earlier package untouched.
    /// </summary>
    public static Task<string?> StoreAsync(string packagePath, byte[] body, string databaseEntryName) =>
        Task.Run(() => Store(packagePath, body, databaseEntryName));

    private static string? Store(string packagePath, byte[] body, string databaseEntryName)
    {
        var temporary = Path.Combine(Path.GetDirectoryName(packagePath)!, "." + Path.GetRandomFileName() + TemporarySuffix);
        try
        {
            File.WriteAllBytes(temporary, body);
            var problem = Inspect(temporary, databaseEntryName);
            if (problem is not null) return problem;
            File.Move(temporary, packagePath, overwrite: true);
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return $"Update package cannot be stored: {e.Message}";
        }
        finally
        {
            File.Delete(temporary);
        }
    }

    private static string? Inspect(string path, string databaseEntryName)
    {
        try
        {
            using var package = new UpdatePackage(ZipFile.OpenRead(path));
            return package.ReadEntry(databaseEntryName) is null ? $"Update package has no entry \"{databaseEntryName}\"" : null;
        }
        catch (InvalidDataException e)
        {
            return $"Update package is not a readable ZIP archive: {e.Message}";
        }
    }

    private byte[]? ReadEntry(string name)
    {
        var entry = archive.GetEntry(name);
        if (entry is null) return null;
        using var content = entry.Open();
        using var bytes = new MemoryStream(checked((int)entry.Length));
        content.CopyTo(bytes);
        return bytes.ToArray();
    }
}

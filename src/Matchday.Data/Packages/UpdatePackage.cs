using System.IO.Compression;
using Microsoft.Data.Sqlite;
using System.Text;

namespace Matchday.Data;

/// <summary>
/// An update package: a ZIP archive in the data folder holding the database entry and the team-of-the-week
/// document. The database entry is streamed to the session's working file, never held in memory, and counts
/// only once it inflates within its <see cref="EntryLimits"/> and opens as a database with the app's tables.
/// Opening, reading and storing run off the UI thread.
/// </summary>
public sealed class UpdatePackage : IDisposable
{
    /// <summary>The most a text entry (the team-of-the-week document) may hold; a larger one reads as missing.</summary>
    public const int TextEntryMaxBytes = 8 * 1024 * 1024;

    private const string TemporarySuffix = ".tmp";
    private const int CopyBufferSize = 81920;

    private readonly ZipArchive archive;
    private readonly string packageFileName;

    private UpdatePackage(ZipArchive archive, string packageFileName)
    {
        this.archive = archive;
        this.packageFileName = packageFileName;
    }

    /// <summary>Opens the package file; the task faults when the file is missing or not a ZIP archive.</summary>
    public static Task<UpdatePackage> OpenAsync(string path) =>
        Task.Run(() => new UpdatePackage(ZipFile.OpenRead(path), Path.GetFileName(path)));

    /// <summary>The entry's text (UTF-8 unless it starts with another byte-order mark), or null when there is none or it is too large.</summary>
    public Task<string?> ReadTextAsync(string name) => Task.Run(() =>
    {
        var entry = archive.GetEntry(name);
        if (entry is null || entry.Length > TextEntryMaxBytes) return null;
        using var bytes = new MemoryStream();
        using (var content = entry.Open())
            if (!CopyBounded(content, bytes, entry.Length)) return null;
        bytes.Position = 0;
        using var reader = new StreamReader(bytes, Encoding.UTF8, detectEncodingFromByteOrderMarks: true);
        return reader.ReadToEnd();
    });

    /// <summary>
    /// Makes <paramref name="workingPath"/> hold the database entry <paramref name="entryName"/>, checked and indexed.
    /// A working file whose <see cref="WorkingCopySource"/> record names this entry is used as it is (so a data
    /// folder that cannot be written still opens it); otherwise the entry is streamed to a temporary file beside
    /// it, checked, given its <see cref="PlayerIndexes"/>, moved over it, and recorded. Null when the working file is
    /// ready; otherwise the problem, with any earlier working file left as it was.
    /// </summary>
    public Task<PackageProblem?> PrepareDatabaseAsync(string entryName, string workingPath, EntryLimits limits) =>
        Task.Run(() => PrepareDatabase(entryName, workingPath, limits));

    public void Dispose() => archive.Dispose();

    /// <summary>
    /// Stores the package downloaded to <paramref name="downloadedPath"/> at <paramref name="packagePath"/>, but only
    /// once its database entry has been prepared as the working database (<see cref="PrepareDatabaseAsync"/>).
    /// Null when stored, otherwise the problem; a problem leaves any earlier package untouched. The downloaded
    /// file is gone afterwards either way.
    /// </summary>
    public static Task<PackageProblem?> StoreAsync(
        string packagePath, string downloadedPath, string databaseEntryName, string workingPath, EntryLimits limits) =>
        Task.Run(() => Store(packagePath, downloadedPath, databaseEntryName, workingPath, limits));

    private static PackageProblem? Store(string packagePath, string downloadedPath, string databaseEntryName, string workingPath, EntryLimits limits)
    {
        try
        {
            PackageProblem? problem;
            using (var package = new UpdatePackage(ZipFile.OpenRead(downloadedPath), Path.GetFileName(packagePath)))
                problem = package.PrepareDatabase(databaseEntryName, workingPath, limits);
            if (problem is not null) return problem;
            File.Move(downloadedPath, packagePath, overwrite: true);
            return null;
        }
        catch (InvalidDataException e)
        {
            return PackageProblem.Damaged($"Update package is not a readable ZIP archive: {e.Message}");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return new PackageProblem(PackageFault.NotWritable, $"Update package cannot be stored: {e.Message}");
        }
        finally
        {
            TryDelete(downloadedPath);
        }
    }

    private PackageProblem? PrepareDatabase(string entryName, string workingPath, EntryLimits limits)
    {
        var entry = archive.GetEntry(entryName);
        if (entry is null) return PackageProblem.Damaged($"Update package has no entry \"{entryName}\"");
        if (LimitProblem(entry, limits) is { } tooLarge) return tooLarge;

        var temporary = workingPath + TemporarySuffix;
        var source = WorkingCopySource.Of(packageFileName, entry);
        try
        {
            if (File.Exists(workingPath) && WorkingCopySource.ReadBeside(workingPath) == source) return DatabaseFileCheck.Problem(workingPath);

            using (var content = entry.Open())
            using (var file = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None, CopyBufferSize))
            {
                if (!CopyBounded(content, file, entry.Length))
                    return PackageProblem.Damaged($"Update package entry \"{entryName}\" inflates past the {entry.Length} bytes it declares");
            }
            if (DatabaseFileCheck.Problem(temporary) is { } notADatabase) return notADatabase;
            PlayerIndexes.AddCopyIndexes(temporary);
            // The old record goes first: a copy that is moved in but not yet recorded is made again next time.
            File.Delete(WorkingCopySource.PathFor(workingPath));
            File.Move(temporary, workingPath, overwrite: true);
            source.WriteBeside(workingPath);
            return null;
        }
        catch (SqliteException e)
        {
            return new PackageProblem(PackageFault.NotWritable, $"The working database {workingPath} cannot be indexed: {e.Message}");
        }
        catch (InvalidDataException e)
        {
            return PackageProblem.Damaged($"Update package entry \"{entryName}\" is damaged: {e.Message}");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return new PackageProblem(PackageFault.NotWritable, $"The working database {workingPath} cannot be written: {e.Message}");
        }
        finally
        {
            TryDelete(temporary);
        }
    }

    private static PackageProblem? LimitProblem(ZipArchiveEntry entry, EntryLimits limits)
    {
        if (entry.Length > limits.MaxBytes)
            return PackageProblem.Damaged($"Update package entry \"{entry.FullName}\" inflates to {entry.Length} bytes, more than the limit of {limits.MaxBytes}");
        var ratio = entry.CompressedLength > 0 ? (double)entry.Length / entry.CompressedLength : entry.Length > 0 ? double.PositiveInfinity : 1;
        return ratio > limits.MaxRatio
            ? PackageProblem.Damaged($"Update package entry \"{entry.FullName}\" has a compression ratio of {ratio:0.#}:1, more than the limit of {limits.MaxRatio:0.#}:1")
            : null;
    }

    /// <summary>Copies at most <paramref name="maxBytes"/>; false (with the copy cut there) when the source holds more.</summary>
    private static bool CopyBounded(Stream source, Stream target, long maxBytes)
    {
        var buffer = new byte[CopyBufferSize];
        long copied = 0;
        while (true)
        {
            var read = source.Read(buffer, 0, buffer.Length);
            if (read == 0) return true;
            copied += read;
            if (copied > maxBytes) return false;
            target.Write(buffer, 0, read);
        }
    }

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A read-only folder keeps what it holds; nothing was written there either.
        }
    }
}

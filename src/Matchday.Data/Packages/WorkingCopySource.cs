using System.IO.Compression;
using System.Text.Json;

namespace Matchday.Data;

/// <summary>
/// What the working copy of the database was made from, kept in a small file beside it: the package file, the
/// entry's name, inflated size and CRC-32 from the archive's directory, and the layout of the indexes added to the
/// copy. A later start reuses the copy when the package entry still matches this record, without reading the entry
/// again (which also lets a data folder that cannot be written open its copy); a copy without a matching record is
/// made again.
/// </summary>
public sealed record WorkingCopySource(string Package, string Entry, long Length, uint Crc32, int IndexLayout)
{
    public const string FileSuffix = ".source";

    /// <summary>The record file kept beside the working copy at <paramref name="workingPath"/>.</summary>
    public static string PathFor(string workingPath) => workingPath + FileSuffix;

    public static WorkingCopySource Of(string packageFileName, ZipArchiveEntry entry) =>
        new(packageFileName, entry.FullName, entry.Length, entry.Crc32, PlayerIndexes.CopyIndexLayout);

    /// <summary>The record beside <paramref name="workingPath"/>, or null when there is none or it cannot be read.</summary>
    public static WorkingCopySource? ReadBeside(string workingPath)
    {
        try
        {
            return JsonSerializer.Deserialize<WorkingCopySource>(File.ReadAllText(PathFor(workingPath)));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException)
        {
            return null;
        }
    }

    /// <exception cref="IOException">the record cannot be written.</exception>
    /// <exception cref="UnauthorizedAccessException">the folder cannot be written.</exception>
    public void WriteBeside(string workingPath) => File.WriteAllText(PathFor(workingPath), JsonSerializer.Serialize(this));
}

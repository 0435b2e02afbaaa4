using System.IO.Compression;
using System.Xml.Linq;
using Matchday.Content.Publishing;

namespace Matchday.Content.Serving;

/// <summary>
/// The database of a published folder, taken out of the package that its version document names,
/// into a temporary file that lives as long as this object.
/// </summary>
public sealed class PublishedDatabase : IDisposable
{
    private PublishedDatabase(string path) => DatabasePath = path;

    public string DatabasePath { get; }

    /// <summary>The database of the folder's current version, or null with the reason when there is none.</summary>
    public static PublishedDatabase? Extract(string siteFolder, out string? problem)
    {
        problem = null;
        var versionDocument = Path.Combine(siteFolder, ContentLayout.VersionDocument);
        if (!File.Exists(versionDocument))
        {
            problem = $"no version document at {versionDocument}";
            return null;
        }
        var version = XDocument.Load(versionDocument).Descendants("Database").FirstOrDefault()?.Element("Version")?.Value;
        if (version is null || VersionText.Problem(version) is not null)
        {
            problem = "the version document names no usable version";
            return null;
        }
        var package = Path.Combine(siteFolder, ContentLayout.PackageFile(version));
        if (!File.Exists(package))
        {
            problem = $"no package at {package}";
            return null;
        }
        using var zip = ZipFile.OpenRead(package);
        if (zip.GetEntry(ContentLayout.DatabaseEntry(version)) is not { } entry)
        {
            problem = $"the package holds no {ContentLayout.DatabaseEntry(version)}";
            return null;
        }
        var path = Path.Combine(Path.GetTempPath(), $"matchday-pages-{Guid.NewGuid():N}.sqlite");
        entry.ExtractToFile(path);
        return new PublishedDatabase(path);
    }

    public void Dispose() => File.Delete(DatabasePath);
}

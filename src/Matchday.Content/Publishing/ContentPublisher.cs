using System.IO.Compression;
using System.Text;
using Matchday.Content.Pages;

namespace Matchday.Content.Publishing;

/// <summary>
/// Publishes a generated sample as a static content folder that any web server or CDN can serve:
/// the update package, the version document pointing at it, the news document with its pictures
/// and articles, and on request a page file per player.
/// </summary>
public static class ContentPublisher
{
    /// <summary>Fixed entry times keep a package byte-identical for the same sample and version.</summary>
    private static readonly DateTimeOffset EntryTime = new(2019, 1, 1, 0, 0, 0, TimeSpan.Zero);

    public static void Publish(string sampleFolder, string siteFolder, SiteAddress site, string version, bool playerPages = false)
    {
        WriteStaticSite(sampleFolder, siteFolder, version);
        File.WriteAllBytes(Path.Combine(siteFolder, ContentLayout.NewsDocument),
            SiteDocuments.NewsDocument(Path.Combine(sampleFolder, ContentLayout.NewsDocument), site));
        File.WriteAllBytes(Path.Combine(siteFolder, ContentLayout.VersionDocument), SiteDocuments.VersionDocument(site, version));
        if (playerPages)
        {
            WritePlayerPages(Path.Combine(sampleFolder, ContentLayout.DatabaseFile), Path.Combine(siteFolder, ContentLayout.PlayerPagePath));
        }
    }

    /// <summary>Everything that does not depend on the site's address: the package, the pictures and the articles.</summary>
    public static void WriteStaticSite(string sampleFolder, string siteFolder, string version)
    {
        if (VersionText.Problem(version) is { } problem)
        {
            throw new ArgumentException(problem, nameof(version));
        }
        Directory.CreateDirectory(Path.Combine(siteFolder, ContentLayout.PackageFolder));
        WritePackage(sampleFolder, Path.Combine(siteFolder, ContentLayout.PackageFile(version)), version);

        var sourceNews = Path.Combine(sampleFolder, ContentLayout.NewsFolder);
        var sourceDocument = Path.GetFullPath(Path.Combine(sampleFolder, ContentLayout.NewsDocument));
        foreach (var file in Directory.EnumerateFiles(sourceNews, "*", SearchOption.AllDirectories).Where(f => Path.GetFullPath(f) != sourceDocument))
        {
            var target = Path.Combine(siteFolder, ContentLayout.NewsFolder, Path.GetRelativePath(sourceNews, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target, overwrite: true);
        }
    }

    /// <summary>The update package: the database file as "&lt;version&gt;.bytes" and the team of the week as "TOTW.xml". Written aside, then moved in place.</summary>
    private static void WritePackage(string sampleFolder, string packagePath, string version)
    {
        var temporary = packagePath + ".partial";
        using (var zip = ZipFile.Open(temporary, ZipArchiveMode.Create, Encoding.UTF8))
        {
            AddEntry(zip, ContentLayout.DatabaseEntry(version), Path.Combine(sampleFolder, ContentLayout.DatabaseFile));
            AddEntry(zip, ContentLayout.TeamOfTheWeekFile, Path.Combine(sampleFolder, ContentLayout.TeamOfTheWeekFile));
        }
        File.Move(temporary, packagePath, overwrite: true);
    }

    private static void AddEntry(ZipArchive zip, string name, string sourceFile)
    {
        var entry = zip.CreateEntry(name, CompressionLevel.Optimal);
        entry.LastWriteTime = EntryTime;
        using var target = entry.Open();
        using var source = File.OpenRead(sourceFile);
        source.CopyTo(target);
    }

    /// <summary>One file per player, named by id, for hosts that map "?id=N" to "N.html".</summary>
    private static void WritePlayerPages(string databasePath, string pageFolder)
    {
        Directory.CreateDirectory(pageFolder);
        Parallel.ForEach(new PlayerStore(databasePath).All(), player =>
            ContentFiles.WriteText(Path.Combine(pageFolder, $"{player.id}.html"), PlayerPageRenderer.Render(player)));
    }
}

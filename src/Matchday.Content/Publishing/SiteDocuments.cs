using System.Xml.Linq;

namespace Matchday.Content.Publishing;

/// <summary>
/// The two documents whose addresses depend on where the site is served: the version document and
/// the news document. They are small, so the embedded server renders them at each start for its own
/// address instead of rewriting files.
/// </summary>
public static class SiteDocuments
{
    private static readonly string[] NewsAddressElements = ["image", "web_link"];

    /// <summary>The version document: Database with Version and the package's url. The version is written as it is, without blanks around it.</summary>
    public static byte[] VersionDocument(SiteAddress site, string version) =>
        ContentFiles.ToBytes(new XDocument(
            new XDeclaration("1.0", "utf-8", null),
            new XElement("Update",
                new XElement("Database",
                    new XElement("Version", version),
                    new XElement("url", site.ResolveFile(ContentLayout.PackageFolder, version + ContentLayout.PackageExtension))))));

    /// <summary>The news document with every picture and link address made absolute for the site.</summary>
    public static byte[] NewsDocument(string sourceNewsDocument, SiteAddress site)
    {
        var document = XDocument.Load(sourceNewsDocument);
        foreach (var element in document.Descendants().Where(e => NewsAddressElements.Contains(e.Name.LocalName)))
        {
            element.Value = site.Resolve(element.Value.Trim());
        }
        return ContentFiles.ToBytes(document);
    }
}

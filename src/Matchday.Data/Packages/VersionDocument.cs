using System.Xml;

namespace Matchday.Data;

/// <summary>
/// The version document: the first <c>Database</c> element below the root, with the version text in its first
/// <c>Version</c> child and the package address in its first <c>url</c> child, both taken untrimmed.
/// </summary>
public sealed record VersionDocument(string Version, string PackageAddress)
{
    /// <summary>
    /// Reads the document; false with the reason when it is not well-formed, lacks an element, names a version
    /// that cannot be a package file name, or gives a package address that is not http or https.
    /// </summary>
    public static bool TryRead(string xmlData, out VersionDocument document, out string problem)
    {
        document = new VersionDocument("", "");
        problem = "";
        XmlElement root;
        try
        {
            var xml = new XmlDocument { XmlResolver = null };
            using var reader = XmlReader.Create(new StringReader(xmlData), new XmlReaderSettings { DtdProcessing = DtdProcessing.Prohibit });
            xml.Load(reader);
            root = xml.DocumentElement!;
        }
        catch (XmlException e)
        {
            problem = $"Version document is not well-formed: {e.Message}";
            return false;
        }

        if (root.GetElementsByTagName("Database").OfType<XmlElement>().FirstOrDefault() is not { } database)
        {
            problem = "Version document has no Database element";
            return false;
        }
        var version = FirstChild(database, "Version");
        var url = FirstChild(database, "url");
        if (version is null || url is null)
        {
            problem = $"Version document has no {(version is null ? "Version" : "url")} element in Database";
            return false;
        }

        var nameProblem = PackageFileName.Problem(version.InnerText);
        if (nameProblem is not null)
        {
            problem = nameProblem;
            return false;
        }
        if (!WebAddress.TryParse(url.InnerText, out _))
        {
            problem = $"Update package address \"{url.InnerText}\" is not an http or https address";
            return false;
        }

        document = new VersionDocument(version.InnerText, url.InnerText);
        return true;
    }

    private static XmlElement? FirstChild(XmlElement parent, string name) =>
        parent.ChildNodes.OfType<XmlElement>().FirstOrDefault(e => e.Name == name);
}

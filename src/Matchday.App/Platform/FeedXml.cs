using System.Xml;
using System.Xml.Linq;

namespace Matchday.App.Platform;

/// <summary>
/// Reading of the feed documents (news, team of the week): no document type definitions and no
/// external entities, entries found at any depth below the root in document order.
/// </summary>
internal static class FeedXml
{
    private static readonly XmlReaderSettings SafeReading = new()
    {
        DtdProcessing = DtdProcessing.Prohibit,
        XmlResolver = null,
    };

    /// <summary>The document's root element, or null with the parser's description when the text is not well-formed.</summary>
    public static XElement? TryLoadRoot(string xmlData, out string problem)
    {
        problem = "";
        try
        {
            using var reader = XmlReader.Create(new StringReader(xmlData), SafeReading);
            return XDocument.Load(reader).Root;
        }
        catch (XmlException e)
        {
            problem = e.Message;
            return null;
        }
    }

    /// <summary>Every element named <paramref name="name"/> below <paramref name="root"/>, in document order.</summary>
    public static IEnumerable<XElement> EntriesBelow(XElement root, string name) => root.Descendants(name);

    /// <summary>The inner text of the first child element named <paramref name="name"/>, or null when there is none.</summary>
    public static string? FirstChildText(XElement entry, string name) => entry.Element(name)?.Value;
}

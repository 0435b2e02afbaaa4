using System.Text;
using System.Xml;
using System.Xml.Linq;

namespace Matchday.Content;

/// <summary>Text and XML files as the content folders hold them: UTF-8 without a byte-order mark, "\n" line ends.</summary>
internal static class ContentFiles
{
    public static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false);

    private static readonly XmlWriterSettings Settings = new() { Encoding = Utf8, Indent = true, NewLineChars = "\n" };

    public static byte[] ToBytes(XDocument document)
    {
        using var stream = new MemoryStream();
        using (var writer = XmlWriter.Create(stream, Settings))
        {
            document.Save(writer);
        }
        return stream.ToArray();
    }

    public static void Write(XDocument document, string path) => File.WriteAllBytes(path, ToBytes(document));

    public static void WriteText(string path, string text) => File.WriteAllText(path, text, Utf8);
}

/*
 * Pins two checks on the data that announces a database version. VersionDocument.TryRead takes the
 * version and address out of XML or gives a problem text, and PackageFileName.Problem returns null
 * for a version that can serve as a file name, or else the reason it cannot.
 */
using Matchday.Data;

namespace Matchday.Tests.Data;

public class VersionDocumentTests
{
    /// <summary>
    /// The first Database element counts at any depth below the root, and within it the first
    /// direct child of each name. In the last row the 9 nested in x is passed over for 1. The space
    /// in " 7" is kept.
    /// </summary>
    [Theory]
    [InlineData("<r><Database><Version>2019.1</Version><url>https://cdn.example/p</url></Database></r>", "2019.1", "https://cdn.example/p")]
    [InlineData("<r><a><b><Database><url>http://h/p</url><Version> 7</Version></Database></b></a></r>", " 7", "http://h/p")]
    [InlineData("<r><Database><Version>1</Version><Version>2</Version><url>http://h/1</url><url>http://h/2</url></Database><Database><Version>3</Version><url>http://h/3</url></Database></r>", "1", "http://h/1")]
    [InlineData("<r><Database><x><Version>9</Version></x><Version>1</Version><url>http://h/p</url></Database></r>", "1", "http://h/p")]
    public void Reads_first_database_entry_untrimmed(string xml, string version, string url)
    {
        // The problem text doubles as the assertion message, so a failing case prints why the
        // document was refused.
        Assert.True(VersionDocument.TryRead(xml, out var document, out var problem), problem);
        Assert.Equal(new VersionDocument(version, url), document);
    }

    /// <summary>
    /// A Database element that is itself the root does not count, and the address must be absolute.
    /// </summary>
    [Theory]
    [InlineData("<!DOCTYPE r [<!ENTITY e SYSTEM \"file:///etc/hostname\">]><r><Database><Version>&e;</Version><url>http://h/</url></Database></r>", "not well-formed")]
    [InlineData("<Database><Version>1</Version><url>http://h/</url></Database>", "no Database element")]
    [InlineData("<r><Database><Version>1</Version><url>ftp://h/p</url></Database></r>", "not an http or https address")]
    [InlineData("<r><Database><Version>1</Version><url>/relative/p</url></Database></r>", "not an http or https address")]
    public void Rejects_unusable_documents(string xml, string reason)
    {
        Assert.False(VersionDocument.TryRead(xml, out _, out var problem));
        Assert.Contains(reason, problem);
    }

    /// <summary>
    /// Device names are refused even with an extension, as nul.txt shows. The last four names are
    /// refused although their characters are fine, and the upper-case one shows that case does not
    /// help.
    /// </summary>
    [Theory]
    [InlineData("2019.1", true)]
    [InlineData("PES 2019 DP4", true)]
    [InlineData(".hidden", true)]
    [InlineData("", false)]
    [InlineData(".", false)]
    [InlineData("..", false)]
    [InlineData("a..b", false)]
    [InlineData("a/b", false)]
    [InlineData("a\\b", false)]
    [InlineData("a\tb", false)]
    [InlineData("a\u0000b", false)]
    [InlineData("a:b", false)]
    [InlineData("a*b", false)]
    [InlineData("trailing.", false)]
    [InlineData("trailing ", false)]
    [InlineData("CON", false)]
    [InlineData("nul.txt", false)]
    [InlineData("log.txt", false)]
    [InlineData("DATABASE.SQLITE", false)]
    [InlineData("database.sqlite.tmp", false)]
    [InlineData("prefs.json.tmp", false)]
    public void Version_text_must_be_a_plain_file_name(string version, bool usable) =>
        Assert.Equal(usable, PackageFileName.Problem(version) is null);

    /// <summary>
    /// The limit is inclusive: 100 characters pass and 101 is the first length refused.
    /// </summary>
    [Fact]
    public void Version_text_longer_than_100_characters_is_refused()
    {
        Assert.Null(PackageFileName.Problem(new string('7', 100)));
        Assert.Contains("longer than 100", PackageFileName.Problem(new string('7', 101)));
    }
}

/*
 * Publishes the shared sample into a temporary folder and checks the result as a client would find
 * it: the version document, the zip package it points at, the news document and the player pages.
 * The addresses in the documents are mapped back to files in the output folder, or in the last
 * test fetched over HTTP from a running server. Refused versions and base addresses are covered
 * too. The sample comes from the collection fixture and serves only as input, while the output
 * folder belongs to a single test case.
 */
using System.IO.Compression;
using System.Net;
using System.Xml.Linq;
using Matchday.Content;
using Matchday.Content.Publishing;
using Matchday.Content.Serving;

namespace Matchday.Tests.Content;

[Collection(SampleCollection.Name)]
public sealed class ContentPublisherTests(SampleFixture fixture) : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance for each test case, so each case starts with an empty folder
    /// and Dispose removes it afterwards.
    /// </summary>
    private readonly string _out = TempFolder.Create("published");

    public void Dispose() => Directory.Delete(_out, recursive: true);

    /// <summary>Reads the version document the way the app does: the first Database, its first Version and url, texts untrimmed.</summary>
    private static (string Version, string Url) ReadVersionDocument(string text)
    {
        var database = XDocument.Parse(text).Root!.DescendantsAndSelf("Database").First();
        return (database.Element("Version")!.Value, database.Element("url")!.Value);
    }

    /// <summary>
    /// The cases pin how addresses are joined and escaped: a trailing slash on the base address
    /// does not double, a space becomes %20, and a percent sign in the version becomes %25, so
    /// "v%2" is written as "v%252.zip".
    /// </summary>
    [Theory]
    [InlineData("https://cdn.example.org/matchday", "2019.1", "https://cdn.example.org/matchday/Database/2019.1.zip")]
    [InlineData("https://cdn.example.org/matchday/", "2019.1", "https://cdn.example.org/matchday/Database/2019.1.zip")]
    [InlineData("http://127.0.0.1:8080", "Week 7 (b)", "http://127.0.0.1:8080/Database/Week%207%20%28b%29.zip")]
    [InlineData("http://content.local", "v%2", "http://content.local/Database/v%252.zip")]
    public void The_version_document_points_at_the_package_holding_the_database_and_the_team_of_the_week(string baseUrl, string version, string expectedUrl)
    {
        ContentPublisher.Publish(fixture.Folder, _out, SiteAddress.Parse(baseUrl), version);

        var (readVersion, url) = ReadVersionDocument(File.ReadAllText(Path.Combine(_out, "Database", "database.xml")));
        Assert.Equal(version, readVersion);
        Assert.Equal(expectedUrl, url);
        // Turns the address back into a file path by cutting off the base path and undoing the
        // escapes. For "/matchday/Database/2019.1.zip" the base path "/matchday/" is 10 characters
        // long, which leaves "Database/2019.1.zip". The slash is added before measuring so that
        // the rest does not start with one, which would make Path.Combine drop the output folder.
        var packagePath = Path.Combine(_out, Uri.UnescapeDataString(new Uri(url).AbsolutePath[new Uri(SiteAddress.Parse(baseUrl).BaseUrl + "/").AbsolutePath.Length..]));
        using var package = ZipFile.OpenRead(packagePath);
        // Both sides are sorted because the order of entries in the package is not part of the
        // rule.
        Assert.Equal(new[] { version + ".bytes", "TOTW.xml" }.Order(StringComparer.Ordinal), package.Entries.Select(e => e.FullName).Order(StringComparer.Ordinal));
        using var database = new MemoryStream();
        package.GetEntry(version + ".bytes")!.Open().CopyTo(database);
        Assert.Equal(File.ReadAllBytes(fixture.DatabasePath), database.ToArray());
    }

    [Fact]
    public void The_news_document_names_absolute_addresses_of_the_published_pictures()
    {
        ContentPublisher.Publish(fixture.Folder, _out, SiteAddress.Parse("https://cdn.example.org/md"), "1");

        var entries = XDocument.Load(Path.Combine(_out, "latest_news", "latest_news.xml")).Root!.Descendants("news").ToList();
        Assert.Equal(5, entries.Count);
        Assert.All(entries, entry =>
        {
            var image = new Uri(entry.Element("image")!.Value);
            Assert.StartsWith("https://cdn.example.org/md/", image.AbsoluteUri);
            // Cutting "/md/" off leaves the path inside the output folder. It is not unescaped, so
            // the check holds only while picture names need no escaping.
            Assert.True(File.Exists(Path.Combine(_out, image.AbsolutePath["/md/".Length..])), image.AbsoluteUri);
            Assert.StartsWith("https://cdn.example.org/md/", entry.Element("web_link")!.Value);
        });
    }

    [Fact]
    public void Publishing_the_same_sample_twice_gives_the_same_package()
    {
        var again = TempFolder.Create("published-again");
        try
        {
            ContentPublisher.Publish(fixture.Folder, _out, SiteAddress.Parse("http://a.example"), "7");
            ContentPublisher.Publish(fixture.Folder, again, SiteAddress.Parse("http://a.example"), "7");

            // A zip stores a modification time with each entry, so equal bytes require that
            // neither the times nor the entry order vary between runs.
            Assert.Equal(File.ReadAllBytes(Path.Combine(_out, "Database", "7.zip")), File.ReadAllBytes(Path.Combine(again, "Database", "7.zip")));
        }
        finally
        {
            Directory.Delete(again, recursive: true);
        }
    }

    [Theory]
    [InlineData("")]
    [InlineData("../evil")]
    [InlineData("a/b")]
    [InlineData("a\\b")]
    [InlineData("..")]
    [InlineData("c:x")]
    [InlineData("tab\there")]
    [InlineData(" 2019")]
    [InlineData("2019 ")]
    [InlineData("2019.")]
    [InlineData("what?")]
    public void A_version_that_cannot_be_a_file_name_is_refused_and_nothing_is_written(string version)
    {
        // Problem returns a description for a refused version and null for an accepted one.
        Assert.NotNull(VersionText.Problem(version));
        Assert.Throws<ArgumentException>(() => ContentPublisher.Publish(fixture.Folder, _out, SiteAddress.Parse("http://a.example"), version));
        // The version has to be checked before the first write, or a refused call would leave a
        // half-made site behind.
        Assert.Empty(Directory.EnumerateFileSystemEntries(_out));
    }

    [Fact]
    public void A_version_of_more_than_100_characters_is_refused_and_one_of_100_is_taken()
    {
        // Checks both sides of the limit: 101 characters are refused, 100 are taken.
        Assert.NotNull(VersionText.Problem(new string('v', 101)));
        Assert.Null(VersionText.Problem(new string('v', 100)));
    }

    [Theory]
    [InlineData("ftp://host/x")]
    [InlineData("/relative")]
    [InlineData("http://host/x?query=1")]
    [InlineData("file:///tmp")]
    public void Only_http_and_https_base_addresses_are_taken(string baseUrl) =>
        Assert.Null(SiteAddress.TryParse(baseUrl));

    [Fact]
    public void Player_pages_are_written_on_request_one_file_per_player()
    {
        ContentPublisher.Publish(fixture.Folder, _out, SiteAddress.Parse("http://a.example"), "p", playerPages: true);

        // Pages are counted directly in the pes2019 folder, since this enumeration does not
        // descend into subfolders.
        Assert.Equal(fixture.Sample.PlayerCount, Directory.EnumerateFiles(Path.Combine(_out, "pes2019"), "*.html").Count());
    }

    [Fact]
    public async Task A_published_folder_served_at_its_base_address_delivers_the_package_and_player_pages()
    {
        const string version = "Week 1";
        // The published documents contain the server's address, so the port must be known before
        // publishing. A first server is started only to obtain a port and is stopped again to
        // release it. The await using disposes it a second time at the end of the test, so
        // DisposeAsync must accept repeated calls.
        await using var probe = await ContentServer.StartAsync(new ContentServerOptions(fixture.Folder));
        var port = probe.Port;
        await probe.DisposeAsync();
        ContentPublisher.Publish(fixture.Folder, _out, SiteAddress.Parse($"http://127.0.0.1:{port}"), version);
        // Declared before the server, so it is disposed after it: the extracted database stays
        // available for as long as the server can read from it.
        using var database = PublishedDatabase.Extract(_out, out var problem);
        Assert.Null(problem);
        await using var server = await ContentServer.StartAsync(new ContentServerOptions(_out, port, database!.DatabasePath));
        using var http = new HttpClient();

        var (_, url) = ReadVersionDocument(await http.GetStringAsync(server.BaseUrl + "/" + ContentLayout.VersionDocument));
        // Uses the address exactly as published. The space in "Week 1" makes this request also
        // prove that the server undoes the escaping.
        using var package = await http.GetAsync(url);
        var totw = XDocument.Load(Path.Combine(fixture.Folder, ContentLayout.TeamOfTheWeekFile)).Root!.Descendants("PlayerID").First().Value;
        using var page = await http.GetAsync($"{server.BaseUrl}/pes2019/?id={totw}");

        Assert.Equal(HttpStatusCode.OK, package.StatusCode);
        Assert.Equal("application/zip", package.Content.Headers.ContentType?.MediaType);
        Assert.Equal(HttpStatusCode.OK, page.StatusCode);
    }
}

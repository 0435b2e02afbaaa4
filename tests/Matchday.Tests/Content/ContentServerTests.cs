/*
 * Runs a real content server over a small temporary site and checks what it answers over HTTP.
 * xUnit builds a new instance per test case, so each case gets its own folder and server from
 * InitializeAsync and loses both in DisposeAsync; the sample database comes from the shared
 * fixture. Ordinary requests go through HttpClient, while path escapes are sent over a bare socket
 * by RawGet. The path mapping is also tested directly through SafePath.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Matchday.Content.Pages;
using Matchday.Content.Serving;

namespace Matchday.Tests.Content;

[Collection(SampleCollection.Name)]
public sealed class ContentServerTests(SampleFixture fixture) : IAsyncLifetime
{
    /// <summary>
    /// One client serves all test cases; the responses are disposed, the client is not.
    /// </summary>
    private static readonly HttpClient Http = new();
    private string _parent = "";
    private string _site = "";
    private ContentServer? _server;

    private ContentServer Server => _server!;

    public async Task InitializeAsync()
    {
        _parent = TempFolder.Create("server");
        // The site is a subfolder so that secret.txt can lie one level above it, exactly where a
        // single ".." would lead.
        _site = Path.Combine(_parent, "site");
        Directory.CreateDirectory(Path.Combine(_site, "pictures"));
        await File.WriteAllTextAsync(Path.Combine(_site, "news.xml"), "<latest_news/>");
        // The space in the name means the request arrives as a%20b.png and has to be decoded
        // before the file is found.
        await File.WriteAllBytesAsync(Path.Combine(_site, "pictures", "a b.png"), [0x89, 0x50, 0x4E, 0x47]);
        await File.WriteAllTextAsync(Path.Combine(_site, "data.bytes"), "raw");
        await File.WriteAllTextAsync(Path.Combine(_parent, "secret.txt"), "outside the site");
        // The document is built by a callback that receives the running site, because its text
        // contains the server's own address.
        _server = await ContentServer.StartAsync(new ContentServerOptions(_site, PlayerDatabase: fixture.DatabasePath,
            Documents: site => new Dictionary<string, byte[]> { ["Database/database.xml"] = Encoding.UTF8.GetBytes($"<u>{site.BaseUrl}</u>") }));
    }

    public async Task DisposeAsync()
    {
        // The server is stopped before its folder is deleted.
        await Server.DisposeAsync();
        Directory.Delete(_parent, recursive: true);
    }

    /// <summary>
    /// Not-found answers must carry no content type, hence the null. A folder and the root count as
    /// not found, so there is no listing or default page. The player cases cover an id absent from
    /// the data, a negative one, a non-number and no id.
    /// </summary>
    [Theory]
    [InlineData("/news.xml", HttpStatusCode.OK, "application/xml")]
    [InlineData("/pictures/a%20b.png", HttpStatusCode.OK, "image/png")]
    [InlineData("/data.bytes", HttpStatusCode.OK, "application/octet-stream")]
    [InlineData("/missing.xml", HttpStatusCode.NotFound, null)]
    [InlineData("/pictures", HttpStatusCode.NotFound, null)]
    [InlineData("/", HttpStatusCode.NotFound, null)]
    [InlineData("/pes2019/?id=999999999", HttpStatusCode.NotFound, null)]
    [InlineData("/pes2019/?id=-5", HttpStatusCode.NotFound, null)]
    [InlineData("/pes2019/?id=abc", HttpStatusCode.NotFound, null)]
    [InlineData("/pes2019/", HttpStatusCode.NotFound, null)]
    public async Task Files_are_served_with_their_type_and_anything_else_is_not_found(string path, HttpStatusCode status, string? mediaType)
    {
        using var response = await Http.GetAsync(Server.BaseUrl + path);

        Assert.Equal(status, response.StatusCode);
        Assert.Equal(mediaType, response.Content.Headers.ContentType?.MediaType);
    }

    [Fact]
    public async Task The_server_listens_on_loopback_and_serves_rendered_documents_with_its_own_address()
    {
        Assert.StartsWith("http://127.0.0.1:", Server.BaseUrl);
        Assert.NotEqual(0, Server.Port);

        var body = await Http.GetStringAsync(Server.BaseUrl + "/Database/database.xml");

        Assert.Equal($"<u>{Server.BaseUrl}</u>", body);
    }

    [Fact]
    public async Task A_player_page_is_rendered_from_the_database_on_request()
    {
        // The expected page is rendered from the same database row, so the test follows changes to
        // the renderer.
        var player = new PlayerStore(fixture.DatabasePath).All()[5];

        using var response = await Http.GetAsync($"{Server.BaseUrl}/pes2019/?id={player.id}");

        Assert.Equal(HttpStatusCode.OK, response.StatusCode);
        Assert.Equal("text/html", response.Content.Headers.ContentType?.MediaType);
        Assert.Equal(PlayerPageRenderer.Render(player), await response.Content.ReadAsStringAsync());
    }

    /// <summary>
    /// The cases vary how the step upward is written: plain, percent-encoded dots, encoded slashes
    /// (%2f) and encoded backslashes (%5c). The last one starts with a double slash, which could be
    /// taken for an absolute path.
    /// </summary>
    [Theory]
    [InlineData("/../secret.txt")]
    [InlineData("/pictures/../../secret.txt")]
    [InlineData("/%2e%2e/secret.txt")]
    [InlineData("/pictures/..%2f..%2fsecret.txt")]
    [InlineData("/%5c..%5csecret.txt")]
    [InlineData("/pictures/%2e%2e%5c%2e%2e%5csecret.txt")]
    [InlineData("//etc/passwd")]
    public async Task A_request_cannot_reach_a_file_outside_the_site(string rawPath)
    {
        var (status, body) = await RawGet(Server.Port, rawPath);

        // Any refusal will do, so the test does not fix which status comes back.
        Assert.NotEqual(200, status);
        Assert.DoesNotContain("outside the site", body);
    }

    /// <summary>
    /// HEAD succeeds like GET but must send no body; the writing methods get 405.
    /// </summary>
    [Theory]
    [InlineData("GET", 200, true)]
    [InlineData("HEAD", 200, false)]
    [InlineData("POST", 405, false)]
    [InlineData("DELETE", 405, false)]
    public async Task Only_reads_are_answered(string method, int status, bool hasBody)
    {
        using var response = await Http.SendAsync(new HttpRequestMessage(new HttpMethod(method), Server.BaseUrl + "/news.xml"));

        Assert.Equal(status, (int)response.StatusCode);
        Assert.Equal(hasBody, (await response.Content.ReadAsByteArrayAsync()).Length > 0);
    }

    /// <summary>
    /// Dot segments are refused even when the path would end inside the site, as with
    /// /pictures/../news.xml. A path without its leading slash, with an empty segment, a drive
    /// letter or a null character also resolves to null.
    /// </summary>
    [Theory]
    [InlineData("/news.xml", "news.xml")]
    [InlineData("/pictures/a b.png", "pictures/a b.png")]
    [InlineData("/../secret.txt", null)]
    [InlineData("/pictures/../news.xml", null)]
    [InlineData("/./news.xml", null)]
    [InlineData("/pictures//a.png", null)]
    [InlineData("/a\\..\\b", null)]
    [InlineData("/C:/windows", null)]
    [InlineData("/file\u0000.txt", null)]
    [InlineData("news.xml", null)]
    public void Request_paths_map_inside_the_folder_or_nowhere(string requestPath, string? expected)
    {
        var resolved = SafePath.Resolve(_site, requestPath);

        Assert.Equal(expected is null ? null : Path.Combine(Path.GetFullPath(_site), expected), resolved);
    }

    /// <summary>Sends the path exactly as written: HTTP clients tidy "../" away before it leaves them.</summary>
    private static async Task<(int Status, string Body)> RawGet(int port, string rawPath)
    {
        using var client = new TcpClient();
        await client.ConnectAsync(IPAddress.Loopback, port);
        await using var stream = client.GetStream();
        // "Connection: close" makes the server end the stream after its answer; without it
        // ReadToEndAsync could wait on a connection kept open.
        await stream.WriteAsync(Encoding.ASCII.GetBytes($"GET {rawPath} HTTP/1.1\r\nHost: 127.0.0.1\r\nConnection: close\r\n\r\n"));
        using var reader = new StreamReader(stream, Encoding.UTF8);
        var response = await reader.ReadToEndAsync();
        // The status is the second word of the first line: "HTTP/1.1 404 Not Found" gives 404.
        var status = int.Parse(response.Split(' ')[1]);
        // The whole response is returned as the body, headers included, so a search for leaked
        // text covers both.
        return (status, response);
    }
}

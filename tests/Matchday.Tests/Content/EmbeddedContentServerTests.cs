/*
 * Covers the life of an EmbeddedContentServer that makes its own sample content, keeps it in a
 * cache below a data folder and serves it from loopback. The first start generates, a later start
 * on the same data folder reuses the cache, and a start on a cache with something missing
 * generates again. The Generated flag tells which happened. The documents must name the address of
 * the current run, although the cached files outlive it.
 */
using System.Net;
using System.Xml.Linq;
using Matchday.Content;
using Matchday.Content.Generation;
using Matchday.Content.Serving;

namespace Matchday.Tests.Content;

public sealed class EmbeddedContentServerTests : IDisposable
{
    /// <summary>
    /// Servers within a test share these options and the data folder, so a second server looks at
    /// the cache the first one left.
    /// </summary>
    private static readonly SampleOptions SmallSample = new(3, 300);
    private readonly string _data = TempFolder.Create("embedded");
    private readonly HttpClient _http = new();

    public void Dispose()
    {
        _http.Dispose();
        Directory.Delete(_data, recursive: true);
    }

    [Fact]
    public async Task The_first_start_generates_the_sample_and_serves_it_at_its_own_address()
    {
        await using var server = new EmbeddedContentServer(_data, SmallSample);
        await server.StartAsync();

        Assert.True(server.Generated);
        Assert.StartsWith("http://127.0.0.1:", server.BaseUrl);
        var version = XDocument.Parse(await _http.GetStringAsync(server.BaseUrl + "/Database/database.xml")).Root!.Element("Database")!;
        Assert.Equal(server.Version, version.Element("Version")!.Value);
        var packageUrl = version.Element("url")!.Value;
        Assert.StartsWith(server.BaseUrl + "/", packageUrl);
        using var package = await _http.GetAsync(packageUrl);
        Assert.Equal(HttpStatusCode.OK, package.StatusCode);

        var news = XDocument.Parse(await _http.GetStringAsync(server.BaseUrl + "/latest_news/latest_news.xml")).Root!.Descendants("news").ToList();
        Assert.Equal(5, news.Count);
        // Follows both addresses of each news entry, so a picture or page that is named but not
        // served fails here, with the address as the message.
        foreach (var address in news.SelectMany(n => new[] { n.Element("image")!.Value, n.Element("web_link")!.Value }))
        {
            using var response = await _http.GetAsync(address);
            Assert.True(response.StatusCode == HttpStatusCode.OK, address);
        }
    }

    [Fact]
    public async Task A_later_start_reuses_the_cache_and_names_its_new_address()
    {
        string firstBaseUrl;
        // The inner block stops the first server before the second one starts on the same cache.
        await using (var first = new EmbeddedContentServer(_data, SmallSample))
        {
            await first.StartAsync();
            firstBaseUrl = first.BaseUrl;
        }
        var package = Directory.EnumerateFiles(_data, "*.zip", SearchOption.AllDirectories).Single();
        // An unchanged write time shows that the package was really kept, and not just that the
        // flag says so.
        var written = File.GetLastWriteTimeUtc(package);

        await using var second = new EmbeddedContentServer(_data, SmallSample);
        await second.StartAsync();

        Assert.False(second.Generated);
        Assert.Equal(written, File.GetLastWriteTimeUtc(package));
        var url = XDocument.Parse(await _http.GetStringAsync(second.BaseUrl + "/Database/database.xml")).Root!.Element("Database")!.Element("url")!.Value;
        Assert.StartsWith(second.BaseUrl + "/", url);
        // The new server may happen to get the same port, and then there is nothing to tell apart.
        // The added slash keeps one port from matching as the beginning of a longer one, such as
        // 808 and 8080.
        Assert.True(firstBaseUrl == second.BaseUrl || !url.StartsWith(firstBaseUrl + "/"));
    }

    /// <summary>
    /// One case removes a whole folder, one the sample database and one a single picture, so the
    /// check for completeness has to reach down to individual files in both the sample and the
    /// site.
    /// </summary>
    [Theory]
    [InlineData("site/Database")]
    [InlineData("sample/database.sqlite")]
    [InlineData("site/latest_news/images/news3.png")]
    public async Task An_incomplete_cache_is_generated_again(string missing)
    {
        await using (var first = new EmbeddedContentServer(_data, SmallSample))
        {
            await first.StartAsync();
        }
        // This instance is never started: CacheFolder is already known after construction.
        var cache = new EmbeddedContentServer(_data, SmallSample).CacheFolder;
        var target = Path.Combine(cache, missing);
        if (Directory.Exists(target)) Directory.Delete(target, recursive: true); else File.Delete(target);

        await using var second = new EmbeddedContentServer(_data, SmallSample);
        await second.StartAsync();

        // Three things must hold: the server reports a new generation, the removed item is back,
        // and no ".building-" folder remains beside the cache.
        Assert.True(second.Generated);
        Assert.True(Path.Exists(target));
        Assert.Empty(Directory.EnumerateDirectories(Path.GetDirectoryName(cache)!, ".building-*"));
    }

    [Fact]
    public async Task Player_pages_of_the_embedded_site_come_from_the_sample_database()
    {
        await using var server = new EmbeddedContentServer(_data, SmallSample);
        await server.StartAsync();
        var totw = XDocument.Load(Path.Combine(server.CacheFolder, "sample", ContentLayout.TeamOfTheWeekFile)).Root!.Descendants("PlayerID").Select(e => e.Value).ToList();

        // Without this check an empty team would let the loop pass without requesting a page.
        Assert.NotEmpty(totw);
        foreach (var id in totw)
        {
            using var page = await _http.GetAsync($"{server.BaseUrl}/pes2019/?id={id}");
            Assert.Equal(HttpStatusCode.OK, page.StatusCode);
        }
    }

    [Fact]
    public void The_base_address_is_unknown_before_the_start() =>
        Assert.Throws<InvalidOperationException>(() => new EmbeddedContentServer(_data, SmallSample).BaseUrl);
}

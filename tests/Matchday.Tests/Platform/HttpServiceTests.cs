/*
 * Exercises HttpService over real sockets, mostly against a LoopbackServer whose handler decides
 * what is sent and how fast. Outcomes come back as a result: an answered request keeps its status
 * and body, even a 404, while connection, timeout, size and address failures are told apart by
 * Failure or the start of Error. Only cancellation by the caller throws. The timing tests depend
 * on the ratio between the server's delays and the client's limits, so change both together.
 */
using System.Text;
using Matchday.App.Platform;

namespace Matchday.Tests.Platform;

public class HttpServiceTests
{
    /// <summary>
    /// Announces 1000 bytes but carries only the 7 of "partial", so the body is incomplete however
    /// the connection ends.
    /// </summary>
    private static readonly byte[] PartialBody = "HTTP/1.1 200 OK\r\nContent-Length: 1000\r\n\r\npartial"u8.ToArray();

    [Fact]
    public async Task A_200_answer_gives_status_body_and_text()
    {
        var body = Encoding.UTF8.GetBytes("<Database><Version>1.0</Version></Database>");
        // The handler sees the request line and answers only this exact one; with any other path
        // or method the request would go unanswered.
        using var server = new LoopbackServer(line =>
            line == "GET /Database/database.xml HTTP/1.1" ? LoopbackServer.Response(200, "OK", body) : null);
        using var http = new HttpService();

        var result = await http.GetAsync(server.Url("/Database/database.xml"));

        Assert.False(result.IsNetworkError);
        Assert.Equal(200, result.StatusCode);
        Assert.Equal("", result.Error);
        Assert.Equal(body, result.Body);
        Assert.Equal("<Database><Version>1.0</Version></Database>", result.Text);
    }

    [Fact]
    public async Task An_error_status_is_kept_with_its_body_and_is_not_a_network_error()
    {
        using var server = new LoopbackServer(_ => LoopbackServer.Response(404, "Not Found", "missing"u8.ToArray()));
        using var http = new HttpService();

        var result = await http.GetAsync(server.Url("/nothing"));

        Assert.False(result.IsNetworkError);
        Assert.Equal(404, result.StatusCode);
        Assert.Equal("HTTP 404 Not Found", result.Error);
        Assert.Equal("missing", result.Text);
    }

    [Fact]
    public async Task A_refused_connection_is_a_network_error_naming_the_host()
    {
        var port = LoopbackServer.ClosedPort();
        using var http = new HttpService();

        var result = await http.GetAsync($"http://127.0.0.1:{port}/Database/database.xml");

        Assert.True(result.IsNetworkError);
        // No response arrived, so the status stays 0 rather than holding an HTTP code.
        Assert.Equal(0, result.StatusCode);
        Assert.Empty(result.Body);
        Assert.StartsWith($"Cannot connect to destination host 127.0.0.1:{port}", result.Error);
    }

    [Fact]
    public async Task An_unknown_host_is_a_network_error()
    {
        using var http = new HttpService();

        // The .invalid top-level domain is reserved and never resolves, so the test needs no
        // outside host.
        var result = await http.GetAsync("http://no-such-host.invalid/x");

        Assert.True(result.IsNetworkError);
        Assert.StartsWith("Cannot resolve destination host no-such-host.invalid", result.Error);
    }

    [Fact]
    public async Task A_server_that_never_answers_times_out_as_a_network_error()
    {
        // A null answer leaves the request hanging, so the 300 ms timeout is what ends it.
        using var server = new LoopbackServer(_ => null);
        using var http = new HttpService(TimeSpan.FromMilliseconds(300));

        var result = await http.GetAsync(server.Url("/slow"));

        Assert.True(result.IsNetworkError);
        Assert.StartsWith("Request timeout", result.Error);
    }

    [Fact]
    public async Task A_body_that_stops_arriving_times_out_as_a_network_error()
    {
        // holdOpen keeps the connection up after the partial body, so the client sees silence
        // rather than a close and must time out while reading.
        using var server = new LoopbackServer(_ => PartialBody, holdOpen: true);
        using var http = new HttpService(TimeSpan.FromMilliseconds(300));

        var result = await http.GetAsync(server.Url("/package"));

        Assert.True(result.IsNetworkError);
        Assert.StartsWith("Request timeout", result.Error);
        // The 7 bytes that did arrive are dropped, so a caller cannot mistake them for a full
        // body.
        Assert.Empty(result.Body);
    }

    [Fact]
    public async Task A_connection_closed_in_the_middle_of_the_body_is_a_network_error()
    {
        // Without holdOpen the connection closes after 7 of 1000 bytes, which must count as a
        // failure and not as a short but successful body.
        using var server = new LoopbackServer(_ => PartialBody);
        using var http = new HttpService();

        var result = await http.GetAsync(server.Url("/package"));

        Assert.True(result.IsNetworkError);
        Assert.Empty(result.Body);
    }

    [Fact]
    public async Task A_slow_body_that_keeps_arriving_is_not_cut_off_by_the_timeout()
    {
        // 20 letters at 100 ms each take about 2 s, longer than the 1500 ms timeout. The request
        // succeeds only if the timeout measures the silence between reads, not the whole transfer.
        const string Body = "abcdefghijklmnopqrst";
        using var server = new LoopbackServer(async (_, stream, ct) =>
        {
            // The whole body takes longer than the timeout; each gap is a tenth of it, so a busy machine
            // still keeps every gap well inside.
            await stream.WriteAsync(LoopbackServer.Head(200, "OK", Body.Length), ct);
            foreach (var part in Body)
            {
                await stream.WriteAsync(Encoding.ASCII.GetBytes([part]), ct);
                // Flushes each letter so that it leaves on its own and restarts the wait.
                await stream.FlushAsync(ct);
                await Task.Delay(100, ct);
            }
            return true;
        });
        using var http = new HttpService(TimeSpan.FromMilliseconds(1500));

        var result = await http.GetAsync(server.Url("/package"));

        Assert.False(result.IsNetworkError, result.Error);
        Assert.Equal(Body, result.Text);
    }

    [Fact]
    public async Task Cancelling_the_caller_token_cancels_instead_of_reporting_a_timeout()
    {
        using var server = new LoopbackServer(_ => null);
        using var http = new HttpService();
        using var cancel = new CancellationTokenSource(TimeSpan.FromMilliseconds(100));

        // ThrowsAnyAsync also accepts derived types such as TaskCanceledException.
        await Assert.ThrowsAnyAsync<OperationCanceledException>(() => http.GetAsync(server.Url("/slow"), ct: cancel.Token));
    }

    /// <summary>
    /// Covers an empty address, other schemes, a path without a host and a bare word; each comes
    /// back as a result, not an exception.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("file:///etc/passwd")]
    [InlineData("ftp://example.com/db")]
    [InlineData("/Database/database.xml")]
    [InlineData("embedded")]
    public async Task Addresses_that_are_not_http_are_network_errors_without_a_request(string url)
    {
        using var http = new HttpService();

        var result = await http.GetAsync(url);

        Assert.True(result.IsNetworkError);
        Assert.StartsWith("Invalid address", result.Error);
    }

    [Fact]
    public void Text_drops_a_leading_byte_order_mark()
    {
        // EF BB BF is the UTF-8 byte order mark; left in, it would precede the first tag and upset
        // an XML parser.
        var result = HttpResult.Response(200, "OK", [0xEF, 0xBB, 0xBF, .. "<news/>"u8.ToArray()]);

        Assert.Equal("<news/>", result.Text);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public async Task A_body_past_the_size_limit_is_refused_as_too_large_whether_announced_or_not(bool announced)
    {
        var body = new string('x', 5000);
        // The second form has no Content-Length and ends when the connection closes, so the limit
        // has to be enforced by counting bytes as they arrive.
        using var server = new LoopbackServer(_ => announced
            ? LoopbackServer.Response(200, "OK", Encoding.ASCII.GetBytes(body))
            : Encoding.ASCII.GetBytes("HTTP/1.1 200 OK\r\nConnection: close\r\n\r\n" + body));
        using var http = new HttpService();

        var result = await http.GetAsync(server.Url("/big"), new HttpLimits(4096, TimeSpan.FromSeconds(30)));
        // A limit equal to the 5000-byte body still passes, so the bound is inclusive.
        var fits = await http.GetAsync(server.Url("/big"), new HttpLimits(5000, TimeSpan.FromSeconds(30)));

        Assert.Equal(HttpFailure.TooLarge, result.Failure);
        Assert.Empty(result.Body);
        Assert.Equal(body, fits.Text);
    }

    [Fact]
    public async Task A_body_that_drips_in_is_cut_off_at_the_overall_deadline()
    {
        using var server = new LoopbackServer(async (_, stream, ct) =>
        {
            await stream.WriteAsync(LoopbackServer.Head(200, "OK", 100), ct);
            // 100 bytes at 100 ms would take about 10 s against a 1 s deadline. The gaps are
            // short, so only a limit on the total time can end it.
            for (var i = 0; i < 100; i++)
            {
                await stream.WriteAsync("x"u8.ToArray(), ct);
                await stream.FlushAsync(ct);
                await Task.Delay(100, ct);
            }
            return true;
        });
        using var http = new HttpService();

        var result = await http.GetAsync(server.Url("/drip"), new HttpLimits(1000, TimeSpan.FromSeconds(1)));

        Assert.Equal(HttpFailure.TimedOut, result.Failure);
        Assert.Contains("deadline", result.Error);
    }

    [Fact]
    public async Task A_download_goes_to_the_file_and_a_large_announced_body_gets_time_for_its_size()
    {
        var body = new byte[200_000];
        // Random bytes reveal chunks that were lost, reordered or decoded as text on the way to
        // the file.
        Random.Shared.NextBytes(body);
        using var server = new LoopbackServer(async (_, stream, ct) =>
        {
            await stream.WriteAsync(LoopbackServer.Head(200, "OK", body.Length), ct);
            // 200 000 bytes at 64 KiB/s earn about 3 s on top of a 1 s deadline; the body takes about 1 s and a half.
            foreach (var part in body.Chunk(20_000))
            {
                await stream.WriteAsync(part, ct);
                await stream.FlushAsync(ct);
                await Task.Delay(150, ct);
            }
            return true;
        });
        using var http = new HttpService();
        var path = Path.Combine(Path.GetTempPath(), $"download-{Guid.NewGuid():N}");
        try
        {
            // The third limit grants extra time according to the announced size; with the 1 s
            // deadline alone this transfer would be cut off.
            var result = await http.DownloadAsync(server.Url("/package"), path,
                new HttpLimits(1_000_000, TimeSpan.FromSeconds(1), HttpLimits.DownloadAllowance));

            Assert.False(result.IsNetworkError, result.Error);
            // The content goes to the file only, so the result carries no body even on success.
            Assert.Empty(result.Body);
            Assert.Equal(body, File.ReadAllBytes(path));
        }
        finally
        {
            // File.Delete accepts a missing file, so clean-up also works when the download never
            // created one.
            File.Delete(path);
        }
    }
}

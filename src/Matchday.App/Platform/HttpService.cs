/*
 * Runs HTTP GETs into memory or into a file and turns network trouble into an HttpResult instead
 * of an exception. GetAsync and DownloadAsync differ only in the stream they supply; both hand it
 * to FetchAsync, which checks the address, sends the request and lets CopyBodyAsync move the body.
 * Each request has its own pair of linked cancellation sources, one restarted before every read
 * and one for the whole duration. Requests share just the client and the stall timeout, both fixed
 * at construction. Cancellation by the caller is not converted and leaves as an exception.
 */
using System.Net;
using System.Net.Http.Headers;
using Matchday.Data;

namespace Matchday.App.Platform;

/// <summary>
/// <see cref="IHttp"/> over one shared <see cref="HttpClient"/>. Two clocks bound every request: the stall
/// timeout (30 s unless given) covers connecting, waiting for the response and then every wait for the next part
/// of the body; the request's <see cref="HttpLimits"/> bound its whole duration and the body's size, so neither a
/// stalled nor a dripping nor an endless server holds a request, or memory, for long.
/// </summary>
public sealed class HttpService : IHttp, IDisposable
{
    public static readonly TimeSpan DefaultTimeout = TimeSpan.FromSeconds(30);
    private const int ReadBufferSize = 81920;

    private readonly HttpClient _client;
    private readonly TimeSpan _timeout;

    public HttpService(TimeSpan? timeout = null)
    {
        _timeout = timeout ?? DefaultTimeout;
        var handler = new SocketsHttpHandler
        {
            ConnectTimeout = _timeout,
            AutomaticDecompression = DecompressionMethods.All,
        };
        // The client's own timeout is off so that the tokens made in FetchAsync alone decide when
        // a request ends and which message it gets.
        _client = new HttpClient(handler) { Timeout = Timeout.InfiniteTimeSpan };
        _client.DefaultRequestHeaders.UserAgent.Add(new ProductInfoHeaderValue("Matchday", "1.0"));
    }

    public async Task<HttpResult> GetAsync(string url, HttpLimits? limits = null, CancellationToken ct = default)
    {
        using var body = new MemoryStream();
        return await FetchAsync(url, limits ?? HttpLimits.Default, body, ct).ConfigureAwait(false);
    }

    public async Task<HttpResult> DownloadAsync(string url, string path, HttpLimits limits, CancellationToken ct = default)
    {
        try
        {
            // FileMode.Create empties an existing file before the address is even checked, so a
            // failed request still costs the old content.
            await using var file = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None, ReadBufferSize, useAsync: true);
            return await FetchAsync(url, limits, file, ct).ConfigureAwait(false);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException && !ct.IsCancellationRequested)
        {
            // Opening the file happens outside FetchAsync's own handlers, so a missing folder or a
            // denied path ends up here.
            return HttpResult.NetworkError($"Download to {path} could not be written: {e.Message}");
        }
    }

    public void Dispose() => _client.Dispose();

    /// <summary>Fetches <paramref name="url"/> into <paramref name="sink"/>; the result keeps the body only when the sink is a memory stream.</summary>
    private async Task<HttpResult> FetchAsync(string url, HttpLimits limits, Stream sink, CancellationToken ct)
    {
        if (!WebAddress.TryParse(url, out var address))
            return HttpResult.NetworkError($"Invalid address \"{url}\": only absolute http and https addresses can be fetched");

        using var stall = CancellationTokenSource.CreateLinkedTokenSource(ct);
        // The link runs one way: a stall or the caller's cancellation also cancels overall, so
        // passing its token covers all three causes, while an expired deadline leaves stall
        // untouched.
        using var overall = CancellationTokenSource.CreateLinkedTokenSource(stall.Token);
        var started = DateTime.UtcNow;
        overall.CancelAfter(limits.Deadline);
        stall.CancelAfter(_timeout);
        try
        {
            using var response = await _client.GetAsync(address, HttpCompletionOption.ResponseHeadersRead, overall.Token)
                .ConfigureAwait(false);
            var length = response.Content.Headers.ContentLength;
            // With no announced length this comparison is false, and the count in CopyBodyAsync
            // enforces the limit instead.
            if (length > limits.MaxBytes)
                return TooLarge(address, limits);
            if (length is { } announced)
                ExtendDeadline(overall, limits.TimeAllowedFor(announced), started);

            var complete = await CopyBodyAsync(response.Content, sink, limits, started, length is null, stall, overall).ConfigureAwait(false);
            if (!complete)
                return TooLarge(address, limits);
            var body = sink is MemoryStream memory ? memory.ToArray() : [];
            return HttpResult.Response((int)response.StatusCode, response.ReasonPhrase, body);
        }
        catch (OperationCanceledException) when (!ct.IsCancellationRequested)
        {
            // Since an expired deadline never cancels stall, its state tells the two timeouts
            // apart.
            var within = stall.IsCancellationRequested
                ? $"no answer from {address.Authority} within {_timeout.TotalSeconds:0.###} s"
                : $"the request to {address.Authority} did not end within its deadline";
            return HttpResult.NetworkError($"Request timeout: {within}", HttpFailure.TimedOut);
        }
        catch (HttpRequestException e)
        {
            return HttpResult.NetworkError(Describe(e, address));
        }
        catch (IOException e)
        {
            return HttpResult.NetworkError($"Connection to {address.Authority} lost while receiving data: {e.Message}");
        }
    }

    /// <summary>Copies the body; false when it grew past the size limit. Without an announced length the deadline grows with what arrived.</summary>
    private async Task<bool> CopyBodyAsync(
        HttpContent content, Stream sink, HttpLimits limits, DateTime started, bool growDeadline,
        CancellationTokenSource stall, CancellationTokenSource overall)
    {
        await using var stream = await content.ReadAsStreamAsync(overall.Token).ConfigureAwait(false);
        var chunk = new byte[ReadBufferSize];
        long received = 0;
        while (true)
        {
            // Restarts the stall clock for each read. With 30 s, a part every 29 s never trips it,
            // and only the deadline ends such a request.
            stall.CancelAfter(_timeout);
            var read = await stream.ReadAsync(chunk, overall.Token).ConfigureAwait(false);
            if (read == 0)
                return true;
            received += read;
            // Checked before the write, so the sink never receives more than MaxBytes; a body of
            // exactly MaxBytes passes.
            if (received > limits.MaxBytes)
                return false;
            if (growDeadline)
                ExtendDeadline(overall, limits.TimeAllowedFor(received), started);
            await sink.WriteAsync(chunk.AsMemory(0, read), overall.Token).ConfigureAwait(false);
        }
    }

    private static void ExtendDeadline(CancellationTokenSource overall, TimeSpan allowed, DateTime started)
    {
        // The allowance counts from the start of the request, so time already spent is taken off.
        // With a 30 s deadline and 65,536 bytes per second, 6,553,600 bytes allow 130 s; 2 s in,
        // the timer is set to 128 s.
        var left = allowed - (DateTime.UtcNow - started);
        // CancelAfter rejects most negative spans and reads -1 ms as no limit, so an overrun
        // becomes zero, which cancels at once.
        overall.CancelAfter(left > TimeSpan.Zero ? left : TimeSpan.Zero);
    }

    private static HttpResult TooLarge(Uri address, HttpLimits limits) =>
        HttpResult.NetworkError($"The answer from {address.Authority} is larger than {limits.MaxBytes} bytes", HttpFailure.TooLarge);

    private static string Describe(HttpRequestException e, Uri address)
    {
        var cause = Innermost(e).Message;
        var what = e.HttpRequestError switch
        {
            HttpRequestError.NameResolutionError => $"Cannot resolve destination host {address.Host}",
            HttpRequestError.ConnectionError => $"Cannot connect to destination host {address.Authority}",
            HttpRequestError.SecureConnectionError => $"Secure connection to {address.Authority} failed",
            _ => $"Request to {address.Authority} failed",
        };
        // Without an inner exception the innermost one is e itself, so its own message is used.
        return cause == e.Message || string.IsNullOrEmpty(cause) ? $"{what}: {e.Message}" : $"{what}: {cause}";
    }

    private static Exception Innermost(Exception e)
    {
        while (e.InnerException != null)
            e = e.InnerException;
        return e;
    }
}

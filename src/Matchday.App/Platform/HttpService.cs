using System.Net;
using System.Net.Http.Headers;
using Matchday.Data;

namespace Matchday.App.Platform;

/// <summary>
/// <see cref="IHttp"/> over one shared <see cref="HttpClient"/>. The timeout (30 s unless given)
/// covers connecting and waiting for the response, and then every wait for the next part of the
/// body, so a large package that keeps arriving is never cut off while a stalled one is.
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
        _client = new HttpClient(handler) { Timeout = Timeout.InfiniteTimeSpan };
        _client.DefaultRequestHeaders.UserAgent.Add(new ProductInfoHeaderValue("Matchday", "1.0"));
    }

    public async Task<HttpResult> GetAsync(string url, CancellationToken ct = default)
    {
        if (!WebAddress.TryParse(url, out var address))
            return HttpResult.NetworkError($"Invalid address \"{url}\": only absolute http and https addresses can be fetched");

        using var timeout = CancellationTokenSource.CreateLinkedTokenSource(ct);
        timeout.CancelAfter(_timeout);
        try
        {
            using var response = await _client.GetAsync(address, HttpCompletionOption.ResponseHeadersRead, timeout.Token)
                .ConfigureAwait(false);
            var body = await ReadBodyAsync(response.Content, timeout).ConfigureAwait(false);
            return HttpResult.Response((int)response.StatusCode, response.ReasonPhrase, body);
        }
        catch (OperationCanceledException) when (!ct.IsCancellationRequested)
        {
            return HttpResult.NetworkError($"Request timeout: no answer from {address.Authority} within {_timeout.TotalSeconds:0.###} s");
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

    public void Dispose() => _client.Dispose();

    private async Task<byte[]> ReadBodyAsync(HttpContent content, CancellationTokenSource timeout)
    {
        var length = content.Headers.ContentLength;
        using var buffer = length is > 0 and < int.MaxValue ? new MemoryStream((int)length.Value) : new MemoryStream();
        await using var stream = await content.ReadAsStreamAsync(timeout.Token).ConfigureAwait(false);
        var chunk = new byte[ReadBufferSize];
        while (true)
        {
            timeout.CancelAfter(_timeout);
            var read = await stream.ReadAsync(chunk, timeout.Token).ConfigureAwait(false);
            if (read == 0)
                return buffer.ToArray();
            buffer.Write(chunk, 0, read);
        }
    }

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
        return cause == e.Message || string.IsNullOrEmpty(cause) ? $"{what}: {e.Message}" : $"{what}: {cause}";
    }

    private static Exception Innermost(Exception e)
    {
        while (e.InnerException != null)
            e = e.InnerException;
        return e;
    }
}

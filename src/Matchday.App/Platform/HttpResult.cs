using System.Text;

namespace Matchday.App.Platform;

/// <summary>
/// Outcome of one GET. A network error has no status and no body. An HTTP error status (400 and up)
/// is not a network error: the status, its description in <see cref="Error"/> and the body are kept. A body
/// downloaded to a file is not kept here.
/// </summary>
public sealed class HttpResult
{
    private string? _text;

    private HttpResult(HttpFailure failure, int statusCode, string error, byte[] body)
    {
        Failure = failure;
        StatusCode = statusCode;
        Error = error;
        Body = body;
    }

    public HttpFailure Failure { get; }

    public bool IsNetworkError => Failure != HttpFailure.None;

    /// <summary>The HTTP status; 0 after a network error.</summary>
    public int StatusCode { get; }

    /// <summary>Empty on success; "HTTP 404 Not Found" for an error status; a description of a network error.</summary>
    public string Error { get; }

    public byte[] Body { get; }

    /// <summary>The body decoded as UTF-8 (a leading byte-order mark dropped), decoded on first use.</summary>
    public string Text => _text ??= Decode(Body);

    public static HttpResult NetworkError(string error, HttpFailure failure = HttpFailure.Unreachable) => new(failure, 0, error, []);

    public static HttpResult Response(int statusCode, string? reasonPhrase, byte[] body)
    {
        var error = statusCode >= 400 ? $"HTTP {statusCode} {reasonPhrase}".TrimEnd() : "";
        return new HttpResult(HttpFailure.None, statusCode, error, body);
    }

    private static string Decode(byte[] body)
    {
        var preamble = Encoding.UTF8.Preamble;
        var skip = body.AsSpan().StartsWith(preamble) ? preamble.Length : 0;
        return Encoding.UTF8.GetString(body, skip, body.Length - skip);
    }
}

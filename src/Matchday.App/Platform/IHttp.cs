namespace Matchday.App.Platform;

/// <summary>HTTP GET for the app's downloads (version document, update package, news, pictures, player pages).</summary>
public interface IHttp
{
    /// <summary>
    /// Fetches <paramref name="url"/> into memory within <paramref name="limits"/> (<see cref="HttpLimits.Default"/>
    /// when none are given). Never throws for network trouble: a refused connection, an unknown host, a timeout,
    /// a body past the size limit or an address that is not http(s) comes back as a network error.
    /// Cancelling <paramref name="ct"/> cancels the task.
    /// </summary>
    Task<HttpResult> GetAsync(string url, HttpLimits? limits = null, CancellationToken ct = default);

    /// <summary>
    /// Fetches <paramref name="url"/> straight into the file at <paramref name="path"/>, never holding the body in
    /// memory; the result carries no body. Failures come back as for <see cref="GetAsync"/>, and leave the file
    /// partly written for the caller to discard.
    /// </summary>
    Task<HttpResult> DownloadAsync(string url, string path, HttpLimits limits, CancellationToken ct = default);
}

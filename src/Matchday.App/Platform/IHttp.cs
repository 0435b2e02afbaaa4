namespace Matchday.App.Platform;

/// <summary>HTTP GET for the app's downloads (version document, update package, news, pictures, player pages).</summary>
public interface IHttp
{
    /// <summary>
    /// Fetches <paramref name="url"/>. Never throws for network trouble: a refused connection, an
    /// unknown host, a timeout or an address that is not http(s) comes back as a network error.
    /// Cancelling <paramref name="ct"/> cancels the task.
    /// </summary>
    Task<HttpResult> GetAsync(string url, CancellationToken ct = default);
}

namespace Matchday.Data;

/// <summary>
/// A content server (version document, update packages, news, player pages) that runs inside the app's own
/// process for the out-of-the-box demo, serving from the given data folder.
/// </summary>
public interface IEmbeddedContentServer : IAsyncDisposable
{
    /// <summary>The server's base address; known once it has started.</summary>
    string BaseUrl { get; }

    Task StartAsync(CancellationToken cancellationToken = default);
}

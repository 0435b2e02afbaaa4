using Matchday.Content.Publishing;

namespace Matchday.Content.Serving;

/// <summary>What a content server serves and where it listens.</summary>
/// <param name="SiteFolder">The folder served as the site root.</param>
/// <param name="Port">Loopback port; 0 takes a free one.</param>
/// <param name="PlayerDatabase">The database the "/pes2019/?id=N" pages are rendered from; no pages without it.</param>
/// <param name="Documents">
/// Documents rendered for the server's own address once it listens (site-relative path → bytes);
/// they are served in place of files of the same path.
/// </param>
public sealed record ContentServerOptions(
    string SiteFolder,
    int Port = 0,
    string? PlayerDatabase = null,
    Func<SiteAddress, IReadOnlyDictionary<string, byte[]>>? Documents = null);

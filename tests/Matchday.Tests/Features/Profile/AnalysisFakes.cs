using Matchday.App.Platform;

namespace Matchday.Tests.Features.Profile;

/// <summary>English only: every term reads as itself.</summary>
internal sealed class TermLocalization : ILocalization
{
    public string Get(string term) => term;
    public string Language => "en";
    public IReadOnlyList<string> Languages => ["en"];
    public void SetLanguage(string code) { }
    public event Action LanguageChanged { add { } remove { } }
}

/// <summary>Answers every address with the page set for it; an address without a page is a network error.</summary>
internal sealed class PageHttp : IHttp
{
    public Dictionary<string, string> Pages { get; } = [];
    public List<string> Requested { get; } = [];

    public Task<HttpResult> GetAsync(string url, HttpLimits? limits = null, CancellationToken ct = default)
    {
        Requested.Add(url);
        return Task.FromResult(Pages.TryGetValue(url, out var page)
            ? HttpResult.Response(200, "OK", System.Text.Encoding.UTF8.GetBytes(page))
            : HttpResult.NetworkError("connection refused"));
    }

    public Task<HttpResult> DownloadAsync(string url, string path, HttpLimits limits, CancellationToken ct = default) =>
        throw new NotSupportedException("Player pages are fetched into memory only");
}

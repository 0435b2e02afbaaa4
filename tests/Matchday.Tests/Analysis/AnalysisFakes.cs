/*
 * In-memory fakes for the interfaces that analysis code reads fonts, terms, pages, logs and
 * preferences through, so a test controls the input and can inspect what was recorded. Only the
 * data folder touches the disk, in a temporary directory that lives until it is disposed.
 */
using Matchday.App.Platform;
using Matchday.Toolkit.Rendering;

namespace Matchday.Tests.Analysis;

/// <summary>Every character is half the font size wide; a line is 1.2 sizes high.</summary>
internal sealed class FixedFonts : IFontMetrics
{
    /// <summary>
    /// Style plays no part: ten characters at size 20 measure 100 in any style.
    /// </summary>
    public float MeasureWidth(ReadOnlySpan<char> text, float size, FontStyle style) => text.Length * size / 2;

    public float LineHeight(float size) => size * 1.2f;
}

/// <summary>English only: every term reads as itself.</summary>
internal sealed class TermLocalization : ILocalization
{
    public string Get(string term) => term;
    public string Language => "en";
    public IReadOnlyList<string> Languages => ["en"];
    public void SetLanguage(string code) { }
    /// <summary>
    /// Handlers are dropped on subscription, which fits SetLanguage, since the language stays "en".
    /// </summary>
    public event Action LanguageChanged { add { } remove { } }
}

internal sealed class ListLog : IDebugLog
{
    public List<string> Lines { get; } = [];

    public void Log(string line) => Lines.Add(line);
}

/// <summary>Answers every address with the page set for it; an address without a page is a network error.</summary>
internal sealed class PageHttp : IHttp
{
    public Dictionary<string, string> Pages { get; } = [];
    public List<string> Requested { get; } = [];

    /// <summary>
    /// The address is recorded before the lookup, so failed requests appear in Requested too. Pages
    /// match on the exact string, and the returned task is already complete, so the token is not
    /// consulted.
    /// </summary>
    public Task<HttpResult> GetAsync(string url, CancellationToken ct = default)
    {
        Requested.Add(url);
        return Task.FromResult(Pages.TryGetValue(url, out var page)
            ? HttpResult.Response(200, "OK", System.Text.Encoding.UTF8.GetBytes(page))
            : HttpResult.NetworkError("connection refused"));
    }
}

internal sealed class OpenedLinks : IBrowser
{
    public List<string> Urls { get; } = [];

    public bool Open(string url)
    {
        Urls.Add(url);
        return true;
    }
}

internal sealed class MemoryPreferences : IPreferences
{
    private readonly Dictionary<string, string> values = [];

    /// <summary>
    /// A key that was never set, or was deleted, yields the caller's fallback.
    /// </summary>
    public string GetString(string key, string fallback = "") => values.GetValueOrDefault(key, fallback);
    public void SetString(string key, string value) => values[key] = value;
    public bool HasKey(string key) => values.ContainsKey(key);
    public void DeleteKey(string key) => values.Remove(key);
    public void DeleteAll() => values.Clear();
    public void Save() { }
}

internal sealed class TempDataFolder : IDataFolder, IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("analysis-").FullName;

    public string Combine(string fileName) => System.IO.Path.Combine(Path, fileName);

    /// <summary>
    /// Removes everything written under Path, so results must be read before disposal.
    /// </summary>
    public void Dispose() => Directory.Delete(Path, recursive: true);
}

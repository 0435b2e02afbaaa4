using System.Text;
using Matchday.App.Platform;
using Matchday.Tests.Platform;
using Matchday.Tests.Screen;
using Matchday.Toolkit.Input;
using Matchday.Toolkit.Rendering;

namespace Matchday.Tests.Features.News;

/// <summary>HTTP double whose answers the test gives one address at a time, in any order.</summary>
internal sealed class ControlledHttp : IHttp
{
    /// <summary>
    /// One source per address, made by whichever comes first, the request or the answer. A repeated
    /// request gets the same task.
    /// </summary>
    private readonly Dictionary<string, TaskCompletionSource<HttpResult>> pending = new();

    public List<string> Requested { get; } = new();

    /// <summary>The size limit each request was made with, by address.</summary>
    public Dictionary<string, long?> SizeLimits { get; } = new();

    public Task<HttpResult> GetAsync(string url, HttpLimits? limits = null, CancellationToken ct = default)
    {
        Requested.Add(url);
        SizeLimits[url] = limits?.MaxBytes;
        return Pending(url).Task;
    }

    public Task<HttpResult> DownloadAsync(string url, string path, HttpLimits limits, CancellationToken ct = default) =>
        throw new NotSupportedException("The feeds fetch into memory only");

    /// <summary>
    /// An address can be completed once only: SetResult throws if Answer or Fail has already been
    /// called for it.
    /// </summary>
    public void Answer(string url, string body) => Pending(url).SetResult(HttpResult.Response(200, "OK", Encoding.UTF8.GetBytes(body)));

    /// <summary>
    /// A network error arrives as an ordinary result, not as an exception from the task.
    /// </summary>
    public void Fail(string url, string error) => Pending(url).SetResult(HttpResult.NetworkError(error));

    private TaskCompletionSource<HttpResult> Pending(string url)
    {
        // With asynchronous continuations the waiting code does not run inside Answer or Fail, so
        // a test must run frames before it looks for the effect.
        if (!pending.TryGetValue(url, out var source))
            pending[url] = source = new TaskCompletionSource<HttpResult>(TaskCreationOptions.RunContinuationsAsynchronously);
        return source;
    }
}

/// <summary>A texture that remembers the bytes it was made from, as text.</summary>
internal sealed record FakeTexture(string Source, int Width = 1000, int Height = 500) : ITexture;

internal sealed class FakeTextureLoader : ITextureLoader
{
    public ITexture? Load(byte[] pngOrJpegBytes) => new FakeTexture(Encoding.UTF8.GetString(pngOrJpegBytes));
}

internal static class FeedServices
{
    public const string ContentServer = "http://content.test";

    public static AppServices Create(IHttp http, RecordingBrowser browser, RecordingLog log) => new()
    {
        Settings = new AppSettings { ContentServer = ContentServer },
        DataFolder = new FixedDataFolder(Path.GetTempPath()),
        Log = log,
        Preferences = new MemoryPreferences(),
        Localization = new FakeLocalization(),
        Browser = browser,
        Http = http,
        TextureLoader = new FakeTextureLoader(),
        ClipLoader = new NullClipLoader(),
        Clipboard = new MemoryClipboard(),
    };
}

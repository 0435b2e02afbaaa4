using Matchday.Toolkit.Input;

namespace Matchday.App.Platform;

/// <summary>The platform services the screen set and its components call, in one object.</summary>
public sealed class AppServices : IDisposable
{
    public required AppSettings Settings { get; init; }
    public required IDataFolder DataFolder { get; init; }
    public required IDebugLog Log { get; init; }
    public required IPreferences Preferences { get; init; }
    public required ILocalization Localization { get; init; }
    public required IBrowser Browser { get; init; }
    public required IHttp Http { get; init; }
    public required ITextureLoader TextureLoader { get; init; }
    public required IClipLoader ClipLoader { get; init; }
    public required IClipboard Clipboard { get; init; }

    /// <summary>
    /// The real services for <paramref name="settings"/>. The window backend supplies pictures,
    /// clips and the clipboard; without it (headless runs) null objects stand in. Headless runs
    /// log the addresses they would open instead of starting a browser.
    /// </summary>
    public static AppServices CreateDefault(
        AppSettings settings,
        IDataFolder folder,
        IClipboard clipboard,
        ITextureLoader? textureLoader = null,
        IClipLoader? clipLoader = null,
        string? localizationFolder = null,
        TextWriter? stderr = null)
    {
        var log = new DebugLog(folder, stderr);
        var preferences = new JsonPreferences(folder, log);
        return new AppServices
        {
            Settings = settings,
            DataFolder = folder,
            Log = log,
            Preferences = preferences,
            Localization = new TableLocalization(localizationFolder ?? TableLocalization.DefaultFolder, preferences, log),
            Browser = settings.Headless ? new HeadlessBrowser(log) : new SystemBrowser(log),
            Http = new HttpService(),
            TextureLoader = textureLoader ?? new NullTextureLoader(),
            ClipLoader = clipLoader ?? new NullClipLoader(),
            Clipboard = clipboard,
        };
    }

    public void Dispose() => (Http as IDisposable)?.Dispose();
}

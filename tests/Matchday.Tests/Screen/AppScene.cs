using Matchday.App.Features.Language;
using Matchday.App.Features.Menu;
using Matchday.App.Features.Provisioning;
using Matchday.App.Platform;
using Matchday.App.Screen;
using Matchday.Tests.Platform;
using Matchday.Tests.Toolkit;
using Matchday.Toolkit;
using Matchday.Toolkit.Input;
using Matchday.Toolkit.Rendering;

namespace Matchday.Tests.Screen;

/// <summary>
/// The app's whole screen set on a headless scene, with the shipped language tables (or a wrapper around them),
/// a real data folder and, when asked, provisioning from a content server on loopback.
/// </summary>
internal sealed class AppScene : IDisposable
{
    private readonly TempDataFolder folder = new();
    private readonly TestScene test;

    /// <param name="keptVersion">The preference "DataBase" as an earlier start left it; null for none.</param>
    /// <param name="fonts">Text measurement; a fixed-width stand-in unless a test needs the real font.</param>
    public AppScene(string contentServer, bool provisioning, Func<ILocalization, ILocalization>? wrapLocalization = null,
        string? keptVersion = null, IFontMetrics? fonts = null)
    {
        test = new TestScene(CanvasSize.Width, CanvasSize.Height, fonts);
        Preferences.SetString(FirstTimeStart.PreferenceKey, "false");
        if (keptVersion is not null) Preferences.SetString(ProvisioningFlow.DatabaseVersionKey, keptVersion);
        Tables = new TableLocalization(TableLocalization.DefaultFolder, Preferences, Log);
        Services = new AppServices
        {
            Settings = new AppSettings { ContentServer = contentServer, PlayerSite = contentServer },
            DataFolder = folder.Folder,
            Log = Log,
            Preferences = Preferences,
            Localization = wrapLocalization?.Invoke(Tables) ?? Tables,
            Browser = new RecordingBrowser(),
            Http = new HttpService(),
            TextureLoader = new NullTextureLoader(),
            ClipLoader = new NullClipLoader(),
            Clipboard = new MemoryClipboard(),
        };
        ScreenSet.Build(Scene, Services, provisioning: provisioning);
        // The components' start (the category buttons hide their pages then).
        Frame();
    }

    public Scene Scene => test.Scene;
    public List<Exception> Errors => test.Errors;
    public MemoryPreferences Preferences { get; } = new();
    public RecordingLog Log { get; } = new();
    public TableLocalization Tables { get; }
    public AppServices Services { get; }
    public Element Root => Scene.Root;

    /// <summary>The provisioning component the screen set carries now (a reload replaces it).</summary>
    public ProvisioningComponent? Provisioning =>
        Root.Find(ProvisioningPanelBuilder.ComponentHostName)?.GetComponent<ProvisioningComponent>();

    public Element Find(string name) => Root.Find(name) ?? throw new InvalidOperationException($"No element '{name}'.");

    public void Frame() => test.Frame();

    public void Frames(int count) => test.Frames(count);

    /// <summary>Presses and releases the pointer at the element's centre, a frame each.</summary>
    public void Tap(string name) => Tap(Find(name));

    /// <summary>Presses and releases the pointer at the element's centre, a frame each.</summary>
    public void Tap(Element element)
    {
        var centre = element.Rect.Center;
        test.Tap(centre.X, centre.Y);
    }

    public void Back() => test.Press(Key.Back);

    /// <summary>Presses the category button of the screen set as it is now, as the slide-out menu does.</summary>
    public void Open(string category)
    {
        var button = Descendants(Root).Select(e => e.GetComponent<CatergoryButtonScript>())
            .First(b => b is not null && b.Element.Name == category)!;
        button.CategoryButtonClicked();
        Frame();
    }

    public static IEnumerable<Element> Descendants(Element element) =>
        element.Children.SelectMany(child => Descendants(child).Prepend(child));

    public void FramesUntil(Func<bool> condition, string what) => test.FramesUntil(condition, $"timed out waiting for {what}");

    public void Dispose()
    {
        Root.DestroyChildren();
        Services.Dispose();
        folder.Dispose();
    }
}

using Matchday.App.Data;
using Matchday.App.Layout;
using Matchday.App.Platform;
using Matchday.App.Shell;
using Matchday.Tests.Platform;
using Matchday.Tests.Shell;
using Matchday.Tests.Toolkit;
using Matchday.Toolkit;
using Matchday.Toolkit.Input;

namespace Matchday.Tests.Polish;

/// <summary>
/// The app's whole screen set on a headless scene, with the shipped language tables (or a wrapper around them),
/// a real data folder and, when asked, provisioning from a content server on loopback.
/// </summary>
internal sealed class AppScene : IDisposable
{
    private readonly TempDataFolder folder = new();
    private readonly HttpService http = new();

    /// <param name="keptVersion">The preference "DataBase" as an earlier start left it; null for none.</param>
    public AppScene(string contentServer, bool provisioning, Func<ILocalization, ILocalization>? wrapLocalization = null,
        string? keptVersion = null)
    {
        Preferences.SetString(FirstTimeStart.PreferenceKey, "false");
        if (keptVersion is not null) Preferences.SetString(ProvisioningFlow.DatabaseVersionKey, keptVersion);
        var tables = new TableLocalization(TableLocalization.DefaultFolder, Preferences, Log);
        Services = new AppServices
        {
            Settings = new AppSettings { ContentServer = contentServer, PlayerSite = contentServer },
            DataFolder = folder.Folder,
            Log = Log,
            Preferences = Preferences,
            Localization = wrapLocalization?.Invoke(tables) ?? tables,
            Browser = new RecordingBrowser(),
            Http = http,
            TextureLoader = new NullTextureLoader(),
            ClipLoader = new NullClipLoader(),
            Clipboard = new MemoryClipboard(),
        };
        Layout = ScreenSet.Build(Test.Scene, Services, provisioning: provisioning);
        // The components' start (the category buttons hide their pages then).
        Test.Frame();
    }

    public TestScene Test { get; } = new();
    public MemoryPreferences Preferences { get; } = new();
    public RecordingLog Log { get; } = new();
    public AppServices Services { get; }

    /// <summary>The layout as first built; a reload of the screen set replaces everything under the root.</summary>
    public ScreenLayout Layout { get; }

    /// <summary>The provisioning component the screen set carries now.</summary>
    public ProvisioningComponent? Provisioning =>
        Test.Root.Find(ProvisioningPanelBuilder.ComponentHostName)?.GetComponent<ProvisioningComponent>();

    public Element Find(string name) => Test.Root.Find(name) ?? throw new InvalidOperationException($"No element '{name}'.");

    public void Tap(string name)
    {
        var centre = Find(name).Rect.Center;
        Test.Tap(centre.X, centre.Y);
    }

    /// <summary>Presses the category button of the screen set as it is now, as the slide-out menu does.</summary>
    public void Open(string category)
    {
        var button = Descendants(Test.Root).Select(e => e.GetComponent<CatergoryButtonScript>())
            .First(b => b is not null && b.Element.Name == category)!;
        button.CategoryButtonClicked();
        Test.Frame();
    }

    public static IEnumerable<Element> Descendants(Element element) =>
        element.Children.SelectMany(child => Descendants(child).Prepend(child));

    public void FramesUntil(Func<bool> condition, string what)
    {
        var deadline = DateTime.UtcNow + TimeSpan.FromSeconds(20);
        while (!condition())
        {
            Assert.True(DateTime.UtcNow < deadline, $"timed out waiting for {what}");
            Test.Frame();
            Thread.Sleep(1);
        }
    }

    public void Back() => Test.Press(Key.Back);

    public void Dispose()
    {
        Test.Root.DestroyChildren();
        Services.Dispose();
        folder.Dispose();
    }
}

/*
 * Builds the complete screen set on a test scene and offers short calls to find, tap and wait. The
 * constructor fills the services with doubles, builds the layout and runs one frame, so a test
 * starts with screens that are ready. The doubles stay reachable as properties, which lets a test
 * prepare preferences or read the opened addresses. Input goes through the scene by position or
 * key, and its effects show only after frames have run, which is why the helpers for the menu end
 * with Settle.
 */
using Matchday.App.Features.Language;
using Matchday.App.Features.Menu;
using Matchday.App.Platform;
using Matchday.App.Screen;
using Matchday.Tests.Platform;
using Matchday.Tests.Toolkit;
using Matchday.Toolkit;
using Matchday.Toolkit.Input;

namespace Matchday.Tests.Screen;

/// <summary>Localisation double: English terms as they are, other languages tagged with their code.</summary>
internal sealed class FakeLocalization : ILocalization
{
    public string Language { get; private set; } = "en";
    public IReadOnlyList<string> Languages => LanguageCatalog.Codes;
    public event Action? LanguageChanged;

    /// <summary>
    /// An empty term stays empty in other languages too; otherwise blank labels would show a bare
    /// tag such as "[de] ".
    /// </summary>
    public string Get(string term) => Language == "en" || term.Length == 0 ? term : $"[{Language}] {term}";

    public void SetLanguage(string code)
    {
        if (code == Language || !Languages.Contains(code)) return;
        Language = code;
        LanguageChanged?.Invoke();
    }
}

internal sealed class RecordingBrowser : IBrowser
{
    public List<string> Opened { get; } = new();

    public bool Open(string url)
    {
        Opened.Add(url);
        return true;
    }
}

internal sealed class FixedDataFolder(string path) : IDataFolder
{
    public string Path { get; } = path;
    public string Combine(string fileName) => System.IO.Path.Combine(Path, fileName);
}

/// <summary>The whole screen set on a headless scene with test doubles for the services.</summary>
internal sealed class ShellHarness : IDisposable
{
    public const string PlayerSite = "https://players.example";

    public ShellHarness(bool startedBefore = true, IRenderResolution? renderResolution = null, IClipLoader? clipLoader = null)
    {
        // Must come before the build, which is when the screens can first look for the key.
        // Without it the set starts as on a first run.
        if (startedBefore) Preferences.SetString(FirstTimeStart.PreferenceKey, "false");
        Services = new AppServices
        {
            Settings = new AppSettings { PlayerSite = PlayerSite },
            DataFolder = new FixedDataFolder(System.IO.Path.GetTempPath()),
            Log = Log,
            Preferences = Preferences,
            Localization = Localization,
            Browser = Browser,
            Http = new HttpService(),
            TextureLoader = new NullTextureLoader(),
            ClipLoader = clipLoader ?? new NullClipLoader(),
            Clipboard = new MemoryClipboard(),
        };
        // The doubles used above are ready here because property initialisers run before the
        // constructor's body.
        Layout = ScreenSet.Build(Test.Scene, Services, renderResolution);
        Test.Frame();
    }

    public TestScene Test { get; } = new();
    public MemoryPreferences Preferences { get; } = new();
    public FakeLocalization Localization { get; } = new();
    public RecordingBrowser Browser { get; } = new();
    public RecordingLog Log { get; } = new();
    public AppServices Services { get; }
    public ScreenLayout Layout { get; }

    public Scene Scene => Test.Scene;
    public Controller Controller => Layout.Controller;
    public SlideOutPanelScript Menu => Layout.SlideOutPanel;

    /// <summary>The first element of that name anywhere under the root; each next name among the previous one's descendants.</summary>
    public Element Find(string path)
    {
        Element current = Scene.Root;
        // Each name narrows the search to the element found before, so "Settings Page/Content"
        // picks that page's Content and not another's. The exception names the part that failed.
        foreach (var name in path.Split('/'))
            current = current.Find(name) ?? throw new InvalidOperationException($"No element '{name}' in '{path}'.");
        return current;
    }

    /// <summary>
    /// Looks at the element's own flag only: one that is active under a hidden parent still counts
    /// as shown.
    /// </summary>
    public bool Shown(string path) => Find(path).ActiveSelf;

    public void Tap(string path)
    {
        // Only the point is passed on, so an element lying over the centre can take the tap. The
        // place is read now, which is why a moving element has to settle first.
        var centre = Find(path).Rect.Center;
        Test.Tap(centre.X, centre.Y);
    }

    public void Back() => Test.Press(Key.Back);

    /// <summary>
    /// The cast drops a part frame, so a time shorter than one frame runs none.
    /// </summary>
    public void Settle(float seconds = 2f) => Test.Frames((int)(seconds / TestScene.FrameTime));

    public void OpenMenu()
    {
        Tap(HeaderBuilder.MenuButtonName);
        Settle();
    }

    /// <summary>Drags from the left edge across most of the screen, then lets the menu settle.</summary>
    public void EdgeSwipe()
    {
        Test.Drag(new(20, 900), new(700, 900), steps: 10);
        Settle();
    }

    /// <summary>Opens the menu and presses a category button, then lets the menu close.</summary>
    public void OpenCategory(string category)
    {
        // The menu has to come to rest before the tap, because Tap aims at where the button is at
        // that moment.
        OpenMenu();
        Tap(category);
        Settle();
    }

    public float MenuX => Find(SlideOutPanelScript.PanelName).AnchoredPosition.X;

    /// <summary>
    /// The harness creates the services itself and so has to release them.
    /// </summary>
    public void Dispose() => Services.Dispose();
}

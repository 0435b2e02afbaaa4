using System.Runtime.CompilerServices;
using Matchday.App.Features.Language;
using Matchday.App.Features.Menu;
using Matchday.App.Features.PlayerDatabase;
using Matchday.App.Features.Provisioning;
using Matchday.App.Platform;
using Matchday.App.Screen;
using Matchday.Data;
using Matchday.Desktop.Automation;
using Matchday.Desktop.Hosting;
using Matchday.Tests.Data;
using Matchday.Tests.Platform;
using Matchday.Tests.Screen;
using Matchday.Tests.Toolkit;
using Matchday.Toolkit;
using Matchday.Toolkit.Input;

namespace Matchday.Tests.Harness;

/// <summary>
/// The app's whole screen set on a headless scene, driven as a person drives it: elements are found with the
/// automation runner's own path lookup, and a tap fails when something else covers the point it lands on.
/// Every service is a test double (or the real one, where the options say so).
/// </summary>
internal sealed class AppHarness : IDisposable
{
    private readonly TempDataFolder? ownFolder;

    public AppHarness() : this(new AppHarnessOptions()) { }

    public AppHarness(AppHarnessOptions options)
    {
        Options = options;
        if (options.DataFolder is null) ownFolder = new TempDataFolder();
        var dataFolder = options.DataFolder ?? ownFolder!.Folder;
        Test = new TestScene(CanvasSize.Width, CanvasSize.Height, options.Fonts);
        if (options.StartedBefore) Preferences.SetString(FirstTimeStart.PreferenceKey, "false");
        if (options.KeptVersion is not null) Preferences.SetString(ProvisioningFlow.DatabaseVersionKey, options.KeptVersion);
        Tables = new TableLocalization(TableLocalization.DefaultFolder, Preferences, Log);
        Services = new AppServices
        {
            Settings = new AppSettings
            {
                ContentServer = options.ContentServer, PlayerSite = options.PlayerSite, Headless = options.Headless,
            },
            DataFolder = dataFolder,
            Log = Log,
            Preferences = Preferences,
            Localization = options.Localization?.Invoke(Tables) ?? Tables,
            Browser = Browser,
            Http = options.Http ?? new HttpService(),
            TextureLoader = options.TextureLoader ?? new NullTextureLoader(),
            ClipLoader = options.ClipLoader ?? new NullClipLoader(),
            Clipboard = new MemoryClipboard(),
        };
        Layout = ScreenSet.Build(Scene, Services, options.RenderResolution, options.Provisioning);
        if (!options.Provisioning) StandInForProvisioning(options.Database);
        // The components' start (the category buttons hide their pages then, the queries take the session).
        Frame();
    }

    public AppHarnessOptions Options { get; }
    public TestScene Test { get; }
    public MemoryPreferences Preferences { get; } = new();
    public RecordingLog Log { get; } = new();
    public RecordingBrowser Browser { get; } = new();
    public TableLocalization Tables { get; }
    public AppServices Services { get; }
    public ILocalization Localization => Services.Localization;

    /// <summary>What the screen set built first; a live update rebuilds it (see <see cref="Provisioning"/>).</summary>
    public ScreenLayout Layout { get; }

    public Scene Scene => Test.Scene;
    public Element Root => Scene.Root;
    public List<Exception> Errors => Test.Errors;
    public Controller Controller => Layout.Controller;
    public SlideOutPanelScript Menu => Layout.SlideOutPanel;
    public SimplePlayerQuery Query => Get<SimplePlayerQuery>(Find(ScreenSet.PlayerDbManagerName));
    public string DataPath => Services.DataFolder.Path;

    /// <summary>The provisioning component the screen set carries now (a reload replaces it).</summary>
    public ProvisioningComponent? Provisioning =>
        Root.Find(ProvisioningPanelBuilder.ComponentHostName)?.GetComponent<ProvisioningComponent>();

    /// <summary>The element at an automation PATH ("Slide Out Panel/Player Database", "Face Tile#2"), shown or not.</summary>
    public Element Find(string path)
    {
        var found = ElementPath.Resolve([Scene.Root, Scene.TopLayer], path);
        return found.Element ?? throw new InvalidOperationException($"{path}: {found.Failure}");
    }

    public bool Exists(string path) => ElementPath.Resolve([Scene.Root, Scene.TopLayer], path).Found;

    public bool Shown(string path) => Find(path).ActiveSelf;

    /// <summary>The component of that type on the element at <paramref name="path"/>.</summary>
    public T Get<T>(string path) where T : class => Get<T>(Find(path));

    public static T Get<T>(Element element) where T : class =>
        element.GetComponent<T>() ?? throw new InvalidOperationException($"'{element.Name}' has no {typeof(T).Name}");

    public void Frame() => Test.Frame();

    public void Frames(int count) => Test.Frames(count);

    /// <summary>Lets <paramref name="seconds"/> of app time pass.</summary>
    public void Settle(float seconds = 2f) => Test.Frames((int)(seconds / TestScene.FrameTime));

    /// <summary>Runs frames until the condition holds; fails after twenty seconds of real time, naming what it waited for.</summary>
    public void FramesUntil(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "") =>
        Test.FramesUntil(condition, $"timed out waiting for {what}");

    public void Tap(string path) => Tap(Find(path));

    /// <summary>Presses and releases the pointer at the element's centre, a frame each; fails when something else is on top there.</summary>
    public void Tap(Element element)
    {
        var centre = element.Rect.Center;
        if (PointerReach.Failure(Scene, element, centre) is { } failure)
            throw new Xunit.Sdk.XunitException($"tap '{element.Name}': {failure}");
        Test.Tap(centre.X, centre.Y);
    }

    /// <summary>Taps the element, then lets the frame its press starts finish.</summary>
    public void TapAndFrame(Element element)
    {
        Tap(element);
        Frame();
    }

    public void TapAndFrame(string path) => TapAndFrame(Find(path));

    public void Back() => Test.Press(Key.Back);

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

    /// <summary>Opens the menu and taps a category button, then lets the menu close.</summary>
    public void OpenCategory(string category)
    {
        OpenMenu();
        Tap(SlideOutPanelScript.PanelName + "/" + category);
        Settle();
    }

    /// <summary>Presses the category button of the screen set as it is now, as the slide-out menu does, and runs a frame.</summary>
    public void Open(string category)
    {
        var button = Descendants(Root).Select(e => e.GetComponent<CatergoryButtonScript>())
            .First(b => b is not null && b.Element.Name == category)!;
        button.CategoryButtonClicked();
        Frame();
    }

    public float MenuX => Find(SlideOutPanelScript.PanelName).AnchoredPosition.X;

    /// <summary>The database session the app's database manager carries (the provisioning's, or the harness's stand-in).</summary>
    public DatabaseSession Session => Get<DatabaseManager>(Layout.PlayerDbManager).session!;

    /// <summary>
    /// Loads a player into the profile and shows it, as a result row does once tapped, without a search: the
    /// query looks the id up and hands it to the level lookup.
    /// </summary>
    public void OpenProfile(int id)
    {
        Query.searchId = id;
        Query.SearchPlayerId();
        Query.PassToLevelLookup(id);
        Controller.playerFocusedPanelViewport!.SetActive(true);
    }

    /// <summary>Plays automation steps through the runner and the same input a person gives; fails with the runner's message.</summary>
    public void Play(params string[] lines)
    {
        var errors = new StringWriter();
        var code = new FrameLoop(Scene, new HeadlessBackend(), null, errors).Run(ScriptParser.Parse(lines));
        Assert.True(code == 0, errors.ToString());
    }

    /// <summary>What the provisioning does for the app when the screen set fetches nothing itself.</summary>
    private void StandInForProvisioning(byte[]? database)
    {
        var manager = Layout.PlayerDbManager.AddComponent<DatabaseManager>();
        manager.session = new DatabaseSession(DataPath);
        manager.log = Log;
        if (database is null) return;
        manager.session.HandOverCopy(database);
        manager.OpenHandedOver();
    }

    public static IEnumerable<Element> Descendants(Element element) =>
        element.Children.SelectMany(child => Descendants(child).Prepend(child));

    public void Dispose()
    {
        Root.DestroyChildren();
        Services.Dispose();
        ownFolder?.Dispose();
    }
}

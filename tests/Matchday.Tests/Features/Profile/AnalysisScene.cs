using System.Globalization;
using Matchday.App.Features.Comparison;
using Matchday.App.Features.PlayerDatabase;
using Matchday.App.Features.Profile;
using Matchday.App.Platform;
using Matchday.App.Screen;
using Matchday.Data;
using Matchday.Tests.Data;
using Matchday.Tests.Harness;
using Matchday.Tests.Platform;
using Matchday.Tests.Screen;
using Matchday.Tests.Toolkit;
using Matchday.Toolkit;
using Matchday.Toolkit.Input;

namespace Matchday.Tests.Features.Profile;

/// <summary>The app harness over a database of the given players, with the profile's components at hand.</summary>
internal sealed class AnalysisScene : IDisposable
{
    public const string PlayerSite = "http://players.test";
    public const float FrameTime = 1 / 60f;

    /// <summary>Line height in font sizes of the fixed-width text in these scenes.</summary>
    private const float LineSpacing = 1.2f;

    public AnalysisScene(params Player[] players)
    {
        App = new AppHarness(new AppHarnessOptions
        {
            // A first start, as these scenes have always run: the language page stays open under the overlays.
            StartedBefore = false,
            PlayerSite = PlayerSite,
            Headless = true,
            Fonts = new FakeFonts(LineSpacing),
            Localization = _ => new TermLocalization(),
            Http = Http,
        });
        Session = App.HandOverDatabase(SqliteFixture.Build([SqliteFixture.CreatePlayerTable(), .. players.Select(Insert)]));
        Query = App.Query;
        Query.controller = Layout.GameController;
        Query.debugLog = Log;
        Frame();
    }

    public AppHarness App { get; }
    public PageHttp Http { get; } = new();
    public RecordingLog Log => App.Log;
    public RecordingBrowser Links => App.Browser;
    public AppServices Services => App.Services;
    public Scene Scene => App.Scene;
    public ScreenLayout Layout => App.Layout;
    public DatabaseSession Session { get; }
    public SimplePlayerQuery Query { get; }

    public FocusedPlayerScript Display => Get<FocusedPlayerScript>(Layout.GameController);
    public PlayerFocusedScreen Screen => Get<PlayerFocusedScreen>(Layout.GameController);
    public PlayerComparisonMain Comparison => Get<PlayerComparisonMain>(Layout.GameController);
    public PlayerOneComparison SideOne => Get<PlayerOneComparison>(Layout.GameController);
    public PlayerTwoComparison SideTwo => Get<PlayerTwoComparison>(Layout.GameController);
    public PlayerFormCalculator Form => Get<PlayerFormCalculator>(Layout.PlayerDbManager);
    public PlayerLevelLookup Lookup => Get<PlayerLevelLookup>(Layout.PlayerDbManager);

    /// <summary>Opens a player's profile the way a result row does.</summary>
    public void OpenProfile(int id)
    {
        Query.searchId = id;
        Query.SearchPlayerId();
        Query.PassToLevelLookup(id);
        Layout.Controller.playerFocusedPanelViewport!.SetActive(true);
    }

    /// <summary>One frame as the app runs it, end-of-frame steps included.</summary>
    public void Frame(InputFrame? input = null)
    {
        Scene.Frame(input ?? new InputFrame(), FrameTime);
        Scene.EndFrame();
    }

    private static readonly TimeSpan FramesUntilLimit = TimeSpan.FromSeconds(10);

    /// <summary>
    /// Runs frames until <paramref name="done"/> holds or ten seconds of real time have passed: background work
    /// (a page fetch, a parse) takes real time, which a busy machine stretches.
    /// </summary>
    public void FramesUntil(Func<bool> done)
    {
        var clock = System.Diagnostics.Stopwatch.StartNew();
        while (!done() && clock.Elapsed < FramesUntilLimit)
        {
            Frame();
            if (!done()) Thread.Sleep(1);
        }
    }

    public Text ValueText(PlayerDisplay display, string elementName) =>
        display.valueTexts[ProfileRows.All.ToList().FindIndex(r => r.ElementName == elementName)];

    public void Dispose() => App.Dispose();

    private static T Get<T>(Element element) where T : class => element.GetComponent<T>() ?? throw new InvalidOperationException(typeof(T).Name);

    /// <summary>The INSERT statement of one player row.</summary>
    public static string Insert(Player player)
    {
        var properties = typeof(Player).GetProperties();
        var values = properties.Select(p => p.GetValue(player) switch
        {
            int i => i.ToString(CultureInfo.InvariantCulture),
            string s => "'" + s.Replace("'", "''") + "'",
            _ => "NULL",
        });
        return $"INSERT INTO 'Player export' ({string.Join(", ", properties.Select(p => $"\"{p.Name}\""))}) VALUES ({string.Join(", ", values)})";
    }
}

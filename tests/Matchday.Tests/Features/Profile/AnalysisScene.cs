using Matchday.App.Features.Comparison;
using Matchday.App.Features.PlayerDatabase;
using Matchday.App.Features.Profile;
using Matchday.Data;
using Matchday.Tests.Data;
using Matchday.Tests.Harness;
using Matchday.Tests.Platform;
using Matchday.Tests.Toolkit;
using Matchday.Toolkit;

namespace Matchday.Tests.Features.Profile;

/// <summary>The app harness over a database of the given players, with the profile's and the comparison's components at hand.</summary>
internal static class AnalysisScene
{
    public const string PlayerSite = "http://players.test";

    /// <summary>Line height in font sizes of the fixed-width text in these scenes.</summary>
    private const float LineSpacing = 1.2f;

    public static AppHarness Open(params Player[] players)
    {
        var app = new AppHarness(new AppHarnessOptions
        {
            // A first start, as these scenes have always run: the language page stays open under the overlays.
            StartedBefore = false,
            PlayerSite = PlayerSite,
            Headless = true,
            Fonts = new FakeFonts(LineSpacing),
            Localization = _ => new TermLocalization(),
            Http = new PageHttp(),
            Database = SqliteFixture.PlayerDatabase(players),
        });
        app.Frame();
        return app;
    }

    extension(AppHarness app)
    {
        /// <summary>The player pages the level lookup fetches, by address.</summary>
        public PageHttp Http => (PageHttp)app.Services.Http;

        public FocusedPlayerScript Display => AppHarness.Get<FocusedPlayerScript>(app.Layout.GameController);
        public PlayerFocusedScreen Screen => AppHarness.Get<PlayerFocusedScreen>(app.Layout.GameController);
        public PlayerComparisonMain Comparison => AppHarness.Get<PlayerComparisonMain>(app.Layout.GameController);
        public PlayerOneComparison SideOne => AppHarness.Get<PlayerOneComparison>(app.Layout.GameController);
        public PlayerTwoComparison SideTwo => AppHarness.Get<PlayerTwoComparison>(app.Layout.GameController);
        public PlayerFormCalculator Form => AppHarness.Get<PlayerFormCalculator>(app.Layout.PlayerDbManager);
        public PlayerLevelLookup Lookup => AppHarness.Get<PlayerLevelLookup>(app.Layout.PlayerDbManager);

        public Text ValueText(PlayerDisplay display, string elementName) =>
            display.valueTexts[ProfileRows.All.ToList().FindIndex(r => r.ElementName == elementName)];
    }
}

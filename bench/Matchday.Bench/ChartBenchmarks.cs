using BenchmarkDotNet.Attributes;
using Matchday.App.Features.Comparison;
using Matchday.App.Features.PlayerDatabase;
using Matchday.App.Features.Profile;
using Matchday.App.Screen;
using Matchday.Content.Pages;
using Matchday.Data;

namespace Matchday.Bench;

/// <summary>
/// The profile's level progression chart and the comparison radar on the whole screen set, headless: each one's
/// rebuild (new level arrays; a form change on one comparison side) with the frame that lays it out, next to an
/// idle frame of the same screen with the chart or radar shown.
/// </summary>
[BenchmarkReport(byCategory: true)]
public class ChartBenchmarks
{
    private const int PlayerCount = 500;

    private string folder = "";
    private HeadlessScreenSet app = null!;
    private ScreenLayout layout = null!;
    private SimplePlayerQuery query = null!;
    private PlayerLevelLookup lookup = null!;
    private PlayerFormCalculator form = null!;
    private LevelProgressionChart chart = null!;
    private ComparisonRadar radar = null!;
    private string abilityString = "";
    private int formStep;

    [GlobalSetup(Targets = [nameof(ProfileFrameWithChart), nameof(ChartRebuild)])]
    public void SetUpChart()
    {
        SetUp();
        ShowChart();
    }

    [GlobalSetup(Targets = [nameof(ComparisonFrameWithRadar), nameof(RadarRebuild)])]
    public void SetUpRadar()
    {
        SetUp();
        ShowRadar();
    }

    private void SetUp()
    {
        folder = Directory.CreateTempSubdirectory("chart-bench-").FullName;
        string database = Path.Combine(folder, "players.sqlite");
        PlayerTableFixture.Write(database, PlayerCount, seed: 23, indexId: true);
        app = new HeadlessScreenSet(folder, stderr: TextWriter.Null);
        layout = app.Layout;
        query = layout.PlayerDbManager.GetComponent<SimplePlayerQuery>()!;
        query.dbManager = new DatabaseSession(folder);
        query.dbManager.HandOver(database);
        lookup = layout.PlayerDbManager.GetComponent<PlayerLevelLookup>()!;
        form = layout.PlayerDbManager.GetComponent<PlayerFormCalculator>()!;
        chart = app.Scene.Root.GetComponentInChildren<LevelProgressionChart>(includeInactive: true)!;
        radar = app.Scene.Root.GetComponentInChildren<ComparisonRadar>(includeInactive: true)!;
        app.Frame();

        var player = query.dbManager.Query<Player>(SimplePlayerQuery.PlayerByIdQuery(1))[0];
        var page = PlayerLevelPage.Read(PlayerPageRenderer.Render(player));
        abilityString = page.AbilityString!;
        lookup.maxLevel = page.MaxLevel!.Value;
    }

    [GlobalCleanup]
    public void CleanUp()
    {
        query.dbManager?.Dispose();
        app.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    private void ShowChart()
    {
        Open(1);
        lookup.playerLevelSlider.Element.SetActive(true);
        app.Frame();
        ChartRebuild();
        if (!chart.chartPanel!.ActiveInHierarchy) throw new InvalidOperationException("The chart is not shown.");
    }

    private void ShowRadar()
    {
        Open(1);
        layout.GameController.GetComponent<PlayerComparisonMain>()!.SearchPlayerId();
        Open(2);
        layout.GameController.GetComponent<PlayerComparisonMain>()!.SearchPlayerId();
        app.Frame();
        if (radar.radar!.Series is not [{ Values.Count: > 0 }, { Values.Count: > 0 }]) throw new InvalidOperationException("The radar is empty.");
    }

    [Benchmark(Baseline = true), BenchmarkCategory("chart")]
    public void ProfileFrameWithChart() => app.Frame();

    /// <summary>Level arrays read anew (as a finished lookup leaves them), the chart's series rebuilt and the frame laid out.</summary>
    [Benchmark, BenchmarkCategory("chart")]
    public void ChartRebuild()
    {
        lookup.ConvertStringToArray(abilityString);
        app.Frame();
    }

    [Benchmark(Baseline = true), BenchmarkCategory("radar")]
    public void ComparisonFrameWithRadar() => app.Frame();

    /// <summary>A form change on side two: the side refilled, the radar's shape rebuilt and the frame laid out.</summary>
    [Benchmark, BenchmarkCategory("radar")]
    public void RadarRebuild()
    {
        form.playerTwoCompareDropdown.Value = formStep++ % 2 == 0 ? 0 : 4;
        app.Frame();
    }

    private void Open(int id)
    {
        query.searchId = id;
        query.SearchPlayerId();
        layout.Controller.playerFocusedPanelViewport!.SetActive(true);
    }
}

using BenchmarkDotNet.Attributes;
using Matchday.App.Features.Home;
using Matchday.App.Features.PlayerDatabase;
using Matchday.App.Features.Profile;
using Matchday.App.Screen;
using Matchday.Content.Pages;
using Matchday.Data;
using Matchday.Toolkit;

namespace Matchday.Bench;

/// <summary>
/// The player profile's hot paths on the whole screen set, headless, over a 5000-player table indexed by id:
/// opening a profile (id query, fill, the first frame's layout), a form change (query, fill, next frame), one
/// level-slider step (23 cells, label, next frame), and reading a player page (HTML parse and cutting into arrays).
/// </summary>
[BenchmarkReport]
public class AnalysisBenchmarks
{
    private const int PlayerCount = 5000;

    private string folder = "";
    private HeadlessScreenSet app = null!;
    private ScreenLayout layout = null!;
    private SimplePlayerQuery query = null!;
    private PlayerFormCalculator form = null!;
    private Slider levelSlider = null!;
    private Element faceTile = null!;
    private string playerPage = "";
    private int nextId = 1;
    private int formStep;
    private int levelStep;

    [GlobalSetup]
    public void SetUp()
    {
        folder = Directory.CreateTempSubdirectory("analysis-bench-").FullName;
        string database = Path.Combine(folder, "players.sqlite");
        PlayerTableFixture.Write(database, PlayerCount, seed: 19, indexId: true);
        app = new HeadlessScreenSet(folder, stderr: TextWriter.Null);
        layout = app.Layout;
        var dbManager = layout.PlayerDbManager;
        query = dbManager.GetComponent<SimplePlayerQuery>() ?? dbManager.AddComponent<SimplePlayerQuery>();
        query.controller = layout.GameController;
        query.dbManager = new DatabaseSession(folder);
        query.dbManager.HandOver(database);
        var home = app.Scene.Root.Find(ScreenSet.TitleScreenName)!;
        faceTile = home.Find(PlayerProfileFaceTiles.TileName)!;
        form = dbManager.GetComponent<PlayerFormCalculator>()!;
        levelSlider = dbManager.GetComponent<PlayerLevelLookup>()!.playerLevelSlider;
        app.Frame();

        var player = query.dbManager.Query<Player>(SimplePlayerQuery.PlayerByIdQuery(1))[0];
        playerPage = PlayerPageRenderer.Render(player);
        OpenProfile();
        LoadLevels();
    }

    [GlobalCleanup]
    public void CleanUp()
    {
        query.dbManager?.Dispose();
        app.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    [Benchmark]
    public void OpenProfile()
    {
        var face = faceTile.GetComponent<PlayerFaceScript>()!;
        face.playerID = nextId;
        nextId = nextId % PlayerCount + 1;
        layout.Controller.selectedElement = faceTile;
        face.ShowPlayerStats();
        app.Frame();
    }

    /// <summary>The form change and the frame that lays out the changed numbers.</summary>
    [Benchmark]
    public void ChangeForm()
    {
        form.playerFormDropdown.Value = formStep++ % 2 == 0 ? 0 : 4;
        app.Frame();
    }

    /// <summary>One level step and the frame that lays out the changed numbers and label.</summary>
    [Benchmark]
    public void StepLevelSlider()
    {
        levelSlider.Value = 31 + levelStep++ % 2;
        app.Frame();
    }

    [Benchmark]
    public int ReadPlayerPage()
    {
        var page = PlayerLevelPage.Read(playerPage);
        return PlayerLevelPage.CutIntoArrays(page.AbilityString!).Arrays.Count;
    }

    private void LoadLevels()
    {
        var lookup = layout.PlayerDbManager.GetComponent<PlayerLevelLookup>()!;
        var page = PlayerLevelPage.Read(playerPage);
        lookup.maxLevel = page.MaxLevel!.Value;
        lookup.ConvertStringToArray(page.AbilityString!);
    }
}

using BenchmarkDotNet.Attributes;
using Matchday.App.Features.Menu;
using Matchday.App.Features.PlayerDatabase;
using Matchday.App.Platform;
using Matchday.Data;
using Matchday.Toolkit;

namespace Matchday.Bench;

/// <summary>
/// The player search on the whole screen set with the Player Database page shown, against the generated sample at
/// 14,000 and at 140,000 players. Every call is what one press costs in the app: the search, then the rest of its
/// frame (layout and the end-of-frame steps), so nothing piles up between calls. Each search stands beside the raw
/// reader loop of the same SQL text on the same working copy; the page change and the page bar beside a frame in
/// which nothing is pressed. The working copy has the sort index the first search has it build.
/// </summary>
[BenchmarkReport(byCategory: true)]
public class SearchBenchmarks
{
    private const string SortColumn = "attacking_prowess";
    private static readonly string FullTableQuery = PlayerQueryText.FilterSearch(SortColumn, [], "", PlayerQueryText.SortFragment(SortColumn));

    private string folder = "";
    private OpenedDatabase database = null!;
    private DatabaseSession session = null!;
    private HeadlessScreenSet app = null!;
    private SimplePlayerQuery query = null!;
    private SearchPlayerDatabaseScript form = null!;
    private string typedName = "";
    private string typedTeam = "";
    private int page;
    private LooseAccentMatching strictMatching = null!;
    private LooseAccentMatching looseMatching = null!;

    [Params(14_000, 140_000)]
    public int Players { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        folder = Directory.CreateTempSubdirectory("matchday-search-bench-").FullName;
        database = new OpenedDatabase(Directory.CreateDirectory(Path.Combine(folder, "data")).FullName, SampleDatabaseFile.For(Players));
        session = database.Session;
        (typedName, typedTeam) = CommonEndings();

        app = new HeadlessScreenSet(folder);
        var layout = app.Layout;
        if (layout.PlayerDbManager.GetComponent<SimplePlayerQuery>() is null)
            PlayerDatabasePageBuilder.Build(layout.Pages[Categories.PlayerDatabase], app.Services, layout);
        query = layout.PlayerDbManager.GetComponent<SimplePlayerQuery>()!;
        form = layout.PlayerDbManager.GetComponent<SearchPlayerDatabaseScript>()!;
        query.dbManager = session;
        strictMatching = query.looseAccentMatching!;
        var looseFolder = new DataFolder(Path.Combine(folder, "loose"));
        looseMatching = new LooseAccentMatching(new JsonPreferences(looseFolder, new DebugLog(looseFolder, TextWriter.Null))) { Enabled = true };
        app.Frame();
        ShowPlayerDatabasePage(app.Scene.Root);

        form.sortOrderDropdown!.SetValueWithoutNotify(0);
        if (form.sortOrderValueList[0] != SortColumn) throw new InvalidOperationException($"The sort selector starts on {form.sortOrderValueList[0]}.");
        query.PlayerSearchDropdown();
        app.Frame();
        session.EnsureSortIndex(SortColumn).Wait();
        if (query.resultsCount != Players) throw new InvalidOperationException($"The filter search found {query.resultsCount} players.");
        if (!layout.Pages[Categories.PlayerDatabase].ActiveInHierarchy) throw new InvalidOperationException("The Player Database page is not shown.");
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        database.Dispose();
        app.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    [Benchmark(Baseline = true), BenchmarkCategory("filter")]
    public int RawFilterQuery() => database.RawReaderLoop(FullTableQuery, SetSortValue).Count;

    /// <summary>The press to the rows of page 1, with the end-of-frame step that scrolls the rebuilt bar to its left end.</summary>
    [Benchmark, BenchmarkCategory("filter")]
    public int FilterSearchToRows()
    {
        ShowForm();
        query.PlayerSearchDropdown();
        app.Scene.EndFrame();
        return query.searchResultParent!.Children.Count;
    }

    [Benchmark, BenchmarkCategory("filter")]
    public int FilterSearchToNextFrame()
    {
        ShowForm();
        query.PlayerSearchDropdown();
        app.Frame();
        return query.searchResultParent!.Children.Count;
    }

    [Benchmark(Baseline = true), BenchmarkCategory("name")]
    public int RawNameQuery() =>
        database.RawReaderLoop(PlayerQueryText.NameSearch(SortColumn), SetSortValue, (PlayerQueryText.PatternParameter, PlayerQueryText.EndsWithPattern(typedName))).Count;

    [Benchmark, BenchmarkCategory("name")]
    public int NameSearch()
    {
        form.playerTeamSearchInputField!.SetTextWithoutNotify("");
        form.playerSearchInputField!.SetTextWithoutNotify(typedName);
        query.PlayerSearchDropdown();
        app.Frame();
        return query.resultsCount;
    }

    /// <summary>The name search with loose accent matching on: every name folded by the SQL function.</summary>
    [Benchmark, BenchmarkCategory("name")]
    public int LooseNameSearch()
    {
        query.looseAccentMatching = looseMatching;
        var found = NameSearch();
        query.looseAccentMatching = strictMatching;
        return found;
    }

    [Benchmark(Baseline = true), BenchmarkCategory("team")]
    public int RawTeamQuery() =>
        database.RawReaderLoop(PlayerQueryText.TeamSearch(SortColumn), SetSortValue, (PlayerQueryText.PatternParameter, PlayerQueryText.EndsWithPattern(typedTeam))).Count;

    [Benchmark, BenchmarkCategory("team")]
    public int TeamSearch()
    {
        form.playerSearchInputField!.SetTextWithoutNotify("");
        form.playerTeamSearchInputField!.SetTextWithoutNotify(typedTeam);
        query.PlayerSearchDropdown();
        app.Frame();
        return query.resultsCount;
    }

    /// <summary>A frame of the result page with nothing pressed.</summary>
    [Benchmark(Baseline = true), BenchmarkCategory("page")]
    public int IdleFrame()
    {
        app.Frame();
        return query.searchResultParent!.Children.Count;
    }

    /// <summary>Pages 2 to 501 of the full-table result of the setup in turn, with the rest of the frame (the scroll to the top).</summary>
    [Benchmark, BenchmarkCategory("page")]
    public int PageChange()
    {
        page = page % 500 + 2;
        query.NextPage(page);
        app.Frame();
        return query.searchResultParent!.Children.Count;
    }

    /// <summary>Rebuilding the bar for the full-table result (one button per page), with the end-of-frame scroll to its start.</summary>
    [Benchmark, BenchmarkCategory("page")]
    public int PageButtonBarRebuild()
    {
        form.Pagination();
        app.Scene.EndFrame();
        return form.pageButtonParent!.GetComponent<PageButtonStrip>()!.PageCount;
    }

    private static void SetSortValue(Player player, int value) => player.attacking_prowess = value;

    private void ShowForm()
    {
        form.playerSearchInputField!.SetTextWithoutNotify("");
        form.playerTeamSearchInputField!.SetTextWithoutNotify("");
    }

    /// <summary>Presses the page's category button as the slide-out menu does and lets its fade finish.</summary>
    private void ShowPlayerDatabasePage(Element root)
    {
        var button = Descendants(root).Select(e => e.GetComponent<CatergoryButtonScript>())
            .First(b => b is not null && b.Element.Name == Categories.PlayerDatabase)!;
        button.CategoryButtonClicked();
        for (var i = 0; i < 120; i++) app.Frame();
    }

    private static IEnumerable<Element> Descendants(Element element) => element.Children.SelectMany(Descendants).Prepend(element);

    /// <summary>The commonest three-letter ending of player names and of team names in the sample.</summary>
    private (string Name, string Team) CommonEndings()
    {
        static string Commonest(IEnumerable<string> names) =>
            names.Where(n => n.Length >= 3).GroupBy(n => n[^3..]).OrderByDescending(g => g.Count()).First().Key;
        var players = session.Query<Player>("SELECT name FROM 'Player export'").Select(p => p.name);
        var teams = session.Query<Manager>("SELECT teamsName FROM teams").Select(m => m.teamsName);
        return (Commonest(players), Commonest(teams));
    }
}

using BenchmarkDotNet.Attributes;
using Matchday.App.Features.Menu;
using Matchday.App.Features.PlayerDatabase;
using Matchday.App.Platform;
using Matchday.Content.Generation;
using Matchday.Data;

namespace Matchday.Bench;

/// <summary>
/// The player search on the whole screen set against the 14,000-player sample database: the filter search
/// with no condition from the press to the rows of page 1 (and to the end of the next frame), next to the raw
/// reader loop of the same query; the name and team searches; and a page change, which runs no query.
/// </summary>
[BenchmarkReport(byCategory: true)]
public class SearchBenchmarks
{
    private const string SortColumn = "attacking_prowess";
    private const string FullTableQuery = "SELECT name, id, position, " + SortColumn + " FROM 'Player export' ORDER BY " + SortColumn + " DESC";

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

    [GlobalSetup]
    public void Setup()
    {
        folder = Directory.CreateTempSubdirectory("matchday-search-bench-").FullName;
        var databaseFile = Path.Combine(folder, "sample.sqlite");
        SampleDatabaseWriter.Write(new WorldBuilder(new SampleOptions()).Build(), databaseFile);

        database = new OpenedDatabase(Directory.CreateDirectory(Path.Combine(folder, "data")).FullName, databaseFile);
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

        form.sortOrderDropdown!.SetValueWithoutNotify(0);
        query.PlayerSearchDropdown();
        app.Frame();
        if (query.resultsCount != PlayerCount()) throw new InvalidOperationException($"The filter search found {query.resultsCount} players.");
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        database.Dispose();
        app.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    [Benchmark(Baseline = true), BenchmarkCategory("filter")]
    public int RawReaderLoop() =>
        database.RawReaderLoop(FullTableQuery, static (player, value) => player.attacking_prowess = value).Count;

    /// <summary>The press, then the end-of-frame step that scrolls the rebuilt bar to its left end.</summary>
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

    [Benchmark, BenchmarkCategory("pattern")]
    public int NameSearch()
    {
        form.playerSearchInputField!.SetTextWithoutNotify(typedName);
        query.PlayerSearchDropdown();
        return query.resultsCount;
    }

    /// <summary>
    /// The name search with loose accent matching on (every name folded by the SQL function), and the frame that
    /// lays out and clears away what the search made, as the app runs it.
    /// </summary>
    [Benchmark, BenchmarkCategory("loose")]
    public int LooseNameSearch() => NameSearchWith(looseMatching);

    /// <summary>The same search matching exactly, the baseline of the loose one.</summary>
    [Benchmark(Baseline = true), BenchmarkCategory("loose")]
    public int ExactNameSearch() => NameSearchWith(strictMatching);

    private int NameSearchWith(LooseAccentMatching matching)
    {
        query.looseAccentMatching = matching;
        form.playerSearchInputField!.SetTextWithoutNotify(typedName);
        query.PlayerSearchDropdown();
        app.Frame();
        query.looseAccentMatching = strictMatching;
        return query.resultsCount;
    }

    [Benchmark, BenchmarkCategory("pattern")]
    public int TeamSearch()
    {
        form.playerSearchInputField!.SetTextWithoutNotify("");
        form.playerTeamSearchInputField!.SetTextWithoutNotify(typedTeam);
        query.PlayerSearchDropdown();
        return query.resultsCount;
    }

    /// <summary>Pages 2 to 501 of the full-table result of the setup in turn, with the end-of-frame scroll to the top.</summary>
    [Benchmark, BenchmarkCategory("page")]
    public int PageChange()
    {
        page = page % 500 + 2;
        query.NextPage(page);
        app.Scene.EndFrame();
        return query.searchResultParent!.Children.Count;
    }

    /// <summary>Rebuilding the bar for the full-table result: one button per page.</summary>
    [Benchmark, BenchmarkCategory("page")]
    public int PageButtonBarRebuild()
    {
        form.Pagination();
        app.Scene.EndFrame();
        return form.pageButtonParent!.Children.Count;
    }

    private void ShowForm()
    {
        form.playerSearchInputField!.SetTextWithoutNotify("");
        form.playerTeamSearchInputField!.SetTextWithoutNotify("");
    }

    private int PlayerCount() => session.Query<Player>("SELECT id FROM 'Player export'").Count;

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

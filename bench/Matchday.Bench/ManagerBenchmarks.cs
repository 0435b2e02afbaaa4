using BenchmarkDotNet.Attributes;
using Matchday.App.Features.Managers;
using Matchday.Content.Generation;
using Matchday.Data;

namespace Matchday.Bench;

/// <summary>
/// The manager database on the whole screen set against the sample database (every manager of the 14,000-player
/// sample), each beside a raw reader loop of its queries: the filter search with every control on its default
/// from the press to the rows of page 1 (and to the end of the next frame); opening a manager's profile (the
/// tactics, formation and team queries, words, bars, markers and roster rows, then the next frame); switching to the shape with
/// the ball; and building the formation filter's options, as when the session opens.
/// </summary>
[BenchmarkReport(byCategory: true)]
public class ManagerBenchmarks
{
    private string folder = "";
    private OpenedDatabase database = null!;
    private HeadlessScreenSet app = null!;
    private SimpleManagerQuery query = null!;
    private SearchManagerDatabase form = null!;
    private int[] coachIds = [];
    private int nextCoach;
    private readonly string listQuery = ManagerQueryText.FilterSearch([], "");

    [GlobalSetup]
    public void Setup()
    {
        folder = Directory.CreateTempSubdirectory("matchday-manager-bench-").FullName;
        var databaseFile = Path.Combine(folder, "sample.sqlite");
        SampleDatabaseWriter.Write(new WorldBuilder(new SampleOptions()).Build(), databaseFile);
        database = new OpenedDatabase(Directory.CreateDirectory(Path.Combine(folder, "data")).FullName, databaseFile);

        app = new HeadlessScreenSet(folder, stderr: TextWriter.Null);
        var manager = app.Layout.PlayerDbManager;
        query = manager.GetComponent<SimpleManagerQuery>()!;
        form = manager.GetComponent<SearchManagerDatabase>()!;
        query.dbManager = database.Session;
        app.Frame();
        if (!form.FormationOptionsBuilt) throw new InvalidOperationException("The formation options were not built when the session was open.");

        coachIds = database.RawManagerReaderLoop(listQuery).Select(m => m.coachid).ToArray();
        query.StringBuilder();
        app.Frame();
        if (query.resultsCount != coachIds.Length) throw new InvalidOperationException($"The filter search found {query.resultsCount} managers.");
        OpenProfile();
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        database.Dispose();
        app.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    [Benchmark(Baseline = true), BenchmarkCategory("filter")]
    public int RawListLoop() => database.RawManagerReaderLoop(listQuery).Count;

    /// <summary>The press, then the end-of-frame step that scrolls the rebuilt bar to its left end.</summary>
    [Benchmark, BenchmarkCategory("filter")]
    public int FilterSearchToRows()
    {
        query.StringBuilder();
        app.Scene.EndFrame();
        return query.searchResultParent!.Children.Count;
    }

    [Benchmark, BenchmarkCategory("filter")]
    public int FilterSearchToNextFrame()
    {
        query.StringBuilder();
        app.Frame();
        return query.searchResultParent!.Children.Count;
    }

    /// <summary>The three queries of a profile (tactics, base formation, the team's players), read raw.</summary>
    [Benchmark(Baseline = true), BenchmarkCategory("profile")]
    public long RawProfileQueries()
    {
        var id = NextCoach();
        return database.RawIntegerSum(ManagerQueryText.Tactics(id)) + database.RawIntegerSum(ManagerQueryText.Formation(id, withBall: false))
            + database.RawIntegerSum(ManagerQueryText.TeamRoster(id));
    }

    /// <summary>Another manager each time: tactics, base formation, words, bars, markers and the team's players, then the next frame.</summary>
    [Benchmark, BenchmarkCategory("profile")]
    public int OpenProfile()
    {
        query.searchId = NextCoach();
        query.SearchManagerId();
        app.Frame();
        return query.positions.Count;
    }

    [Benchmark, BenchmarkCategory("profile")]
    public int SwitchToShapeWithTheBall()
    {
        query.SearchFormation2();
        app.Frame();
        return query.formation1Pos.Count;
    }

    [Benchmark(Baseline = true), BenchmarkCategory("options")]
    public int RawListLoopForOptions() => database.RawManagerReaderLoop(listQuery).Count;

    [Benchmark, BenchmarkCategory("options")]
    public int FormationOptions()
    {
        form.BuildFormationOptions();
        return form.formationDropdown!.Options.Count;
    }

    private int NextCoach() => coachIds[nextCoach++ % coachIds.Length];
}

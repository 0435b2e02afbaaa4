using BenchmarkDotNet.Attributes;
using Matchday.Content;
using Matchday.Content.Generation;
using Matchday.Data;

namespace Matchday.Bench;

/// <summary>
/// The database session against a 14,000-row player table: the full-table list query into records next to a
/// hand-written reader loop over the same four columns, the full record by identifier, and a start with the
/// current update package already stored, from the version request to the opened database.
/// </summary>
[BenchmarkReport(byCategory: true)]
public class DataBenchmarks
{
    private const int PlayerCount = 14_000;
    private const int Seed = 2019;
    private const string ListQuery = "SELECT name, id, position, speed FROM 'Player export' ORDER BY speed DESC";

    private string folder = "";
    private OpenedDatabase database = null!;
    private DatabaseSession session = null!;
    private StoredPackageStart storedStart = null!;
    private int[] ids = [];
    private int nextId;

    /// <summary>
    /// The player table: this benchmark's fixture as the bare schema declares it ("plain") or with an index on
    /// <c>id</c> ("id index"), or the content tool's sample database ("sample", <c>id</c> as its primary key).
    /// </summary>
    [Params("plain", "id index", "sample")]
    public string Database { get; set; } = "plain";

    [GlobalSetup]
    public void Setup()
    {
        folder = Directory.CreateDirectory(Path.Combine(Path.GetTempPath(), $"matchday-bench-{Guid.NewGuid():N}")).FullName;
        var fixture = WriteDatabase();

        database = new OpenedDatabase(folder, fixture);
        session = database.Session;
        ids = session.Query<Player>("SELECT id FROM 'Player export'").Select(p => p.id).ToArray();

        storedStart = new StoredPackageStart(Path.Combine(folder, "start"), File.ReadAllBytes(fixture));
    }

    private string WriteDatabase()
    {
        if (Database == "sample")
        {
            var sample = SampleGenerator.Generate(new SampleOptions(Seed, PlayerCount), Path.Combine(folder, "sample"));
            return Path.Combine(sample.Folder, ContentLayout.DatabaseFile);
        }
        var fixture = Path.Combine(folder, "fixture.sqlite");
        PlayerTableFixture.Write(fixture, PlayerCount, Seed, indexId: Database == "id index");
        return fixture;
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        storedStart.Dispose();
        database.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    [Benchmark(Baseline = true), BenchmarkCategory("list")]
    public List<Player> RawReaderLoop() =>
        database.RawReaderLoop(ListQuery, static (player, value) => player.speed = value);

    [Benchmark, BenchmarkCategory("list")]
    public List<Player> SessionListQuery() => session.Query<Player>(ListQuery);

    [Benchmark, BenchmarkCategory("by id")]
    public List<Player> SessionSelectStarById()
    {
        nextId = (nextId + 1) % ids.Length;
        return session.Query<Player>("SELECT * FROM 'Player export' WHERE Id = '" + ids[nextId] + "'");
    }

    [Benchmark, BenchmarkCategory("start")]
    public bool StartWithStoredPackage() => storedStart.Run() ? true : throw new InvalidOperationException("The start did not finish.");
}

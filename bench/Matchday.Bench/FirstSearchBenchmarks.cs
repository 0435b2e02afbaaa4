using System.IO.Compression;
using BenchmarkDotNet.Attributes;
using Matchday.App.Features.PlayerDatabase;
using Matchday.App.Features.Provisioning;
using Matchday.Data;

namespace Matchday.Bench;

/// <summary>
/// The first whole-table search after a start that made the working copy afresh from the stored package (through
/// the package code provisioning uses), beside the same search on a copy that already has the sort index the
/// searches ask for, at 14,000 and at 140,000 players. Each first search gets a copy made for it before the call, so
/// every iteration of either is one call and the iteration count is kept small.
/// </summary>
[BenchmarkReport(byCategory: true), WarmupCount(3), IterationCount(20), InvocationCount(1)]
public class FirstSearchBenchmarks
{
    private const string EntryName = "bench.1" + ProvisioningFlow.DatabaseEntrySuffix;
    private static readonly string SortColumn = PlayerIndexes.DefaultSortColumn;
    private static readonly string FullTableQuery = PlayerQueryText.FilterSearch(SortColumn, [], "", PlayerQueryText.SortFragment(SortColumn));
    private static readonly EntryLimits Limits = new(long.MaxValue, double.PositiveInfinity);

    private string folder = "";
    private string packagePath = "";
    private DatabaseSession indexed = null!;
    private DatabaseSession fresh = null!;

    [Params(14_000, 140_000)]
    public int Players { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        folder = Directory.CreateTempSubdirectory("matchday-first-search-bench-").FullName;
        packagePath = Path.Combine(folder, "bench.1");
        using (var archive = ZipFile.Open(packagePath, ZipArchiveMode.Create))
            archive.CreateEntryFromFile(SampleDatabaseFile.For(Players), EntryName, CompressionLevel.Fastest);

        indexed = Prepared(Path.Combine(folder, "indexed"));
        indexed.EnsureSortIndex(SortColumn).Wait();
        fresh = new DatabaseSession(Directory.CreateDirectory(Path.Combine(folder, "fresh")).FullName);
    }

    [IterationSetup(Target = nameof(FirstSearchOnFreshCopy))]
    public void MakeFreshCopy()
    {
        fresh.Dispose();
        File.Delete(fresh.WorkingFilePath);
        File.Delete(WorkingCopySource.PathFor(fresh.WorkingFilePath));
        fresh = Prepared(Path.GetDirectoryName(fresh.WorkingFilePath)!);
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        indexed.Dispose();
        fresh.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    [Benchmark(Baseline = true), BenchmarkCategory("first search")]
    public int SearchOnIndexedCopy() => indexed.Query<Player>(FullTableQuery).Count;

    [Benchmark, BenchmarkCategory("first search")]
    public int FirstSearchOnFreshCopy() => fresh.Query<Player>(FullTableQuery).Count;

    private DatabaseSession Prepared(string dataFolder)
    {
        var session = new DatabaseSession(Directory.CreateDirectory(dataFolder).FullName);
        using (var package = UpdatePackage.OpenAsync(packagePath).Result)
            if (package.PrepareDatabaseAsync(EntryName, session.WorkingFilePath, Limits).Result is { } problem)
                throw new InvalidOperationException(problem.Description);
        session.HandOver(session.WorkingFilePath);
        session.Open();
        return session;
    }
}

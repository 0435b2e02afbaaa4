using System.IO.Compression;
using Matchday.App.Features.Provisioning;
using Matchday.App.Platform;
using Matchday.Data;
using Matchday.Tests.Data;
using Matchday.Tests.Platform;
using Xunit.Abstractions;

namespace Matchday.Tests.Features.Provisioning;

/// <summary>Runs alone, so that no other test's allocations show in the heap figures.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class HeapMeasurements
{
    public const string Name = "heap measurements";
}

/// <summary>
/// A zip bomb and a huge version document never reach the managed heap whole: the peak growth of the heap during a
/// start stays a small fraction of what the server sends. The figures go to the test output.
/// </summary>
[Collection(HeapMeasurements.Name)]
public sealed class ProvisioningMemoryTests(ITestOutputHelper output) : IDisposable
{
    private const long Mebibyte = 1024 * 1024;
    /// <summary>Far below any of the sizes served; a body or entry held whole would pass it many times over.</summary>
    private const long HeapBound = 48 * Mebibyte;

    private readonly TempDataFolder folder = new();
    private readonly MemoryPreferences preferences = new();
    private readonly RecordingLog log = new();
    private readonly StepLoop loop = new();
    private readonly FakeContentServer server = new();
    private readonly HttpService http = new();

    public void Dispose()
    {
        server.Dispose();
        http.Dispose();
        folder.Dispose();
    }

    [Theory]
    [InlineData(2048L, false)]
    [InlineData(256L, true)]
    public void A_zip_bomb_is_refused_or_streamed_to_disk_without_filling_the_heap(long inflatedMebibytes, bool limitsRaised)
    {
        server.Package = Bomb(server.Version + ".bytes", inflatedMebibytes * Mebibyte);
        var limits = limitsRaised ? ProvisioningLimits.Default with { Entry = new EntryLimits(4096 * Mebibyte, 1e6) } : null;

        long growth;
        ProvisioningFlow flow;
        using (var heap = new PeakManagedMemory())
        {
            flow = Run(limits);
            growth = heap.PeakGrowth;
        }

        output.WriteLine($"bomb of {inflatedMebibytes} MiB in a {server.Package.Length / 1024} KiB package, limits raised: {limitsRaised}: "
            + $"peak heap growth {growth / (double)Mebibyte:0.0} MiB");
        Assert.Equal(limitsRaised ? FailureReason.NotADatabase : FailureReason.PackageDamaged, flow.State.Failure?.Reason);
        Assert.InRange(growth, 0, HeapBound);
        Assert.Equal([], Directory.GetFiles(folder.Path));
    }

    [Theory]
    [InlineData(600L, true)]
    [InlineData(64L, false)]
    public void A_huge_version_document_is_cut_off_at_its_limit_without_filling_the_heap(long mebibytes, bool announced)
    {
        server.VersionWriter = FakeContentServer.Blanks(mebibytes * Mebibyte, announced);

        long growth;
        ProvisioningFlow flow;
        using (var heap = new PeakManagedMemory())
        {
            flow = Run(null);
            growth = heap.PeakGrowth;
        }

        output.WriteLine($"version document of {mebibytes} MiB, length announced: {announced}: peak heap growth {growth / (double)Mebibyte:0.0} MiB");
        Assert.Equal(FailureReason.AnswerTooLarge, flow.State.Failure?.Reason);
        Assert.True(flow.State.OkShown && flow.State.RetryShown);
        Assert.InRange(growth, 0, HeapBound);
    }

    private ProvisioningFlow Run(ProvisioningLimits? limits)
    {
        var flow = new ProvisioningFlow(server.VersionDocumentAddress, http, preferences, folder.Folder, log, loop, _ => { }, limits);
        flow.Start();
        loop.RunUntilIdle(TimeSpan.FromMinutes(2));
        return flow;
    }

    /// <summary>A package whose one entry is <paramref name="inflatedBytes"/> zero bytes, deflated as far as it goes.</summary>
    private static byte[] Bomb(string entryName, long inflatedBytes)
    {
        using var buffer = new MemoryStream();
        using (var archive = new ZipArchive(buffer, ZipArchiveMode.Create, leaveOpen: true))
        using (var entry = archive.CreateEntry(entryName, CompressionLevel.SmallestSize).Open())
        {
            var zeros = new byte[Mebibyte];
            for (long written = 0; written < inflatedBytes; written += zeros.Length) entry.Write(zeros);
        }
        return buffer.ToArray();
    }
}

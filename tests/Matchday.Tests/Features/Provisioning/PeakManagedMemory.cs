namespace Matchday.Tests.Features.Provisioning;

/// <summary>
/// Samples the managed heap on a thread of its own while it lives; <see cref="PeakGrowth"/> is the highest heap size
/// seen above the size at the start (after a full collection).
/// </summary>
internal sealed class PeakManagedMemory : IDisposable
{
    private readonly long baseline;
    private readonly Thread sampler;
    private volatile bool running = true;
    private long peak;

    public PeakManagedMemory()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        baseline = GC.GetTotalMemory(forceFullCollection: false);
        peak = baseline;
        sampler = new Thread(Sample) { IsBackground = true, Name = "heap sampler" };
        sampler.Start();
    }

    public long PeakGrowth
    {
        get
        {
            Stop();
            return Interlocked.Read(ref peak) - baseline;
        }
    }

    public void Dispose() => Stop();

    private void Stop()
    {
        running = false;
        sampler.Join();
    }

    private void Sample()
    {
        while (running)
        {
            var now = GC.GetTotalMemory(forceFullCollection: false);
            if (now > Interlocked.Read(ref peak)) Interlocked.Exchange(ref peak, now);
            Thread.Sleep(1);
        }
    }
}

using System.Runtime.CompilerServices;

namespace Matchday.Tests;

internal static class TestThreadPool
{
    /// <summary>
    /// Several scene harnesses wait for background work by sleeping between frames. Running in parallel they
    /// would hold every pool thread the pool starts with, and timers of the loopback servers would fire late.
    /// </summary>
    [ModuleInitializer]
    internal static void GiveTheTestsEnoughThreads()
    {
        ThreadPool.GetMinThreads(out var workers, out var io);
        ThreadPool.SetMinThreads(Math.Max(workers, 64), Math.Max(io, 64));
    }
}

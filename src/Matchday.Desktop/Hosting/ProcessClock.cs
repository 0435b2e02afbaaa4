using System.Diagnostics;

namespace Matchday.Desktop.Hosting;

/// <summary>Time since the operating system started this process (not since Main began).</summary>
internal static class ProcessClock
{
    private static readonly DateTime StartedUtc = Process.GetCurrentProcess().StartTime.ToUniversalTime();

    public static double MillisecondsSinceStart => (DateTime.UtcNow - StartedUtc).TotalMilliseconds;
}

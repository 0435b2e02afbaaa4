namespace Matchday.Tests.EndToEnd;

/// <summary>
/// A test that opens the real window: skipped, saying why, only where no display can be had. Under continuous
/// integration (CI=true) it is never skipped, so a machine that cannot open a window fails the test.
/// </summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute()
    {
        if (DesktopProcess.WindowUnavailableReason is { } reason && !UnderContinuousIntegration)
            Skip = $"Cannot open a window: {reason}.";
    }

    public static bool UnderContinuousIntegration =>
        string.Equals(Environment.GetEnvironmentVariable("CI"), "true", StringComparison.OrdinalIgnoreCase);
}

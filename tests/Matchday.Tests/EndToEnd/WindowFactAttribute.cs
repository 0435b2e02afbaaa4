namespace Matchday.Tests.EndToEnd;

/// <summary>A test that opens the real window: skipped, saying why, only where no display can be had.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute()
    {
        if (DesktopProcess.WindowUnavailableReason is { } reason) Skip = $"Cannot open a window: {reason}.";
    }
}

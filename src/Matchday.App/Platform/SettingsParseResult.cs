namespace Matchday.App.Platform;

/// <summary>Either the settings or, for bad options or values, a usage message to print before exiting with 2.</summary>
public sealed record SettingsParseResult(AppSettings? Settings, string? UsageError)
{
    public const int UsageExitCode = 2;

    public bool IsValid => Settings != null;
}

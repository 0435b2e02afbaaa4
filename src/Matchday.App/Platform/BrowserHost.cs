namespace Matchday.App.Platform;

/// <summary>The desktop family whose launcher opens addresses in the default browser.</summary>
public enum BrowserHost
{
    Linux,
    MacOS,
    Windows,
}

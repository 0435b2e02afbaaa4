namespace Matchday.App.Platform;

/// <summary>Which provisioning component the screen set carries.</summary>
public enum ProvisioningKind
{
    /// <summary>Reads the database entry and the team-of-the-week entry of the update package.</summary>
    LiveUpdate,

    /// <summary>Reads the database entry only.</summary>
    DatabaseDownloader,
}

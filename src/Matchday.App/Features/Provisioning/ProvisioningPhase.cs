namespace Matchday.App.Features.Provisioning;

/// <summary>Where the provisioning flow stands.</summary>
public enum ProvisioningPhase
{
    NotStarted,
    RequestingVersion,
    /// <summary>The version document could not be fetched or read; the panel shows "Network Error", OK and Retry.</summary>
    VersionFailed,
    CheckingVersion,
    Downloading,
    /// <summary>The package could not be fetched or stored; OK and Retry are shown, the panel is hidden.</summary>
    DownloadFailed,
    LoadingPackage,
    /// <summary>The database file was handed to the session.</summary>
    Ready,
    /// <summary>The panel was closed with OK, or the package held no usable database.</summary>
    Closed,
}

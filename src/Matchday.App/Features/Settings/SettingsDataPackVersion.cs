using Matchday.App.Features.Provisioning;
using Matchday.App.Platform;
using Matchday.Toolkit;

namespace Matchday.App.Features.Settings;

/// <summary>
/// Shows on its element's Text the version of the data pack in use, following the provisioning as it runs: the
/// version handed to the database session in this load of the screen set, before that the version kept from the
/// last successful load, and a dash when there is neither. After "Check for updates" it adds what the check found:
/// "Up To Date" or "Network Error" beside the version in use, or the newer version the server offers.
/// </summary>
public sealed class SettingsDataPackVersion : Component
{
    public const string NoVersion = "\u2014";

    public const string Separator = " \u00b7 ";

    public IPreferences? preferences;
    public ILocalization? localization;

    /// <summary>The screen set's provisioning, when it has one.</summary>
    public ProvisioningComponent? provisioning;

    public override void OnEnable() => Refresh();

    public override void Update() => Refresh();

    public void Refresh()
    {
        if (GetComponent<Text>() is not { } text) return;
        var handedOver = provisioning?.sqlManager?.session is { HasDatabase: true };
        var inUse = VersionInUse(handedOver ? provisioning?.Flow?.latestVersion : null,
            preferences?.GetString(ProvisioningFlow.DatabaseVersionKey, ""));
        text.Content = provisioning?.Flow?.UpdateCheckResult switch
        {
            null => inUse,
            var found when found is ProvisioningMessages.UpToDate or ProvisioningMessages.NetworkError =>
                inUse + Separator + (localization?.Get(found) ?? found),
            var newer => newer,
        };
    }

    /// <param name="handedOverVersion">The version read from the server, once its database was handed over.</param>
    /// <param name="keptVersion">The preference "DataBase": the version of the last database read successfully.</param>
    public static string VersionInUse(string? handedOverVersion, string? keptVersion) =>
        !string.IsNullOrEmpty(handedOverVersion) ? handedOverVersion
        : !string.IsNullOrEmpty(keptVersion) ? keptVersion
        : NoVersion;
}

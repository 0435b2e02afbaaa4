namespace Matchday.App.Features.Provisioning;

/// <summary>The provisioning component that reads only the database entry of the update package.</summary>
public sealed class DatabaseDownloader : ProvisioningComponent
{
    protected override Action<string>? TeamOfTheWeekReader => null;
}

using Matchday.App.Platform;
using Matchday.Data;
using Matchday.Toolkit;

namespace Matchday.App.Features.Provisioning;

/// <summary>
/// Carries the database session on its element (<c>DBManager</c>). Enabling the element opens the session
/// once a database file has been handed over; destroying it (a reload of the screen set) closes it.
/// </summary>
public sealed class DatabaseManager : Component
{
    public DatabaseSession? session;
    public IDebugLog? log;

    public override void OnEnable() => OpenHandedOver();

    /// <summary>Opens the session once a database file has been handed over; an open session keeps its database.</summary>
    public void OpenHandedOver()
    {
        if (session is not { HasDatabase: true }) return;
        try
        {
            session.Open();
        }
        catch (QueryFailedException e)
        {
            log?.Log(ProvisioningMessages.ErrorLogPrefix + e.Message);
        }
    }

    public override void OnDestroy() => session?.Close();
}

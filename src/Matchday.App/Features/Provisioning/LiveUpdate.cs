using Matchday.Toolkit;

namespace Matchday.App.Features.Provisioning;

/// <summary>
/// The provisioning component that also reads the team-of-the-week document of the update package and passes
/// it to <see cref="ParseTOTWXml"/> before the database is handed over.
/// </summary>
public sealed class LiveUpdate : ProvisioningComponent
{
    public Element? totwRowTemplate;
    public Element? totwParent;

    /// <summary>Builds the team-of-the-week rows from the document under <see cref="totwParent"/>; supplied by the list's builder.</summary>
    public Action<LiveUpdate, string>? totwListBuilder;

    protected override Action<string>? TeamOfTheWeekReader => ParseTOTWXml;

    public void ParseTOTWXml(string xmlData) => totwListBuilder?.Invoke(this, xmlData);
}

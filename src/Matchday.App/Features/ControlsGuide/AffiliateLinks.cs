using Matchday.App.Platform;
using Matchday.Toolkit;

namespace Matchday.App.Features.ControlsGuide;

/// <summary>The shop pages of other editions of the game, opened in the system browser; the addresses are settings.</summary>
public sealed class AffiliateLinks : Component
{
    public string pes20 = "";
    public string pes19HalvekEdition = "";
    public string pes20LegendEdition = "";
    public IBrowser? browser;

    public void Pes20AffiliateLink() => browser?.Open(pes20);

    public void Pes19HalvekAffiliateLink() => browser?.Open(pes19HalvekEdition);

    public void Pes20LegendAffiliateLink() => browser?.Open(pes20LegendEdition);
}

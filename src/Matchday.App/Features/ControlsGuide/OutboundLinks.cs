using Matchday.App.Platform;
using Matchday.Toolkit;

namespace Matchday.App.Features.ControlsGuide;

/// <summary>
/// The two link components on "Game Controller" that every links section binds to: the shop pages of the game's
/// other editions and the companion app's store page, with their addresses from the settings.
/// </summary>
public sealed record OutboundLinks(AffiliateLinks Shops, Torvane20Links Store)
{
    public static OutboundLinks Create(Element gameController, AppServices services)
    {
        var shops = gameController.AddComponent<AffiliateLinks>();
        shops.pes20 = services.Settings.Pes20;
        shops.pes19HalvekEdition = services.Settings.Pes19HalvekEdition;
        shops.pes20LegendEdition = services.Settings.Pes20LegendEdition;
        shops.browser = services.Browser;
        var store = gameController.AddComponent<Torvane20Links>();
        store.torvane20Link = services.Settings.Torvane20Link;
        store.browser = services.Browser;
        return new OutboundLinks(shops, store);
    }
}

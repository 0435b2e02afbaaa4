/*
 * Holds one button's page number and passes a tap to the player or manager query, both looked up
 * on one host element when the component starts. PageButtonStrip reuses buttons by calling
 * ShowPage with another number, so a tap reads the number at that moment.
 */
using System.Globalization;
using Matchday.Toolkit;

namespace Matchday.App.Features.PlayerDatabase;

/// <summary>One numbered button of a page-button bar; a tap shows its page.</summary>
public sealed class PagenationButton : Component
{
    public int pageNumber;
    public Text? pageNumberText;
    public Element? databaseManager;
    public SimplePlayerQuery? simplePlayerQueryScript;
    public IManagerResultPages? simpleManagerQueryScript;

    public override void Start()
    {
        databaseManager = Element.Scene?.Root.Find(SimplePlayerQuery.HostElementName);
        simplePlayerQueryScript = databaseManager?.GetComponent<SimplePlayerQuery>();
        simpleManagerQueryScript = databaseManager?.GetComponent<IManagerResultPages>();
        // Writes the number already held, so a page given before Start keeps its label.
        ShowPage(pageNumber);
    }

    /// <summary>Makes this button the one of <paramref name="page"/>, label included.</summary>
    public void ShowPage(int page)
    {
        pageNumber = page;
        if (pageNumberText is not null) pageNumberText.Content = page.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// Does nothing when the host or its query was not found.
    /// </summary>
    public void PlayerChangePage() => simplePlayerQueryScript?.NextPage(pageNumber);

    public void ManagerChangePage() => simpleManagerQueryScript?.NextPage(pageNumber);
}

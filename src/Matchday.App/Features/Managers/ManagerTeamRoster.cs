using System.Globalization;
using Matchday.App.Features.PlayerDatabase;
using Matchday.App.Theme;
using Matchday.Data;
using Matchday.Toolkit;
using Matchday.Toolkit.Rendering;

namespace Matchday.App.Features.Managers;

/// <summary>
/// The players of the manager's team on the manager profile, the best attacking prowess first, each with its
/// position badge; a tap opens the player's profile above the manager's. On "Game Controller".
/// </summary>
public sealed class ManagerTeamRoster : Component
{
    public Element? teamRosterParent;

    /// <summary>The row template (a player result row), outside <see cref="teamRosterParent"/>.</summary>
    public Element? rosterRowObject;

    public PositionGroupColors positionGroupColors;
    public Color rowColor = Color.White;

    /// <summary>Rebuilds the rows for <paramref name="players"/>, in their order.</summary>
    public void Show(IReadOnlyList<Player> players)
    {
        if (teamRosterParent is null || rosterRowObject?.GetComponent<DBResultObject>() is not { } template) return;
        teamRosterParent.DestroyChildren();
        if (rosterRowObject.GetComponent<Image>() is { } background) background.Color = rowColor;
        foreach (var player in players)
        {
            template.Fill(player, player.attacking_prowess.ToString(CultureInfo.InvariantCulture), positionGroupColors);
            Element.Instantiate(rosterRowObject, teamRosterParent).SetActive(true);
        }
    }
}

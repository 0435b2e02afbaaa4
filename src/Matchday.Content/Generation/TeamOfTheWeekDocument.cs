/*
 * Looks up the ids in world.TeamOfTheWeek and gives the players in list order, as XML through
 * Create and as rows for NewsFeed through Players.
 */
using System.Xml.Linq;
using Matchday.Data;

namespace Matchday.Content.Generation;

/// <summary>The team-of-the-week document of the update package: one Player element with a PlayerID per listed player.</summary>
internal static class TeamOfTheWeekDocument
{
    public static XDocument Create(SampleWorld world)
    {
        // Listed ids must exist in world.Players, or the lookup throws.
        var byId = world.Players.ToDictionary(p => p.id);
        return new XDocument(
            new XDeclaration("1.0", "utf-8", null),
            new XElement("TeamOfTheWeek",
                world.TeamOfTheWeek.Select(id => byId[id]).Select(player =>
                    new XElement("Player",
                        new XElement("PlayerID", player.id),
                        new XElement("Name", player.name),
                        new XElement("Position", PositionNames.Label((Position)player.position))))));
    }

    public static IEnumerable<Player> Players(SampleWorld world)
    {
        var byId = world.Players.ToDictionary(p => p.id);
        // Lazy: the lookups run when the caller enumerates.
        return world.TeamOfTheWeek.Select(id => byId[id]);
    }
}

using Matchday.App.Features.PlayerDatabase;
using Matchday.App.Features.Provisioning;
using Matchday.App.Platform;
using Matchday.Toolkit;

namespace Matchday.App.Features.TeamOfTheWeek;

/// <summary>Builds the rows of the team of the week from the team-of-the-week document of the update package.</summary>
public static class TeamOfTheWeekList
{
    /// <summary>
    /// Appends one shown copy of <paramref name="totwRowTemplate"/> to <paramref name="totwParent"/> per listed
    /// player, in document order, with <see cref="TOTWRow.playerId"/> and <see cref="DBResultObject.Id"/> set to
    /// the player's id. Rows already there stay. Entries that name no usable id are left out, and a document that
    /// is not well-formed builds nothing; each such problem is written to <paramref name="log"/>.
    /// </summary>
    public static IReadOnlyList<Element> Build(Element totwRowTemplate, Element totwParent, string xmlData, IDebugLog? log = null)
    {
        var entries = TeamOfTheWeekXml.Read(xmlData);
        foreach (var problem in entries.Problems) log?.Log(ProvisioningMessages.ErrorLogPrefix + problem);

        var rows = new List<Element>(entries.PlayerIds.Count);
        foreach (var id in entries.PlayerIds)
        {
            var row = Element.Instantiate(totwRowTemplate, totwParent);
            if (row.GetComponent<TOTWRow>() is { } totwRow) totwRow.playerId = id;
            if (row.GetComponent<DBResultObject>() is { } result) result.Id = id;
            row.SetActive(true);
            rows.Add(row);
        }
        return rows;
    }
}

using System.Globalization;
using Matchday.App.Platform;

namespace Matchday.App.Features.TeamOfTheWeek;

/// <summary>
/// The team-of-the-week document: every <c>Player</c> element below the root, in document order, names one
/// player by the decimal id in its first <c>PlayerID</c> child (white space around the number allowed).
/// </summary>
public static class TeamOfTheWeekXml
{
    public const string EntryElement = "Player";
    public const string IdElement = "PlayerID";

    /// <summary>
    /// The listed ids in document order. An entry without a <c>PlayerID</c> child, or whose id is not a
    /// 32-bit decimal number, is left out and described in the problems; a document that is not well-formed
    /// lists nobody.
    /// </summary>
    public static TeamOfTheWeekEntries Read(string xmlData)
    {
        var root = FeedXml.TryLoadRoot(xmlData, out var notWellFormed);
        if (root is null) return new TeamOfTheWeekEntries([], [$"Team of the week document is not well-formed: {notWellFormed}"]);

        var ids = new List<int>();
        var problems = new List<string>();
        var position = 0;
        foreach (var entry in FeedXml.EntriesBelow(root, EntryElement))
        {
            position++;
            var text = FeedXml.FirstChildText(entry, IdElement);
            if (text is null)
                problems.Add($"Team of the week entry {position} has no {IdElement}");
            else if (int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var id))
                ids.Add(id);
            else
                problems.Add($"Team of the week entry {position} has a {IdElement} that is not a number: \"{text.Trim()}\"");
        }
        return new TeamOfTheWeekEntries(ids, problems);
    }
}

/// <summary>The player ids of a team-of-the-week document and what was wrong with the entries left out.</summary>
public sealed record TeamOfTheWeekEntries(IReadOnlyList<int> PlayerIds, IReadOnlyList<string> Problems);

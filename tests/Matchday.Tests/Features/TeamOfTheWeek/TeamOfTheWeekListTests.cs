/*
 * Checks how a team-of-the-week XML document becomes rows in a list. TeamOfTheWeekList.Build makes
 * a copy of a template for each listed player, puts the player's id on both of the row's
 * components and appends the row to a parent. Entries it cannot use go to the log and do not stop
 * the rest, while a document that is not well-formed gives no rows. The template, the parent and
 * the log are new for each test case.
 */
using Matchday.App.Features.PlayerDatabase;
using Matchday.App.Features.TeamOfTheWeek;
using Matchday.Tests.Platform;
using Matchday.Toolkit;

namespace Matchday.Tests.Features.TeamOfTheWeek;

public class TeamOfTheWeekListTests
{
    private readonly Element template;
    private readonly Element parent = new("totwParent");
    private readonly RecordingLog log = new();

    public TeamOfTheWeekListTests()
    {
        // Both the holder and the template are inactive, so a built row is visible only if Build
        // activates it, which the first test checks.
        var holder = new Element("holder");
        holder.SetActive(false);
        template = new Element("totwRowTemplate");
        template.SetParent(holder);
        template.AddComponent<DBResultObject>();
        template.AddComponent<TOTWRow>();
        template.SetActive(false);
    }

    /// <summary>
    /// Writes the flat form of the document. The ids are strings, so a test can pass white space
    /// that the parser has to trim.
    /// </summary>
    private static string Players(params string[] ids) =>
        "<TOTW>" + string.Concat(ids.Select(id => $"<Player><PlayerID>{id}</PlayerID></Player>")) + "</TOTW>";

    /// <summary>
    /// Players count at whatever depth they are nested, in document order, and a repeated id gives
    /// a repeated row. An empty list is valid and logs nothing.
    /// </summary>
    public static TheoryData<string, string, int[]> Documents => new()
    {
        { "three players", Players("30", "10", "20"), [30, 10, 20] },
        { "none", "<TOTW/>", [] },
        { "nested", "<TOTW><Defence><Player><PlayerID>4</PlayerID></Player></Defence><Attack><Wing><Player><PlayerID>9</PlayerID></Player></Wing></Attack></TOTW>", [4, 9] },
        { "duplicate ids", Players("7", "7"), [7, 7] },
        { "white space around the id", Players(" 5 ", "\n\t6\r\n"), [5, 6] },
    };

    [Theory]
    [MemberData(nameof(Documents))]
    public void One_shown_row_per_listed_player_in_document_order_carrying_the_id_twice(string because, string xml, int[] ids)
    {
        var rows = TeamOfTheWeekList.Build(template, parent, xml, log);

        // The parent starts empty, so its children must be exactly the returned rows, in the same
        // order.
        Assert.Equal(rows, parent.Children);
        Assert.True(ids.SequenceEqual(rows.Select(r => r.GetComponent<TOTWRow>()!.playerId)), because);
        Assert.True(ids.SequenceEqual(rows.Select(r => r.GetComponent<DBResultObject>()!.Id)), because);
        Assert.All(rows, r => Assert.True(r.ActiveSelf));
        Assert.Empty(log.Lines);
        // Ids belong on the copies. Had the template been written to, it would no longer hold the
        // initial 0.
        Assert.Equal(0, template.GetComponent<TOTWRow>()!.playerId);
    }

    [Fact]
    public void Rows_already_in_the_list_stay_and_new_rows_come_last()
    {
        // A child that is not a player row. It has no TOTWRow, which is why the check below skips
        // the first child before reading ids.
        var laidOut = new Element("laid out");
        laidOut.SetParent(parent);

        TeamOfTheWeekList.Build(template, parent, Players("1"), log);
        TeamOfTheWeekList.Build(template, parent, Players("2"), log);

        Assert.Equal(laidOut, parent.Children[0]);
        Assert.Equal([1, 2], parent.Children.Skip(1).Select(r => r.GetComponent<TOTWRow>()!.playerId));
    }

    [Fact]
    public void Unusable_entries_are_skipped_and_logged()
    {
        var rows = TeamOfTheWeekList.Build(template, parent, "<TOTW><Player><PlayerID>1</PlayerID></Player><Player/><Player><PlayerID>x</PlayerID></Player></TOTW>", log);

        Assert.Equal([1], rows.Select(r => r.GetComponent<TOTWRow>()!.playerId));
        // Entry numbers count from one and include the skipped entries: the empty Player is 2 and
        // the one with "x" is 3.
        Assert.Equal([": Error: Team of the week entry 2 has no PlayerID", ": Error: Team of the week entry 3 has a PlayerID that is not a number: \"x\""], log.Lines);
    }

    [Fact]
    public void A_document_that_is_not_well_formed_builds_nothing_and_is_logged()
    {
        // The closing TOTW tag is missing, although the first player is complete. That player must
        // not appear either, so a broken document never leaves half a list.
        var rows = TeamOfTheWeekList.Build(template, parent, "<TOTW><Player><PlayerID>1</PlayerID></Player>", log);

        Assert.Empty(rows);
        Assert.Empty(parent.Children);
        Assert.StartsWith(": Error: Team of the week document is not well-formed", Assert.Single(log.Lines));
    }
}

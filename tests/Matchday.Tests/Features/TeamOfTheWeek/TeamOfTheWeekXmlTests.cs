/*
 * Pins down how TeamOfTheWeekXml.Read turns document text into two lists, PlayerIds and Problems.
 * The three theories split the input by outcome: ids without problems, good ids beside one
 * unusable entry, and a document refused as a whole. Bad input is expected back as a described
 * problem, never as an exception, so each test simply calls Read and inspects both lists.
 */
using Matchday.App.Features.TeamOfTheWeek;

namespace Matchday.Tests.Features.TeamOfTheWeek;

public class TeamOfTheWeekXmlTests
{
    /// <summary>
    /// Each row holds the reason, the document and the ids expected from it. An entry is a Player
    /// below the root at whatever depth, so a root that is itself named Player adds nothing: its
    /// own PlayerID 1 is skipped and the nested 2 is listed. Repeated ids stay repeated.
    /// </summary>
    public static TheoryData<string, string, int[]> Documents => new()
    {
        { "three in document order", "<TOTW><Player><PlayerID>7</PlayerID></Player><Player><PlayerID>3</PlayerID></Player><Player><PlayerID>5</PlayerID></Player></TOTW>", [7, 3, 5] },
        { "none", "<TOTW><Title>Week 3</Title></TOTW>", [] },
        { "empty root", "<TOTW/>", [] },
        { "nested deeper", "<TOTW><Team><Line><Player><PlayerID>11</PlayerID></Player></Line></Team><Player><PlayerID>12</PlayerID></Player></TOTW>", [11, 12] },
        { "blanks and line breaks", "<TOTW><Player><PlayerID>\n  42\t\r\n</PlayerID></Player></TOTW>", [42] },
        { "same id twice", "<TOTW><Player><PlayerID>9</PlayerID></Player><Player><PlayerID>9</PlayerID></Player></TOTW>", [9, 9] },
        { "first PlayerID child only", "<TOTW><Player><PlayerID>1</PlayerID><PlayerID>2</PlayerID></Player></TOTW>", [1] },
        { "other elements and attributes ignored", "<TOTW week=\"3\"><Player id=\"99\"><Name>A</Name><PlayerID>8</PlayerID><Position>CF</Position></Player></TOTW>", [8] },
        { "root named Player is not an entry", "<Player><PlayerID>1</PlayerID><Player><PlayerID>2</PlayerID></Player></Player>", [2] },
        { "largest 32-bit id", "<TOTW><Player><PlayerID>2147483647</PlayerID></Player></TOTW>", [int.MaxValue] },
    };

    [Theory]
    [MemberData(nameof(Documents))]
    public void Lists_the_ids_in_document_order(string because, string xml, int[] expected)
    {
        var entries = TeamOfTheWeekXml.Read(xml);

        // Compares order as well as content, and passes the row's reason as the failure message.
        Assert.True(expected.SequenceEqual(entries.PlayerIds), because);
        // A document without entries is valid, so even the empty root must report nothing.
        Assert.Empty(entries.Problems);
    }

    /// <summary>
    /// 2147483648 is one more than int.MaxValue, so it fails as a number instead of wrapping round.
    /// </summary>
    [Theory]
    [InlineData("no PlayerID", "<Player><Name>A</Name></Player>", "has no PlayerID")]
    [InlineData("PlayerID only as a grandchild", "<Player><Info><PlayerID>4</PlayerID></Info></Player>", "has no PlayerID")]
    [InlineData("empty PlayerID", "<Player><PlayerID> </PlayerID></Player>", "not a number")]
    [InlineData("letters", "<Player><PlayerID>12a</PlayerID></Player>", "not a number: \"12a\"")]
    [InlineData("decimal point", "<Player><PlayerID>1.5</PlayerID></Player>", "not a number")]
    [InlineData("beyond 32 bits", "<Player><PlayerID>2147483648</PlayerID></Player>", "not a number")]
    [InlineData("blank inside the number", "<Player><PlayerID>1 2</PlayerID></Player>", "not a number")]
    public void An_unusable_entry_is_left_out_and_described(string because, string badEntry, string described)
    {
        // The bad entry sits between ids 1 and 3, which shows that reading goes on after it.
        var xml = $"<TOTW><Player><PlayerID>1</PlayerID></Player>{badEntry}<Player><PlayerID>3</PlayerID></Player></TOTW>";

        var entries = TeamOfTheWeekXml.Read(xml);

        Assert.True(new[] { 1, 3 }.SequenceEqual(entries.PlayerIds), because);
        var problem = Assert.Single(entries.Problems);
        // Entries are counted from one and good ones count too, so the middle entry is number 2.
        Assert.Contains("entry 2", problem);
        Assert.Contains(described, problem);
    }

    /// <summary>
    /// Several rows contain a complete entry with id 1, yet nothing may be listed: a failure
    /// discards the ids already read. The two rows with a DOCTYPE are refused under the same
    /// message prefix.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("<TOTW><Player><PlayerID>1</PlayerID></Player>")]
    [InlineData("<TOTW><Player><PlayerID>1</PlayerID></Player></TOTW><TOTW/>")]
    [InlineData("not xml at all")]
    [InlineData("<?xml version=\"1.0\"?><!DOCTYPE TOTW [<!ENTITY id \"5\">]><TOTW><Player><PlayerID>&id;</PlayerID></Player></TOTW>")]
    [InlineData("<!DOCTYPE TOTW SYSTEM \"file:///etc/passwd\"><TOTW><Player><PlayerID>1</PlayerID></Player></TOTW>")]
    public void A_document_that_cannot_be_read_lists_nobody(string xml)
    {
        var entries = TeamOfTheWeekXml.Read(xml);

        Assert.Empty(entries.PlayerIds);
        Assert.StartsWith("Team of the week document is not well-formed", Assert.Single(entries.Problems));
    }
}

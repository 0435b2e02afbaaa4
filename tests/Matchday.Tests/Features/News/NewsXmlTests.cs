/*
 * Checks how NewsXml.Read turns a news document into a list of items plus a Problem text. Problem
 * is null after a complete read, the items found so far stay when an entry lacks a part, and a
 * malformed document yields no items at all. The News helper writes one well-formed entry for the
 * documents built here.
 */
using Matchday.App.Features.News;

namespace Matchday.Tests.Features.News;

public class NewsXmlTests
{
    private static string News(string image, string link) => $"<news><image>{image}</image><web_link>{link}</web_link></news>";

    [Fact]
    public void Entries_come_in_document_order_at_any_depth_with_their_first_picture_and_link()
    {
        // The third entry has its link before its picture and carries a second of each, so tag
        // order must not matter and the first of each kind wins. The blanks around its picture
        // address are expected back untrimmed.
        var xml = "<feed lang=\"en\">"
            + News("http://h/1.png", "http://h/1.html")
            + "<section><group>" + News("http://h/2.png", "http://h/2.html") + "</group></section>"
            + "<news><title>T</title><web_link>http://h/3.html</web_link><image> http://h/3.png </image><image>http://h/x.png</image><web_link>http://h/x.html</web_link></news>"
            + "</feed>";

        var entries = NewsXml.Read(xml);

        Assert.Null(entries.Problem);
        Assert.Equal(
            [new NewsItem("http://h/1.png", "http://h/1.html"), new NewsItem("http://h/2.png", "http://h/2.html"), new NewsItem(" http://h/3.png ", "http://h/3.html")],
            entries.Items);
    }

    [Fact]
    public void A_document_without_news_has_no_entries()
    {
        var entries = NewsXml.Read("<latest_news><title>Nothing yet</title></latest_news>");

        Assert.Empty(entries.Items);
        Assert.Null(entries.Problem);
    }

    /// <summary>
    /// Entries are numbered from 1, so the bad one between two good ones is entry 2, and the third
    /// is not returned. In the last row both tags exist but sit inside an item element, so they do
    /// not count as the entry's own.
    /// </summary>
    [Theory]
    [InlineData("<news><web_link>http://h/2.html</web_link></news>", "News entry 2 has no image")]
    [InlineData("<news><image>http://h/2.png</image></news>", "News entry 2 has no web_link")]
    [InlineData("<news><item><image>http://h/2.png</image><web_link>http://h/2.html</web_link></item></news>", "News entry 2 has no image")]
    public void Reading_stops_at_an_entry_without_its_picture_or_link(string badEntry, string problem)
    {
        var xml = "<latest_news>" + News("http://h/1.png", "http://h/1.html") + badEntry + News("http://h/3.png", "http://h/3.html") + "</latest_news>";

        var entries = NewsXml.Read(xml);

        Assert.Equal([new NewsItem("http://h/1.png", "http://h/1.html")], entries.Items);
        Assert.Equal(problem, entries.Problem);
    }

    /// <summary>
    /// The second row holds a complete entry before the missing end tag, yet that entry must not be
    /// returned. The third declares an external entity, which is reported as a malformed document
    /// instead of being resolved.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("<latest_news><news><image>a</image><web_link>b</web_link></news>")]
    [InlineData("<!DOCTYPE latest_news [<!ENTITY link SYSTEM \"file:///etc/hostname\">]><latest_news><news><image>a</image><web_link>&link;</web_link></news></latest_news>")]
    public void A_document_that_cannot_be_read_gives_no_entries(string xml)
    {
        var entries = NewsXml.Read(xml);

        Assert.Empty(entries.Items);
        Assert.StartsWith("News document is not well-formed", entries.Problem);
    }
}

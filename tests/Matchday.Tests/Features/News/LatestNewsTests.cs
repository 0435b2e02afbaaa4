/*
 * Follows the news section of the title screen from its start delay through fetching the document
 * and pictures to the turning carousel. Time passes only when a test runs frames, and downloads
 * end only when it answers them through ControlledHttp. The usual order is
 * RunUntilDocumentRequested, AnswerDocument, then one answer per picture, a sequence ShowFeed
 * wraps up. The section stays hidden until each picture has either arrived or failed.
 */
using Matchday.App.Features.News;
using Matchday.Tests.Platform;
using Matchday.Tests.Screen;
using Matchday.Tests.Toolkit;
using Matchday.Toolkit;

namespace Matchday.Tests.Features.News;

public class LatestNewsTests
{
    private const string DocumentAddress = FeedServices.ContentServer + "/latest_news/latest_news.xml";
    /// <summary>
    /// Rounded up, so that this many frames cover the whole delay.
    /// </summary>
    private static readonly int StartDelayFrames = (int)MathF.Ceiling(LatestNewsSectionBuilder.StartDelay / TestScene.FrameTime);
    private static readonly int IntervalFrames = (int)MathF.Round(LatestNewsSectionBuilder.PageInterval / TestScene.FrameTime);

    private readonly TestScene test = new();
    private readonly ControlledHttp http = new();
    private readonly RecordingBrowser browser = new();
    private readonly RecordingLog log = new();
    private readonly Element title;
    private readonly LatestNews news;

    /// <summary>
    /// The news area is a child of the title screen, so hiding the title also hides the section;
    /// the pause tests depend on this.
    /// </summary>
    public LatestNewsTests()
    {
        title = new Element("Title Screen");
        title.Stretch();
        title.SetParent(test.Root);
        var area = test.Add("News Area", 40, 1320, 1000, 420, title);
        news = LatestNewsSectionBuilder.Build(area, FeedServices.Create(http, browser, log), title);
        test.Frame();
    }

    private Element Section => news.LatestNewsMainElement!;
    private Element Entries => news.latestNewsPanel!;
    private Carousel Carousel => news.carousel!;

    /// <summary>
    /// Values go into the XML unescaped, so images and links must not contain characters such as
    /// &amp; or &lt;.
    /// </summary>
    private static string Document(params (string Image, string Link)[] entries) =>
        "<latest_news>" + string.Concat(entries.Select(e => $"<news><image>{e.Image}</image><web_link>{e.Link}</web_link></news>")) + "</latest_news>";

    private static string Picture(int n) => $"http://pictures.test/{n}.png";
    private static string Link(int n) => $"http://pages.test/{n}.html";

    private void RunUntilDocumentRequested()
    {
        // Two frames beyond the delay allow for rounding and for the request to go out.
        test.Frames(StartDelayFrames + 2);
        Assert.Equal([DocumentAddress], http.Requested);
    }

    /// <summary>Answers the news document and runs frames until it has been read, off the UI thread.</summary>
    private void AnswerDocument(string document)
    {
        http.Answer(DocumentAddress, document);
        // The reading happens on another thread, so a fixed number of frames would not be
        // reliable. The extra frame lets the section act on the result.
        test.FramesUntil(() => news.documentRead, "the news document was not read");
        test.Frame();
    }

    /// <summary>Fetches a feed of <paramref name="count"/> entries and lets every picture arrive in document order.</summary>
    private void ShowFeed(int count)
    {
        RunUntilDocumentRequested();
        AnswerDocument(Document(Enumerable.Range(1, count).Select(n => (Picture(n), Link(n))).ToArray()));
        for (var n = 1; n <= count; n++) http.Answer(Picture(n), $"picture {n}");
        test.Frames(2);
        Assert.True(Section.ActiveSelf);
    }

    /// <summary>
    /// The picture is null when the entry has no texture, as after a failed download.
    /// </summary>
    private (string Link, string? Picture)[] CreatedEntries() =>
        Entries.Children.Select(e => (e.GetComponent<LatestNewsObject>()!.webLink, (e.GetComponent<Image>()!.Texture as FakeTexture)?.Source)).ToArray();

    [Fact]
    public void Entries_are_created_in_the_order_their_pictures_arrive_each_with_its_own_link()
    {
        RunUntilDocumentRequested();
        AnswerDocument(Document((Picture(1), Link(1)), (Picture(2), Link(2)), (Picture(3), Link(3))));
        Assert.Equal([DocumentAddress, Picture(1), Picture(2), Picture(3)], http.Requested);

        // Picture 3 arrives before picture 1, with a frame after each so that the order of
        // creation is certain. The section must stay hidden while picture 2 is missing.
        foreach (var n in new[] { 3, 1 })
        {
            http.Answer(Picture(n), $"picture {n}");
            test.Frame();
            Assert.False(Section.ActiveSelf);
        }
        http.Answer(Picture(2), "picture 2");
        test.Frames(2);

        Assert.Equal([(Link(3), "picture 3"), (Link(1), "picture 1"), (Link(2), "picture 2")], CreatedEntries());
        Assert.True(Section.ActiveSelf);
        Assert.Equal(3, Carousel.PageCount);
        Assert.Equal(0, Carousel.CurrentPage);
    }

    [Fact]
    public void A_picture_that_fails_to_download_still_gets_its_page()
    {
        RunUntilDocumentRequested();
        AnswerDocument(Document((Picture(1), Link(1)), (Picture(2), Link(2))));
        http.Fail(Picture(1), "refused");
        http.Answer(Picture(2), "picture 2");
        test.Frames(2);

        // Both pictures finished without a frame in between, so their order of creation is not
        // fixed and the entries are sorted by link first.
        Assert.Equal([(Link(1), null), (Link(2), "picture 2")], CreatedEntries().OrderBy(e => e.Link).ToArray());
        Assert.True(Section.ActiveSelf);
    }

    [Fact]
    public void The_countdown_pauses_while_the_title_screen_is_hidden_and_the_document_is_fetched_once()
    {
        test.Frames(StartDelayFrames / 2);
        title.SetActive(false);
        test.Frames(StartDelayFrames * 3);
        Assert.Empty(http.Requested);

        title.SetActive(true);
        // Visible time so far is two halves of the delay less 10 frames, so no request may have
        // gone out. Twelve more frames end one or two past the delay, depending on whether halving
        // an odd count lost a frame. The hidden frames must count for nothing.
        test.Frames(StartDelayFrames / 2 - 10);
        Assert.Empty(http.Requested);
        test.Frames(12);
        Assert.Equal([DocumentAddress], http.Requested);

        test.Frames(StartDelayFrames * 2);
        Assert.Single(http.Requested);
    }

    [Fact]
    public void Pages_turn_at_the_interval_and_after_the_last_comes_the_first()
    {
        ShowFeed(3);
        var changes = new List<(int Frame, int Page)>();
        // Three intervals and five spare frames are just enough for the turns to pages 1, 2 and
        // back to 0.
        for (var frame = 1; frame <= IntervalFrames * 3 + 5; frame++)
        {
            var before = Carousel.CurrentPage;
            test.Frame();
            if (Carousel.CurrentPage != before) changes.Add((frame, Carousel.CurrentPage));
        }

        Assert.Equal([1, 2, 0], changes.Select(c => c.Page));
        // The interval starts again after every change.
        Assert.All(changes.Zip(changes.Skip(1)), pair => Assert.InRange(pair.Second.Frame - pair.First.Frame, IntervalFrames - 1, IntervalFrames + 1));
    }

    /// <summary>
    /// The countdown keeps the half interval it had reached when the title was hidden. Ten frames
    /// short of the other half the page still stands at 0, and 12 frames later it has turned.
    /// </summary>
    [Fact]
    public void Pages_do_not_turn_while_the_title_screen_is_hidden()
    {
        ShowFeed(2);
        test.Frames(IntervalFrames / 2);
        title.SetActive(false);
        test.Frames(IntervalFrames * 3);
        title.SetActive(true);
        Assert.Equal(0, Carousel.CurrentPage);

        test.Frames(IntervalFrames / 2 - 10);
        Assert.Equal(0, Carousel.CurrentPage);
        test.Frames(12);
        Assert.Equal(1, Carousel.CurrentPage);
    }

    [Fact]
    public void Tapping_a_page_opens_its_link_and_a_page_without_a_link_does_nothing()
    {
        RunUntilDocumentRequested();
        AnswerDocument(Document((Picture(1), ""), (Picture(2), Link(2))));
        // Answering one picture per frame makes the entry without a link page 0 and the one with a
        // link page 1.
        http.Answer(Picture(1), "picture 1");
        test.Frame();
        http.Answer(Picture(2), "picture 2");
        test.Frames(2);
        var centre = news.latestNewsParent!.Rect.Center;

        test.Tap(centre.X, centre.Y);
        Assert.Empty(browser.Opened);

        // Jumping without animation puts page 1 under the same tap point by the next frame.
        Carousel.GoToPage(1, animate: false);
        test.Frame();
        test.Tap(centre.X, centre.Y);
        Assert.Equal([Link(2)], browser.Opened);
    }

    [Fact]
    public void A_network_error_on_the_document_is_logged_and_the_section_stays_hidden()
    {
        RunUntilDocumentRequested();
        http.Fail(DocumentAddress, "Connection refused");
        // Waiting two more start delays shows that the failed request is not repeated.
        test.Frames(StartDelayFrames * 2);

        Assert.Equal([": Error: Connection refused"], log.Lines);
        Assert.False(Section.ActiveSelf);
        Assert.Single(http.Requested);
    }

    /// <summary>
    /// The first document breaks off early. The second is well-formed and has a good first entry,
    /// yet its second lacks an image, and that alone must stop all picture downloads.
    /// </summary>
    [Theory]
    [InlineData("<latest_news><news><image>http://pictures.test/1.png</image>", ": Error: News document is not well-formed")]
    [InlineData("<latest_news><news><image>http://pictures.test/1.png</image><web_link>l</web_link></news><news><web_link>l</web_link></news></latest_news>", ": Error: News entry 2 has no image")]
    public void A_document_that_cannot_be_read_to_its_end_downloads_nothing_and_keeps_the_section_hidden(string document, string logged)
    {
        RunUntilDocumentRequested();
        // This waits for documentRead, so the flag has to be set even when reading fails.
        AnswerDocument(document);

        Assert.StartsWith(logged, Assert.Single(log.Lines));
        Assert.Single(http.Requested);
        Assert.False(Section.ActiveSelf);
    }

    /// <summary>
    /// An empty feed is valid: nothing is logged, but there is no page to show either.
    /// </summary>
    [Fact]
    public void A_feed_without_entries_keeps_the_section_hidden()
    {
        RunUntilDocumentRequested();
        AnswerDocument("<latest_news/>");

        Assert.False(Section.ActiveSelf);
        Assert.Empty(log.Lines);
    }

    [Fact]
    public void The_document_and_each_picture_are_fetched_within_their_size_limits()
    {
        ShowFeed(2);

        // The limits are 1,048,576 bytes for the document and 8,388,608 for each picture, as
        // ControlledHttp noted them with the requests.
        Assert.Equal(1024 * 1024, http.SizeLimits[DocumentAddress]);
        Assert.Equal(8 * 1024 * 1024, http.SizeLimits[Picture(1)]);
        Assert.Equal(8 * 1024 * 1024, http.SizeLimits[Picture(2)]);
    }
}

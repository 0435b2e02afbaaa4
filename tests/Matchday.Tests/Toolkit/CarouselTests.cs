/*
 * Tests a three-page carousel through direct page calls and swipes, and a second one nested in a
 * vertical scroll view. The constructor places the carousel at x = 100 with a width of 400 and
 * records page changes in a list. Tests then read the current page, which changes at once, and the
 * position, which glides after it over the following frames.
 */
using System.Numerics;
using Matchday.Toolkit;

namespace Matchday.Tests.Toolkit;

public class CarouselTests
{
    private readonly TestScene scene = new();
    private readonly Carousel carousel;
    private readonly List<Element> pages = new();
    private readonly List<int> changes = new();

    public CarouselTests()
    {
        var e = scene.Add("carousel", 100, 0, 400, 300);
        e.AddComponent<Image>();
        carousel = e.AddComponent<Carousel>();
        for (var i = 0; i < 3; i++)
        {
            // The pages are added with no size, as the carousel lays them out to its own width.
            var page = scene.Add($"page{i}", 0, 0, 0, 0, e);
            page.AddComponent<Image>();
            pages.Add(page);
        }
        carousel.OnPageChanged.Add(p => changes.Add(p));
        scene.Frame();
    }

    [Fact]
    public void Pages_sit_side_by_side_and_go_to_page_moves_them_and_notifies_on_change()
    {
        Assert.Equal(3, carousel.PageCount);
        Assert.Equal(new[] { 100f, 500f, 900f }, pages.Select(p => p.Rect.X));
        carousel.GoToPage(2, animate: false);
        carousel.GoToPage(2, animate: false);
        // Neither repeating page 2 nor asking for page 7, which does not exist, may notify; the
        // carousel stays on page 2.
        carousel.GoToPage(7, animate: false);
        scene.Frame();
        // Two pages of 400 to the left: 100 - 800 = -700 for the first, which brings the third to
        // 100.
        Assert.Equal(new[] { -700f, -300f, 100f }, pages.Select(p => p.Rect.X));
        Assert.Equal(new[] { 2 }, changes);
    }

    [Fact]
    public void Animated_page_change_glides_and_arrives()
    {
        carousel.NextPage();
        Assert.Equal(1, carousel.CurrentPage);
        scene.Frame();
        Assert.InRange(carousel.Position, 0.01f, 0.99f);
        // The cast drops a fraction of a frame, and the two extra frames make sure the transition
        // is over.
        scene.Frames((int)(Carousel.DefaultTransitionDuration / TestScene.FrameTime) + 2);
        Assert.Equal(1f, carousel.Position);
        Assert.Equal(-300f, pages[0].Rect.X);
        carousel.PreviousPage();
        carousel.PreviousPage();
        // The second PreviousPage is called on page 0, where there is nothing before it, so it
        // adds no entry.
        Assert.Equal(new[] { 1, 0 }, changes);
    }

    [Theory]
    [InlineData(-150f, 1)]
    [InlineData(-40f, 0)]
    [InlineData(150f, 0)]
    public void Swipe_turns_a_page_only_past_the_threshold(float dx, int expectedPage)
    {
        // A swipe of 150 to the left turns the page and one of 40 springs back; to the right of
        // page 0 there is nothing to turn to.
        scene.Drag(new Vector2(300, 150), new Vector2(300 + dx, 150));
        scene.Frames(30);
        Assert.Equal(expectedPage, carousel.CurrentPage);
        Assert.Equal(expectedPage, carousel.Position, 3);
    }

    [Fact]
    public void Indicator_draws_one_dot_per_page()
    {
        var dots = scene.Add("dots", 0, 300, 400, 40).AddComponent<PageIndicator>();
        dots.Carousel = carousel;
        scene.Frame();
        var renderer = new RecordingRenderer();
        scene.Scene.Draw(renderer);
        Assert.Equal(3, renderer.Calls.Count(c => c.StartsWith("circle")));
    }

    [Fact]
    public void Vertical_drag_on_a_carousel_inside_a_vertical_scroll_view_scrolls_the_view()
    {
        var scene2 = new TestScene();
        var viewElement = scene2.Add("view", 0, 0, 400, 300);
        viewElement.AddComponent<Image>();
        var view = viewElement.AddComponent<ScrollView>();
        // Without inertia the content stops where the finger leaves it, which makes the exact
        // offset below testable.
        view.Inertia = false;
        var content = new Element("content") { AnchorMax = new Vector2(1, 0) };
        content.SetParent(viewElement);
        content.AddComponent<VerticalList>();
        view.Content = content;
        var inner = scene2.Add("carousel", 0, 0, 0, 250, content);
        inner.AddComponent<Image>();
        var innerCarousel = inner.AddComponent<Carousel>();
        scene2.Add("p0", 0, 0, 0, 0, inner);
        scene2.Add("p1", 0, 0, 0, 0, inner);
        // Together with the 250 of the carousel this makes 650 of content in a view of 300, so
        // there is room to scroll.
        scene2.Add("below", 0, 0, 0, 400, content);
        scene2.Frame();

        // The movement is 5 across and 100 along, so the scroll view must win it and the carousel
        // stay on its page.
        scene2.Drag(new Vector2(200, 200), new Vector2(205, 100));
        scene2.Frame();
        Assert.Equal(-100f, content.Rect.Y, 3);
        Assert.Equal(0, innerCarousel.CurrentPage);

        // After scrolling, the carousel covers y from -100 to 150, so a press at 100 still hits
        // it. This time the sideways movement dominates and the view must not scroll.
        scene2.Drag(new Vector2(300, 100), new Vector2(100, 105));
        Assert.Equal(1, innerCarousel.CurrentPage);
        Assert.Equal(-100f, content.Rect.Y, 3);
    }
}

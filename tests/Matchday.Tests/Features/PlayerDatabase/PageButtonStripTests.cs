/*
 * Drives a PageButtonStrip inside a horizontal ScrollView and checks that it makes buttons only
 * near the view, reusing them as the bar scrolls or the page count changes. The constructor builds
 * the bar, its content and an inactive template button; a test then calls Rebuild, lets a frame
 * run and reads the shown buttons. Taps are collected in one TapLog shared by the copies of the
 * template. Positions and widths are valid only after a frame.
 */
using System.Numerics;
using Matchday.App.Features.PlayerDatabase;
using Matchday.Tests.Toolkit;
using Matchday.Toolkit;
using Matchday.Toolkit.Rendering;

namespace Matchday.Tests.Features.PlayerDatabase;

public class PageButtonStripTests
{
    /// <summary>
    /// Neighbouring buttons start 136 apart, the width plus the spacing; the counts and scroll
    /// positions below rest on that distance.
    /// </summary>
    private const float ButtonWidth = 120, Spacing = 16, Margin = 40;
    private static readonly ColorBlock On = ColorBlock.Default with { Normal = Color.Hex("#2E7D32") };
    private static readonly ColorBlock Off = ColorBlock.Default with { Normal = Color.Hex("#9E9E9E") };

    private readonly TestScene test = new();
    private readonly ScrollView bar;
    private readonly PageButtonStrip strip;
    private readonly TapLog tappedPages = new();

    public PageButtonStripTests()
    {
        var barElement = test.Add("bar", 0, 1780, 1080, 140);
        barElement.AddComponent<Image>();
        bar = barElement.AddComponent<ScrollView>();
        bar.Horizontal = true;
        bar.Vertical = false;
        // Without inertia the bar stops where a drag or a set position leaves it, so results do
        // not depend on how many frames follow.
        bar.Inertia = false;
        var content = new Element("buttons");
        content.SetParent(barElement);
        content.AnchorMax = new Vector2(0, 1);
        bar.Content = content;
        strip = content.AddComponent<PageButtonStrip>();
        strip.scrollView = bar;
        strip.buttonWidth = ButtonWidth;
        strip.spacing = Spacing;
        strip.padding = new Padding(Margin, 10, Margin, 10);
        strip.currentPageColors = On;
        strip.otherPageColors = Off;
        strip.template = Template();
    }

    [Fact]
    public void A_thousand_pages_make_only_the_buttons_near_the_view_and_a_content_as_wide_as_all_of_them()
    {
        strip.Rebuild(1000);
        test.Frame();

        // Two margins, 1000 buttons and 999 gaps: 80 + 120000 + 15984 = 136064.
        Assert.Equal(Margin * 2 + 1000 * ButtonWidth + 999 * Spacing, strip.Element.Rect.W, 0.01);
        var labels = Labels();
        // With 8 buttons in view, between 8 and 26 may exist: enough to fill the view, with room
        // for some spares, but far from 1000.
        Assert.InRange(labels.Count, ButtonsInView(), 3 * ButtonsInView() + 2);
        Assert.Equal(Enumerable.Range(1, labels.Count).Select(n => n.ToString()), labels);
        Assert.Equal(On, ColorsOf(1));
        Assert.All(Enumerable.Range(2, labels.Count - 1), page => Assert.Equal(Off, ColorsOf(page)));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(9)]
    [InlineData(500)]
    [InlineData(999)]
    [InlineData(1000)]
    public void Every_page_can_be_scrolled_to_and_tapped(int page)
    {
        strip.Rebuild(1000);
        test.Frame();

        ScrollTo(page);
        var button = strip.ButtonOf(page)!;
        Assert.Equal(page.ToString(), button.GetComponentInChildren<Text>()!.Content);
        Assert.True(bar.Element.Rect.Contains(button.Rect.Center), "the button lies in view");
        test.Tap(button.Rect.Center.X, button.Rect.Center.Y);

        Assert.Equal([page], tappedPages.Pages);
    }

    [Fact]
    public void Dragging_the_bar_moves_the_buttons_with_it_and_brings_later_pages()
    {
        strip.Rebuild(1000);
        test.Frame();
        var before = strip.ShownButtons.Last().GetComponent<PagenationButton>()!.pageNumber;

        // Six drags of 900 to the left cover 5400, nearly 40 buttons at 136 each. The check below
        // asks for more than 20, which leaves slack for movement lost in a drag.
        for (var i = 0; i < 6; i++) test.Drag(new Vector2(1000, 1850), new Vector2(100, 1850));

        var shown = strip.ShownButtons.Select(b => b.GetComponent<PagenationButton>()!.pageNumber).ToList();
        Assert.True(shown[^1] > before + 20, $"after dragging the last button is page {shown[^1]}");
        // The shown pages must form one unbroken run, whichever page it starts from.
        Assert.Equal(Enumerable.Range(shown[0], shown.Count), shown);
        foreach (var page in shown)
            Assert.Equal(strip.Element.Rect.X + strip.ButtonLeft(page), strip.ButtonOf(page)!.Rect.X, 0.01);
    }

    [Fact]
    public void The_current_mark_follows_its_page_when_the_buttons_are_reused()
    {
        strip.Rebuild(1000);
        test.Frame();
        strip.MarkCurrent(3);

        ScrollTo(800);
        // Page 3 is far out of view here, so a button that once showed it must have dropped the
        // current colours when it took another page.
        Assert.All(strip.ShownButtons, b => Assert.Equal(Off, b.GetComponent<Button>()!.Colors));
        ScrollTo(1);

        Assert.Equal(On, ColorsOf(3));
        Assert.All(strip.ShownButtons.Where(b => b != strip.ButtonOf(3)), b => Assert.Equal(Off, b.GetComponent<Button>()!.Colors));
    }

    [Fact]
    public void A_new_result_reuses_the_buttons_and_shows_only_its_pages()
    {
        strip.Rebuild(1000);
        test.Frame();
        // Children also counts buttons that are hidden, so comparing this list later shows that
        // shrinking to 3 pages neither removed nor added any.
        var copies = strip.Element.Children.ToList();

        strip.Rebuild(3);
        test.Frame();
        Assert.Equal(["1", "2", "3"], Labels());
        strip.Rebuild(1000);
        test.Frame();

        Assert.Equal(copies, strip.Element.Children);
        strip.Rebuild(0);
        test.Frame();
        Assert.Empty(strip.ShownButtons);
        Assert.Equal(Margin * 2, strip.Element.Rect.W, 0.01);
    }

    /// <summary>
    /// Pages 0 and 5 lie just outside a bar of 4. Marking either leaves CurrentPage at 0, meaning
    /// no page.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(5)]
    public void A_page_the_bar_does_not_hold_marks_no_button(int page)
    {
        strip.Rebuild(4);
        test.Frame();

        strip.MarkCurrent(page);

        Assert.Equal(0, strip.CurrentPage);
        Assert.All(strip.ShownButtons, b => Assert.Equal(Off, b.GetComponent<Button>()!.Colors));
    }

    /// <summary>
    /// 1080 / 136 is about 7.94, rounded up to 8.
    /// </summary>
    private static int ButtonsInView() => (int)MathF.Ceiling(1080 / (ButtonWidth + Spacing));

    /// <summary>
    /// Needs a rebuilt strip wider than the bar and a frame already run, because it divides by the
    /// hidden width. Page 500 lies 499 * 136 = 67864 along, and 67864 / 134984 gives about 0.50.
    /// The last pages would pass 1 and are clamped, so they appear further right in the view
    /// instead of at its left edge.
    /// </summary>
    private void ScrollTo(int page)
    {
        var hidden = strip.Element.Rect.W - bar.Element.Rect.W;
        bar.HorizontalNormalizedPosition = Math.Clamp((strip.ButtonLeft(page) - Margin) / hidden, 0, 1);
        test.Frames(2);
    }

    private List<string> Labels() => strip.ShownButtons.Select(b => b.GetComponentInChildren<Text>()!.Content).ToList();

    /// <summary>
    /// Works only for a page that has a button at the moment; for others ButtonOf gives null and
    /// the test throws.
    /// </summary>
    private ColorBlock ColorsOf(int page) => strip.ButtonOf(page)!.GetComponent<Button>()!.Colors;

    private Element Template()
    {
        var template = test.Add("pageButton", 0, 0, ButtonWidth, ButtonWidth);
        template.AddComponent<Image>();
        var button = template.AddComponent<Button>();
        var page = template.AddComponent<PagenationButton>();
        var label = new Element("pageNumberText");
        label.SetParent(template);
        page.pageNumberText = label.AddComponent<Text>();
        var recorder = template.AddComponent<TappedPage>();
        recorder.log = tappedPages;
        // The handler receives its recorder as an argument instead of capturing it. A tapped copy
        // has to reach the recorder on its own element, or the page logged would not be its own.
        button.OnClick.Add(recorder, r => r.Record());
        // The template stays inactive so that it is neither drawn nor tapped as a page button
        // itself.
        template.SetActive(false);
        return template;
    }

    private sealed class TapLog
    {
        public List<int> Pages { get; } = new();
    }

    /// <summary>Notes the page of the button it sits on when that button is tapped; every copy writes to the same log.</summary>
    private sealed class TappedPage : Component
    {
        public TapLog? log;

        /// <summary>
        /// The page number is read at the moment of the tap, so a reused button reports the page it
        /// shows now.
        /// </summary>
        public void Record() => log?.Pages.Add(GetComponent<PagenationButton>()!.pageNumber);
    }
}

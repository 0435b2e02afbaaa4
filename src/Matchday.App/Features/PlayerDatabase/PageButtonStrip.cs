using System.Numerics;
using Matchday.Toolkit;

namespace Matchday.App.Features.PlayerDatabase;

/// <summary>
/// The buttons of a page-button bar, on the content element of the bar's horizontal scroll view. It
/// behaves as one button per page (the content is as wide as all of them, every page can be scrolled
/// to and tapped), but only the buttons in view and one screen either side exist: as the bar scrolls,
/// the same copies of <see cref="template"/> are moved and relabelled, and a new search reuses them.
/// The live buttons are the element's first active children, in page order.
/// </summary>
public sealed class PageButtonStrip : Component
{
    public Element? template;
    public ScrollView? scrollView;
    public float buttonWidth;
    public float spacing;
    public Padding padding;
    public ColorBlock currentPageColors = ColorBlock.Default;
    public ColorBlock otherPageColors = ColorBlock.Default;

    [NotCopied] private readonly List<int> shownPages = new();
    [NotCopied] private PageRange shown;

    /// <summary>The number of pages the bar holds a button for.</summary>
    public int PageCount { get; private set; }

    /// <summary>The page marked current (from 1), or 0 when none is.</summary>
    public int CurrentPage { get; private set; }

    /// <summary>The buttons that exist now, leftmost first.</summary>
    public IEnumerable<Element> ShownButtons => Element.Children.Take(shown.Count);

    /// <summary>Gives the bar <paramref name="pageCount"/> buttons with page 1 current (when there is one).</summary>
    public void Rebuild(int pageCount)
    {
        PageCount = Math.Max(0, pageCount);
        CurrentPage = PageCount > 0 ? 1 : 0;
        Element.SizeDelta = Element.SizeDelta with { X = ContentWidth(PageCount) };
        ShowPagesInView();
    }

    /// <summary>Marks <paramref name="page"/> as the current page and every other as not; a page the bar does not hold marks none.</summary>
    public void MarkCurrent(int page)
    {
        CurrentPage = page >= 1 && page <= PageCount ? page : 0;
        for (var i = 0; i < shown.Count; i++) Paint(Element.Children[i], shown.First + i, instant: false);
    }

    /// <summary>The button of <paramref name="page"/> when it exists now (it is in view or near it).</summary>
    public Element? ButtonOf(int page) => shown.Contains(page) ? Element.Children[page - shown.First] : null;

    /// <summary>Left edge of <paramref name="page"/>'s button within the content.</summary>
    public float ButtonLeft(int page) => padding.Left + (page - 1) * Pitch;

    public override void LateUpdate() => ShowPagesInView();

    private float Pitch => buttonWidth + spacing;

    private float ContentWidth(int pages) => padding.Horizontal + (pages > 0 ? pages * buttonWidth + (pages - 1) * spacing : 0);

    private void ShowPagesInView()
    {
        var wanted = PagesNear(ScrolledOffset(), ViewWidth());
        if (wanted == shown && shownPages.Count == wanted.Count) return;
        EnsureButtons(wanted.Count);
        for (var i = 0; i < Element.Children.Count; i++)
        {
            var button = Element.Children[i];
            if (i >= wanted.Count)
            {
                button.SetActive(false);
                continue;
            }
            var page = wanted.First + i;
            button.SetActive(true);
            if (shownPages[i] != page) Show(button, page);
            shownPages[i] = page;
        }
        shownPages.RemoveRange(wanted.Count, shownPages.Count - wanted.Count);
        shown = wanted;
    }

    /// <summary>The pages whose buttons lie in view at <paramref name="offset"/>, with one view's width of them either side.</summary>
    private PageRange PagesNear(float offset, float viewWidth)
    {
        if (PageCount == 0 || Pitch <= 0) return default;
        var perView = (int)MathF.Ceiling(viewWidth / Pitch);
        var firstInView = (int)MathF.Floor((offset - padding.Left) / Pitch) + 1;
        var lastInView = (int)MathF.Floor((offset + viewWidth - padding.Left) / Pitch) + 1;
        var first = Math.Clamp(firstInView - perView, 1, PageCount);
        var last = Math.Clamp(lastInView + perView, first, PageCount);
        return new PageRange(first, last - first + 1);
    }

    /// <summary>How far the content is scrolled from its left end, following a scroll position set but not yet applied.</summary>
    private float ScrolledOffset()
    {
        if (scrollView is null) return 0;
        var hidden = Math.Max(0, ContentWidth(PageCount) - ViewWidth());
        return Math.Clamp(scrollView.HorizontalNormalizedPosition, 0, 1) * hidden;
    }

    private float ViewWidth()
    {
        var view = scrollView?.Viewport ?? scrollView?.Element;
        var width = view?.Rect.W ?? 0;
        return width > 0 ? width : Scene?.Width ?? 0;
    }

    private void EnsureButtons(int count)
    {
        if (template is null) return;
        while (Element.Children.Count < count)
        {
            var button = Element.Instantiate(template, Element);
            button.AnchorMin = button.Pivot = Vector2.Zero;
            button.AnchorMax = new Vector2(0, 1);
            shownPages.Add(0);
        }
        while (shownPages.Count < Element.Children.Count) shownPages.Add(0);
    }

    private void Show(Element button, int page)
    {
        button.AnchoredPosition = new Vector2(ButtonLeft(page), padding.Top);
        button.SizeDelta = new Vector2(buttonWidth, -padding.Vertical);
        button.GetComponent<PagenationButton>()?.ShowPage(page);
        Paint(button, page, instant: true);
    }

    /// <summary>Gives the button its page's colour set; a button moved to another page takes it at once, a tapped one fades.</summary>
    private void Paint(Element button, int page, bool instant)
    {
        if (button.GetComponent<Button>() is not { } control) return;
        var colors = page == CurrentPage ? currentPageColors : otherPageColors;
        if (control.Colors == colors) return;
        control.Colors = colors;
        if (instant) control.ShowColorsNow();
    }

    private readonly record struct PageRange(int First, int Count)
    {
        public bool Contains(int page) => page >= First && page < First + Count;
    }
}

/*
 * Checks the paging arithmetic: the record range of a page, where that range ends in a given
 * result, and how many page buttons a result needs. The last test joins the two types, so that the
 * final button leads to the final record.
 */
using Matchday.App.Features.PlayerDatabase;

namespace Matchday.Tests.Features.PlayerDatabase;

public class PageWindowTests
{
    [Theory]
    [InlineData(1, 10, 0, 10)]
    [InlineData(2, 10, 10, 20)]
    [InlineData(3, 25, 50, 75)]
    public void Page_window_covers_one_page(int pageNo, int pageSize, int first, int end)
    {
        Assert.Equal(new PageWindow(first, end), PageWindow.ForPage(pageNo, pageSize));
    }

    /// <summary>
    /// The end is the smaller of window end and count: page 3 covers 20 to 30, so 25 records end at
    /// 25.
    /// </summary>
    [Theory]
    [InlineData(7, 1, 7)]
    [InlineData(25, 3, 25)]
    [InlineData(30, 3, 30)]
    [InlineData(25, 2, 20)]
    [InlineData(0, 1, 0)]
    public void The_last_page_ends_with_the_result(int count, int pageNo, int shownEnd)
    {
        Assert.Equal(shownEnd, PageWindow.ForPage(pageNo, 10).ShownEnd(count));
    }

    /// <summary>
    /// Division rounds up, so 10,001 records at 25 give 401 buttons, then the maximum caps it. A
    /// page size of 0 acts like 1.
    /// </summary>
    [Theory]
    [InlineData(0, 10, 50, 0)]
    [InlineData(7, 10, 50, 1)]
    [InlineData(10, 10, 50, 1)]
    [InlineData(25, 10, 50, 3)]
    [InlineData(30, 10, 50, 3)]
    [InlineData(10_000, 10, 50, 50)]
    [InlineData(10_000, 25, 1000, 400)]
    [InlineData(10_001, 25, 1000, 401)]
    [InlineData(25, 10, 0, 0)]
    [InlineData(5, 0, 10, 5)]
    public void Bar_has_one_button_per_page_clamped(int count, int pageSize, int maxButtons, int buttons)
    {
        Assert.Equal(buttons, PageButtonBar.ButtonCount(count, pageSize, maxButtons));
    }

    [Fact]
    public void Every_record_of_a_result_is_on_a_page_with_a_button()
    {
        foreach (var count in new[] { 1, 7, 24, 25, 26, 10_000 })
        {
            var pages = PageButtonBar.ButtonCount(count, 25, int.MaxValue);
            Assert.Equal(count, PageWindow.ForPage(pages, 25).ShownEnd(count));
            Assert.True(PageWindow.ForPage(pages, 25).First < count);
        }
    }
}

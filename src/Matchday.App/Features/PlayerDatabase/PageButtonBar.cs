namespace Matchday.App.Features.PlayerDatabase;

/// <summary>Arithmetic of the page-button bar below a result list.</summary>
public static class PageButtonBar
{
    /// <summary>
    /// One button per page, the last partly filled page included (the count of pages rounded up), at most
    /// <paramref name="maxButtons"/>. A page size below 1 counts as 1.
    /// </summary>
    public static int ButtonCount(int resultsCount, int pageSize, int maxButtons)
    {
        if (resultsCount <= 0 || maxButtons <= 0) return 0;
        var pages = (resultsCount - 1) / Math.Max(1, pageSize) + 1;
        return Math.Min(pages, maxButtons);
    }
}

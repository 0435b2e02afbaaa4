using System.Globalization;
using Matchday.App.Platform;
using Matchday.Toolkit;

namespace Matchday.App.Features.PlayerDatabase;

/// <summary>Shows how many records the last search of a list found, and which page of them is on screen.</summary>
public sealed class PlayerDatabaseResultCount : Component
{
    public const string ResultsTerm = "Results";

    public IPagedResult? query;
    public Text? countText;
    public ILocalization? localization;

    [NotCopied] private (int Count, int First, string Language) shown = (-1, -1, "");

    public override void LateUpdate()
    {
        if (query is null || countText is null || localization is null) return;
        var now = (query.ResultsCount, query.FirstShown, localization.Language);
        if (now == shown) return;
        shown = now;
        countText.Content = Describe(query.ResultsCount, query.FirstShown, query.PageSize, localization);
    }

    /// <summary>"Results: 1234 · 2/50" in the current language: the count, then the page shown of all pages.</summary>
    public static string Describe(int count, int firstShown, int pageSize, ILocalization localization)
    {
        var results = localization.Get(ResultsTerm) + ": " + count.ToString(CultureInfo.InvariantCulture);
        if (count <= pageSize || pageSize < 1) return results;
        var page = firstShown / pageSize + 1;
        var pages = PageButtonBar.ButtonCount(count, pageSize, int.MaxValue);
        return results + " · " + page.ToString(CultureInfo.InvariantCulture) + "/" + pages.ToString(CultureInfo.InvariantCulture);
    }
}

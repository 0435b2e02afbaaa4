using Matchday.App.Platform;
using Matchday.App.Screen;
using Matchday.App.Theme;
using Matchday.Toolkit;
using static Matchday.App.Features.PlayerDatabase.PlayerDatabaseControls;
using L = Matchday.App.Features.PlayerDatabase.PlayerDatabasePageLayout;

namespace Matchday.App.Features.PlayerDatabase;

/// <summary>
/// The player database page: the search form, the result list with its toolbar, and the page-button bar,
/// with the query components <see cref="SimplePlayerQuery"/> and <see cref="SearchPlayerDatabaseScript"/>
/// on "Player DB Manager".
/// </summary>
public static class PlayerDatabasePageBuilder
{
    public const string SearchTerm = "Search";
    public const string NewSearchTerm = "New Search";
    public const string DefaultsTerm = "Defaults";
    public const string ResultCountName = "resultCountText";
    public const string SearchNoticeName = "Search Notice";

    /// <returns>The page's query component.</returns>
    public static SimplePlayerQuery Build(Element page, AppServices services, ScreenLayout layout)
    {
        var loc = services.Localization;
        var content = page.Find(ScreenSet.ContentName)!;
        var query = layout.PlayerDbManager.AddComponent<SimplePlayerQuery>();
        var form = layout.PlayerDbManager.AddComponent<SearchPlayerDatabaseScript>();
        query.debugLog = services.Log;
        query.looseAccentMatching = new LooseAccentMatching(services.Preferences);
        query.controller = layout.GameController;
        query.searchResultLimitPublic = L.PageSize;
        query.searchLimit = L.TopListLimit;
        query.featuredColor = L.FeaturedRow;
        query.nonFeaturedColor = L.NonFeaturedRow;
        query.positionGroupColors = AppTheme.PositionGroups;

        var searchPanel = Ui.Fill(content, nameof(query.searchPanel), 0, 0, 0, L.ActionBarHeight);
        PlayerDatabaseFormBuilder.Build(searchPanel, loc, form, query);
        query.searchPanel = searchPanel;

        var resultsPanel = Ui.Fill(content, nameof(query.resultsPanel), 0, 0, 0, L.ActionBarHeight);
        PlayerDatabaseResultListBuilder.Build(Ui.Fill(resultsPanel, "Result List", 0, L.ResultToolbarHeight), query, layout.Controller);
        BuildResultToolbar(resultsPanel, loc, query, form);
        query.resultsPanel = resultsPanel;
        resultsPanel.SetActive(false);

        // The page-button bar and the form's buttons share the bottom band; the buttons come after the bar so
        // that they stay above it and take the touches when a search from the form leaves the bar shown but empty.
        Ui.Paint(Ui.BottomBand(content, "Form Actions Backdrop", L.ActionBarHeight).WithRoles(ElementRoles.Backdrop), AppTheme.HeaderBar);
        var band = layout.Controller.pageButtonParent ?? content;
        PlayerDatabasePageBarBuilder.Build(band, form);
        BuildFormActions(band, loc, query, form);
        query.notice = PageNotice.Build(content, SearchNoticeName, L.ActionBarHeight + AppTheme.SpaceM);
        query.localization = loc;
        DatabasePageKeys.AddTo(page, form.playerSearchInputField, query, query.searchResultParent, form.pageButtonParent,
            query.NextPage, layout.Controller);
        return query;
    }

    /// <summary>Above the list: the result count, the sort selector and the new-search button.</summary>
    private static void BuildResultToolbar(Element resultsPanel, ILocalization loc, SimplePlayerQuery query, SearchPlayerDatabaseScript form)
    {
        var toolbar = Ui.Band(resultsPanel, "Result Toolbar", 0, L.ResultToolbarHeight, AppTheme.PageMargin);
        var controls = Ui.Band(toolbar, "Result Controls", AppTheme.SpaceM, L.ToolbarControlHeight);

        var sort = Ui.Fill(controls, nameof(query.sortOrderDropdown), 0, 0, L.NewSearchWidth + AppTheme.SpaceM);
        var selector = Dropdown(sort, loc, PlayerSortColumns.Labels);
        selector.OnValueChanged.Add(query, (q, _) => q.PlayerSearchDropdown());
        sort.SetActive(false);
        form.sortOrderDropdown = selector;
        query.sortOrderDropdown = sort;

        var newSearch = Ui.Child(controls, nameof(query.newSearchButton));
        newSearch.AnchorMin = new(1, 0);
        newSearch.AnchorMax = newSearch.Pivot = new(1, 1);
        newSearch.SizeDelta = new(L.NewSearchWidth, 0);
        Ui.TextButton(newSearch, loc, NewSearchTerm, AppTheme.PrimaryButtonColors, textColor: AppTheme.TextOnAccent)
            .OnClick.Add(query, q => q.ShowPlayerSearchPanel());
        newSearch.SetActive(false);
        query.newSearchButton = newSearch;

        var count = Ui.Band(toolbar, ResultCountName, AppTheme.SpaceM + L.ToolbarControlHeight + AppTheme.SpaceXs, L.ResultCountHeight);
        var counter = toolbar.AddComponent<PlayerDatabaseResultCount>();
        counter.query = query;
        counter.localization = loc;
        counter.countText = Ui.Label(count, "", AppTheme.CaptionSize, AppTheme.TextSecondary);
    }

    /// <summary>Below the form: restore the defaults, and search.</summary>
    private static void BuildFormActions(Element band, ILocalization loc, SimplePlayerQuery query, SearchPlayerDatabaseScript form)
    {
        var bar = Ui.BottomBand(band, "Form Actions", L.ActionBarHeight);
        var inset = AppTheme.SpaceM;
        var defaults = Anchored(bar, nameof(query.defaultButton), 0, 0, 0.4f, 1);
        defaults.AnchoredPosition = new(AppTheme.PageMargin, inset);
        defaults.SizeDelta = new(-AppTheme.PageMargin - L.ActionButtonGap / 2, -2 * inset);
        Ui.TextButton(defaults, loc, DefaultsTerm, AppTheme.ButtonColors).OnClick.Add(form, f => f.DefaultsButton());
        query.defaultButton = defaults;

        var search = Anchored(bar, nameof(query.searchButton), 0.4f, 0, 1, 1);
        search.AnchoredPosition = new(L.ActionButtonGap / 2, inset);
        search.SizeDelta = new(-AppTheme.PageMargin - L.ActionButtonGap / 2, -2 * inset);
        Ui.TextButton(search, loc, SearchTerm, AppTheme.PrimaryButtonColors, textColor: AppTheme.TextOnAccent)
            .OnClick.Add(query, q => q.PlayerSearchDropdown());
        query.searchButton = search;
    }
}

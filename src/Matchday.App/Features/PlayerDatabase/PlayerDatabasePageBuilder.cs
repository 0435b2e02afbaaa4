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
    public const string NewSearchTerm = "New Search";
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

        // The page is a stack: the form or the results (one of them is shown) take the room above the band of buttons.
        Ui.Stack(content, 0);
        var searchPanel = Ui.Band(content, nameof(query.searchPanel), 0, 0);
        Ui.Item(searchPanel).Grow = 1;
        PlayerDatabaseFormBuilder.Build(searchPanel, loc, form, query);
        query.searchPanel = searchPanel;

        var resultsPanel = Ui.Band(content, nameof(query.resultsPanel), 0, 0);
        Ui.Item(resultsPanel).Grow = 1;
        Ui.Stack(resultsPanel, 0);
        BuildResultToolbar(resultsPanel, loc, query, form);
        var resultList = Ui.Band(resultsPanel, "Result List", 0, 0);
        Ui.Item(resultList).Grow = 1;
        PlayerDatabaseResultListBuilder.Build(resultList, query, layout.Controller);
        query.resultsPanel = resultsPanel;
        resultsPanel.SetActive(false);

        // The page-button bar and the form's buttons share the bottom band; the buttons come after the bar so
        // that they stay above it and take the touches when a search from the form leaves the bar shown but empty.
        Ui.Paint(Ui.Band(content, "Form Actions Backdrop", 0, L.ActionBarHeight).WithRoles(ElementRoles.Backdrop), AppTheme.HeaderBar);
        var band = layout.Controller.pageButtonParent
            ?? throw new InvalidOperationException("The screen's page-bar band is made before the player database page.");
        PlayerDatabasePageBarBuilder.Build(band, form);
        var actions = FormActionsBuilder.Build(Ui.Fill(band, "Form Actions"), loc, nameof(query.defaultButton), nameof(query.searchButton));
        actions.Defaults.OnClick.Add(form, f => f.DefaultsButton());
        actions.Search.OnClick.Add(query, q => q.PlayerSearchDropdown());
        query.defaultButton = actions.Defaults.Element;
        query.searchButton = actions.Search.Element;
        query.notice = PageNotice.Build(content, SearchNoticeName, L.ActionBarHeight + AppTheme.SpaceM);
        Ui.Item(query.notice.Element).IgnoreLayout = true;
        query.localization = loc;
        DatabasePageKeys.AddTo(page, form.playerSearchInputField, query, query.searchResultParent, form.pageButtonParent,
            query.NextPage, layout.Controller);
        return query;
    }

    /// <summary>Above the list, a stack: the sort selector beside the new-search button, and the result count under them.</summary>
    private static void BuildResultToolbar(Element resultsPanel, ILocalization loc, SimplePlayerQuery query, SearchPlayerDatabaseScript form)
    {
        var toolbar = Ui.Band(resultsPanel, "Result Toolbar", 0, 0, AppTheme.PageMargin);
        Ui.Stack(toolbar, AppTheme.SpaceXs, new Padding(0, AppTheme.SpaceM, 0, AppTheme.SpaceXs)).FitHeight = true;
        var controls = Ui.Band(toolbar, "Result Controls", 0, L.ToolbarControlHeight);
        Ui.Row(controls, AppTheme.SpaceM);

        // Both keep their places while the form is shown, so neither moves when they show again.
        var sort = Ui.Cell(controls, nameof(query.sortOrderDropdown), 0);
        var sortItem = Ui.Item(sort);
        sortItem.Grow = 1;
        sortItem.HoldsPlaceWhenHidden = true;
        var selector = Dropdown(sort, loc, PlayerSortColumns.Labels);
        selector.OnValueChanged.Add(query, (q, _) => q.PlayerSearchDropdown());
        sort.SetActive(false);
        form.sortOrderDropdown = selector;
        query.sortOrderDropdown = sort;

        var newSearch = NewSearchButton(controls, loc, nameof(query.newSearchButton));
        newSearch.OnClick.Add(query, q => q.ShowPlayerSearchPanel());
        query.newSearchButton = newSearch.Element;

        ResultCount(Ui.Band(toolbar, ResultCountName, 0, L.ResultCountHeight), query, loc);
    }
}

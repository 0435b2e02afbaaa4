/*
 * Builds the manager search page and connects it to two components that it adds to one shared
 * element. SimpleManagerQuery receives the panels, the row template and the search actions;
 * SearchManagerDatabase receives the form's controls and the page-button bar. The search button
 * calls StringBuilder on the query, the new-search button calls ShowManagerSearchPanel, and a
 * tapped result row loads its manager through the same query. Both components are created first
 * because each later step stores its elements in them, and a second call of Build would add them
 * again.
 */
using System.Numerics;
using Matchday.App.Screen;
using Matchday.App.Theme;
using Matchday.App.Platform;
using Matchday.App.Features.PlayerDatabase;
using Matchday.Toolkit;
using Matchday.Toolkit.Rendering;
using static Matchday.App.Features.PlayerDatabase.PlayerDatabaseControls;
using L = Matchday.App.Features.PlayerDatabase.PlayerDatabasePageLayout;
using M = Matchday.App.Features.Managers.ManagerDatabaseMetrics;

namespace Matchday.App.Features.Managers;

/// <summary>
/// The manager database page: the search form, the result list with its new-search button, the page-button
/// bar and the form's buttons, with <see cref="SimpleManagerQuery"/> and <see cref="SearchManagerDatabase"/>
/// on "Player DB Manager".
/// </summary>
public static class ManagerDatabasePageBuilder
{
    public const string ResultsScrollViewName = "managerDBResultsScrollView";

    public static void Build(Element page, AppServices services, ScreenLayout layout)
    {
        var loc = services.Localization;
        var content = page.Find(ScreenSet.ContentName)!;
        // Result rows look for this component in their Start, on the element named
        // SimpleManagerQuery.HostElementName, so it has to sit on the element of that name or a
        // tap on a row does nothing.
        var query = layout.PlayerDbManager.AddComponent<SimpleManagerQuery>();
        var form = layout.PlayerDbManager.AddComponent<SearchManagerDatabase>();
        query.debugLog = services.Log;
        query.looseAccentMatching = new LooseAccentMatching(services.Preferences);
        query.controller = layout.GameController;
        query.searchResultLimitPublic = M.PageSize;

        // The page is a stack: the form or the results (one of them is shown) take the room above the band of buttons.
        Ui.Stack(content, 0);
        var searchPanel = Ui.Band(content, ManagerElementNames.Of(nameof(query.searchPanel)), 0, 0);
        // Form and results both have height 0 and Grow 1, so whichever is shown takes all the room
        // above the band. If both were active they would share it.
        Ui.Item(searchPanel).Grow = 1;
        ManagerDatabaseFormBuilder.Build(searchPanel, loc, form, query);
        query.searchPanel = searchPanel;

        var resultsPanel = Ui.Band(content, ManagerElementNames.Of(nameof(query.resultsPanel)), 0, 0);
        Ui.Item(resultsPanel).Grow = 1;
        Ui.Stack(resultsPanel, AppTheme.SpaceS, new Padding(0, AppTheme.SpaceM, 0, 0));
        BuildToolbar(resultsPanel, loc, query);
        var resultList = Ui.Band(resultsPanel, "Manager Result List", 0, 0);
        Ui.Item(resultList).Grow = 1;
        BuildResultList(resultList, query);
        query.resultsPanel = resultsPanel;
        // The page opens on the form. The panel is hidden only after its toolbar, list and row
        // template have been built and stored in the query.
        resultsPanel.SetActive(false);

        // The bar and the form's buttons share the bottom band; the buttons come last so they take the touches.
        var band = Ui.Band(content, "Manager Actions", 0, L.ActionBarHeight).WithRoles(ElementRoles.FullBleed);
        Ui.Paint(band, AppTheme.HeaderBar);
        BuildPageBar(band, form);
        var actions = FormActionsBuilder.Build(band, loc, ManagerElementNames.Of(nameof(query.defaultButton)),
            ManagerElementNames.Of(nameof(query.searchButton)));
        actions.Defaults.OnClick.Add(form, f => f.DefaultsButton());
        actions.Search.OnClick.Add(query, q => q.StringBuilder());
        query.defaultButton = actions.Defaults.Element;
        query.searchButton = actions.Search.Element;
        // This comes last because its arguments are read now: the form builder sets
        // SearchInputField, BuildResultList sets searchResultParent and BuildPageBar sets
        // pageButtonParent. Called earlier, it would be handed fields that are not yet filled.
        DatabasePageKeys.AddTo(page, form.SearchInputField, query, query.searchResultParent, form.pageButtonParent,
            query.NextPage, layout.Controller);
    }

    /// <summary>Above the list, a row: the result count, and the new-search button at the right.</summary>
    private static void BuildToolbar(Element resultsPanel, ILocalization loc, SimpleManagerQuery query)
    {
        var toolbar = Ui.Band(resultsPanel, "Manager Result Toolbar", 0, L.ToolbarControlHeight, AppTheme.PageMargin);
        Ui.Row(toolbar, AppTheme.SpaceM);
        var count = Ui.Cell(toolbar, ManagerElementNames.Of("resultCountText"), 0);
        // The count grows from width 0 over the free part of the row, which pushes the new-search
        // button to the right edge.
        Ui.Item(count).Grow = 1;
        ResultCount(count, query, loc);

        var newSearch = NewSearchButton(toolbar, loc, ManagerElementNames.Of(nameof(query.newSearchButton)));
        newSearch.OnClick.Add(query, q => q.ShowManagerSearchPanel());
        query.newSearchButton = newSearch.Element;
    }

    private static void BuildResultList(Element panel, SimpleManagerQuery query)
    {
        var scrollElement = Ui.Fill(panel, ResultsScrollViewName);
        query.searchResultParent = Ui.VerticalScrollList(scrollElement, ManagerElementNames.Of(nameof(query.searchResultParent)),
            L.ResultRowSpacing, new Padding(AppTheme.PageMargin, AppTheme.SpaceS, AppTheme.PageMargin, AppTheme.SpaceXl), catchesTouches: true);
        // The template is a child of the panel, beside the scroll view, so it takes no place in
        // the list's layout and is not found among the children of searchResultParent.
        query.managerDBResultObject = RowTemplate(panel);
    }

    /// <summary>
    /// A pressable row tagged "Button" whose first child is the manager's name (the profile's title comes from
    /// there); the team below it and the formation at the right. Hidden, outside the rows' container.
    /// </summary>
    private static Element RowTemplate(Element panel)
    {
        var row = Ui.Child(panel, nameof(SimpleManagerQuery.managerDBResultObject));
        row.SetRect(0, 0, CanvasSize.Width, M.RowHeight);
        row.Tag = Controller.ButtonTag;
        var button = Ui.Button(row, AppTheme.ButtonColors, AppTheme.CornerRadius);
        var result = row.AddComponent<ManagerDBResultObject>();

        // Centres the two lines as one block: (168 - 80 - 60) / 2 = 14, so the name runs from 14
        // to 94 and the team from 94 to 154, with 14 left below.
        var textTop = (M.RowHeight - M.NameHeight - M.TeamHeight) / 2;
        var name = Ui.Band(row, nameof(result.managerName), textTop, M.NameHeight);
        // The negative width is taken off the full row: 2 × 32 + 230 = 294 units, the inset on
        // both sides plus the formation's column, which keeps a long name from running under the
        // formation.
        name.SizeDelta = new(-(M.RowInset * 2 + M.FormationWidth), M.NameHeight);
        name.AnchoredPosition = new(M.RowInset, textTop);
        result.managerName = Ui.Label(name, "", AppTheme.BodySize, AppTheme.TextPrimary, TextAlign.MiddleLeft, FontStyle.Bold);

        var team = Ui.Band(row, nameof(result.teamName), textTop + M.NameHeight, M.TeamHeight);
        team.SizeDelta = name.SizeDelta with { Y = M.TeamHeight };
        team.AnchoredPosition = new(M.RowInset, textTop + M.NameHeight);
        result.teamName = Ui.Label(team, "", AppTheme.CaptionSize, AppTheme.TextSecondary);

        var formation = Ui.Pinned(row, nameof(result.formationText), new Vector2(1, 0.5f), new Vector2(M.FormationWidth, M.NameHeight),
            new Vector2(-M.RowInset, 0));
        result.formationText = Ui.Label(formation, "", AppTheme.TitleSize, AppTheme.Gold, TextAlign.MiddleRight, FontStyle.Bold);

        // The action works on the row component it is given and captures nothing from this method.
        // SearchManagerId opens the profile screen first and then searches for the Id that Fill
        // stored in the row.
        button.OnClick.Add(result, r => r.SearchManagerId());
        row.SetActive(false);
        return row;
    }

    private static void BuildPageBar(Element band, SearchManagerDatabase form)
    {
        // The bar builder calls the last argument with a button and its page component, so a tap
        // reaches ManagerChangePage on the component of the button that was pressed. The parts it
        // returns are kept by the form, not by the query.
        var bar = PageBarBuilder.Build(band, ManagerElementNames.Of(nameof(form.paginationScrollView)),
            ManagerElementNames.Of(nameof(form.pageButtonParent)), ManagerElementNames.Of(nameof(form.pageButton)),
            (button, page) => button.OnClick.Add(page, p => p.ManagerChangePage()));
        form.paginationScrollView = bar.View;
        form.pageButtonParent = bar.Buttons;
        form.pageButton = bar.Template;
        // 400 buttons at the page size of 25 cover 10,000 managers; changing either number changes
        // how many results can be reached.
        form.maxPageButtonLimit = M.MaxPageButtons;
        form.pageButtonColorOn = L.CurrentPageColors;
        form.pageButtonColorOff = L.OtherPageColors;
    }
}

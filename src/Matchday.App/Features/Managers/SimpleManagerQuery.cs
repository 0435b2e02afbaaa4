using Matchday.Data;
using Matchday.App.Features.Provisioning;
using Matchday.App.Platform;
using Matchday.App.Features.PlayerDatabase;
using Matchday.App.Screen;
using Matchday.App.Theme;
using Matchday.Toolkit;

namespace Matchday.App.Features.Managers;

/// <summary>
/// Runs the manager searches (by tactics, by manager or team name) through the database session and shows the
/// result as a paged list of rows, after two filters applied in memory: the number of strikers and the
/// formation. Lives on "Player DB Manager" beside the player search; the profile and formation queries of one
/// manager, and those of the squad builder, are further parts of this class.
/// </summary>
public sealed partial class SimpleManagerQuery : Component, IManagerQuery, IPagedResult, IManagerResultPages
{
    public const string HostElementName = "Player DB Manager";
    public const string NoResultsLine = "No results found";
    public const string ErrorLinePrefix = ": Error: ";

    public DatabaseSession? dbManager;
    public IDebugLog? debugLog;
    public LooseAccentMatching? looseAccentMatching;

    public List<Manager> managers = new();
    public int resultsCount;
    public int resultNumber;
    public int searchResultLimit;
    public int searchResultLimitPublic = 1;
    public bool managerDatabaseMode;
    public int searchId;

    public Element? searchPanel;
    public Element? resultsPanel;
    public Element? newSearchButton;
    public Element? searchButton;
    public Element? defaultButton;
    public Element? searchResultParent;
    public Element? managerDBResultObject;
    public Element? controller;

    public SearchManagerDatabase? searchManagerDatabase;
    public SimplePlayerQuery? simplePlayerQueryScript;
    public ManagerDBResultObject? managerDBResultObjectScript;
    public Controller? controllerScript;

    public override void Start()
    {
        dbManager ??= Scene.Root.GetComponentInChildren<DatabaseManager>(includeInactive: true)?.session;
        searchManagerDatabase = GetComponent<SearchManagerDatabase>();
        simplePlayerQueryScript = GetComponent<SimplePlayerQuery>();
        managerDBResultObjectScript = managerDBResultObject?.GetComponent<ManagerDBResultObject>();
        controllerScript = controller?.GetComponent<Controller>();
        TakeProfileReferences();
        searchResultLimit = searchResultLimitPublic;
    }

    /// <summary>The filter search: every manager whose team's tactics meet the form's conditions, in database order.</summary>
    public void StringBuilder()
    {
        if (Form is not { } form) return;
        if (form.SearchInputField is not null) form.SearchInputField.Text = "";
        searchResultLimit = searchResultLimitPublic;
        form.ManagerWhereStringBuilder();
        if (!TryQuery(ManagerQueryText.FilterSearch(form.managerQueryStringList, form.managerQueryString), out List<Manager> result)) return;
        managers = result;
        resultNumber = 0;
        ShowFirstResults();
    }

    /// <summary>Managers whose own name or whose team's name ends with the typed text; nothing happens while the field is empty.</summary>
    public void ManagerOrTeamNameSearch()
    {
        var typed = Form?.SearchInputField?.Text ?? "";
        if (typed.Length == 0) return;
        var loose = looseAccentMatching?.Enabled ?? false;
        if (!TryQuery(ManagerQueryText.NameSearch(loose), out List<Manager> result,
                (ManagerQueryText.PatternParameter, ManagerQueryText.EndsWithPattern(typed, loose)))) return;
        managers = result;
        resultNumber = 0;
        searchResultLimit = searchResultLimitPublic;
        ShowFirstResults();
    }

    /// <summary>Applies the strikers and formation filters to <see cref="managers"/> and rebuilds the rows of the page window.</summary>
    public void ShowManagerResults()
    {
        DestroyResults();
        ResultCount();
        if (resultsCount == 0)
        {
            debugLog?.Log(NoResultsLine);
            return;
        }
        managerDatabaseMode = true;
        var strikers = Form?.numberOfStrikersDropdown?.Value ?? 0;
        if (strikers >= 1)
        {
            managers = managers.Where(m => StrikerCount.Of(m) == strikers).ToList();
            ResultCount();
        }
        if (Form?.formationDropdown is { Value: >= 1 } formationFilter)
        {
            var wanted = formationFilter.Options[formationFilter.Value];
            foreach (var manager in managers) manager.formation = FormationCalculator(manager);
            managers = managers.Where(m => m.formation == wanted).ToList();
            ResultCount();
        }
        if (resultsCount == 0 || managerDBResultObject is null || managerDBResultObjectScript is null || searchResultParent is null) return;
        var end = Math.Min(resultsCount, searchResultLimit);
        for (var i = resultNumber; i < end; i++)
        {
            managerDBResultObjectScript.Fill(managers[i], FormationCalculator(managers[i]));
            Element.Instantiate(managerDBResultObject, searchResultParent).SetActive(true);
        }
    }

    /// <summary>The formation name of every manager of the database, in database order; null when the query fails.</summary>
    public List<string>? FormationNamesOfAllManagers() =>
        TryQuery(ManagerQueryText.FilterSearch([], ""), out List<Manager> all)
            ? all.Select(m => FormationName.Of(FormationSlots.Codes(m))).ToList()
            : null;

    public void ResultCount() => resultsCount = managers.Count;

    public void DestroyResults() => searchResultParent?.DestroyChildren();

    /// <summary>Shows page <paramref name="pageNo"/> (from 1) of the last result; the list keeps its scroll position.</summary>
    public void NextPage(int pageNo)
    {
        DestroyResults();
        var window = PageWindow.ForPage(pageNo, searchResultLimitPublic);
        searchResultLimit = window.End;
        resultNumber = window.First;
        Form?.PageButtonColor(pageNo - 1);
        ShowManagerResults();
    }

    public void ShowManagerResultsPanel() => ShowPanels(results: true);

    public void ShowManagerSearchPanel() => ShowPanels(results: false);

    int IPagedResult.ResultsCount => resultsCount;
    int IPagedResult.FirstShown => resultNumber;
    int IPagedResult.PageSize => searchResultLimitPublic;
    Element? ISearchPanels.NewSearchButton => newSearchButton;
    Element? ISearchPanels.SearchButton => searchButton;
    Element? ISearchPanels.ResultsPanel => resultsPanel;
    Element? ISearchPanels.SearchPanel => searchPanel;
    void ISearchPanels.ShowSearchPanel() => ShowManagerSearchPanel();
    void ISearchPanels.ShowResultsPanel() => ShowManagerResultsPanel();

    private SearchManagerDatabase? Form => searchManagerDatabase;

    private void ShowFirstResults()
    {
        ShowManagerResults();
        if (resultsCount > 0) ShowManagerResultsPanel();
        Form?.Pagination();
    }

    /// <summary>Runs a query; a failure is logged and leaves everything as it was.</summary>
    private bool TryQuery<T>(string text, out List<T> result, params (string Name, object? Value)[] parameters) where T : new()
    {
        result = [];
        if (dbManager is null) return false;
        try
        {
            result = dbManager.Query<T>(text, parameters);
            return true;
        }
        catch (QueryFailedException e)
        {
            debugLog?.Log(ErrorLinePrefix + e.Message);
            return false;
        }
    }

    private void ShowPanels(bool results)
    {
        searchPanel?.SetActive(!results);
        resultsPanel?.SetActive(results);
        newSearchButton?.SetActive(results);
        searchButton?.SetActive(!results);
        defaultButton?.SetActive(!results);
        Form?.paginationScrollView?.Element.SetActive(results);
    }
}

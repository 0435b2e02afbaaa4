using System.Collections;
using Matchday.App.Features.Provisioning;
using Matchday.App.Platform;
using Matchday.App.Screen;
using Matchday.App.Theme;
using Matchday.Data;
using Matchday.Toolkit;
using Matchday.Toolkit.Rendering;

namespace Matchday.App.Features.PlayerDatabase;

/// <summary>
/// Runs the player searches (filter, name, team, top list) through the database session and shows the
/// result as a paged list of rows. Lives on "Player DB Manager"; the lookups of one player by id that feed
/// the profile and the other player screens are further parts of this class.
/// </summary>
public sealed partial class SimplePlayerQuery : Component, IPlayerQuery, IPagedResult
{
    public const string HostElementName = "Player DB Manager";
    public const string NoResultsLine = "No results found";
    public const string NoPlayersMatchTerm = "No players match";
    public const string NoDataPackTerm = "No data pack loaded";

    public DatabaseSession? dbManager;
    [NotCopied] private readonly HashSet<Task> watchedIndexBuilds = new();
    public IDebugLog? debugLog;
    public LooseAccentMatching? looseAccentMatching;
    /// <summary>Says on the page why a search changed nothing; null says it in the log only.</summary>
    public PageNotice? notice;
    public ILocalization? localization;

    public List<Player> players = new();
    public int resultsCount;
    public int resultNumber;
    public int searchResultLimit;
    public int searchResultLimitPublic = 1;
    public int searchLimit;
    public int minTestValue;
    public int maxTestValue;
    public int searchId;
    public List<Player> searchedPlayer = new();
    public bool playerDatabaseMode;

    public Color featuredColor = Color.White;
    public Color nonFeaturedColor = Color.White;
    public PositionGroupColors positionGroupColors = new(Color.White, Color.White, Color.White, Color.White);

    public Element? searchPanel;
    public Element? resultsPanel;
    public Element? newSearchButton;
    public Element? searchButton;
    public Element? defaultButton;
    public Element? sortOrderDropdown;
    public Element? searchResultParent;
    public Element? databaseSearchResulObject;
    public Element? controller;

    public DBResultObject? dBResultObjectScript;
    public SearchPlayerDatabaseScript? searchPlayerDatabaseScript;
    public Controller? controllerScript;

    public override void Start()
    {
        dbManager ??= Scene.Root.GetComponentInChildren<DatabaseManager>(includeInactive: true)?.session;
        dBResultObjectScript = databaseSearchResulObject?.GetComponent<DBResultObject>();
        searchPlayerDatabaseScript = GetComponent<SearchPlayerDatabaseScript>();
        controllerScript = controller?.GetComponent<Controller>();
        searchResultLimit = searchResultLimitPublic;
    }

    /// <summary>Both text fields empty: filter search; a name: name search; otherwise a team name: team search.</summary>
    public void PlayerSearchDropdown()
    {
        if (Form is not { } form) return;
        var name = form.playerSearchInputField?.Text ?? "";
        var team = form.playerTeamSearchInputField?.Text ?? "";
        if (name.Length == 0 && team.Length == 0) StringBuilder();
        else if (name.Length > 0) PlayerNameSearch();
        else PlayerTeamNameSearch();
    }

    /// <summary>The filter search: every player that meets the form's conditions, sorted by the sort column.</summary>
    public void StringBuilder()
    {
        if (Form is not { } form) return;
        if (form.playerSearchInputField is not null) form.playerSearchInputField.Text = "";
        searchResultLimit = searchResultLimitPublic;
        if (!form.WhereStringBuilder(out var notANumber))
        {
            notice?.Show(notANumber!.Message(Localize));
            return;
        }
        var sort = form.SortIndex;
        form.SortOrderStringBuilder(sort);
        var text = PlayerQueryText.FilterSearch(form.sortOrderValueList[sort], form.queryStringList, form.queryString, form.sortOrderString);
        if (!TryQuery(text, out var result)) return;
        RequestSortIndex(form.sortOrderValueList[sort]);
        players = result;
        resultNumber = 0;
        ShowPlayerResults();
        if (resultsCount > 0) ShowPlayerResultsPanel();
        form.Pagination();
    }

    /// <summary>Players whose name ends with the typed text.</summary>
    public void PlayerNameSearch() => RunPatternSearch(Form?.playerSearchInputField, PlayerQueryText.NameSearch);

    /// <summary>Players linked to a team whose name ends with the typed text, each once.</summary>
    public void PlayerTeamNameSearch() => RunPatternSearch(Form?.playerTeamSearchInputField, PlayerQueryText.TeamSearch);

    /// <summary>Players whose speed lies strictly between <see cref="minTestValue"/> and <see cref="maxTestValue"/>.</summary>
    public void TestStatSearch()
    {
        if (SortColumn is { } column) ShowSearchResult(PlayerQueryText.SpeedBetween(column, minTestValue, maxTestValue));
    }

    /// <summary>The top list by attacking prowess, <see cref="searchLimit"/> rows; the shown page does not change.</summary>
    public void RunDatabase()
    {
        if (!TryQuery(PlayerQueryText.TopList(searchLimit), out var result)) return;
        players = result;
        ShowFirstPage();
        Form?.Pagination();
    }

    /// <summary>Rebuilds the rows of the page window.</summary>
    public void ShowPlayerResults()
    {
        DestroyResults();
        ResultCount();
        if (resultsCount == 0)
        {
            debugLog?.Log(NoResultsLine);
            notice?.Show(Localize(NoPlayersMatchTerm));
            return;
        }
        playerDatabaseMode = true;
        if (databaseSearchResulObject is null || dBResultObjectScript is null || searchResultParent is null) return;
        var sort = Form?.SortIndex ?? 0;
        var end = Math.Min(resultsCount, searchResultLimit);
        for (var i = resultNumber; i < end; i++)
        {
            dBResultObjectScript.Fill(players[i], Form?.SortOrderStat(players[i], sort) ?? "", positionGroupColors);
            SearchResultColor(players[i].id);
            Element.Instantiate(databaseSearchResulObject, searchResultParent).SetActive(true);
        }
    }

    public void ResultCount() => resultsCount = players.Count;

    public void DestroyResults() => searchResultParent?.DestroyChildren();

    /// <summary>Tints the row template's background for the player about to be listed.</summary>
    public void SearchResultColor(int id)
    {
        if (databaseSearchResulObject?.GetComponent<Image>() is { } background) background.Color = RowColor(id);
    }

    /// <summary>The background of a row listing player <paramref name="id"/>: featured players stand out.</summary>
    public Color RowColor(int id) => FeaturedPlayer.IsFeatured(id) ? featuredColor : nonFeaturedColor;

    /// <summary>Shows page <paramref name="pageNo"/> (from 1) of the last result; no query runs.</summary>
    public void NextPage(int pageNo)
    {
        DestroyResults();
        var window = PageWindow.ForPage(pageNo, searchResultLimitPublic);
        searchResultLimit = window.End;
        resultNumber = window.First;
        Form?.PageButtonColor(pageNo - 1);
        ShowPlayerResults();
        controllerScript?.StartTask(controllerScript.ScrollDBReultsToTop());
    }

    public void ShowPlayerResultsPanel() => ShowPanels(results: true);

    public void ShowPlayerSearchPanel()
    {
        ShowPanels(results: false);
        if (Form is not { } form) return;
        if (form.playerSearchInputField is not null) form.playerSearchInputField.Text = "";
        if (form.playerTeamSearchInputField is not null) form.playerTeamSearchInputField.Text = "";
    }

    public string PlayersFoot(int pfoot) => pfoot == StrongerFoot.Left ? "Left" : "Right";

    int IPlayerQuery.SearchId => searchId;
    bool IPlayerQuery.PlayerDatabaseMode { set => playerDatabaseMode = value; }
    int IPagedResult.ResultsCount => resultsCount;
    int IPagedResult.FirstShown => resultNumber;
    int IPagedResult.PageSize => searchResultLimitPublic;
    Element? ISearchPanels.NewSearchButton => newSearchButton;
    Element? ISearchPanels.SearchButton => searchButton;
    Element? ISearchPanels.ResultsPanel => resultsPanel;
    Element? ISearchPanels.SearchPanel => searchPanel;
    void ISearchPanels.ShowSearchPanel() => ShowPlayerSearchPanel();
    void ISearchPanels.ShowResultsPanel() => ShowPlayerResultsPanel();

    private SearchPlayerDatabaseScript? Form => searchPlayerDatabaseScript;

    private string Localize(string term) => localization?.Get(term) ?? term;

    private string? SortColumn => Form is { } form && form.SortIndex < form.sortOrderValueList.Count ? form.sortOrderValueList[form.SortIndex] : null;

    private void RunPatternSearch(InputField? field, Func<string, bool, string> queryText)
    {
        var typed = field?.Text ?? "";
        if (typed.Length == 0 || SortColumn is not { } column) return;
        var loose = looseAccentMatching?.Enabled ?? false;
        ShowSearchResult(queryText(column, loose), (PlayerQueryText.PatternParameter, PlayerQueryText.EndsWithPattern(typed, loose)));
        RequestSortIndex(column);
    }

    /// <summary>Has the working copy build the column's sort index (once, off the UI thread); a failed build is logged once.</summary>
    private void RequestSortIndex(string column)
    {
        if (dbManager?.EnsureSortIndex(column) is not { } build || !watchedIndexBuilds.Add(build)) return;
        StartTask(LogIndexFailure(build));
    }

    private IEnumerator LogIndexFailure(Task build)
    {
        yield return Wait.For(build);
        if (build.Exception?.GetBaseException() is { } failure) debugLog?.Log(": Error: " + failure.Message);
    }

    private void ShowSearchResult(string text, params (string Name, object? Value)[] parameters)
    {
        if (!TryQuery(text, out var result, parameters)) return;
        players = result;
        ShowFirstPage();
        if (resultsCount > 0) ShowPlayerResultsPanel();
        Form?.Pagination();
    }

    private void ShowFirstPage()
    {
        resultNumber = 0;
        searchResultLimit = searchResultLimitPublic;
        ShowPlayerResults();
    }

    private bool TryQuery(string text, out List<Player> result, params (string Name, object? Value)[] parameters)
    {
        result = [];
        if (dbManager is not { HasDatabase: true })
        {
            notice?.Show(Localize(NoDataPackTerm));
            return false;
        }
        try
        {
            result = dbManager.Query<Player>(text, parameters);
            return true;
        }
        catch (QueryFailedException e)
        {
            debugLog?.Log(": Error: " + e.Message);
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
        sortOrderDropdown?.SetActive(results);
        Form?.paginationScrollView?.Element.SetActive(results);
    }
}

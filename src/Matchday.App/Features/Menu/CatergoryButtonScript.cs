/*
 * Handles a press in the category menu and keeps the pressed button's colour moving. Start
 * collects the collaborators from controllerObject and databaseManager; CategoryButtonClicked then
 * works through them and skips the steps of those that are missing. A press records the button as
 * the controller's selectedCategory, clears overlays and old pages, then shows its own panel.
 * Buttons hand the pulse over through slidePanel.previousCategoryButton, which names the last one
 * to start pulsing.
 */
using System.Collections;
using Matchday.App.Screen;
using Matchday.Toolkit;
using Matchday.Toolkit.Rendering;

namespace Matchday.App.Features.Menu;

/// <summary>
/// A button of the category menu: it closes open overlays, hides the title screen, shows its page
/// with the page header, page-button bar and search buttons set up, and makes itself pulse.
/// </summary>
public sealed class CatergoryButtonScript : Component
{
    // Set up with the layout.
    public Element? controllerObject;
    public Element? databaseManager;
    public Element? inPossessionPanel;
    public Element? outPossessionPanel;
    public Color normalColor;
    public Color highlightedColor;
    public Element? focusedScreen, additionalScreen, playerFocusedScreen, managerFocusedScreen;
    public Element? controlsScrollView;
    public bool pagination;
    /// <summary>
    /// Says whether the player query's search buttons follow its panels here or stay hidden;
    /// managerDataBase does the same for the manager query.
    /// </summary>
    public bool dataBase;
    public bool playerDataBaseButtonBool;
    public bool managerDataBase;

    // State.
    public TaskHandle? runningRoutine;
    public bool categoryButtonColorLerp;

    private Controller? controller;
    private SlideOutPanelScript? slidePanel;
    private IFocusedScreen? focusedScreenScript;
    private ITitleScreen? titleScreen;
    private IAdditionalMenu? additionalMenu;
    private IPlayerFocusedScreen? playerFocusedScreenScript;
    private IManagerFocusedScreen? managerFocusedScreenScript;
    private ISquadBuilder? squadBuilder;
    private IPlayerQuery? playerQuery;
    private IManagerQuery? managerQuery;

    public override void Start()
    {
        controller = controllerObject?.GetComponent<Controller>();
        slidePanel = controllerObject?.GetComponent<SlideOutPanelScript>();
        focusedScreenScript = controllerObject?.GetComponent<IFocusedScreen>();
        titleScreen = controllerObject?.GetComponent<ITitleScreen>();
        additionalMenu = controllerObject?.GetComponent<IAdditionalMenu>();
        playerFocusedScreenScript = controllerObject?.GetComponent<IPlayerFocusedScreen>();
        managerFocusedScreenScript = controllerObject?.GetComponent<IManagerFocusedScreen>();
        squadBuilder = controllerObject?.GetComponent<ISquadBuilder>();
        playerQuery = databaseManager?.GetComponent<IPlayerQuery>();
        managerQuery = databaseManager?.GetComponent<IManagerQuery>();
        inPossessionPanel?.SetActive(false);
        outPossessionPanel?.SetActive(false);
    }

    public void CategoryButtonClicked()
    {
        if (squadBuilder is { EnableSquadBuilder: true }) squadBuilder.ShowAddToSquadButton();
        if (squadBuilder != null) squadBuilder.SelectedSquadBuilderPlayer = -1;
        if (playerQuery != null) playerQuery.PlayerDatabaseMode = false;

        // The possession toggle finds this button's two panels through selectedCategory.
        if (controller != null) controller.selectedCategory = Element;
        runningRoutine = StartTask(LerpCategoryButtonColor(Element));

        if (focusedScreen.IsShown()) focusedScreenScript?.CloseFocusScreen();
        if (additionalScreen.IsShown()) additionalMenu?.CloseAdditionalScreen();
        if (playerFocusedScreen.IsShown()) playerFocusedScreenScript?.ClosePlayerFocusScreen();
        if (managerFocusedScreen.IsShown()) managerFocusedScreenScript?.CloseManagerFocusScreen();

        titleScreen?.HideTitleScreen();
        controller?.ControlsScrollViewTitle(Element);
        titleScreen?.BackgroundImage?.SetActive(true);

        controlsScrollView?.SetActive(!playerDataBaseButtonBool);
        controller?.mainSearchPlayerDBPanel?.SetActive(playerDataBaseButtonBool);

        // A hide already under way is not started a second time.
        if (slidePanel is { forceHideTaskRunning: false }) slidePanel.StartForceHide();

        controller?.DisableAllCategoryPanels();
        controller?.PossessionPanel(Element);
        // Without a controller the value is null, which differs from false, so the in-possession
        // panel shows.
        if (controller?.inPossession != false) inPossessionPanel?.SetActive(true);
        else outPossessionPanel?.SetActive(true);

        controller?.ResetControlsPanelToTop();
        controller?.pageButtonParent?.SetActive(pagination);

        // Both queries are visited on each press, so a page with neither flag set hides both pairs
        // of buttons.
        SetUpSearchButtons(dataBase, playerQuery);
        SetUpSearchButtons(managerDataBase, managerQuery);

        if (controller != null) controller.selectedElement = null;
        // The press also selected the button in the UI; clearing that too lets its pulse show.
        Scene.EventSystem.SetSelected(null);
    }

    public IEnumerator LerpCategoryButtonColor(Element category)
    {
        categoryButtonColorLerp = true;
        // Must come before the assignment below, which would otherwise lose the button that has to
        // stop.
        if (slidePanel?.previousCategoryButton?.GetComponent<CatergoryButtonScript>() is { } previous)
            previous.StopCategoryButtonColorLerp();
        if (slidePanel != null) slidePanel.previousCategoryButton = category;
        while (categoryButtonColorLerp)
        {
            // The phase comes from scene time, not from the press: at time 10.0, which is 0.2 into
            // a period of 1.4, the colour is 20 % of the way to the highlight.
            ButtonPulse.SetNormalColor(category, ColorPulse.At(normalColor, highlightedColor, Scene.Time));
            yield return Wait.NextFrame;
        }
    }

    /// <summary>
    /// Ends the pulse by flag and by stopping the task, then restores the normal colour, since the
    /// last frame may have left a blend. A button never pressed has no task and skips the first
    /// part.
    /// </summary>
    public void StopCategoryButtonColorLerp()
    {
        if (runningRoutine != null)
        {
            categoryButtonColorLerp = false;
            StopTask(runningRoutine);
        }
        // Until some button has pulsed, previousCategoryButton is null and the colour stays
        // untouched.
        if (slidePanel?.previousCategoryButton != null) ButtonPulse.SetNormalColor(Element, normalColor);
    }

    /// <summary>
    /// Matches the query's two buttons to the panel that is showing, testing results first. With
    /// neither shown, a missing or childless results panel leads to the search, while one with,
    /// say, 3 children reopens the results; the manager query's Show methods set the buttons
    /// themselves.
    /// </summary>
    private static void SetUpSearchButtons(bool managed, ISearchPanels? query)
    {
        if (query == null) return;
        if (!managed)
        {
            query.NewSearchButton?.SetActive(false);
            query.SearchButton?.SetActive(false);
        }
        else if (query.ResultsPanel.IsShown())
        {
            query.NewSearchButton?.SetActive(true);
            query.SearchButton?.SetActive(false);
        }
        else if (query.SearchPanel.IsShown())
        {
            query.NewSearchButton?.SetActive(false);
            query.SearchButton?.SetActive(true);
        }
        else if (query.ResultsPanel == null || query.ResultsPanel.Children.Count == 0) query.ShowSearchPanel();
        else query.ShowResultsPanel();
    }

}

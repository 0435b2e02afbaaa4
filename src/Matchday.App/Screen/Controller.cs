using System.Collections;
using Matchday.App.Features.ControlsGuide;
using Matchday.App.Features.Home;
using Matchday.App.Features.Menu;
using Matchday.App.Platform;
using Matchday.App.Theme;
using Matchday.Toolkit;
using Matchday.Toolkit.Input;

namespace Matchday.App.Screen;

/// <summary>
/// The hub of the screen layout: it knows every category panel and overlay, tracks the element
/// pressed last, opens the overlays, runs the back key, resets scroll positions and opens the
/// player website. Screen state lives only in the elements' shown flags.
/// </summary>
public sealed class Controller : Component
{
    /// <summary>Tag of every pressable row or button that may open an overlay.</summary>
    public const string ButtonTag = "Button";

    // Set up with the layout.
    public Element? dataBaseManager;
    public Element? selectedElement;
    public Element? selectedCategory;
    public Element? settingsCanvas, languageCanvas, mainSearchPlayerDBPanel, tOTWCanvas, managerDBPanel;
    public Element? favouritesCanvas;
    public Element? generalControlsCanvas, squadBuilderCanvas, playerComparisonScreen;
    public Element? mainControlsPanel;
    public Element? controlsCategoryTitle;
    public Element? controlsScrollView;
    public Element? exitApplicationPanel;
    public Element? focusedScreen, focusedPanel, focusedViewport;
    public VideoPlayer? vidPlayer;
    public PlaybackGraph? playableGraph;
    public ClipNode? clipPlayable;
    public Element? playerFocusedPanelViewport;
    public Element? possessionPanel;
    public Element? additionalMenuScreen;
    public Element? pageButtonParent;
    public Element? managerFocusedScrollView;
    public Element? playerDBResultsScrollView, playerFocusedScrollView, comparePlayerScrollView;
    public IBrowser? browser;

    /// <summary>Base address of the player website (setting PlayerSite).</summary>
    public string playerSite = "";

    /// <summary>Header title while the comparison page shows (a layout value: the comparison category's name).</summary>
    public string comparisonHeaderTerm = "";

    private string? headerTermBeneathComparison;

    /// <summary>The comparison page was opened over a page without the header (home), which it showed for itself.</summary>
    private bool headerHiddenBeneathComparison;

    // State.
    public bool inPossession = true;
    public readonly List<Element> ControlPanelList = new();

    // The other screen components, taken at start.
    public IFocusedScreen? focusedScreenScript;
    public SlideOutPanelScript? slidePanelScript;
    public TitleScreen? titlescreen;
    public IAdditionalMenu? additionalMenuScript;
    public IPlayerFocusedScreen? playerFocusedScreenScript;
    public IManagerFocusedScreen? managerFocusedScreenScript;
    public ISquadBuilder? squadBuilder;
    public IPlayerComparison? playerComparisonMain;
    public IPlayerQuery? simplePlayerQueryScript;
    public IManagerQuery? simpleManagerQueryScript;

    public override void Start()
    {
        focusedScreenScript = GetComponent<IFocusedScreen>();
        slidePanelScript = GetComponent<SlideOutPanelScript>();
        titlescreen = GetComponent<TitleScreen>();
        additionalMenuScript = GetComponent<IAdditionalMenu>();
        playerFocusedScreenScript = GetComponent<IPlayerFocusedScreen>();
        managerFocusedScreenScript = GetComponent<IManagerFocusedScreen>();
        squadBuilder = GetComponent<ISquadBuilder>();
        playerComparisonMain = GetComponent<IPlayerComparison>();
        simplePlayerQueryScript = dataBaseManager?.GetComponent<IPlayerQuery>();
        simpleManagerQueryScript = dataBaseManager?.GetComponent<IManagerQuery>();
        inPossession = true;
        BuildControlPanelList();
    }

    public override void Update()
    {
        var input = Scene.Input;
        if (input.PointerPressedThisFrame && Scene.EventSystem.Selected is { } selected)
            selectedElement = selected;
        if (input.WasPressed(Key.Back)) PhysicalBackButton();
        if (input.CloseRequested) exitApplicationPanel?.SetActive(true);
    }

    /// <summary>Every controls-guide page in layout order, then the other category pages.</summary>
    public void BuildControlPanelList()
    {
        ControlPanelList.Clear();
        if (mainControlsPanel != null) ControlPanelList.AddRange(mainControlsPanel.Children);
        foreach (var panel in new[] { mainSearchPlayerDBPanel, tOTWCanvas, managerDBPanel, generalControlsCanvas,
                     squadBuilderCanvas, playerComparisonScreen, languageCanvas, settingsCanvas, favouritesCanvas })
            if (panel != null) ControlPanelList.Add(panel);
    }

    public void DisableAllCategoryPanels()
    {
        foreach (var panel in ControlPanelList) panel.SetActive(false);
    }

    /// <summary>Shows the page header with the category button's name, in the current language.</summary>
    public void ControlsScrollViewTitle(Element categoryButton)
    {
        if (controlsCategoryTitle == null) return;
        controlsCategoryTitle.SetActive(true);
        headerTermBeneathComparison = null;
        headerHiddenBeneathComparison = false;
        SetHeaderTerm(categoryButton.Name);
    }

    /// <summary>
    /// Puts back the header of the page the comparison page covered (it was opened from a profile over that page).
    /// </summary>
    public void RestoreHeaderBeneathComparison()
    {
        if (headerTermBeneathComparison is { } term) SetHeaderTerm(term);
        headerTermBeneathComparison = null;
        if (headerHiddenBeneathComparison) controlsCategoryTitle?.SetActive(false);
        headerHiddenBeneathComparison = false;
    }

    private Element? HeaderText() => controlsCategoryTitle is { Children.Count: > 0 } title ? title.Children[0] : null;

    private string? HeaderTerm() =>
        HeaderText() is { } header ? header.GetComponent<LocalizedText>()?.term ?? header.GetComponent<Text>()?.Content : null;

    private void SetHeaderTerm(string term)
    {
        if (HeaderText() is not { } header) return;
        if (header.GetComponent<LocalizedText>() is { } localized) localized.SetTerm(term);
        else if (header.GetComponent<Text>() is { } text) text.Content = term;
    }

    public void ResetControlsPanelToTop()
    {
        if (mainControlsPanel != null)
            mainControlsPanel.AnchoredPosition = mainControlsPanel.AnchoredPosition with { Y = 0 };
        if (playerDBResultsScrollView?.GetComponent<ScrollView>() is { } results)
            results.VerticalNormalizedPosition = 1;
    }

    public void PossessionPanel(Element categoryButton)
    {
        bool twoPart = categoryButton.GetComponent<CatergoryButtonScript>()?.outPossessionPanel != null;
        possessionPanel?.SetActive(twoPart);
        // A one-part page has no toggle bar: its list starts right under the header instead of below an empty band.
        controlsScrollView?.Stretch(0, AppTheme.HeaderHeight + (twoPart ? ControlsGuideMetrics.PossessionBarHeight : 0));
        if (!twoPart) inPossession = true;
    }

    public void ShowFocusedScreen()
    {
        if (PressedButton() is not { } button) return;
        focusedViewport?.SetActive(true);
        focusedScreenScript?.ShowFor(button);
    }

    public void ShowAdditionalScreen()
    {
        if (PressedButton() is not { } button) return;
        focusedViewport?.SetActive(true);
        if (button.GetComponent<IControlButton>() is not { SkillList.Count: > 0 }) return;
        if (additionalMenuScript == null) return;
        StartTask(additionalMenuScript.FadeBackgroundColor());
        additionalMenuScreen?.SetActive(true);
        additionalMenuScript.AdditionalControls(button);
    }

    public void ShowPlayerFocusedScreen() =>
        OpenPlayerProfile(labelChild: 0, RecordRowKind.PlayerResult, RecordRowKind.SquadPlayer);

    public void ShowPlayerFocusedScreenForTOTW() =>
        OpenPlayerProfile(labelChild: 1, RecordRowKind.PlayerResult);

    public void ShowPlayerComparisonScreen()
    {
        focusedViewport?.SetActive(false);
        playerFocusedPanelViewport?.SetActive(false);
        playerComparisonScreen?.SetActive(true);
        playerFocusedScreenScript?.ClosePlayerFocusScreen();
        // A player of a manager's team lies over the manager profile; the comparison page takes the place of both.
        if (managerFocusedScrollView.IsShown()) managerFocusedScreenScript?.CloseManagerFocusScreen();
        if (controlsCategoryTitle is { ActiveSelf: false } header)
        {
            header.SetActive(true);
            headerHiddenBeneathComparison = true;
        }
        if (comparisonHeaderTerm.Length > 0 && HeaderTerm() is { } beneath && beneath != comparisonHeaderTerm)
        {
            headerTermBeneathComparison = beneath;
            SetHeaderTerm(comparisonHeaderTerm);
        }
        StartTask(ScrollPlayerCompareScreenToTop());
    }

    public void ShowManagerFocusedScreen()
    {
        if (PressedButton() is not { } row) return;
        squadBuilder?.ChangeManagerButton?.SetActive(false);
        squadBuilder?.ManagerAddToSquadButton?.SetActive(true);
        focusedViewport?.SetActive(false);
        playerFocusedPanelViewport?.SetActive(false);
        managerFocusedScrollView?.SetActive(true);
        var label = RowLabel(row, 0);
        if (RecordId(row, RecordRowKind.ManagerResult) == 0) return;
        OpenOverlay(managerFocusedScreenScript, managerFocusedScrollView, ManagerTitle, label);
    }

    public IEnumerator ScrollToTop() => ScrollAtEndOfFrame(controlsScrollView, horizontal: null);

    public IEnumerator ScrollDBReultsToTop() => ScrollAtEndOfFrame(playerDBResultsScrollView, horizontal: null);

    public IEnumerator ScrollFocusPlayerScreenToTop() => ScrollAtEndOfFrame(playerFocusedScrollView, horizontal: 0);

    public IEnumerator ScrollPlayerCompareScreenToTop() => ScrollAtEndOfFrame(comparePlayerScrollView, horizontal: 0);

    public void OpenPESDBWebPage() => browser?.Open(PlayerSiteAddress.Section(playerSite));

    public void OpenPlayerWebPagePOnPESD() =>
        browser?.Open(PlayerSiteAddress.Player(playerSite, simplePlayerQueryScript?.SearchId ?? 0));

    /// <summary>The back key: closes the topmost thing; from a page it returns to the title screen; it never quits.</summary>
    public void PhysicalBackButton()
    {
        var decision = BackKeyTable.Decide(ReadBackKeyState());
        for (int i = 0; i < decision.Times; i++) Run(decision.Action);
    }

    public void CancelExitApp() => exitApplicationPanel?.SetActive(false);

    /// <summary>The confirm button of the exit panel: a click on it is the confirmation, so it quits.</summary>
    public void ExitAppButton() => Scene.RequestQuit();

    private BackKeyState ReadBackKeyState() => new(
        ExitDialogShown: exitApplicationPanel.IsShown(),
        DropdownListOpen: ExpandedDropdown(Scene.Root) is not null,
        SlideOutMenuOpen: slidePanelScript?.showSidePanel == true,
        FocusedScreenShown: focusedScreen.IsShown(),
        AdditionalMenuShown: additionalMenuScreen.IsShown(),
        PlayerProfileShown: playerFocusedPanelViewport.IsShown(),
        ComparisonShown: playerComparisonScreen.IsShown(),
        PlayerDatabaseShown: mainSearchPlayerDBPanel.IsShown(),
        ManagerProfileShown: managerFocusedScrollView.IsShown(),
        OtherCategoryPanelShown: managerDBPanel.IsShown() || generalControlsCanvas.IsShown() || tOTWCanvas.IsShown()
            || squadBuilderCanvas.IsShown() || languageCanvas.IsShown() || settingsCanvas.IsShown() || favouritesCanvas.IsShown(),
        ShownControlsPanels: mainControlsPanel?.Children.Count(ShownExtensions.IsShown) ?? 0);

    private void Run(BackKeyAction action)
    {
        switch (action)
        {
            case BackKeyAction.CloseExitDialog: CancelExitApp(); break;
            case BackKeyAction.CloseDropdownList: ExpandedDropdown(Scene.Root)?.Hide(); break;
            case BackKeyAction.HideSlideOutMenu: slidePanelScript?.StartForceHide(); break;
            case BackKeyAction.CloseFocusScreen: focusedScreenScript?.CloseFocusScreen(); break;
            case BackKeyAction.CloseAdditionalScreen: additionalMenuScript?.CloseAdditionalScreen(); break;
            case BackKeyAction.ClosePlayerFocusScreen: playerFocusedScreenScript?.ClosePlayerFocusScreen(); break;
            case BackKeyAction.CloseComparisonScreen: playerComparisonMain?.CloseComparisonScreen(); break;
            case BackKeyAction.CloseManagerFocusScreen: managerFocusedScreenScript?.CloseManagerFocusScreen(); break;
            case BackKeyAction.BackToTitle: titlescreen?.backTotitleScreen(); break;
        }
    }

    /// <summary>The dropdown whose list is open, looked for only when the back key is pressed.</summary>
    private static Dropdown? ExpandedDropdown(Element element)
    {
        if (element.GetComponent<Dropdown>() is { IsExpanded: true } open) return open;
        foreach (var child in element.Children)
            if (ExpandedDropdown(child) is { } found) return found;
        return null;
    }

    private Element? PressedButton() => selectedElement is { Tag: ButtonTag } button ? button : null;

    private void OpenPlayerProfile(int labelChild, params RecordRowKind[] kinds)
    {
        if (PressedButton() is { } row)
        {
            focusedViewport?.SetActive(false);
            playerFocusedPanelViewport?.SetActive(true);
            var label = RowLabel(row, labelChild);
            if (RecordId(row, kinds) != 0)
                OpenOverlay(playerFocusedScreenScript, playerFocusedPanelViewport, PlayerTitle, label);
        }
        StartTask(ScrollFocusPlayerScreenToTop());
    }

    /// <summary>Fades the overlay in, shows its back button and, with a label, its title.</summary>
    private void OpenOverlay(IFadingOverlay? overlay, Element? root, OverlayTitle title, string? label)
    {
        if (overlay != null)
        {
            StartTask(overlay.FadeBackgroundColor());
            overlay.FocusBackButton?.SetActive(true);
        }
        if (label == null || root == null) return;
        if (ChildAt(root, title.Element) is { } titleElement) titleElement.SetActive(true);
        if (ChildAt(ChildAt(root, title.TextHolder), 0)?.GetComponent<Text>() is { } text) text.Content = label;
    }

    /// <summary>Which children of an overlay are its title element and the holder of its title text.</summary>
    private readonly record struct OverlayTitle(int Element, int TextHolder);

    // The player profile's second child is its title, holding the text in its first child; the manager
    // profile's first child is its title element and its second child holds the text.
    private static readonly OverlayTitle PlayerTitle = new(1, 1);
    private static readonly OverlayTitle ManagerTitle = new(0, 1);

    private static Element? ChildAt(Element? parent, int index) =>
        parent != null && parent.Children.Count > index ? parent.Children[index] : null;

    /// <summary>The text of the first text element under the row's child at <paramref name="childIndex"/>.</summary>
    private static string? RowLabel(Element row, int childIndex) =>
        row.Children.Count > childIndex
            ? row.Children[childIndex].GetComponentInChildren<Text>(includeInactive: true)?.Content
            : null;

    private static int RecordId(Element row, params RecordRowKind[] kinds)
    {
        foreach (var record in row.GetComponents<IRecordRow>())
            if (kinds.Contains(record.Kind) && record.Id != 0) return record.Id;
        return 0;
    }

    private static IEnumerator ScrollAtEndOfFrame(Element? scrollView, float? horizontal)
    {
        yield return Wait.EndOfFrame;
        if (scrollView?.GetComponent<ScrollView>() is not { } view) yield break;
        if (horizontal is { } h) view.HorizontalNormalizedPosition = h;
        view.VerticalNormalizedPosition = 1;
    }
}

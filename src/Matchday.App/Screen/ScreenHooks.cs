using System.Collections;
using Matchday.Toolkit;

namespace Matchday.App.Screen;

// The screens that lie over the shell's pages are built by their own features. Each implements the
// matching interface on a component of the "Game Controller" element (the query hooks on the
// "Player DB Manager" element, the row hooks on each row); the shell finds them at start and calls
// them. A hook without an implementation does nothing.

/// <summary>The control-detail overlay of the controls guide.</summary>
public interface IFocusedScreen
{
    /// <summary>Opens the overlay for a pressed controls-guide button (already checked to be tagged "Button").</summary>
    void ShowFor(Element pressedButton);

    void CloseFocusScreen();
}

/// <summary>The additional controls menu.</summary>
public interface IAdditionalMenu
{
    void AdditionalControls(Element selectedFocusObject);
    void CloseAdditionalScreen();
    IEnumerator FadeBackgroundColor();
}

/// <summary>The entries a controls-guide button opens in the additional menu.</summary>
public interface IControlButton
{
    IReadOnlyList<Element> SkillList { get; }
}

/// <summary>An overlay with a dimming background and its own on-screen back button.</summary>
public interface IFadingOverlay
{
    IEnumerator FadeBackgroundColor();
    Element? FocusBackButton { get; }
}

public interface IPlayerFocusedScreen : IFadingOverlay
{
    void ClosePlayerFocusScreen();
}

public interface IManagerFocusedScreen : IFadingOverlay
{
    void CloseManagerFocusScreen();
}

public interface IPlayerComparison
{
    void CloseComparisonScreen();
}

public interface ISquadBuilder
{
    bool EnableSquadBuilder { get; }
    int SelectedSquadBuilderPlayer { set; }
    Element? ChangeManagerButton { get; }
    Element? ManagerAddToSquadButton { get; }
    void ShowAddToSquadButton();
}

/// <summary>The search form and result list of a database page, whose buttons a category button sets up.</summary>
public interface ISearchPanels
{
    Element? NewSearchButton { get; }
    Element? SearchButton { get; }
    Element? ResultsPanel { get; }
    Element? SearchPanel { get; }
    void ShowSearchPanel();
    void ShowResultsPanel();
}

public interface IPlayerQuery : ISearchPanels
{
    /// <summary>The id of the player whose profile is open.</summary>
    int SearchId { get; }

    bool PlayerDatabaseMode { set; }
}

public interface IManagerQuery : ISearchPanels;

public enum RecordRowKind { PlayerResult, SquadPlayer, ManagerResult }

/// <summary>A row that stands for one record; an id of 0 means the row holds none.</summary>
public interface IRecordRow
{
    int Id { get; }
    RecordRowKind Kind { get; }
}

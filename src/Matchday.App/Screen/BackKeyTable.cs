namespace Matchday.App.Screen;

/// <summary>What one press of the back key does.</summary>
public enum BackKeyAction
{
    None,
    CloseExitDialog,
    CloseDropdownList,
    HideSlideOutMenu,
    CloseFocusScreen,
    CloseAdditionalScreen,
    ClosePlayerFocusScreen,
    CloseComparisonScreen,
    CloseManagerFocusScreen,
    BackToTitle,
}

/// <summary>The shown flags the back key looks at, read from the layout in one go.</summary>
public readonly record struct BackKeyState(
    bool ExitDialogShown = false,
    bool DropdownListOpen = false,
    bool SlideOutMenuOpen = false,
    bool FocusedScreenShown = false,
    bool AdditionalMenuShown = false,
    bool PlayerProfileShown = false,
    bool ComparisonShown = false,
    bool PlayerDatabaseShown = false,
    bool ManagerProfileShown = false,
    bool OtherCategoryPanelShown = false,
    int ShownControlsPanels = 0);

/// <summary>The action and how many times it runs (back-to-title runs once per shown controls page).</summary>
public readonly record struct BackKeyDecision(BackKeyAction Action, int Times = 1);

/// <summary>
/// The back key closes the topmost thing: the exit dialog, then an open dropdown list, then the menu, then the
/// overlays from the top down, then the page (straight back to the title screen). On the title screen it does
/// nothing; it never quits.
/// </summary>
public static class BackKeyTable
{
    public static BackKeyDecision Decide(in BackKeyState s)
    {
        if (s.ExitDialogShown) return new(BackKeyAction.CloseExitDialog);
        if (s.DropdownListOpen) return new(BackKeyAction.CloseDropdownList);
        if (s.SlideOutMenuOpen) return new(BackKeyAction.HideSlideOutMenu);
        if (s.FocusedScreenShown) return new(BackKeyAction.CloseFocusScreen);
        if (s.AdditionalMenuShown) return new(BackKeyAction.CloseAdditionalScreen);
        if (s.PlayerProfileShown) return new(BackKeyAction.ClosePlayerFocusScreen);
        if (s.ComparisonShown) return new(BackKeyAction.CloseComparisonScreen);
        if (s.PlayerDatabaseShown) return new(BackKeyAction.BackToTitle);
        // A manager profile lies over the manager database or the squad builder, so it is caught here first.
        if (s.ManagerProfileShown) return new(BackKeyAction.CloseManagerFocusScreen);
        if (s.OtherCategoryPanelShown) return new(BackKeyAction.BackToTitle);
        return s.ShownControlsPanels > 0
            ? new(BackKeyAction.BackToTitle, s.ShownControlsPanels)
            : new(BackKeyAction.None, 0);
    }
}

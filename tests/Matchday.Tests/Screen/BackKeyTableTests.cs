/*
 * Pins which action the back key takes for a given combination of visible screens, and how many
 * times it is to run. Each case goes through BackKeyTable.Decide, which works from the state
 * record alone, so no scene has to be built.
 */
using Matchday.App.Screen;

namespace Matchday.Tests.Screen;

public class BackKeyTableTests
{
    /// <summary>
    /// Flags a row leaves out keep their defaults. Rows that set several flags fix the precedence:
    /// with the exit dialog, the slide-out menu and the player database all shown, only
    /// CloseExitDialog is returned, so one press closes one layer. The count is 1 whenever
    /// something acts, except in the last row, where two shown controls panels give BackToTitle
    /// with 2. A new state needs a row together with the states it can overlap.
    /// </summary>
    public static TheoryData<string, BackKeyState, BackKeyAction, int> Cases => new()
    {
        { "title screen: nothing", new BackKeyState(), BackKeyAction.None, 0 },
        { "exit dialog over a page closes the dialog only", new BackKeyState(ExitDialogShown: true, SlideOutMenuOpen: true, PlayerDatabaseShown: true), BackKeyAction.CloseExitDialog, 1 },
        { "exit dialog over an open list closes the dialog first", new BackKeyState(ExitDialogShown: true, DropdownListOpen: true, PlayerDatabaseShown: true), BackKeyAction.CloseExitDialog, 1 },
        { "open dropdown list on a page closes the list", new BackKeyState(DropdownListOpen: true, PlayerDatabaseShown: true), BackKeyAction.CloseDropdownList, 1 },
        { "open dropdown list on a profile closes the list", new BackKeyState(DropdownListOpen: true, PlayerProfileShown: true, PlayerDatabaseShown: true), BackKeyAction.CloseDropdownList, 1 },
        { "menu over a profile hides the menu first", new BackKeyState(SlideOutMenuOpen: true, PlayerProfileShown: true, PlayerDatabaseShown: true), BackKeyAction.HideSlideOutMenu, 1 },
        { "detail over additional menu closes the detail", new BackKeyState(FocusedScreenShown: true, AdditionalMenuShown: true, ShownControlsPanels: 1), BackKeyAction.CloseFocusScreen, 1 },
        { "additional menu over its page", new BackKeyState(AdditionalMenuShown: true, ShownControlsPanels: 1), BackKeyAction.CloseAdditionalScreen, 1 },
        { "profile over player database", new BackKeyState(PlayerProfileShown: true, PlayerDatabaseShown: true), BackKeyAction.ClosePlayerFocusScreen, 1 },
        { "comparison page", new BackKeyState(ComparisonShown: true), BackKeyAction.CloseComparisonScreen, 1 },
        { "player database page", new BackKeyState(PlayerDatabaseShown: true), BackKeyAction.BackToTitle, 1 },
        { "manager profile over squad builder", new BackKeyState(ManagerProfileShown: true, OtherCategoryPanelShown: true), BackKeyAction.CloseManagerFocusScreen, 1 },
        { "player database beats a stale manager profile", new BackKeyState(PlayerDatabaseShown: true, ManagerProfileShown: true), BackKeyAction.BackToTitle, 1 },
        { "settings page", new BackKeyState(OtherCategoryPanelShown: true), BackKeyAction.BackToTitle, 1 },
        { "two controls pages shown", new BackKeyState(ShownControlsPanels: 2), BackKeyAction.BackToTitle, 2 },
    };

    /// <summary>
    /// The first string of a row only labels the case in the test results; the test itself ignores
    /// it.
    /// </summary>
    [Theory]
    [MemberData(nameof(Cases))]
    public void FirstMatchingRowActs(string _, BackKeyState state, BackKeyAction action, int times)
    {
        // The expected decision is compared as a whole, so a right action with a wrong count still
        // fails.
        Assert.Equal(new BackKeyDecision(action, times), BackKeyTable.Decide(state));
    }
}

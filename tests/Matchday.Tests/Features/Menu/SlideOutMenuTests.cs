/*
 * Checks the side menu's movement: following the finger, snapping to an end, and being opened or
 * closed by button, tap or drag. MenuX runs from Closed, a negative offset off screen, up to Open
 * at 0. Pointer input or a direct call starts a movement, and Settle then runs frames until it has
 * ended, so end positions are read only after it.
 */
using System.Numerics;
using Matchday.App.Features.Menu;
using Matchday.Tests.Screen;
using Matchday.Tests.Harness;

namespace Matchday.Tests.Features.Menu;

public class SlideOutMenuTests
{
    private const float Open = 0;
    private const float Closed = SlideOutMenuBuilder.ClosedX;

    [Theory]
    [InlineData(20f, 700f, Open)]     // edge swipe across: opens
    [InlineData(20f, 300f, Closed)]   // edge swipe that leaves most of the menu off screen: snaps back
    [InlineData(100f, 700f, Closed)]  // a drag that starts outside the edge area does nothing
    public void EdgeSwipeSnapsToTheNearerEnd(float fromX, float toX, float end)
    {
        using var shell = new AppHarness(AppHarnessOptions.TaggedTerms);
        shell.Test.Drag(new(fromX, 900), new(toX, 900), steps: 10);
        shell.Settle();
        // Precision 0 compares whole units, which allows for the small remainder an eased movement
        // may leave.
        Assert.Equal(end, shell.MenuX, 0);
        Assert.Equal(end == Open, shell.Shown("emptyBackgroundPanel"));
    }

    [Fact]
    public void EdgeSwipeStillWorksAfterAControlWasPressed()
    {
        using var shell = new AppHarness(AppHarnessOptions.TaggedTerms);
        shell.OpenCategory(Categories.Settings);
        shell.Tap("Player Website");
        // Makes sure a control really is selected before the swipe; otherwise the test would not
        // cover the case it is named for.
        Assert.NotNull(shell.Controller.selectedElement);
        shell.EdgeSwipe();
        Assert.Equal(Open, shell.MenuX, 0);
    }

    [Fact]
    public void MenuFollowsTheFingerUntilItIsNearlyOpen()
    {
        using var shell = new AppHarness(AppHarnessOptions.TaggedTerms);
        // The finger travels from 20 to 220, so the menu moves the same 200 units. Neither panel
        // flag is set, because the drag itself moves the menu.
        shell.Test.PointerDown(20, 900);
        shell.Test.PointerMove(220, 900);
        Assert.Equal(Closed + 200, shell.MenuX, 0);
        Assert.False(shell.Menu.showSidePanel || shell.Menu.hideSidePanel);

        shell.Test.PointerMove(1060, 900);  // far enough to reach the open position
        shell.Test.PointerMove(1070, 900);
        Assert.True(shell.Menu.showSidePanel);
        Assert.InRange(shell.MenuX, Closed, Open);
        shell.Test.PointerUp(1070, 900);
        shell.Settle();
        Assert.Equal(Open, shell.MenuX, 0);
    }

    [Fact]
    public void MenuButtonOpensItAndATapOutsideClosesIt()
    {
        using var shell = new AppHarness(AppHarnessOptions.TaggedTerms);
        shell.OpenMenu();
        Assert.Equal(Open, shell.MenuX, 0);

        // The point lies to the right of the open menu. The tap only starts the force-hide, so the
        // flag is true at once and clears when the menu arrives.
        shell.Test.Tap(1000, 1200);
        Assert.True(shell.Menu.forceHideTaskRunning);
        shell.Settle();
        Assert.Equal(Closed, shell.MenuX, 0);
        Assert.False(shell.Menu.forceHideTaskRunning);
        Assert.False(shell.Shown("emptyBackgroundPanel"));
    }

    [Fact]
    public void DraggingTheOpenMenuLeftClosesIt()
    {
        using var shell = new AppHarness(AppHarnessOptions.TaggedTerms);
        shell.OpenMenu();
        shell.Test.Drag(new Vector2(600, 1800), new Vector2(150, 1800), steps: 9);
        shell.Settle();
        Assert.Equal(Closed, shell.MenuX, 0);
    }

    /// <summary>
    /// The first step is first - Closed and the second is second - first. The range check keeps the
    /// first step above zero and well short of the end, so a jump fails too.
    /// </summary>
    [Fact]
    public void MenuEasesOutInsteadOfJumping()
    {
        using var shell = new AppHarness(AppHarnessOptions.TaggedTerms);
        shell.Menu.OpenSidePanelButton();
        shell.Test.Frame();
        float first = shell.MenuX;
        shell.Test.Frame();
        float second = shell.MenuX;
        Assert.InRange(first, Closed + 1, Open - 100);
        Assert.True(second - first < first - Closed, "each frame covers less of the way than the one before");
    }

    [Fact]
    public void ForceShowStopsARunningForceHide()
    {
        using var shell = new AppHarness(AppHarnessOptions.TaggedTerms);
        shell.OpenMenu();
        shell.Menu.StartForceHide();
        shell.Test.Frame();
        shell.Menu.OpenSidePanelButton();
        // No frame has run since the button call, so the force-hide must be stopped within that
        // call, or both movements would pull at the menu.
        Assert.False(shell.Menu.forceHideTaskRunning);
        shell.Settle();
        Assert.Equal(Open, shell.MenuX, 0);
    }

    [Fact]
    public void CategoryButtonWhileTheMenuClosesStartsNoSecondForceHide()
    {
        using var shell = new AppHarness(AppHarnessOptions.TaggedTerms);
        shell.OpenMenu();
        shell.Menu.StartForceHide();
        // Kept for the check at the end: had no force-hide been running when the category was
        // pressed, the test would pass without proving anything.
        var first = shell.Menu.forceHideTaskRunning;
        shell.Layout.CategoryButtons[Categories.Settings].CategoryButtonClicked();
        shell.Test.Frame();
        shell.Menu.OpenSidePanelButton();  // stops the one force-hide there is; a second would close the menu
        shell.Settle();
        Assert.True(first);
        Assert.Equal(Open, shell.MenuX, 0);
    }
}

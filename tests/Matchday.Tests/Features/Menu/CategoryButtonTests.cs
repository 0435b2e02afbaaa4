/*
 * Checks how the category buttons of the side menu pulse and what page content they bring up. A
 * pressed button's normal colour is animated frame by frame while categoryButtonColorLerp is set,
 * and goes back to normalColor when the pulse stops. The later tests add categories to the
 * controls guide and follow the toggle between its in-possession and out-of-possession halves,
 * whose state lives in the controller's inPossession.
 */
using Matchday.App.Features.ControlsGuide;
using Matchday.App.Features.Menu;
using Matchday.App.Theme;
using Matchday.Tests.Screen;
using Matchday.Toolkit;
using Matchday.Toolkit.Rendering;
using Matchday.Tests.Harness;

namespace Matchday.Tests.Features.Menu;

public class CategoryButtonTests
{
    /// <summary>
    /// The pulse writes its colour into the Button's Normal entry, so reading it after a frame
    /// gives the colour of that frame.
    /// </summary>
    private static Color NormalOf(AppHarness shell, string category) =>
        shell.Find(category).GetComponent<Button>()!.Colors.Normal;

    [Fact]
    public void PressedButtonPulsesUntilAnotherIsPressed()
    {
        using var shell = new AppHarness(AppHarnessOptions.TaggedTerms);
        var settings = shell.Layout.CategoryButtons[Categories.Settings];
        shell.OpenCategory(Categories.Settings);

        // The set keeps distinct colours only. More than 10 in 30 frames rules out a button that
        // merely switches once to a highlight.
        var seen = new HashSet<Color>();
        for (int i = 0; i < 30; i++)
        {
            shell.Test.Frame();
            seen.Add(NormalOf(shell, Categories.Settings));
        }
        Assert.True(seen.Count > 10, "the normal colour changes frame by frame");
        Assert.True(settings.categoryButtonColorLerp);

        shell.OpenCategory(Categories.Language);
        Assert.False(settings.categoryButtonColorLerp);
        Assert.Equal(settings.normalColor, NormalOf(shell, Categories.Settings));
        Assert.NotEqual(settings.normalColor, NormalOf(shell, Categories.Language));
    }

    /// <summary>
    /// The second press ends the pulse only; the settings page it opened stays on screen.
    /// </summary>
    [Fact]
    public void PressingThePulsingButtonAgainStopsItsPulse()
    {
        using var shell = new AppHarness(AppHarnessOptions.TaggedTerms);
        var settings = shell.Layout.CategoryButtons[Categories.Settings];
        shell.OpenCategory(Categories.Settings);
        shell.OpenCategory(Categories.Settings);
        Assert.False(settings.categoryButtonColorLerp);
        Assert.Equal(settings.normalColor, NormalOf(shell, Categories.Settings));
        Assert.True(shell.Shown("Settings Page"));
    }

    /// <summary>
    /// Each of 120 frames is compared with ColorPulse.At for the scene's own time, so the curve
    /// itself is checked and not just that the colour moves.
    /// </summary>
    [Fact]
    public void PulseSwingsBetweenNormalAndSeventyPercentOfTheHighlight()
    {
        using var shell = new AppHarness(AppHarnessOptions.TaggedTerms);
        var button = shell.Layout.CategoryButtons[Categories.Settings];
        button.CategoryButtonClicked();
        for (int i = 0; i < 120; i++)
        {
            shell.Test.Frame();
            var expected = ColorPulse.At(button.normalColor, button.highlightedColor, shell.Scene.Time);
            Assert.Equal(expected, NormalOf(shell, Categories.Settings));
        }
    }

    /// <summary>
    /// With two parts the list starts at the header height plus the bar height, otherwise right
    /// under the header. The position is read one frame after the click, once layout has run.
    /// </summary>
    [Theory]
    [InlineData(true, AppTheme.HeaderHeight + ControlsGuideMetrics.PossessionBarHeight)]
    [InlineData(false, AppTheme.HeaderHeight)]
    public void The_controls_list_starts_under_the_toggle_bar_only_when_the_page_has_one(bool twoPart, float top)
    {
        using var shell = new AppHarness(AppHarnessOptions.TaggedTerms);
        var (category, _, _) = ControlsGuideBuilder.AddCategory(shell.Layout, "Tactics", twoPart);
        shell.Test.Frame();

        category.CategoryButtonClicked();
        shell.Test.Frame();

        Assert.Equal(top, shell.Controller.controlsScrollView!.Rect.Y);
    }

    /// <summary>
    /// The chosen half survives another press of the same category but not a visit elsewhere:
    /// opening Settings hides the toggle and sets inPossession back to true.
    /// </summary>
    [Fact]
    public void TwoPartCategoryKeepsTheHalfChosenLast()
    {
        using var shell = new AppHarness(AppHarnessOptions.TaggedTerms);
        var controller = shell.Controller;
        var (defending, inPanel, maybeOut) = ControlsGuideBuilder.AddCategory(shell.Layout, "Defending", twoPart: true);
        // Only a category built with twoPart set is sure to have this second panel, so the null
        // check can be waived here.
        var outPanel = maybeOut!;
        shell.Test.Frame();
        Assert.Contains(outPanel, controller.ControlPanelList);
        Assert.Equal(SlideOutPanelScript.CategoryTag, defending.Element.Tag);

        defending.CategoryButtonClicked();
        Assert.True(controller.possessionPanel!.ActiveSelf);
        Assert.True(controller.controlsScrollView!.ActiveSelf);
        Assert.True(inPanel.ActiveSelf);
        Assert.False(outPanel.ActiveSelf);

        shell.Settle();
        shell.Tap(ControlsGuideBuilder.OutPossessionName);
        Assert.False(controller.inPossession);
        Assert.True(outPanel.ActiveSelf);
        Assert.False(inPanel.ActiveSelf);
        var outButton = shell.Find(ControlsGuideBuilder.OutPossessionName).GetComponent<OutPossessionButtonScript>()!;
        var inButton = shell.Find(ControlsGuideBuilder.InPossessionName).GetComponent<InPossessionButtonScript>()!;
        Assert.True(outButton.possessionButtonColorLerp);
        Assert.False(inButton.possessionButtonColorLerp);
        Assert.Equal(inButton.normalColor, shell.Find(ControlsGuideBuilder.InPossessionName).GetComponent<Button>()!.Colors.Normal);

        // inPossession is still false from the tap, so the press must bring back the out panel
        // instead of the default one.
        defending.CategoryButtonClicked();
        Assert.True(outPanel.ActiveSelf);

        shell.Layout.CategoryButtons[Categories.Settings].CategoryButtonClicked();
        Assert.False(controller.possessionPanel.ActiveSelf);
        Assert.True(controller.inPossession);
    }
}

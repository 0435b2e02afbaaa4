/*
 * Checks that the profile's sections keep their order without overlapping when the level chart
 * appears between them. The test records the tops of the lower sections, shows the chart through
 * the level view, and compares the new tops with the old ones. AssertStacked checks the same
 * stacking rule before and after the change.
 */
using Matchday.App.Features.Profile;
using Matchday.App.Theme;
using Matchday.Tests.Harness;
using Matchday.Toolkit;

namespace Matchday.Tests.Features.Profile;

/// <summary>The profile's sections stand one under another, and those below a section that grows move down with it.</summary>
public class ProfileFlowTests
{
    private const string PageAddress = AnalysisScene.PlayerSite + "/pes2019/?id=7";

    [Fact]
    public void The_sections_under_the_level_view_move_down_by_the_chart_when_it_shows()
    {
        using var app = AnalysisScene.Open(ProfileTests.Striker());
        app.Http.Pages[PageAddress] = LevelViewTests.Page(45);
        app.OpenProfile(7);
        app.Frame();
        var content = app.Layout.Controller.playerFocusedScrollView!.GetComponent<ScrollView>()!.Content!;
        var chart = content.Find(LevelProgressionChartBuilder.PanelName)!;
        string[] below = ["Player Attributes", "Positions Title", "Position Pitch", "Skills Title", "Skill Labels", "Skill Controls"];
        // ToList stores the positions now; a lazy query would read them after the move and compare
        // the new tops with themselves plus the shift.
        var tops = below.Select(name => content.Find(name)!.Rect.Y).ToList();
        AssertStacked(content);
        AssertStacked(content.Find(PlayerProfileBuilder.PageName)!);

        app.Screen.ShowPlayerPotentialButton();
        app.FramesUntil(() => chart.ActiveSelf);
        app.Frame();

        AssertStacked(content);
        // A shown section takes up its own height plus one gap, so the sections below move by
        // both.
        float shift = chart.Rect.H + AppTheme.SpaceS;
        Assert.True(chart.Rect.H > 0);
        Assert.Equal(tops.Select(top => top + shift), below.Select(name => content.Find(name)!.Rect.Y));
    }

    /// <summary>Each shown child of <paramref name="stack"/> starts at or below the bottom of the shown child before it.</summary>
    internal static void AssertStacked(Element stack)
    {
        // Hidden children are left out since they take up no room. At least two shown ones are
        // required because the pairwise check below would otherwise pass without comparing
        // anything.
        var shown = stack.Children.Where(child => child.ActiveSelf).ToList();
        Assert.True(shown.Count > 1, $"{stack.Name} shows fewer than two sections");
        foreach (var (upper, lower) in shown.Zip(shown.Skip(1)))
            Assert.True(lower.Rect.Y >= upper.Rect.Bottom,
                $"{lower.Name} (top {lower.Rect.Y}) starts above the bottom of {upper.Name} ({upper.Rect.Y + upper.Rect.H})");
    }
}

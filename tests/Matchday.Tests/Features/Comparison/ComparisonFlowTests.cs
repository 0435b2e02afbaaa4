/*
 * Checks the geometry of the comparison page with sides of very different length. Players are
 * built with a chosen number of skills, put on the two sides through their profiles, and the
 * scroll content is measured after two frames. The tests then compare the content's bottom edge
 * and height with the skill chips inside it.
 */
using Matchday.App.Features.Comparison;
using Matchday.App.Theme;
using Matchday.Data;
using Matchday.Tests.Features.Profile;
using Matchday.Tests.Harness;
using Matchday.Toolkit;

namespace Matchday.Tests.Features.Comparison;

/// <summary>The comparison page lays each side out as a stack under the radar, and is as tall as its longer side.</summary>
public class ComparisonFlowTests
{
    /// <summary>
    /// Sets the first flags of the skill list by reflection, so each skill's Flag must be the name
    /// of a writable Player property.
    /// </summary>
    private static Player WithSkills(int id, int skills)
    {
        var player = new Player { id = id, name = $"Player {id}", position = 9, speed = 80 };
        foreach (var skill in SkillLabels.All.Take(skills))
            typeof(Player).GetProperty(skill.Flag)!.SetValue(player, 1);
        return player;
    }

    /// <summary>Compares a player with <paramref name="skillsOne"/> skills against one with <paramref name="skillsTwo"/>.</summary>
    private static (AppHarness App, Element Content) Compared(int skillsOne, int skillsTwo)
    {
        // Player 1 is added first and so fills side one, and player 2 side two. The caller owns
        // the returned app and must dispose it.
        var app = AnalysisScene.Open(WithSkills(1, skillsOne), WithSkills(2, skillsTwo));
        foreach (var id in new[] { 1, 2 })
        {
            app.OpenProfile(id);
            app.Comparison.SearchPlayerId();
        }
        app.Frame();
        app.Frame();
        return (app, app.Layout.Controller.comparePlayerScrollView!.GetComponent<ScrollView>()!.Content!);
    }

    [Theory]
    [InlineData(1, 30)]
    [InlineData(30, 1)]
    public void The_page_ends_below_the_last_skill_of_the_longer_side(int skillsOne, int skillsTwo)
    {
        var (app, content) = Compared(skillsOne, skillsTwo);
        using var _ = app;
        var longer = content.Find(skillsOne > skillsTwo ? PlayerComparisonPageBuilder.SideOneName : PlayerComparisonPageBuilder.SideTwoName)!;
        // Inactive chips are passed over, and Last throws if none is active, so the longer side
        // needs at least one skill.
        var lastChip = longer.Find("Skill Labels")!.Children.Last(chip => chip.ActiveSelf);

        Assert.Equal(lastChip.Rect.Bottom + AppTheme.SpaceXl, content.Rect.Bottom, 0.01f);
        foreach (var side in new[] { PlayerComparisonPageBuilder.SideOneName, PlayerComparisonPageBuilder.SideTwoName })
        {
            var column = content.Find(side)!;
            ProfileFlowTests.AssertStacked(column);
            Assert.True(column.Rect.Y >= content.Find(ComparisonRadarBuilder.RadarName)!.Rect.Bottom, $"{side} starts inside the radar card");
        }
    }

    [Fact]
    public void More_skills_on_a_side_make_the_page_taller()
    {
        // Side one keeps a single skill in both apps, so only the longer side two can account for
        // the extra height.
        var (few, fewContent) = Compared(1, 1);
        using var _ = few;
        var (many, manyContent) = Compared(1, 30);
        using var __ = many;
        Assert.True(manyContent.Rect.H > fewContent.Rect.H, $"{manyContent.Rect.H} is not taller than {fewContent.Rect.H}");
    }
}

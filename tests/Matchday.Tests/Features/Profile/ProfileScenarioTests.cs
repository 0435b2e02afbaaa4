using Matchday.Data;
using Matchday.Tests.Harness;

namespace Matchday.Tests.Features.Profile;

/// <summary>
/// The profile's road played by the automation runner through the same input path a person uses: search the
/// player database, open a profile, change the form, open the level view, and compare two players.
/// </summary>
public class ProfileScenarioTests
{
    private static Player Midfielder() => new()
    {
        id = 21, name = "Cal Midfield", position = 5, playing_style = 7, height = 176, weight = 70, age = 24,
        attacking_prowess = 70, ball_control = 80, speed = 80, stamina = 88, form = 5, weak_foot_use = 2, weak_foot_acc = 2, injury_res = 2,
    };

    [Fact]
    public void Search_profile_form_level_view_and_comparison()
    {
        using var app = AnalysisScene.Open(ProfileTests.Striker(), Midfielder());
        app.Http.Pages[AnalysisScene.PlayerSite + "/pes2019/?id=7"] = LevelViewTests.Page(45);
        app.Play(
        [
            "tap Menu Button",
            "wait 0.8",
            "tap Menu Items/Player Database",
            "wait 0.5",
            "type playerSearchInputField Striker",
            "key enter",
            "until searchResultParent/databaseSearchResulObject 5",
            "tap searchResultParent/databaseSearchResulObject",
            "until-text playerFocusedPanelViewport/ballControlText 75 5",
            "until-text playerFocusedPanelViewport/Title Ada Striker 5",
            "select playerFormDropdown 0",
            "until-text playerFocusedPanelViewport/ballControlText 81 2",
            "tap playerPotentialButton",
            "until playerPotentialSlider 2",
        ]);
        // The page is parsed off the UI thread, which headless frames do not wait for.
        app.FramesUntil(() => app.Lookup.maxLevel == 45);
        app.Play(
        [
            "slide playerPotentialSlider 40",
            "until-text playerPotentialText lvl 40 2",
            "until-text playerFocusedPanelViewport/ballControlText 99 2",
            "tap Compare Button",
            "until-text nameButtonText Ada Striker 3",
            "key back",
            "wait 0.5",
            "tap newSearchButton",
            "wait 0.3",
            "type playerSearchInputField Midfield",
            "key enter",
            "until searchResultParent/databaseSearchResulObject 5",
            "tap searchResultParent/databaseSearchResulObject",
            "until-text playerFocusedPanelViewport/ballControlText 80 5",
            "tap Compare Button",
            "until-text nameButtonText#2 Cal Midfield 3",
        ]);
        var main = app.Comparison;
        Assert.Equal((7, 21), (main.playerOneSearchId, main.playerTwoSearchId));
        // Side one was added at the best form (ball control 75 → 81, speed 85 → 92); opening the second profile
        // brought the neutral form back, so side two shows his stored 80 and 80.
        Assert.Equal("-1", main.abilityDifferenceList[1].Content);
        Assert.Equal("+1", main.abilityDifferenceListPlayerOne[1].Content);
        Assert.Equal("-12", main.abilityDifferenceList[12].Content);
    }
}

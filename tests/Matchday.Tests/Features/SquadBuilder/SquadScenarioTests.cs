/*
 * Plays the squad builder as a user would, by a script of taps, typing and a drag, and then checks
 * that a second start on the same folder shows the same squad. The script stays on the screens all
 * the way, where the other squad tests call into components, so it also covers the road between
 * the pages. Only the final place is read from the marker itself.
 */
using Matchday.App.Features.SquadBuilder;
using Matchday.Tests.Harness;
using Matchday.Tests.Platform;

namespace Matchday.Tests.Features.SquadBuilder;

/// <summary>
/// The squad builder's road played by the automation runner: choose a manager, fill a marker from the player
/// database, drag it past its zone,
/// then start again on the same data folder and find the squad as it was left.
/// </summary>
public class SquadScenarioTests
{
    [Fact]
    public void A_squad_built_and_dragged_is_there_after_a_restart()
    {
        // Outlives both harnesses, since the folder is the only thing that carries the squad from
        // the first start to the second.
        using var folder = new TempDataFolder();
        var database = SquadScene.Database(SquadBuilderTests.Striker(), SquadBuilderTests.Defender());
        System.Numerics.Vector2 place;
        using (var first = SquadScene.Open(folder.Folder, database))
        {
            // Steps that open a page are followed by an until on something in that page, so the
            // next tap finds its target. The manager comes first because slot 9 shows CF only once
            // his formation is laid out.
            first.Play(
                "tap Menu Button",
                "until Slide Out Panel 5",
                "wait 0.6",
                "tap \"Slide Out Panel/Squad Builder\"",
                "until \"Squad Builder Page\" 5",
                "wait 0.8",
                "until-text managerNameText \"Choose a manager\" 2",
                "tap SquadManagerObject",
                "until \"Manager Database Page\" 5",
                "tap managerSearchButton",
                "until managerSearchResultParent/managerDBResultObject 5",
                "tap managerSearchResultParent/managerDBResultObject",
                "until managerAddToSquadButton 5",
                "wait 1.2",
                "tap managerAddToSquadButton",
                "until \"Squad Builder Page\" 5",
                "until-text \"Squad Player 9/overallRating\" CF 2",
                "wait 0.8",
                "tap \"Squad Player 9\"",
                "tap \"Dropdown List/Item 1: Add Player\"",
                "until \"Player Database Page\" 5",
                "type playerSearchInputField Striker",
                "until searchResultParent/databaseSearchResulObject 5",
                "tap searchResultParent/databaseSearchResulObject",
                "until playerAddToSquadButton 5",
                "tap playerAddToSquadButton",
                "until \"Squad Builder Page\" 5",
                "until-text \"Squad Player 9/playerName\" \"Ada Striker\" 2",
                "drag \"Squad Player 9\" 200 300",
                "frames 2");
            place = SquadMarkerPlace.Of(first.Marker(9).Element);
            // The drag goes right and down, past the zone of a CF slot, which is 30 to 70 across
            // and 75 to 100 up. The marker therefore stops in the corner (70, 75).
            Assert.Equal(new System.Numerics.Vector2(70, 75), place);
        }

        using var second = SquadScene.Open(folder.Folder, database);
        // Only the page is opened this time. Player and manager must appear without being chosen
        // again.
        second.Play(
            "tap Menu Button",
            "until Slide Out Panel 5",
            "wait 0.6",
            "tap \"Slide Out Panel/Squad Builder\"",
            "until \"Squad Builder Page\" 5",
            "until-text \"Squad Player 9/playerName\" \"Ada Striker\" 2",
            "until-text managerNameText \"Ramon Ona\n4-2-2-2\" 2");
        Assert.Equal(place, SquadMarkerPlace.Of(second.Marker(9).Element));
    }
}

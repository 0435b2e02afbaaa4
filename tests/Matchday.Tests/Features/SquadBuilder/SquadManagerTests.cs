/*
 * Drives the squad's manager through the app's own buttons and checks what his formation does to
 * the eleven markers. AddManager plays the path from a manager's profile back to the squad, and
 * the tests then look at labels, places and players through SquadScene's Squad and Marker. Start
 * opens the app on the folder and database that the test instance owns, so calling it again after
 * the first harness is disposed plays the next start. Places are in percent of the pitch, across
 * first and up second, and slots count from 0 to 10.
 */
using System.Numerics;
using Matchday.App.Features.Managers;
using Matchday.App.Features.Menu;
using Matchday.App.Features.SquadBuilder;
using Matchday.Tests.Harness;
using Matchday.Tests.Platform;

namespace Matchday.Tests.Features.SquadBuilder;

/// <summary>The squad's manager: choosing him, his shape under the markers, a second manager, his slot, his restore.</summary>
public class SquadManagerTests : IDisposable
{
    private readonly TempDataFolder folder = new();
    private readonly byte[] database = SquadScene.Database(SquadBuilderTests.Striker(), SquadBuilderTests.Defender());

    public void Dispose() => folder.Dispose();

    /// <summary>Coach 1 of the fixture: GK, CB, CB, LB, RB, LMF, CMF, CMF, RMF, CF, CF.</summary>
    private const int FirstCoach = 1;

    /// <summary>Coach 2: GK, CB, CB, LB, RB, DMF, CMF, CMF, LWF, CF, RWF.</summary>
    private const int SecondCoach = 2;

    [Fact]
    public void The_empty_manager_slot_invites_a_choice_and_opens_the_manager_database()
    {
        using var app = Start();
        OpenSquadPage(app);
        Assert.Equal("Choose a manager", app.Squad.managerNameText!.Content);

        // The empty slot leads to the manager list, while a filled one leads to the manager's
        // profile, as a later test shows.
        app.TapBetweenFrames(app.Squad.SquadManagerObject!);

        Assert.True(app.Layout.Controller.managerDBPanel!.ActiveSelf, "the manager database opens");
    }

    [Fact]
    public void A_managers_add_button_lays_out_his_shape_and_returns_to_the_squad()
    {
        using var app = Start();
        AddManager(app, FirstCoach);

        Assert.True(app.Layout.Controller.squadBuilderCanvas!.ActiveSelf);
        Assert.Equal("Ramon Ona\n4-2-2-2", app.Squad.managerNameText!.Content);
        Assert.Equal(FirstCoach, app.Squad.ManagerId);
        string[] labels = ["GK", "CB", "CB", "LB", "RB", "LMF", "CMF", "CMF", "RMF", "CF", "CF"];
        // Marker n takes the nth position of the coach's list, so the labels must match in order
        // and not only as a set.
        Assert.Equal(labels, Enumerable.Range(0, 11).Select(slot => app.Marker(slot).overallRating!.Content));
        // Slot 4 (index 3) stands at X 16 (lengthwise), Y 37 (lateral): 37 % across and 32 % up the pitch.
        var back = app.Marker(3);
        Assert.Equal(new Vector2(37, 32), SquadMarkerPlace.Of(back.Element));
        // startingPosition keeps the lengthwise value as the formation gives it, 16, while the
        // place on the pitch shows it doubled, 32. The lateral 37 is the same in both.
        Assert.Equal(new Vector2(37, 16), back.startingPosition);
        Assert.Equal(App.Theme.AppTheme.PositionGroups.Defence, back.positionImage!.Color);

        app.TapBetweenFrames(back.Element);
        // Two fixed entries come first, then the positions that SquadPositionOptions gives for the
        // slot. For LB these are CB and LB, in that order.
        Assert.Equal([PlayerDragHandler.NoLabelOption, "Add Player", "CB", "LB"], app.Squad.playerDropDownMenu!.Options);
    }

    [Fact]
    public void A_second_manager_moves_the_markers_to_his_shape_and_keeps_the_players_on_their_slots()
    {
        using var app = Start();
        AddManager(app, FirstCoach);
        // Slot 8 is RMF for the first coach and LWF for the second, so the change of label is
        // visible on the marker that holds the player.
        app.Squad.ChoosePlayer(8);
        app.OpenProfile(7);
        app.TapBetweenFrames(app.Squad.playerAddToSquadButton!);
        var marker = app.Marker(8);
        var shapePlace = SquadMarkerPlace.Of(marker.Element);
        app.Test.Drag(marker.Element.Rect.Center, marker.Element.Rect.Center + new Vector2(0, 150), steps: 3);
        // Guards the last assertion: had the drag not moved the marker, finding it on the shape's
        // place later would prove nothing.
        Assert.NotEqual(shapePlace, SquadMarkerPlace.Of(marker.Element));

        AddManager(app, SecondCoach);

        Assert.Equal("Mark Smith\n4-3-3", app.Squad.managerNameText!.Content);
        // The marker fetched before the change is read again, so the player has to stay on the
        // same marker object while its label and place change.
        Assert.Equal((7, "Ada Striker"), (marker.Id, marker.playerName!.Content));
        Assert.Equal("LWF", marker.overallRating!.Content);
        // The place was measured under the first coach, so this relies on both formations putting
        // slot 8 on the same spot. It shows that a new manager discards the drag.
        Assert.Equal(shapePlace, SquadMarkerPlace.Of(marker.Element));
    }

    [Fact]
    public void The_filled_manager_slot_opens_his_profile_with_the_change_button()
    {
        using var app = Start();
        AddManager(app, FirstCoach);

        app.TapBetweenFrames(app.Squad.SquadManagerObject!);

        Assert.True(app.Layout.Controller.managerFocusedScrollView!.ActiveSelf, "the manager profile opens");
        // Just one of the two buttons may show: AddManager sets them the other way round for a
        // manager who is still to be added, so opening the profile from the slot has to swap them.
        Assert.True(app.Squad.changeManagerButton!.ActiveSelf);
        Assert.False(app.Squad.managerAddToSquadButton!.ActiveSelf);
        app.TapBetweenFrames(app.Squad.changeManagerButton!);
        Assert.True(app.Layout.Controller.managerDBPanel!.ActiveSelf, "change manager opens the manager database");
    }

    [Fact]
    public void The_manager_his_players_and_the_relabelled_and_dragged_markers_come_back_at_the_next_start()
    {
        Vector2 dragged;
        using (var first = Start())
        {
            AddManager(first, FirstCoach);
            first.Squad.ChoosePlayer(9);
            first.OpenProfile(7);
            first.TapBetweenFrames(first.Squad.playerAddToSquadButton!);
            first.Layout.CategoryButtons[Categories.SquadBuilder].CategoryButtonClicked();
            first.Frame();
            var striker = first.Marker(9);
            // The first tap opens the marker's menu, and the popup exists only after that, so the
            // item is looked up between the two taps.
            first.TapBetweenFrames(striker.Element);
            // Items are numbered from zero: the two fixed entries are 0 and 1, CF is 2 and SS is
            // 3.
            first.TapBetweenFrames(first.Squad.playerDropDownMenu!.Popup!.Find("Item 3: SS")!);
            // Dragged after the relabelling because SquadZone depends on the shown label: a CF
            // slot shown as SS may go down to 68 up the pitch, and one shown as CF only to 75.
            first.Test.Drag(striker.Element.Rect.Center, striker.Element.Rect.Center + new Vector2(60, 40), steps: 3);
            // No flush is asked for here, so the second start finds the squad only if it was
            // written by the time the using block ends.
            dragged = SquadMarkerPlace.Of(striker.Element);
        }

        using var second = Start();
        Assert.Equal("Ramon Ona\n4-2-2-2", second.Squad.managerNameText!.Content);
        Assert.Equal("SS", second.Marker(9).overallRating!.Content);
        // The slot's own position stays CF under the chosen label SS. The two are separate values,
        // and both must come back.
        Assert.Equal("CF", second.Marker(9).position);
        Assert.Equal(dragged, SquadMarkerPlace.Of(second.Marker(9).Element));
        Assert.Equal("LB", second.Marker(3).overallRating!.Content);
        Assert.Equal((7, "Ada Striker"), (second.Marker(9).Id, second.Marker(9).playerName!.Content));
        // Laying out the manager's shape during the restore does not write a squad without its players.
        Assert.Contains("\"PlayerId\": 7", second.KeptText());
        // A marker not dragged stays where its formation put it, even outside its zone.
        Assert.Equal(new Vector2(37, 32), SquadMarkerPlace.Of(second.Marker(3).Element));
    }

    [Fact]
    public void A_kept_manager_the_database_no_longer_holds_is_dropped_and_the_players_stay()
    {
        // Manager 99 is not in the fixture, while player 9 is. The entry also carries a label and
        // a place, to see what becomes of them without the manager.
        File.WriteAllText(folder.Folder.Combine(SquadDocument.FileName), """
            { "ManagerId": 99, "Slots": [ { "Slot": 4, "PlayerId": 9, "PlayerName": "Bo Back", "Label": "RB", "Across": 95, "Up": 20 } ] }
            """);
        using var app = Start();

        Assert.Equal(0, app.Squad.ManagerId);
        Assert.Equal("Choose a manager", app.Squad.managerNameText!.Content);
        Assert.Equal(9, app.Marker(4).Id);
        // The expected place comes from the table for a squad without a manager, not from the 95
        // across and 20 up in the file.
        Assert.Equal(SquadBuilderMetrics.UnmanagedPlaces[4], SquadMarkerPlace.Of(app.Marker(4).Element));
        Assert.Contains(app.Log.Lines, l => l.Contains("manager 99 is not in the database"));
        // Zero stands for no manager. The restore has to write it back, or the next start would
        // meet the missing manager again.
        Assert.Contains("\"ManagerId\": 0", app.KeptText());
    }

    private AppHarness Start()
    {
        var app = SquadScene.Open(folder.Folder, database);
        app.Frame();
        return app;
    }

    private static void OpenSquadPage(AppHarness app)
    {
        app.Layout.CategoryButtons[Categories.SquadBuilder].CategoryButtonClicked();
        app.Frame();
    }

    /// <summary>Opens manager <paramref name="id"/>'s profile as a result row does and presses its add-to-squad button.</summary>
    private static void AddManager(AppHarness app, int id)
    {
        var query = app.Layout.PlayerDbManager.GetComponent<SimpleManagerQuery>()!;
        // The id goes into the field first because SearchManagerId takes no argument.
        query.searchId = id;
        query.SearchManagerId();
        // The profile view and its two buttons are switched by hand, since no result row is tapped
        // here. The add button must be showing before the tap, which fails when something covers
        // it.
        app.Layout.Controller.managerFocusedScrollView!.SetActive(true);
        app.Squad.managerAddToSquadButton!.SetActive(true);
        app.Squad.changeManagerButton!.SetActive(false);
        app.Frame();
        app.TapBetweenFrames(app.Squad.managerAddToSquadButton!);
    }
}

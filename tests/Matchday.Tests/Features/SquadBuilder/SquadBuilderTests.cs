/*
 * Plays through the squad builder by tapping and dragging in a running app whose database holds
 * two players. Placing a player works in two orders: slot first, where selectedSquadBuilderPlayer
 * remembers the marker, or player first, where playerId remembers the player until a marker is
 * tapped. Both are pending state that must be cleared once the player is placed. OpenSquadPage,
 * PutOn and ChooseOption carry out the common steps, and they assert along the way so that a
 * broken setup fails where it happens.
 */
using System.Numerics;
using Matchday.App.Features.Menu;
using Matchday.App.Features.SquadBuilder;
using Matchday.App.Theme;
using Matchday.Data;
using Matchday.Tests.Harness;
using Matchday.Tests.Platform;
using Matchday.Toolkit;

namespace Matchday.Tests.Features.SquadBuilder;

/// <summary>Filling, relabelling, dragging and emptying the markers on the whole screen set.</summary>
public class SquadBuilderTests : IDisposable
{
    /// <summary>
    /// Holds the data the app runs on, so it is disposed after the app.
    /// </summary>
    private readonly TempDataFolder folder = new();
    private readonly AppHarness app;

    public SquadBuilderTests()
    {
        app = SquadScene.Open(folder.Folder, SquadScene.Database(Striker(), Defender()));
        app.Frame();
    }

    /// <summary>
    /// The position values drive the label tests: cf = 2 gives a full fit, ss = 1 a medium one, and
    /// cb = 0 keeps CB out of his options.
    /// </summary>
    internal static Player Striker() => new() { id = 7, name = "Ada Striker", position = 12, cf = 2, ss = 1, cb = 0 };

    internal static Player Defender() => new() { id = 9, name = "Bo Back", position = 1, cb = 2, lb = 1, cf = 0 };

    public void Dispose()
    {
        app.Dispose();
        folder.Dispose();
    }

    [Fact]
    public void Slot_first_then_the_players_add_button_puts_him_on_that_marker()
    {
        OpenSquadPage();
        app.TapBetweenFrames(app.Marker(3).Element);
        Assert.Equal([PlayerDragHandler.NoLabelOption, "Add Player"], app.Squad.playerDropDownMenu!.Options);
        ChooseOption("Add Player");
        Assert.True(app.Layout.Controller.mainSearchPlayerDBPanel!.ActiveSelf, "the player database opens");
        // The chosen slot has to survive the move to the player database, because the add button
        // on the profile reads no marker of its own.
        Assert.Equal(3, app.Squad.selectedSquadBuilderPlayer);

        app.OpenProfile(7);
        app.TapBetweenFrames(app.Squad.playerAddToSquadButton!);

        Assert.Equal((7, "Ada Striker"), (app.Marker(3).Id, app.Marker(3).playerName!.Content));
        Assert.True(app.Layout.Controller.squadBuilderCanvas!.ActiveSelf, "back on the squad builder");
        // Both pending values are back at their idle state, 0 for the search and -1 for the slot,
        // so the next tap starts afresh.
        Assert.Equal(0, app.Query.searchId);
        Assert.Equal(-1, app.Squad.selectedSquadBuilderPlayer);
        Assert.False(app.Marker(3).emptyFill!.ActiveSelf, "a filled marker is a solid disc");
        Assert.True(app.Marker(4).emptyFill!.ActiveSelf, "an empty marker stays a ring");
    }

    [Fact]
    public void A_player_chosen_before_a_slot_lands_on_the_next_tapped_marker_even_a_filled_one()
    {
        PutOn(5, 9);
        app.OpenProfile(7);
        app.TapBetweenFrames(app.Squad.playerAddToSquadButton!);
        Assert.True(app.Layout.Controller.squadBuilderCanvas!.ActiveSelf);
        Assert.Equal(7, app.Squad.playerId);
        // Choosing a player changes nothing on the pitch yet; marker 5 keeps player 9 until it is
        // tapped.
        Assert.Equal(9, app.Marker(5).Id);

        app.TapBetweenFrames(app.Marker(5).Element);

        Assert.Equal((7, "Ada Striker"), (app.Marker(5).Id, app.Marker(5).playerName!.Content));
        Assert.Equal(0, app.Squad.playerId);
        // The tap was used up by placing the player, so it must not open the option list as well.
        Assert.Null(app.Squad.playerDropDownMenu!.Popup);
    }

    [Fact]
    public void A_pending_id_that_matches_no_player_is_dropped_so_taps_open_the_list_again()
    {
        OpenSquadPage();
        // Neither player in the database has this id, so the lookup has to reset playerId to 0. A
        // leftover id would make the next tap try to place a player instead of opening the list.
        app.Query.searchId = 404;
        app.Query.SquadPlayerSearchPlayerId();
        Assert.Equal(0, app.Squad.playerId);

        app.TapBetweenFrames(app.Marker(2).Element);
        Assert.NotNull(app.Squad.playerDropDownMenu!.Popup);
        Assert.Equal(0, app.Marker(2).Id);
    }

    [Fact]
    public void The_fit_mark_follows_a_relabel_at_once()
    {
        var marker = app.Marker(10);
        // The label is set before the player is placed, so the fit is first judged for CF.
        marker.ShowSlot("CF", AppTheme.PositionGroups.Attack);
        marker.startingPosition = new Vector2(50, 40);
        PutOn(10, 7);
        Assert.True(marker.fitMark!.Element.ActiveSelf);
        Assert.Equal(SquadBuilderMetrics.FullFit, marker.fitMark.Color);

        app.TapBetweenFrames(marker.Element);
        // A filled marker offers the stats instead of "Add Player", followed by the labels the
        // player can take: CF and SS, his positions above 0.
        Assert.Equal([PlayerDragHandler.NoLabelOption, "View Player Stats", "CF", "SS"], app.Squad.playerDropDownMenu!.Options);
        ChooseOption("SS");
        Assert.Equal("SS", marker.overallRating!.Content);
        Assert.Equal(SquadBuilderMetrics.MediumFit, marker.fitMark.Color);

        app.TapBetweenFrames(marker.Element);
        ChooseOption(PlayerDragHandler.NoLabelOption);
        Assert.Equal(PlayerDragHandler.NoLabelOption, marker.overallRating.Content);
        Assert.False(marker.fitMark.Element.ActiveSelf, "an unlabelled marker has no fit");
    }

    [Fact]
    public void The_goalkeeper_can_be_left_unlabelled_though_his_label_is_not_among_the_options()
    {
        OpenSquadPage();
        var keeper = app.Marker(0);
        keeper.ShowSlot("GK", AppTheme.PositionGroups.Goalkeeper);
        app.TapBetweenFrames(keeper.Element);
        // An empty marker has no player to derive labels from, so GK is missing although the
        // marker shows it. Clearing the label must work without finding the current one in the
        // list.
        Assert.Equal([PlayerDragHandler.NoLabelOption, "Add Player"], app.Squad.playerDropDownMenu!.Options);
        ChooseOption(PlayerDragHandler.NoLabelOption);
        Assert.Equal(PlayerDragHandler.NoLabelOption, keeper.overallRating!.Content);
    }

    [Fact]
    public void View_player_stats_opens_the_profile_with_the_remove_button_which_empties_the_slot()
    {
        PutOn(4, 9);
        app.TapBetweenFrames(app.Marker(4).Element);
        ChooseOption("View Player Stats");
        Assert.True(app.Layout.Controller.playerFocusedPanelViewport!.ActiveSelf, "the profile opens");
        Assert.Equal(9, app.Query.searchId);
        // The profile was opened from a filled slot, so the remove button takes the place of the
        // add button.
        Assert.True(app.Squad.removePlayerFromSquadButton!.ActiveSelf);
        Assert.False(app.Squad.playerAddToSquadButton!.ActiveSelf);

        app.TapBetweenFrames(app.Squad.removePlayerFromSquadButton!);

        Assert.Equal((0, ""), (app.Marker(4).Id, app.Marker(4).playerName!.Content));
        Assert.True(app.Layout.Controller.squadBuilderCanvas!.ActiveSelf);
    }

    [Fact]
    public void A_centre_back_dragged_past_the_upper_right_of_his_zone_stops_at_its_corner()
    {
        OpenSquadPage();
        var marker = app.Marker(2);
        marker.ShowSlot("CB", AppTheme.PositionGroups.Defence);
        app.Frame();
        var pitch = app.Squad.formationMap!.Rect;
        // Aims 10 units inside the upper right corner of the pitch, well beyond the centre back's
        // zone, so both axes are clamped at once.
        app.Test.Drag(marker.Element.Rect.Center, new Vector2(pitch.Right - 10, pitch.Y + 10), steps: 8);
        app.Frame();

        // Places are percentages of the pitch, x from the left and y up from the bottom. On a
        // pitch 200 wide and 300 high, (70, 25) lies 140 from the left and 75 above the bottom.
        // Screen y grows downwards, which is why the height is subtracted from pitch.Bottom below.
        Assert.Equal(new Vector2(70, 25), SquadMarkerPlace.Of(marker.Element));
        Assert.Equal(pitch.X + 0.7f * pitch.W, marker.Element.Rect.Center.X, 0.01f);
        Assert.Equal(pitch.Bottom - 0.25f * pitch.H, marker.Element.Rect.Center.Y, 0.01f);
        // A drag must not count as a tap when it ends.
        Assert.Null(app.Squad.playerDropDownMenu!.Popup);
    }

    [Fact]
    public void A_centre_forward_relabelled_second_striker_reaches_further_back()
    {
        OpenSquadPage();
        var marker = app.Marker(9);
        marker.ShowSlot("CF", AppTheme.PositionGroups.Attack);
        var handler = marker.GetComponent<PlayerDragHandler>()!;
        app.Frame();
        var pitch = app.Squad.formationMap!.Rect;
        // This is 20 percent up the pitch, behind the limit of either label, so the marker stops
        // at the limit and not at the pointer.
        var deepInOwnHalf = new Vector2(pitch.X + pitch.W / 2, pitch.Bottom - 0.2f * pitch.H);

        marker.ShowLabel("SS");
        app.Test.Drag(marker.Element.Rect.Center, deepInOwnHalf, steps: 4);
        Assert.Equal(68, SquadMarkerPlace.Of(marker.Element).Y, 0.01f);

        marker.ShowLabel(PlayerDragHandler.NoLabelOption);
        // Clamping again without the label moves the marker forward from 68 to 75, so the rear
        // limit depends on the label shown at the time of the call.
        handler.ClampPlayerPosition();
        Assert.Equal(75, SquadMarkerPlace.Of(marker.Element).Y, 0.01f);
    }

    [Fact]
    public void A_marker_button_pressed_with_a_pending_player_over_a_filled_marker_logs_and_places_him()
    {
        PutOn(1, 9);
        app.OpenProfile(7);
        app.TapBetweenFrames(app.Squad.playerAddToSquadButton!);
        Assert.Equal(7, app.Squad.playerId);
        // PlayerObjectButton is called directly instead of through a tap, so the selected element
        // has to be set by hand.
        app.Layout.Controller.selectedElement = app.Marker(1).Element;

        app.Squad.PlayerObjectButton(1);

        Assert.Contains(MarkerTapTable.SelectedMarkerLine, app.Log.Lines);
        Assert.Equal((7, 0), (app.Marker(1).Id, app.Squad.playerId));
    }

    [Fact]
    public void Without_the_squad_builder_its_buttons_hide_and_marker_buttons_do_nothing()
    {
        var squad = app.Squad;
        // The flag is set first because EnableSquadBuilder applies its current value to the
        // buttons.
        squad.enableSquadBuilder = false;
        squad.EnableSquadBuilder();
        Assert.All([squad.squadBuilderButton, squad.managerAddToSquadButton, squad.playerAddToSquadButton, squad.changeManagerButton,
            squad.removePlayerFromSquadButton], button => Assert.False(button!.ActiveSelf));

        squad.PlayerObjectButton(4);
        // Still -1: the call returned without remembering slot 4 or opening the player database.
        Assert.Equal(-1, squad.selectedSquadBuilderPlayer);
        Assert.False(app.Layout.Controller.mainSearchPlayerDBPanel!.ActiveSelf);
    }

    private void OpenSquadPage()
    {
        app.Layout.CategoryButtons[Categories.SquadBuilder].CategoryButtonClicked();
        app.Frame();
    }

    /// <summary>Puts player <paramref name="id"/> on the empty slot <paramref name="slot"/> through its option list.</summary>
    private void PutOn(int slot, int id)
    {
        // The slot must be empty, since a filled marker does not offer "Add Player", and no player
        // may be pending, since the tap would then place him.
        OpenSquadPage();
        app.TapBetweenFrames(app.Marker(slot).Element);
        ChooseOption("Add Player");
        app.OpenProfile(id);
        app.TapBetweenFrames(app.Squad.playerAddToSquadButton!);
        Assert.Equal(id, app.Marker(slot).Id);
    }

    /// <summary>Taps the entry of the open option list.</summary>
    private void ChooseOption(string text)
    {
        var menu = app.Squad.playerDropDownMenu!;
        Assert.NotNull(menu.Popup);
        // Popup entries are named by index and text, so the index is needed to find one: in the
        // list of an empty marker, "Add Player" is "Item 1: Add Player". A missing text gives -1
        // and fails with the list of options.
        var index = menu.Options.IndexOf(text);
        Assert.True(index >= 0, $"'{text}' is not among {string.Join(", ", menu.Options)}");
        app.TapBetweenFrames(menu.Popup.Find($"Item {index}: {text}")!);
    }
}

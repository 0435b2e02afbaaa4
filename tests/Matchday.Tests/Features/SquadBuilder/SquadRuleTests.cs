/*
 * Checks the squad builder's rules as plain functions, without starting the app.
 * SquadPositionOptions gives the labels a slot may show, SquadZone the rectangle a marker may be
 * dragged in, MarkerTapTable what pressing a marker does, and PositionFit how well a player suits
 * a label. Options and zones depend on the slot's position and its lengthwise place in the
 * formation, and zones also on the label shown. Places are in percent of the pitch, across and
 * then up.
 */
using System.Numerics;
using Matchday.App.Features.SquadBuilder;
using Matchday.Data;

namespace Matchday.Tests.Features.SquadBuilder;

/// <summary>The squad builder's pure rules: position options, drag zones, the marker-press table and the position fit.</summary>
public class SquadRuleTests
{
    /// <summary>
    /// Of these rows only CMF depends on the lengthwise place: up to 25 its second option is DMF,
    /// and from just above, as 25.5 shows, it is AMF. Full backs list CB before their own position,
    /// while the others begin with their own. GK, an empty position and an unknown one offer
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData("CF", 40f, "CF|SS")]
    [InlineData("SS", 40f, "SS|CF")]
    [InlineData("LWF", 40f, "LWF|SS")]
    [InlineData("RWF", 40f, "RWF|SS")]
    [InlineData("LMF", 25f, "LMF|CMF")]
    [InlineData("RMF", 25f, "RMF|CMF")]
    [InlineData("AMF", 30f, "AMF|CMF")]
    [InlineData("CMF", 26f, "CMF|AMF")]
    [InlineData("CMF", 25.5f, "CMF|AMF")]
    [InlineData("CMF", 25f, "CMF|DMF")]
    [InlineData("CMF", 10f, "CMF|DMF")]
    [InlineData("DMF", 20f, "DMF|CMF")]
    [InlineData("LB", 12f, "CB|LB")]
    [InlineData("RB", 12f, "CB|RB")]
    [InlineData("CB", 10f, "CB")]
    [InlineData("GK", 2f, "")]
    [InlineData("", 2f, "")]
    [InlineData("XX", 30f, "")]
    public void Options_follow_the_slot_position(string position, float lengthwise, string expected) =>
        Assert.Equal(expected, string.Join("|", SquadPositionOptions.For(position, lengthwise)));

    /// <summary>Each zone's corners: a point far beyond a corner stops on it, a point inside stays.</summary>
    [Theory]
    [InlineData("CF", "CF", 40f, 30f, 70f, 75f, 100f)]
    [InlineData("CF", "SS", 40f, 30f, 70f, 68f, 100f)]
    [InlineData("CF", " - ", 40f, 30f, 70f, 75f, 100f)]
    [InlineData("SS", "SS", 40f, 30f, 70f, 68f, 100f)]
    [InlineData("SS", "CF", 40f, 30f, 70f, 75f, 100f)]
    [InlineData("LWF", "LWF", 40f, 1f, 29f, 66f, 100f)]
    [InlineData("RWF", "SS", 40f, 71f, 100f, 66f, 100f)]
    [InlineData("LMF", "LMF", 25f, 1f, 29f, 26f, 65f)]
    [InlineData("RMF", "CMF", 25f, 71f, 100f, 26f, 65f)]
    [InlineData("AMF", "AMF", 30f, 33f, 66f, 51f, 67f)]
    [InlineData("CMF", "CMF", 26f, 33f, 66f, 48f, 67f)]
    [InlineData("CMF", "AMF", 26f, 33f, 66f, 48f, 67f)]
    [InlineData("CMF", "CMF", 25f, 30f, 70f, 26f, 48f)]
    [InlineData("DMF", "DMF", 20f, 30f, 70f, 26f, 48f)]
    [InlineData("LB", "LB", 12f, 1f, 29f, 10f, 25f)]
    [InlineData("RB", "CB", 12f, 71f, 100f, 10f, 25f)]
    [InlineData("CB", "CB", 10f, 30f, 70f, 10f, 25f)]
    public void Zones_hold_markers_at_their_corners(string position, string shown, float lengthwise,
        float xMin, float xMax, float yMin, float yMax)
    {
        // The slot's position, the shown label and the lengthwise place pick the zone together. A
        // CF slot reaches down to 75, but to 68 when shown as SS, and the label " - " leaves it at
        // 75. A CMF slot at 26 gets 33 to 66 across and 48 to 67 up, and at 25 it gets 30 to 70
        // across and 26 to 48 up.
        var zone = SquadZone.For(position, shown, lengthwise);
        Assert.NotNull(zone);
        var z = zone.Value;
        // Four points far outside cover the corners, which shows that each axis is limited on its
        // own. With CB, (500, 500) becomes (70, 25) and (-500, 500) becomes (30, 25).
        Assert.Equal(new Vector2(xMax, yMax), z.Clamp(new Vector2(500, 500)));
        Assert.Equal(new Vector2(xMin, yMin), z.Clamp(new Vector2(-500, -500)));
        Assert.Equal(new Vector2(xMin, yMax), z.Clamp(new Vector2(-500, 500)));
        Assert.Equal(new Vector2(xMax, yMin), z.Clamp(new Vector2(500, -500)));
        // The middle of the zone, for CB (50, 17.5), must come back unchanged, so clamping does
        // not snap inner points to an edge.
        var inside = new Vector2((xMin + xMax) / 2, (yMin + yMax) / 2);
        Assert.Equal(inside, z.Clamp(inside));
    }

    /// <summary>
    /// Both axes are over the limit here: 95 is cut to 70 and 90 to 25. The marker stops at the
    /// edge and does not return to where it started.
    /// </summary>
    [Fact]
    public void A_centre_back_dragged_far_up_and_right_stops_at_seventy_across_and_twenty_five_up() =>
        Assert.Equal(new Vector2(70, 25), SquadZone.For("CB", "CB", 10)!.Value.Clamp(new Vector2(95, 90)));

    /// <summary>
    /// For returns null here and not some default rectangle, so a caller has to handle a label that
    /// has no zone.
    /// </summary>
    [Theory]
    [InlineData("XX")]
    [InlineData("")]
    public void Labels_without_a_zone_are_not_clamped(string position) => Assert.Null(SquadZone.For(position, position, 30));

    [Fact]
    public void The_goalkeeper_stays_in_his_penalty_area()
    {
        // The upper limits are read from the zone itself, so the test fixes no exact numbers for
        // the goalkeeper. It asks only that clamping stops at them and that the upper one lies
        // below 25, the limit for CB, LB and RB slots.
        var zone = SquadZone.For("GK", "GK", 2)!.Value;
        Assert.Equal(new Vector2(zone.XMax, zone.YMax), zone.Clamp(new Vector2(99, 99)));
        Assert.True(zone.YMax < 25, "the goalkeeper's area lies behind the defenders'");
    }

    /// <summary>Every row of the marker-press table.</summary>
    [Theory]
    [InlineData(true, true, false, false, false, MarkerTapAction.OpenProfile, false)]
    [InlineData(true, true, true, true, true, MarkerTapAction.OpenProfile, false)]
    [InlineData(true, false, false, false, false, MarkerTapAction.ChoosePlayer, false)]
    [InlineData(true, false, true, false, true, MarkerTapAction.ChoosePlayer, false)]
    [InlineData(false, true, false, false, false, MarkerTapAction.Nothing, false)]
    [InlineData(false, false, false, false, true, MarkerTapAction.Nothing, false)]
    [InlineData(false, true, true, true, true, MarkerTapAction.PlacePending, true)]
    [InlineData(false, false, true, true, true, MarkerTapAction.PlacePending, true)]
    [InlineData(false, true, true, true, false, MarkerTapAction.OpenProfile, true)]
    [InlineData(false, true, true, false, false, MarkerTapAction.OpenProfile, false)]
    [InlineData(false, true, true, false, true, MarkerTapAction.OpenProfile, false)]
    [InlineData(false, false, true, false, false, MarkerTapAction.ChoosePlayer, false)]
    [InlineData(false, false, true, false, true, MarkerTapAction.PlacePendingShowRemove, false)]
    public void Marker_press_table(bool slotWasSelected, bool markerHasPlayer, bool selectedIsButton, bool selectedIsMarkerWithPlayer,
        bool playerPending, MarkerTapAction action, bool logs) =>
        Assert.Equal((action, logs),
            MarkerTapTable.Decide(slotWasSelected, markerHasPlayer, selectedIsButton, selectedIsMarkerWithPlayer, playerPending));

    [Theory]
    [InlineData("CB", 2)]
    [InlineData("LB", 1)]
    [InlineData("GK", 0)]
    [InlineData("CF", 0)]
    public void Fit_reads_the_rating_of_the_shown_label(string label, int expected)
    {
        // The centre-back and left-back ratings differ, so reading the wrong field would be
        // noticed: CB gives 2 and LB gives 1. GK and CF give 0, which is a rating and not a
        // missing one.
        var defender = new Player { cb = 2, lb = 1, gk = 0, cf = 0 };
        Assert.Equal(expected, PositionFit.RatingFor(PositionFit.RatingsOf(defender), label));
    }

    /// <summary>
    /// Null means that the label names no position, which callers must tell apart from a rating of
    /// 0.
    /// </summary>
    [Theory]
    [InlineData(" - ")]
    [InlineData("")]
    public void A_label_that_names_no_position_has_no_fit(string label) =>
        Assert.Null(PositionFit.RatingFor(PositionFit.RatingsOf(new Player { cb = 2 }), label));
}

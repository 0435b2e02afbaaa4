/*
 * Lists the special skills as a table that ties each player flag field to the element and text
 * that present it. Each entry's Read delegate fetches the raw flag from a Player, and
 * SkillFlag.IsSet holds the rule that turns that number into has or has not. Code that knows a
 * skill only by its field name gets its position in the table from IndexOf.
 */
namespace Matchday.Data;

/// <summary>One special skill: the player field that flags it, the label element it shows, and its display text.</summary>
public sealed record SkillLabel(string Flag, string ElementName, string Text, Func<Player, int> Read);

/// <summary>The 39 special skills in the order the profile receives their flags.</summary>
public static class SkillLabels
{
    /// <summary>
    /// Position in this list is meaningful, since IndexOf hands it out, so an entry added in the
    /// middle shifts the index of all that follow. The order is not strictly alphabetical:
    /// first_time_shot stands before fighting_spirit, and sorting would swap them. Flag and element
    /// names are keys with irregular spellings, such as hell_trick, marsielleTurnText and
    /// oneTouchPass without the Text ending; only the third value is display text.
    /// </summary>
    public static readonly IReadOnlyList<SkillLabel> All =
    [
        new("acrobatic_finishing", "acrobaticFinText", "Acrobatic Finishing", p => p.acrobatic_finishing),
        new("acrobating_clear", "acrobaticClearText", "Acrobatic Clear", p => p.acrobating_clear),
        new("captaincy", "captainText", "Captaincy", p => p.captaincy),
        new("chip_shot_controll", "chipShotControlText", "Chip Shot Control", p => p.chip_shot_controll),
        new("cross_over_turn", "crossOverText", "Cross Over Turn", p => p.cross_over_turn),
        new("cut_behind", "cutBehindText", "Cut Behind & Turn", p => p.cut_behind),
        new("dipping_shot", "dippingShotText", "Dipping Shot", p => p.dipping_shot),
        new("double_touch", "doubleTouchText", "Double Touch", p => p.double_touch),
        new("first_time_shot", "firstTimeShotText", "First-time Shot", p => p.first_time_shot),
        new("fighting_spirit", "fightingSpiritText", "Fighting Spirit", p => p.fighting_spirit),
        new("flip_flap", "flipFlapText", "Flip Flap", p => p.flip_flap),
        new("gk_high_punt", "gkHighPuntText", "GK High Punt", p => p.gk_high_punt),
        new("gk_long", "gkLongThrowText", "GK Long Throw", p => p.gk_long),
        new("gk_penalty_saver", "gkPenaltySaverText", "GK Penalty Saver", p => p.gk_penalty_saver),
        new("hell_trick", "heelTrickText", "Heel Trick", p => p.hell_trick),
        new("heading", "headingText", "Heading", p => p.heading),
        new("interception", "interceptionText", "Interception", p => p.interception),
        new("knuckle_shot", "knuckleText", "Knuckle Shot", p => p.knuckle_shot),
        new("long_range", "longRangeDriveText", "Long Range Drive", p => p.long_range),
        new("long_throw", "longThrowText", "Long Throw", p => p.long_throw),
        new("low_lofted_pass", "lowLoftedPassText", "Low Lofted Pass", p => p.low_lofted_pass),
        new("low_punt_trajectory", "lowPuntText", "GK Low Punt", p => p.low_punt_trajectory),
        new("malicia", "maliciaText", "Malicia", p => p.malicia),
        new("man_marking", "manMarkingText", "Man Marking", p => p.man_marking),
        new("marseille_turn", "marsielleTurnText", "Marseille Turn", p => p.marseille_turn),
        new("no_look_pass", "noLookPassText", "No Look Pass", p => p.no_look_pass),
        new("one_touch_pass", "oneTouchPass", "One-touch Pass", p => p.one_touch_pass),
        new("outside_curler", "outsideCurlerText", "Outside Curler", p => p.outside_curler),
        new("penalty_specialist", "penaltySpecialistText", "Penalty Specialist", p => p.penalty_specialist),
        new("pinpoint_crossing", "pinpointText", "Pinpoint Crossing", p => p.pinpoint_crossing),
        new("rabona", "rabonaText", "Rabona", p => p.rabona),
        new("rising_shot", "risingText", "Rising Shots", p => p.rising_shot),
        new("scissors_feint", "scissorsText", "Scissors Feint", p => p.scissors_feint),
        new("scotch_move", "scotchText", "Scotch Move", p => p.scotch_move),
        new("sombrero", "sombreroText", "Sombrero", p => p.sombrero),
        new("step_on_skill_controll", "stepOnSkillText", "Step On Skill Control", p => p.step_on_skill_controll),
        new("super_sub", "superSubText", "Super-sub", p => p.super_sub),
        new("track_back", "trackbackText", "Track Back", p => p.track_back),
        new("weightness_pass", "weightedPassText", "Weighted Pass", p => p.weightness_pass),
    ];

    /// <summary>The position of a skill in <see cref="All"/>, by its flag field.</summary>
    public static int IndexOf(string flag)
    {
        // A linear scan with an exact, case-sensitive comparison that returns the first match:
        // "captaincy" gives 2 and "hell_trick" gives 14. The name has to be spelled as in the
        // table, so "heel_trick" finds nothing.
        for (int i = 0; i < All.Count; i++)
            if (All[i].Flag == flag) return i;
        // An unknown name throws instead of returning -1, so a mistyped flag stops at the lookup
        // and callers need no check before indexing All with the result.
        throw new ArgumentException($"No skill flag named {flag}", nameof(flag));
    }
}

/*
 * Describes the displayed numbers of a player profile as a table, so that reading a value and
 * choosing its colour need no code per number. Each row carries a delegate that reads its field
 * from a Player and a BandRule saying which ColourBands scale applies. A caller takes a row, gets
 * the number through Read, and passes that number, or an adjusted one, to Band for a colour index
 * from 0 to 4.
 */
namespace Matchday.Data;

/// <summary>How a displayed number is classed into a colour band.</summary>
public enum BandRule
{
    /// <summary>
    /// Thresholds on the attribute scale: 79 falls in band 2 and 80 in band 3.
    /// </summary>
    Stat,
    /// <summary>
    /// Exact matches on a short scale: 2, 3 and 4 give bands 1, 3 and 4, anything else 0.
    /// </summary>
    FootStat,
    /// <summary>
    /// Values up to 4 give band 0, 5 gives 2, 6 and 7 give 3, and 8 or more gives 4.
    /// </summary>
    FormStat,
    InjuryResStat,
}

/// <summary>One displayed number of the profile: its parameter name, source field, value element and colour rule.</summary>
public sealed record ProfileRow(string Parameter, string Field, string ElementName, string Label, BandRule Rule, Func<Player, int> Read)
{
    /// <summary>
    /// The same number lands differently by rule: 3 is band 3 for FootStat, 4 for InjuryResStat and
    /// 0 for FormStat or Stat. Stat has no arm of its own and is handled by the default.
    /// </summary>
    public int Band(int value) => Rule switch
    {
        BandRule.FootStat => ColourBands.FootStatBand(value),
        BandRule.FormStat => ColourBands.FormStatBand(value),
        BandRule.InjuryResStat => ColourBands.InjuryResStatBand(value),
        _ => ColourBands.StatBand(value),
    };
}

/// <summary>The 27 displayed numbers; rows 0–22 are the attributes that form and level adjust.</summary>
public static class ProfileRows
{
    /// <summary>
    /// Must equal the length of the leading run of BandRule.Stat rows in All, which ends with
    /// stamina at index 22.
    /// </summary>
    public const int AttributeCount = 23;

    /// <summary>
    /// Texts and delegate of a row are not checked against each other, so keep them in step by
    /// hand.
    /// </summary>
    public static readonly IReadOnlyList<ProfileRow> All =
    [
        new("attackingProwess", "attacking_prowess", "attackingProwessText", "Attacking Prowess", BandRule.Stat, p => p.attacking_prowess),
        new("ballControl", "ball_control", "ballControlText", "Ball Control", BandRule.Stat, p => p.ball_control),
        new("dribbling", "dribling", "dribblingText", "Dribbling", BandRule.Stat, p => p.dribling),
        new("lowPass", "low_pass", "lowPassText", "Low Pass", BandRule.Stat, p => p.low_pass),
        new("loftedPass", "lofted_pass", "loftedPassText", "Lofted Pass", BandRule.Stat, p => p.lofted_pass),
        new("finishing", "finishing", "finishingText", "Finishing", BandRule.Stat, p => p.finishing),
        new("placeKick", "place_kicking", "placeKickText", "Place Kicking", BandRule.Stat, p => p.place_kicking),
        new("swerve", "swerve", "swerveText", "Swerve", BandRule.Stat, p => p.swerve),
        new("header", "header", "headerText", "Header", BandRule.Stat, p => p.header),
        new("defensiveProw", "def_prowess", "defensiveProwText", "Defensive Prowess", BandRule.Stat, p => p.def_prowess),
        new("ballWin", "ball_winning", "ballWinText", "Ball Winning", BandRule.Stat, p => p.ball_winning),
        new("kickPow", "kicking_power", "kickPowText", "Kicking Power", BandRule.Stat, p => p.kicking_power),
        new("speed", "speed", "speedText", "Speed", BandRule.Stat, p => p.speed),
        new("explosivePow", "explosive_power", "explosiveText", "Explosive Power", BandRule.Stat, p => p.explosive_power),
        new("unwavering", "balance", "unwaveText", "Unwavering Balance", BandRule.Stat, p => p.balance),
        new("physical", "physical_contact", "physicalText", "Physical Contact", BandRule.Stat, p => p.physical_contact),
        new("jump", "jump", "jumpText", "Jump", BandRule.Stat, p => p.jump),
        new("goalKeeping", "goalkeeping", "goalkeepText", "Goalkeeping", BandRule.Stat, p => p.goalkeeping),
        new("gkCatch", "catching", "gkCatchText", "Catching", BandRule.Stat, p => p.catching),
        new("clearing", "clearing", "clearingText", "Clearing", BandRule.Stat, p => p.clearing),
        new("reflexes", "reflexes", "reflexText", "Reflexes", BandRule.Stat, p => p.reflexes),
        new("coverage", "coverage", "coverageText", "Coverage", BandRule.Stat, p => p.coverage),
        new("stamina", "stamina", "staminaText", "Stamina", BandRule.Stat, p => p.stamina),
        new("weakFootUse", "weak_foot_use", "weakFootUsageText", "Weak Foot Usage", BandRule.FootStat, p => p.weak_foot_use),
        new("weakFootAcc", "weak_foot_acc", "weakFootAccText", "Weak Foot Accuracy", BandRule.FootStat, p => p.weak_foot_acc),
        new("form", "form", "formText", "Form", BandRule.FormStat, p => p.form),
        new("injuryResist", "injury_res", "injuryResistanceText", "Injury Resistance", BandRule.InjuryResStat, p => p.injury_res),
    ];
}

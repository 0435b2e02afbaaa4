/*
 * Holds the fixed data that shapes a player for each main position, which PlayerFactory reads
 * through PositionProfiles.Of. A profile combines an offset array, chances for other positions,
 * weighted style codes, a skill list and a height range in centimetres. Several positions share
 * the same arrays, so one edit can change more than one of them. The order of entries carries
 * meaning throughout: offsets follow AttributeColumns, profiles follow the Position codes, and
 * skill and ability names must equal property names of Player.
 */
namespace Matchday.Content.Generation;

/// <summary>How players of one main position look: attribute shape, other positions, styles, skills, build.</summary>
internal sealed record PositionProfile(
    Position Position,
    int[] AttributeOffsets,
    (Position Position, double Chance)[] Neighbours,
    (int Style, int Weight)[] PlayingStyles,
    string[] Skills,
    int MinHeight,
    int MaxHeight);

/// <summary>The profile of every main position.</summary>
internal static class PositionProfiles
{
    /// <summary>The 23 ability columns in table order; <see cref="PositionProfile.AttributeOffsets"/> follows it.</summary>
    public static readonly string[] AttributeColumns =
    [
        "attacking_prowess", "ball_control", "dribling", "low_pass", "lofted_pass", "finishing", "place_kicking",
        "swerve", "header", "def_prowess", "ball_winning", "kicking_power", "speed", "explosive_power", "balance",
        "physical_contact", "jump", "goalkeeping", "catching", "clearing", "reflexes", "coverage", "stamina",
    ];

    /// <summary>Index of the first of the five goalkeeping abilities (goalkeeping … coverage).</summary>
    public const int FirstKeeperAttribute = 17;
    /// <summary>
    /// Together with FirstKeeperAttribute this covers indexes 17 to 21. Stamina, at index 22, comes
    /// after the block and counts as an outfield ability, so inserting a column before or inside
    /// the block means adjusting these constants.
    /// </summary>
    public const int KeeperAttributeCount = 5;

    /// <summary>
    /// Names in these lists are keys into PlayerFactory's setters, so their spelling must match the
    /// Player property exactly, even where it looks odd.
    /// </summary>
    private static readonly string[] KeeperSkills = ["gk_long", "gk_high_punt", "low_punt_trajectory", "gk_penalty_saver", "captaincy", "fighting_spirit"];
    private static readonly string[] DefenderSkills = ["man_marking", "interception", "heading", "acrobating_clear", "captaincy", "fighting_spirit", "track_back", "long_throw", "malicia"];
    private static readonly string[] FullBackSkills = ["pinpoint_crossing", "interception", "track_back", "long_throw", "man_marking", "acrobating_clear", "fighting_spirit", "double_touch", "step_on_skill_controll"];
    private static readonly string[] HoldingSkills = ["interception", "man_marking", "track_back", "one_touch_pass", "weightness_pass", "low_lofted_pass", "captaincy", "fighting_spirit", "malicia", "long_range"];
    private static readonly string[] PlaymakerSkills = ["one_touch_pass", "weightness_pass", "no_look_pass", "low_lofted_pass", "outside_curler", "long_range", "marseille_turn", "double_touch", "track_back", "interception", "knuckle_shot", "dipping_shot", "sombrero", "captaincy"];
    /// <summary>
    /// Used whole by the wide midfielders, and by the wingers together with the first six striker
    /// skills.
    /// </summary>
    private static readonly string[] WideSkills = ["pinpoint_crossing", "early_cross", "double_touch", "step_on_skill_controll", "cut_behind", "cross_over_turn", "scissors_feint", "flip_flap", "outside_curler", "track_back", "rabona", "super_sub"];
    /// <summary>
    /// The second striker takes the first six names, so reordering this list changes his skills as
    /// well as the attacking midfielder's.
    /// </summary>
    private static readonly string[] CreatorSkills = ["no_look_pass", "weightness_pass", "one_touch_pass", "marseille_turn", "double_touch", "sombrero", "hell_trick", "rabona", "chip_shot_controll", "outside_curler", "knuckle_shot", "dipping_shot", "rising_shot", "scotch_move"];
    /// <summary>
    /// The first six names also go to the wingers, so their place in the list matters; the second
    /// striker and the centre forward use all of it.
    /// </summary>
    private static readonly string[] StrikerSkills = ["first_time_shot", "acrobatic_finishing", "chip_shot_controll", "heading", "knuckle_shot", "dipping_shot", "rising_shot", "long_range", "penalty_specialist", "double_touch", "flip_flap", "scissors_feint", "scotch_move", "hell_trick", "cross_over_turn", "step_on_skill_controll", "super_sub", "marseille_turn", "sombrero", "cut_behind"];

    // Offsets from a player's quality, in the order of AttributeColumns.
    //                          atk  bc  dri lowp lofp fin  pk  swv head def  bw  kp  spd exp  bal phy jmp  gk cat clr ref cov sta
    private static readonly int[] Keeper =   [-30,-22,-25,-18,-15,-35,-25,-25,-25,-25,-30,  0,-20,-18,-12, -5, -5,  4,  2,  0,  4,  2,-20];
    /// <summary>
    /// At quality 70 a centre back's defending centres on 75 and his finishing on 45. The five
    /// offsets of -40 put the goalkeeping abilities at or below the floor of 40 on average for any
    /// quality up to 80.
    /// </summary>
    private static readonly int[] Centre =   [-22,-10,-15, -6, -6,-25,-15,-15,  4,  5,  5, -2, -6, -8, -6,  5,  4,-40,-40,-40,-40,-40, -2];
    /// <summary>
    /// Shared by left and right backs, whose sides differ only in their neighbours here and in the
    /// foot chance in PlayerFactory.
    /// </summary>
    private static readonly int[] FullBack = [-10, -4, -5, -3, -2,-18,-12, -6, -8,  0,  0, -4,  4,  2,  0, -4, -6,-40,-40,-40,-40,-40,  5];
    private static readonly int[] Holding =  [-12, -3, -8,  2,  0,-15, -8, -8, -4,  2,  4, -1, -5, -5, -3,  3, -2,-40,-40,-40,-40,-40,  5];
    /// <summary>
    /// Each row needs one entry per ability column: a shorter one fails with an index error in
    /// SetAbilities, and extra entries are never read.
    /// </summary>
    private static readonly int[] Central =  [ -4,  2,  0,  4,  2, -8, -4, -3,-10, -6, -4,  0, -3, -2,  0, -3, -8,-40,-40,-40,-40,-40,  6];
    private static readonly int[] Wide =     [ -2,  1,  2,  0,  2, -8, -6,  0,-14,-16,-14, -2,  4,  4,  2, -8,-10,-40,-40,-40,-40,-40,  4];
    private static readonly int[] Attacking =[  2,  5,  4,  3,  0, -2, -2,  0,-14,-22,-20, -2,  0,  2,  3, -8,-12,-40,-40,-40,-40,-40,  0];
    /// <summary>
    /// The largest gains are speed and explosive power, so a winger of quality 80 centres on 86 in
    /// both but on 54 in defending.
    /// </summary>
    private static readonly int[] Winger =   [  2,  3,  5, -3, -4, -2, -6,  0,-14,-26,-24, -2,  6,  6,  3,-10,-10,-40,-40,-40,-40,-40,  0];
    private static readonly int[] Second =   [  4,  3,  3, -2, -6,  1, -4, -2,-10,-26,-24,  0,  2,  4,  2, -6, -8,-40,-40,-40,-40,-40, -2];
    /// <summary>
    /// Attack and finishing sit five above quality while defending sits 30 below, so a forward's
    /// quality is not the average of his abilities.
    /// </summary>
    private static readonly int[] Forward =  [  5,  0, -2, -8,-12,  5, -8, -6,  2,-30,-26,  2,  0,  0, -4,  3,  2,-40,-40,-40,-40,-40, -6];

    /// <summary>
    /// Row n must be the profile of position code n, because Of looks it up by index. Neighbour
    /// chances are independent and need not add up to 1: a central midfielder's come to 1.10. Style
    /// weights are relative, so the keeper's 3, 5 and 2 give style 17 half the time. Static fields
    /// initialize in textual order, so this array must stay below the skill lists and offsets it
    /// uses.
    /// </summary>
    private static readonly PositionProfile[] All =
    [
        new(Position.GK, Keeper, [], [(16, 3), (17, 5), (0, 2)], KeeperSkills, 184, 199),
        new(Position.CB, Centre, [(Position.DMF, 0.15), (Position.LB, 0.12), (Position.RB, 0.12)], [(15, 3), (9, 3), (0, 3)], DefenderSkills, 180, 197),
        new(Position.LB, FullBack, [(Position.LMF, 0.35), (Position.RB, 0.25), (Position.CB, 0.2)], [(11, 4), (12, 3), (21, 2), (0, 1)], FullBackSkills, 168, 186),
        new(Position.RB, FullBack, [(Position.RMF, 0.35), (Position.LB, 0.25), (Position.CB, 0.2)], [(11, 4), (12, 3), (21, 2), (0, 1)], FullBackSkills, 168, 186),
        new(Position.DMF, Holding, [(Position.CMF, 0.7), (Position.CB, 0.3)], [(8, 4), (9, 3), (20, 2), (7, 1)], HoldingSkills, 172, 192),
        new(Position.CMF, Central, [(Position.DMF, 0.45), (Position.AMF, 0.35), (Position.LMF, 0.15), (Position.RMF, 0.15)], [(7, 4), (20, 2), (14, 3), (6, 2), (0, 1)], PlaymakerSkills, 168, 188),
        new(Position.LMF, Wide, [(Position.LWF, 0.5), (Position.RMF, 0.3), (Position.CMF, 0.25), (Position.LB, 0.15)], [(18, 3), (19, 3), (4, 2), (14, 1), (0, 1)], WideSkills, 165, 184),
        new(Position.RMF, Wide, [(Position.RWF, 0.5), (Position.LMF, 0.3), (Position.CMF, 0.25), (Position.RB, 0.15)], [(18, 3), (19, 3), (4, 2), (14, 1), (0, 1)], WideSkills, 165, 184),
        new(Position.AMF, Attacking, [(Position.CMF, 0.45), (Position.SS, 0.45), (Position.LWF, 0.15), (Position.RWF, 0.15)], [(5, 3), (14, 3), (6, 3), (0, 1)], CreatorSkills, 165, 185),
        new(Position.LWF, Winger, [(Position.LMF, 0.45), (Position.RWF, 0.35), (Position.SS, 0.15), (Position.CF, 0.1)], [(4, 4), (18, 3), (19, 2), (0, 1)], WideSkills.Concat(StrikerSkills.Take(6)).ToArray(), 165, 185),
        new(Position.RWF, Winger, [(Position.RMF, 0.45), (Position.LWF, 0.35), (Position.SS, 0.15), (Position.CF, 0.1)], [(4, 4), (18, 3), (19, 2), (0, 1)], WideSkills.Concat(StrikerSkills.Take(6)).ToArray(), 165, 185),
        new(Position.SS, Second, [(Position.CF, 0.6), (Position.AMF, 0.5), (Position.LWF, 0.1), (Position.RWF, 0.1)], [(2, 3), (6, 3), (10, 3), (5, 1)], CreatorSkills.Take(6).Concat(StrikerSkills).ToArray(), 166, 186),
        new(Position.CF, Forward, [(Position.SS, 0.4), (Position.LWF, 0.1), (Position.RWF, 0.1)], [(1, 3), (3, 3), (13, 3), (10, 2), (2, 2)], StrikerSkills, 172, 195),
    ];

    /// <summary>
    /// Returns the shared instance, so callers must not change its arrays. A code outside 0 to 12
    /// throws.
    /// </summary>
    public static PositionProfile Of(Position position) => All[(int)position];
}

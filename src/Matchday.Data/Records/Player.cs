// Field names are the database's column names, spelling included.
#pragma warning disable IDE1006
namespace Matchday.Data;

/// <summary>One row of the player table; every field is filled from the result column of the same name.</summary>
public sealed class Player
{
    /// <summary>
    /// Like the other int properties here, this has no initializer and is not nullable, so a value
    /// that was never assigned reads as 0 and cannot be told from a stored 0.
    /// </summary>
    public int id { get; set; }
    /// <summary>
    /// The empty-string initializers keep the text properties non-null on a new Player, before any
    /// row has filled it.
    /// </summary>
    public string type { get; set; } = "";
    public string name { get; set; } = "";
    /// <summary>
    /// An int despite its name, so it cannot stand in for the text in name when a player is
    /// displayed or searched.
    /// </summary>
    public int shirt_name { get; set; }
    public string nationality { get; set; } = "";
    /// <summary>
    /// Starts as an empty string, so test for empty as well as null to see whether a second
    /// nationality is set.
    /// </summary>
    public string second_nationality { get; set; } = "";
    public int height { get; set; }
    public int weight { get; set; }
    public int age { get; set; }
    /// <summary>
    /// A plain number with no enum or range check behind it: the setter accepts any int, and code
    /// reading it has to know the database's coding.
    /// </summary>
    public int stronger_foot { get; set; }
    public int playing_style { get; set; }
    public int position { get; set; }
    public int gk { get; set; }
    public int cb { get; set; }
    public int lb { get; set; }
    public int rb { get; set; }
    public int dmf { get; set; }
    public int cmf { get; set; }
    public int lmf { get; set; }
    public int rmf { get; set; }
    public int amf { get; set; }
    public int lwf { get; set; }
    public int rwf { get; set; }
    public int ss { get; set; }
    public int cf { get; set; }
    public int attacking_prowess { get; set; }
    public int ball_control { get; set; }
    /// <summary>
    /// The single b has to stay, because values arrive by column name and a corrected spelling
    /// would no longer match its column.
    /// </summary>
    public int dribling { get; set; }
    public int low_pass { get; set; }
    public int lofted_pass { get; set; }
    public int finishing { get; set; }
    public int place_kicking { get; set; }
    public int swerve { get; set; }
    /// <summary>
    /// Separate from heading further down; each is filled from its own column, so swapping them
    /// compiles but reads the wrong value.
    /// </summary>
    public int header { get; set; }
    public int def_prowess { get; set; }
    public int ball_winning { get; set; }
    public int kicking_power { get; set; }
    public int speed { get; set; }
    public int explosive_power { get; set; }
    public int balance { get; set; }
    public int physical_contact { get; set; }
    public int jump { get; set; }
    public int goalkeeping { get; set; }
    public int catching { get; set; }
    public int clearing { get; set; }
    public int reflexes { get; set; }
    public int coverage { get; set; }
    public int stamina { get; set; }
    public int weak_foot_use { get; set; }
    public int weak_foot_acc { get; set; }
    public int form { get; set; }
    public int injury_res { get; set; }
    public int early_cross { get; set; }
    public int com_speeding_bullet { get; set; }
    public int com_incisive_run { get; set; }
    public int com_long_ranger { get; set; }
    public int com_trickster { get; set; }
    public int com_mazing_run { get; set; }
    public int com_ball_expert { get; set; }
    public int pinpoint_crossing { get; set; }
    /// <summary>
    /// GuideControl.Skills refers to skill flag fields of this record by string, so renaming one
    /// compiles while the guide's data still holds the old name; change both together.
    /// </summary>
    public int sombrero { get; set; }
    public int scotch_move { get; set; }
    public int gk_long { get; set; }
    public int long_throw { get; set; }
    public int scissors_feint { get; set; }
    public int track_back { get; set; }
    public int super_sub { get; set; }
    public int rabona { get; set; }
    public int acrobatic_finishing { get; set; }
    public int knuckle_shot { get; set; }
    public int first_time_shot { get; set; }
    public int one_touch_pass { get; set; }
    public int hell_trick { get; set; }
    public int man_marking { get; set; }
    public int marseille_turn { get; set; }
    public int heading { get; set; }
    public int outside_curler { get; set; }
    public int captaincy { get; set; }
    public int malicia { get; set; }
    public int low_punt_trajectory { get; set; }
    /// <summary>
    /// Distinct from both low_pass and lofted_pass above, which have columns of their own.
    /// </summary>
    public int low_lofted_pass { get; set; }
    public int fighting_spirit { get; set; }
    public int flip_flap { get; set; }
    public int weightness_pass { get; set; }
    public int acrobating_clear { get; set; }
    public int cut_behind { get; set; }
    public int long_range { get; set; }
    public int cross_over_turn { get; set; }
    /// <summary>
    /// The double l matches the column, as it does in step_on_skill_controll.
    /// </summary>
    public int chip_shot_controll { get; set; }
    public int double_touch { get; set; }
    public int step_on_skill_controll { get; set; }
    public int dipping_shot { get; set; }
    public int gk_high_punt { get; set; }
    public int rising_shot { get; set; }
    public int penalty_specialist { get; set; }
    public int gk_penalty_saver { get; set; }
    public int interception { get; set; }
    public int no_look_pass { get; set; }
    /// <summary>
    /// Not interchangeable with playing_style, which is also an int, so the compiler will not catch
    /// a mix-up.
    /// </summary>
    public int playing_attitude { get; set; }
    public int stronger_hand { get; set; }
}

namespace Matchday.App.Features.Profile;

/// <summary>A controls-guide entry placed on the profile, and the skill flags a player needs to perform it.</summary>
public sealed record SkillControl(string Name, IReadOnlyList<string> RequiredFlags);

/// <summary>The dribbling and shooting tricks the profile lists when the player has every skill they need.</summary>
public static class SkillControls
{
    public static readonly IReadOnlyList<SkillControl> Dribbling =
    [
        new("Marseille Turn", ["marseille_turn"]),
        new("Flip Flap", ["flip_flap"]),
        new("Double Touch", ["double_touch"]),
        new("Scissors Feint", ["scissors_feint"]),
        new("Sombrero", ["sombrero"]),
        new("Heel Trick", ["hell_trick"]),
        new("Cross Over Turn", ["cross_over_turn"]),
        new("Cut Behind & Turn", ["cut_behind"]),
        new("Scotch Move", ["scotch_move"]),
        new("Step On Skill Control", ["step_on_skill_controll"]),
        new("Flip Flap Into Marseille Turn", ["flip_flap", "marseille_turn"]),
    ];

    public static readonly IReadOnlyList<SkillControl> Shooting =
    [
        new("Knuckle Shot", ["knuckle_shot"]),
        new("Dipping Shot", ["dipping_shot"]),
        new("Rising Shot", ["rising_shot"]),
        new("Chip Shot", ["chip_shot_controll"]),
        new("Acrobatic Finish", ["acrobatic_finishing"]),
        new("First-time Shot", ["first_time_shot"]),
        new("Outside Curler", ["outside_curler"]),
        new("Long Range Drive", ["long_range"]),
        new("Rabona Shot", ["rabona"]),
        new("Rabona Chip", ["rabona", "chip_shot_controll"]),
    ];
}

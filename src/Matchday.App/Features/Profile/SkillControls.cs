using Matchday.App.Features.ControlsGuide;
using Matchday.Data;

namespace Matchday.App.Features.Profile;

/// <summary>A controls-guide move placed on the profile, and the skill flags a player needs to perform it.</summary>
public sealed record SkillControl(string Name, IReadOnlyList<string> RequiredFlags);

/// <summary>
/// The moves of the controls guide that need special skills, which the profile lists when the player has every
/// skill they need: the dribbling tricks of the guide's skill families, and the shots and passes.
/// </summary>
public static class SkillControls
{
    public static readonly IReadOnlyList<SkillControl> Dribbling = From(ControlsGuideDocument.SkillsCategory);

    public static readonly IReadOnlyList<SkillControl> Shooting = [.. From("shooting"), .. From("passing")];

    private static IReadOnlyList<SkillControl> From(string categoryId) =>
        ControlsGuideDocument.Shipped.ControlsOf(categoryId).Where(c => c.Skills.Count > 0)
            .Select(c => new SkillControl(c.Label, c.Skills)).ToList();
}

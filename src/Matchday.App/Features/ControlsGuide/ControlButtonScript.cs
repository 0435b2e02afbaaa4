using Matchday.App.Screen;
using Matchday.Toolkit;

namespace Matchday.App.Features.ControlsGuide;

/// <summary>
/// A controls-guide button. On the profile it is a skill control, shown only when the player has every skill
/// label in <see cref="requiredSkillList"/>; <see cref="skillList"/> holds the entries it opens in the
/// additional controls menu.
/// </summary>
public sealed class ControlButtonScript : Component, IControlButton
{
    public List<Text> requiredSkillList = [];
    public List<Element> skillList = [];

    public IReadOnlyList<Element> SkillList => skillList;
}

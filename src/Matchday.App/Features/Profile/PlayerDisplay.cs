using System.Globalization;
using Matchday.App.Features.ControlsGuide;
using Matchday.App.Theme;
using Matchday.Data;
using Matchday.Toolkit;
using Matchday.Toolkit.Rendering;

namespace Matchday.App.Features.Profile;

/// <summary>
/// Fills one set of profile elements from the 85 values of <see cref="ProfileValues"/>: the displayed numbers in
/// their band colours, the skill labels, the information text, the foot pictures, the position badge and cells,
/// and the skill controls. The profile and both comparison sides are displays of this kind. The words of the
/// information text follow the language of <see cref="LanguageFollower.Localization"/> (none shows them in English).
/// </summary>
public abstract class PlayerDisplay : LanguageFollower
{
    /// <summary>The 27 value elements in <see cref="ProfileRows"/> order.</summary>
    public List<Text> valueTexts = [];

    /// <summary>The attribute elements read and written by index by the comparison and the level view.</summary>
    public List<Text> statList = [];

    /// <summary>Colours of bands 0 to 4.</summary>
    public List<Color> statColorList = [];

    /// <summary>The 39 skill labels in <see cref="SkillLabels"/> order.</summary>
    public List<Text> skillLabels = [];

    /// <summary>The 13 position cells in <see cref="PositionCells"/> order.</summary>
    public List<Image> posImageList = [];

    public Color noPositionColor;
    public Color mediumPositionColor;
    public Color fullPositionColor;

    public Text infoText = null!;
    public Element leftFoot = null!;
    public Element rightFoot = null!;
    public Text positionText = null!;
    public Image positionImage = null!;

    /// <summary>The position-group colours of the badge.</summary>
    public PositionGroupColors positionGroupColors;

    public List<Element> dribblingSkillsList = [];
    public List<Element> shootingSkillList = [];

    /// <summary>The values shown last; null before the first player.</summary>
    public IReadOnlyList<int>? shownValues;

    /// <summary>Skill labels first, then numbers, information, foot, badge, cells and skill controls.</summary>
    protected void Fill(IReadOnlyList<int> values)
    {
        for (int i = 0; i < skillLabels.Count; i++)
            skillLabels[i].Element.SetActive(SkillFlag.IsSet(values[ProfileValues.FirstSkill + i]));

        var rows = ProfileRows.All;
        for (int i = 0; i < valueTexts.Count; i++)
        {
            int value = values[i];
            valueTexts[i].Content = value.ToString(CultureInfo.InvariantCulture);
            valueTexts[i].Color = BandColor(rows[i].Band(value));
        }

        shownValues = values;
        ShowInfoText();
        StrongerFoot(values[ProfileValues.StrongerFoot]);

        int position = values[ProfileValues.Position];
        positionText.Content = MainPlayerPosition(position);
        positionImage.Color = positionGroupColors.ColorOf(position);

        for (int i = 0; i < posImageList.Count; i++)
        {
            var tint = PositionTint(values[ProfileValues.FirstRating + i]);
            if (tint is { } color) posImageList[i].Color = color;
        }

        ShowDribblingSkills();
        ShowShootingSkills();
    }

    /// <summary>Shows the information text of the player on display in the current language.</summary>
    public override void Refresh() => ShowInfoText();

    private void ShowInfoText()
    {
        if (shownValues is not { } values || infoText is null) return;
        infoText.Content = ProfileValues.InfoText(values[ProfileValues.PlayingStyle], values[ProfileValues.Height],
            values[ProfileValues.Weight], values[ProfileValues.Age], Localization is { } localization ? localization.Get : null);
    }

    public Color StatColor(int stat) => BandColor(ColourBands.StatBand(stat));

    public Color FootStatColor(int stat) => BandColor(ColourBands.FootStatBand(stat));

    public Color FormStatColor(int stat) => BandColor(ColourBands.FormStatBand(stat));

    public Color InjuryResStatColor(int stat) => BandColor(ColourBands.InjuryResStatBand(stat));

    public string PlayingStyle(int playStyleNumber) => PlayingStyles.Text(playStyleNumber);

    public string MainPlayerPosition(int posNumber) => PositionCodes.Label(posNumber);

    public void StrongerFoot(int strongerFootInt)
    {
        if (Data.StrongerFoot.IndicatorsFor(strongerFootInt) is not { } feet) return;
        leftFoot.SetActive(feet.ShowLeft);
        rightFoot.SetActive(feet.ShowRight);
    }

    public void ShowDribblingSkills() => ShowSkillControls(dribblingSkillsList);

    public void ShowShootingSkills() => ShowSkillControls(shootingSkillList);

    private static void ShowSkillControls(List<Element> controls)
    {
        foreach (var control in controls)
        {
            var required = control.GetComponent<ControlButtonScript>()?.requiredSkillList ?? [];
            int shown = required.Count(label => label.Element.ActiveSelf);
            control.SetActive(SkillControlRule.IsShown(required.Count, shown));
        }
    }

    private Color? PositionTint(int rating) => rating switch
    {
        PositionRating.CannotPlay => noPositionColor,
        PositionRating.Medium => mediumPositionColor,
        PositionRating.Full => fullPositionColor,
        _ => null,
    };

    private Color BandColor(int band) => band < statColorList.Count ? statColorList[band] : Color.White;
}

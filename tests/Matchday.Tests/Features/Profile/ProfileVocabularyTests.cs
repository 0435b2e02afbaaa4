/*
 * Pins down how a profile's texts and numbers are produced: playing style names, the rule that
 * shows a skill control, the four-line information text and the flat value array from FromPlayer.
 * The array tests read fixed indexes, some through the ProfileValues constants, so a reordered
 * player field shows up as a wrong number at a known place. The cases call the code directly with
 * literal players and need no scene.
 */
using Matchday.App.Features.Profile;
using Matchday.Data;

namespace Matchday.Tests.Features.Profile;

public class ProfileVocabularyTests
{
    /// <summary>
    /// Code 0 gives a dash, while 22 and -1, just outside the named styles, give an empty text and
    /// no exception.
    /// </summary>
    [Theory]
    [InlineData(0, "-")]
    [InlineData(1, "Goal Poacher")]
    [InlineData(3, "Fox In The Box")]
    [InlineData(10, "Extra Frontman")]
    [InlineData(11, "Offensive Wingback")]
    [InlineData(21, "Full-back Finisher")]
    [InlineData(22, "")]
    [InlineData(-1, "")]
    public void Playing_style_texts(int code, string text) => Assert.Equal(text, PlayingStyles.Text(code));

    /// <summary>
    /// The control appears once the number shown reaches the number required: 1 of 2 hides it, 2 of
    /// 2 shows it.
    /// </summary>
    [Theory]
    [InlineData(0, 0, false)]
    [InlineData(2, 1, false)]
    [InlineData(2, 2, true)]
    [InlineData(1, 1, true)]
    [InlineData(3, 0, false)]
    public void Skill_control_needs_every_required_skill(int required, int shown, bool visible) =>
        Assert.Equal(visible, SkillControlRule.IsShown(required, shown));

    [Fact]
    public void Information_text_has_four_lines()
    {
        Assert.Equal("Fox In The Box\nHeight: 180\nWeight: 75\nAge: 27", ProfileValues.InfoText(3, 180, 75, 27));
        // Style 22 has no text but keeps its line break, so the height stays on the second line.
        Assert.Equal("\nHeight: 170\nWeight: 60\nAge: 19", ProfileValues.InfoText(22, 170, 60, 19));
    }

    [Fact]
    public void Information_text_words_come_in_the_chosen_language_and_numbers_stay()
    {
        var spanish = new Dictionary<string, string>
        {
            ["Fox In The Box"] = "Cazagoles", ["Height: "] = "Altura: ", ["Weight: "] = "Peso: ", ["Age: "] = "Edad: ",
        };

        Assert.Equal("Cazagoles\nAltura: 180\nPeso: 75\nEdad: 27", ProfileValues.InfoText(3, 180, 75, 27, t => spanish[t]));
        // The dictionary throws on a missing key, so this also shows that the empty style text is
        // not passed to the translation.
        Assert.Equal("\nAltura: 170\nPeso: 60\nEdad: 19", ProfileValues.InfoText(22, 170, 60, 19, t => spanish[t]));
    }

    [Fact]
    public void Values_follow_the_fill_order()
    {
        var player = new Player
        {
            attacking_prowess = 91, stamina = 77, weak_foot_use = 3, injury_res = 2, stronger_foot = 1,
            acrobatic_finishing = 1, weightness_pass = 1, hell_trick = 2,
            gk = 0, amf = 2, lmf = 1, ss = 2, cf = 1, height = 180, weight = 75, age = 27, playing_style = 3, position = 12,
        };
        var v = ProfileValues.FromPlayer(player);
        Assert.Equal(85, ProfileValues.Count);
        Assert.Equal(91, v[0]);
        Assert.Equal(77, v[22]);
        Assert.Equal(3, v[23]);
        Assert.Equal(2, v[26]);
        Assert.Equal(1, v[ProfileValues.StrongerFoot]);
        Assert.Equal(1, v[ProfileValues.FirstSkill]);
        Assert.Equal(2, v[ProfileValues.FirstSkill + 14]);
        Assert.Equal(1, v[ProfileValues.FirstSkill + 38]);
        Assert.Equal(2, v[ProfileValues.FirstRating + 6]);
        Assert.Equal(1, v[ProfileValues.FirstRating + 7]);
        Assert.Equal(2, v[ProfileValues.FirstRating + 9]);
        Assert.Equal(1, v[ProfileValues.FirstRating + 12]);
        // The slice runs to the end of the array, so position must be the last value and Height
        // the fifth from the end.
        Assert.Equal([180, 75, 27, 3, 12], v[ProfileValues.Height..]);
    }

    [Fact]
    public void Form_adjustment_touches_only_the_attributes()
    {
        var player = new Player { ball_control = 75, stamina = 50, form = 5, weak_foot_acc = 4, height = 190 };
        // Form5 lifts both attributes by 6 here, 75 to 81 and 50 to 56, while weak foot, form and
        // height keep the player's own numbers.
        var v = ProfileValues.FromPlayer(player, FormTables.Form5);
        Assert.Equal(81, v[1]);
        Assert.Equal(56, v[22]);
        Assert.Equal(4, v[24]);
        Assert.Equal(5, v[25]);
        Assert.Equal(190, v[ProfileValues.Height]);
    }
}

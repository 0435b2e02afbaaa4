/*
 * Pins how the integer codes of a player record are read: position codes as label, group, rating
 * field and colour, the stronger-foot code as two indicators, and skill flags as yes or no. Codes
 * outside the known range are tested beside the valid ones and must not throw; depending on the
 * lookup they give an empty label, no group, white, null or false.
 */
using Matchday.App.Theme;
using Matchday.Data;
using Matchday.Toolkit.Rendering;

namespace Matchday.Tests.Data;

public class CodeTableTests
{
    [Theory]
    [InlineData(0, "GK", PositionGroup.Goalkeeper)]
    [InlineData(1, "CB", PositionGroup.Defence)]
    [InlineData(2, "LB", PositionGroup.Defence)]
    [InlineData(3, "RB", PositionGroup.Defence)]
    [InlineData(4, "DMF", PositionGroup.Midfield)]
    [InlineData(5, "CMF", PositionGroup.Midfield)]
    [InlineData(6, "LMF", PositionGroup.Midfield)]
    [InlineData(7, "RMF", PositionGroup.Midfield)]
    [InlineData(8, "AMF", PositionGroup.Midfield)]
    [InlineData(9, "LWF", PositionGroup.Attack)]
    [InlineData(10, "RWF", PositionGroup.Attack)]
    [InlineData(11, "SS", PositionGroup.Attack)]
    [InlineData(12, "CF", PositionGroup.Attack)]
    [InlineData(13, "", PositionGroup.None)]
    [InlineData(-1, "", PositionGroup.None)]
    [InlineData(int.MaxValue, "", PositionGroup.None)]
    public void Position_code_has_label_and_group(int code, string label, PositionGroup group)
    {
        Assert.Equal(label, PositionCodes.Label(code));
        Assert.Equal(group, PositionCodes.GroupOf(code));
    }

    [Theory]
    [InlineData(0, "gk")]
    [InlineData(5, "cmf")]
    [InlineData(12, "cf")]
    public void Rating_of_a_code_reads_its_own_field(int code, string field)
    {
        var player = new Player();
        // Sets one field by name, so a lookup that reads a different field finds the default and
        // fails.
        typeof(Player).GetProperty(field)!.SetValue(player, PositionRating.Full);
        Assert.Equal(PositionRating.Full, PositionCodes.RatingOf(player, code));
        // Asks for a position left untouched: code 1 when 0 is under test, otherwise code 0.
        Assert.Equal(PositionRating.CannotPlay, PositionCodes.RatingOf(player, code == 0 ? 1 : 0));
    }

    [Theory]
    [InlineData(13)]
    [InlineData(-1)]
    public void Rating_of_an_unknown_code_is_absent(int code) => Assert.Null(PositionCodes.RatingOf(new Player(), code));

    /// <summary>
    /// Four distinct colours, none of them the white expected for unknown codes, so a wrong group
    /// cannot pass by chance.
    /// </summary>
    private static readonly PositionGroupColors Palette = new(
        Goalkeeper: Color.Hex("#FFD000"), Defence: Color.Hex("#2060FF"), Midfield: Color.Hex("#20C040"), Attack: Color.Hex("#FF3030"));

    /// <summary>
    /// Codes 3 and 4 lie on either side of the border between defence and midfield, 8 and 9 on that
    /// between midfield and attack.
    /// </summary>
    [Theory]
    [InlineData(0, "#FFD000")]
    [InlineData(3, "#2060FF")]
    [InlineData(4, "#20C040")]
    [InlineData(8, "#20C040")]
    [InlineData(9, "#FF3030")]
    [InlineData(12, "#FF3030")]
    [InlineData(13, "#FFFFFF")]
    [InlineData(-1, "#FFFFFF")]
    public void Group_colour_of_a_code(int code, string expected) => Assert.Equal(Color.Hex(expected), Palette.ColorOf(code));

    [Theory]
    [InlineData(1, true, false)]
    [InlineData(0, false, true)]
    public void Stronger_foot_shows_one_indicator(int code, bool left, bool right) =>
        Assert.Equal(new FootIndicators(left, right), StrongerFoot.IndicatorsFor(code));

    /// <summary>
    /// Null is not the same as two indicators that are both off, which would be a change.
    /// </summary>
    [Theory]
    [InlineData(2)]
    [InlineData(-1)]
    public void Other_foot_codes_change_neither_indicator(int code) => Assert.Null(StrongerFoot.IndicatorsFor(code));

    /// <summary>
    /// Equality with 1 decides, not being non-zero, so 2 and -1 count as unset.
    /// </summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    [InlineData(2, false)]
    [InlineData(-1, false)]
    public void Only_one_marks_a_skill(int flag, bool has) => Assert.Equal(has, SkillFlag.IsSet(flag));
}

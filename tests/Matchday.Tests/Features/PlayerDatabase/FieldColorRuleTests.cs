/*
 * Pins the fixed limits behind the player search form: when a field's text counts as a filter,
 * which ids are featured, and which player value a sort column index reads. Most rows come in
 * pairs on either side of a limit, so moving a limit by one fails a test.
 */
using Matchday.App.Features.PlayerDatabase;
using Matchday.Data;

namespace Matchday.Tests.Features.PlayerDatabase;

public class FieldColorRuleTests
{
    /// <summary>
    /// A minimum filters only above its lowest value and a maximum only below its highest: StatMin
    /// ignores 40 but filters at 41, StatMax ignores 99 but filters at 98. Empty or non-numeric
    /// text gives null, which is distinct from false.
    /// </summary>
    public static TheoryData<string, string, bool?> Cases => new()
    {
        { nameof(FieldColorRule.StatMin), "40", false },
        { nameof(FieldColorRule.StatMin), "41", true },
        { nameof(FieldColorRule.StatMax), "98", true },
        { nameof(FieldColorRule.StatMax), "99", false },
        { nameof(FieldColorRule.WeakFootMin), "1", false },
        { nameof(FieldColorRule.WeakFootMin), "2", true },
        { nameof(FieldColorRule.WeakFootMax), "3", true },
        { nameof(FieldColorRule.WeakFootMax), "4", false },
        { nameof(FieldColorRule.FormMin), "1", false },
        { nameof(FieldColorRule.FormMin), "2", true },
        { nameof(FieldColorRule.FormMax), "7", true },
        { nameof(FieldColorRule.FormMax), "8", false },
        { nameof(FieldColorRule.InjuryResMin), "1", false },
        { nameof(FieldColorRule.InjuryResMin), "2", true },
        { nameof(FieldColorRule.InjuryResMax), "2", true },
        { nameof(FieldColorRule.InjuryResMax), "3", false },
        { nameof(FieldColorRule.StatMin), "", null },
        { nameof(FieldColorRule.StatMax), "9x", null },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Field_filters_past_its_fixed_threshold(string rule, string text, bool? filters)
    {
        // Rules are looked up by name as public static fields; turning one into a property makes
        // GetField return null and the test throw.
        var r = (FieldColorRule)typeof(FieldColorRule).GetField(rule)!.GetValue(null)!;

        Assert.Equal(filters, r.Filters(text));
    }

    [Theory]
    [InlineData(3_000_000, false)]
    [InlineData(3_000_001, true)]
    public void Featured_players_start_at_3000001(int id, bool featured)
    {
        Assert.Equal(featured, FeaturedPlayer.IsFeatured(id));
    }

    /// <summary>
    /// Indexes outside the columns, here 28 and -1, give empty text instead of throwing.
    /// </summary>
    [Theory]
    [InlineData(12, "77")]
    [InlineData(2, "55")]
    [InlineData(27, "1")]
    [InlineData(28, "")]
    [InlineData(-1, "")]
    public void Sort_column_value_is_read_by_index(int index, string expected)
    {
        var player = new Player { speed = 77, dribling = 55, stronger_foot = 1 };

        Assert.Equal(expected, PlayerSortColumns.ValueText(player, index));
    }
}

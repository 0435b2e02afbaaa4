/*
 * Checks how a form percentage changes a stat and which percentage column a dropdown index
 * selects. Adjust cuts the percentage share to a whole number before adding it, while AdjustLevel
 * cuts the finished total, so the two can differ by one for a negative share. A sweep compares the
 * float arithmetic with exact decimals, and a second test keeps the list behind that sweep
 * complete.
 */
using Matchday.App.Features.Profile;

using Matchday.Data;

namespace Matchday.Tests.Features.Profile;

public class FormArithmeticTests
{
    private static readonly decimal[] TablePercentages = [12m, 9m, 6.4m, 6m, 4.8m, 3m, 0m, -4.8m, -6m, -8m, -9m, -12m, -16m, -18m];

    /// <summary>
    /// 75 at 9 % has a share of 6.75, cut to 6, which gives 81. At -9 % the share is cut to -6,
    /// towards zero, so the result is 69 and not 68.
    /// </summary>
    [Theory]
    [InlineData(75, 9f, 81)]
    [InlineData(75, -9f, 69)]
    [InlineData(99, 12f, 110)]
    [InlineData(40, -18f, 33)]
    [InlineData(0, 12f, 0)]
    [InlineData(0, -18f, 0)]
    [InlineData(83, 0f, 83)]
    [InlineData(75, -4.8f, 72)]
    public void Adjusted_value_truncates_the_share_toward_zero(int value, float percentage, int expected) =>
        Assert.Equal(expected, FormArithmetic.Adjust(value, percentage));

    /// <summary>
    /// A float product that lands just under a whole number would lose a full point when cut, so
    /// values 0 to 199 are compared with decimal results. Mismatches are collected first so that a
    /// failure lists them together.
    /// </summary>
    [Fact]
    public void Single_precision_matches_exact_decimals_for_every_table_percentage()
    {
        var mismatches = new List<string>();
        foreach (decimal p in TablePercentages)
        {
            for (int v = 0; v < 200; v++)
            {
                int exact = v + (int)decimal.Truncate(v * p / 100m);
                int actual = FormArithmetic.Adjust(v, (float)p);
                if (exact != actual) mismatches.Add($"{v} at {p}%: {actual}, exact {exact}");
            }
        }
        Assert.Empty(mismatches);
    }

    /// <summary>
    /// Fails when a table gains a percentage that TablePercentages lacks, which the sweep would
    /// otherwise silently miss.
    /// </summary>
    [Fact]
    public void The_sweep_covers_every_entry_of_the_five_tables()
    {
        var columns = Enumerable.Range(0, FormTables.LevelCount).Select(i => FormTables.ForDropdownIndex(i)!);
        Assert.All(columns.SelectMany(c => c), p => Assert.Contains((decimal)p, TablePercentages));
    }

    [Theory]
    [InlineData(0, 12f)]
    [InlineData(1, 6.4f)]
    [InlineData(2, 0f)]
    [InlineData(3, -8f)]
    [InlineData(4, -16f)]
    public void Dropdown_index_picks_the_column_best_form_first(int index, float attackingProwess)
    {
        var column = FormTables.ForDropdownIndex(index);
        Assert.NotNull(column);
        Assert.Equal(ProfileRows.AttributeCount, column.Count);
        Assert.Equal(attackingProwess, column[0]);
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(5)]
    public void Index_outside_the_levels_has_no_column(int index) => Assert.Null(FormTables.ForDropdownIndex(index));

    [Fact]
    public void Neutral_column_is_all_zero() => Assert.All(FormTables.Form3, p => Assert.Equal(0f, p));

    /// <summary>
    /// 75 at -4.8 % is 71.4, cut to 71; Adjust gives 72 for the same input because it drops only
    /// the 0.6 of the -3.6 share.
    /// </summary>
    [Theory]
    [InlineData(80, 0f, 80)]
    [InlineData(80, 12f, 89)]
    [InlineData(75, -16f, 63)]
    [InlineData(75, -4.8f, 71)]
    public void Level_value_truncates_the_whole_total(int value, float percentage, int expected) =>
        Assert.Equal(expected, FormArithmetic.AdjustLevel(value, percentage));
}

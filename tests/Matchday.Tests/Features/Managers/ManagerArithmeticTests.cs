/*
 * Checks the manager search's pure calculations without starting the app: building filter
 * conditions and the query text, naming and ranking formations, and placing markers on the map.
 * Each test passes literal input to one static method and compares the result with worked values,
 * so no test shares changing state with another.
 */
using System.Numerics;
using Matchday.App.Features.Managers;

namespace Matchday.Tests.Features.Managers;

public sealed class ManagerArithmeticTests
{
    /// <summary>
    /// Each case holds the dropdown indices, the slider values and the joined conditions. Index 0
    /// adds nothing and index n compares with n - 1, so index 2 gives '1'. A slider adds a
    /// condition only below 10, which is why 12 gives none.
    /// </summary>
    public static TheoryData<int[], float[], string> ConditionCases => new()
    {
        // Every dropdown on "Any" and every slider at 10: no condition.
        { [0, 0, 0, 0, 0, 0, 0], [10, 10, 10], "" },
        // The attacking style on its third option and the support range at 7.
        { [2, 0, 0, 0, 0, 0, 0], [7, 10, 10], "EstiloAtaqueF1 = '1' AND ZonaApoyoF1 <= '7'" },
        { [0, 0, 0, 0, 0, 0, 0], [9, 10, 10], "ZonaApoyoF1 <= '9'" },
        // Dropdowns come before sliders whatever their place on the form; " AND " only between conditions.
        { [0, 1, 0, 0, 0, 0, 2], [10, 1, 3], "CreacionF1 = '0' AND PresionF1 = '1' AND LineaDefensivaF1 <= '1' AND CierreFilasF1 <= '3'" },
        { [0, 0, 0, 0, 0, 0, 0], [10, 10, 12], "" },
        { [0, 0, 0, 0, 0, 0, 0], [2.5f, 10, 10], "ZonaApoyoF1 <= '2.5'" },
    };

    /// <summary>
    /// Zip pairs these columns with the indices by position, so reordering them changes what every
    /// case means.
    /// </summary>
    private static readonly string[] DropdownColumns =
        ["EstiloAtaqueF1", "CreacionF1", "ZonaAtaqueF1", "ColocacionF1", "EstiloDefensaF1", "ZonaContencionF1", "PresionF1"];

    private static readonly string[] SliderColumns = ["ZonaApoyoF1", "LineaDefensivaF1", "CierreFilasF1"];

    [Theory]
    [MemberData(nameof(ConditionCases))]
    public void Conditions_follow_the_form(int[] dropdownIndices, float[] sliderValues, string expected)
    {
        // The stale entry proves that Build empties the list it is given before filling it.
        var conditions = new List<string> { "left over from the last build" };
        ManagerConditions.Build(
            DropdownColumns.Zip(dropdownIndices, (c, i) => new TacticFilter(c, i)),
            SliderColumns.Zip(sliderValues, (c, v) => new LevelFilter(c, v)),
            conditions);
        // The entries are joined without a separator, so each " AND " must already be inside an
        // entry; the count then shows one entry for each condition.
        Assert.Equal(expected, string.Concat(conditions));
        Assert.Equal(expected.Length == 0 ? 0 : expected.Split(" AND ").Length, conditions.Count);
    }

    [Fact]
    public void The_filter_query_has_the_join_and_a_where_only_with_conditions()
    {
        var join = " FROM coaches INNER JOIN teams ON coach = coachid INNER JOIN formations ON formationid = teamid";
        Assert.EndsWith(join, ManagerQueryText.FilterSearch([], ""));
        Assert.EndsWith(join + " WHERE ZonaApoyoF1 <= '9'", ManagerQueryText.FilterSearch(["ZonaApoyoF1 <= '9'"], "ZonaApoyoF1 <= '9'"));
        Assert.StartsWith("SELECT coaches.coachesName, coaches.coachid, teams.teamsName, Posicion1F1, Posicion2F1,", ManagerQueryText.FilterSearch([], ""));
    }

    /// <summary>
    /// Codes 1 to 3, 4 to 5, 6 to 8 and 9 upwards are counted as four bands. The first band is
    /// written even at zero, as in "0-3-4-3", and an empty middle band is left out. An empty last
    /// band leaves its dash, so ten defenders give "10-".
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 1, 1, 2, 3, 4, 5, 5, 8, 11, 12 }, "4-3-1-2")]
    [InlineData(new[] { 0, 1, 1, 2, 3, 6, 7, 8, 8, 12, 12 }, "4-4-2")]
    [InlineData(new[] { 0, 1, 1, 1, 1, 4, 5, 5, 6, 7, 8 }, "4-3-3-")]
    [InlineData(new[] { 0, 1, 1, 2, 3, 4, 5, 8, 6, 7, 8 }, "4-2-4-")]
    [InlineData(new[] { 0, 4, 5, 5, 6, 7, 8, 8, 12, 12, 12 }, "0-3-4-3")]
    [InlineData(new[] { 0, 5, 5, 6, 7, 8, 9, 10, 11, 12, 12 }, "0-2-3-5")]
    [InlineData(new[] { 0, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1 }, "10-")]
    // The goalkeeper and negative codes are not counted; codes above 12 count as attack.
    [InlineData(new[] { 0, -1, 1, 2, 3, 1, 4, 6, 9, 13, 40 }, "4-1-1-3")]
    public void Formation_names(int[] codes, string expected) => Assert.Equal(expected, FormationName.Of(codes));

    /// <summary>
    /// In the second case x 2 and y 50 give 1000 / 100 * 50 + 100 = 600 across and 1300 / 100 * 2 *
    /// 2 + 100 = 152 up.
    /// </summary>
    [Theory]
    [InlineData(1000, 1300, 100, 100, 0, 0, 100, 100)]
    [InlineData(1000, 1300, 100, 100, 2, 50, 600, 152)]
    [InlineData(1000, 1300, 100, 100, 50, 100, 1100, 1400)]
    [InlineData(920, 1196, 104, 104, 21, 37, 444.4f, 606.32f)]
    public void Marker_local_position_scales_y_across_the_width_and_twice_x_up_the_height(
        float mapW, float mapH, float markerW, float markerH, float x, float y, float expectedX, float expectedY)
    {
        var local = MarkerPlacement.LocalPosition(new Vector2(mapW, mapH), new Vector2(markerW, markerH), new Vector2(x, y));
        Assert.Equal(mapW / 100 * y + markerW, local.X);
        Assert.Equal(mapH / 100 * 2 * x + markerH, local.Y);
        Assert.Equal(expectedX, local.X, 0.01f);
        Assert.Equal(expectedY, local.Y, 0.01f);
    }

    [Fact]
    public void Formation_options_list_each_name_once_most_common_first()
    {
        // The name with a trailing dash counts as a name of its own, so "4-3-3" scores two and not
        // three.
        string[] names = ["4-4-2", "4-3-3", "4-4-2", "3-5-2", "4-3-3", "4-4-2", "4-3-3-"];
        Assert.Equal(["4-4-2", "4-3-3", "3-5-2", "4-3-3-"], FormationOptions.MostCommonFirst(names));
    }
}

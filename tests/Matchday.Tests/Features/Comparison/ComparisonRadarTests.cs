/*
 * Checks that the comparison radar follows the two sides: no values while a side is empty, seven
 * once it is filled, and new ones when its form changes. The app tests add players through their
 * profiles and run a frame before reading the series, while the last test calls the averaging
 * directly.
 */
using Matchday.App.Features.Comparison;
using Matchday.Data;
using Matchday.Tests.Features.Profile;
using Matchday.Tests.Harness;

namespace Matchday.Tests.Features.Comparison;

public class ComparisonRadarTests
{
    /// <summary>
    /// Index of the axis whose mean covers the six attributes that Runner sets.
    /// </summary>
    private const int Physical = 5;

    /// <summary>
    /// Only speed differs between runners, so the physical mean is easy to work out: speed 30 gives
    /// (30 + 5 × 60) / 6 = 55.
    /// </summary>
    private static Player Runner(int id, int speed) =>
        new() { id = id, name = $"Player {id}", position = 9, speed = speed, explosive_power = 60, balance = 60, physical_contact = 60, jump = 60, stamina = 60 };

    /// <summary>
    /// Inactive elements are included so that the radar is found even while its page is hidden.
    /// </summary>
    private static ComparisonRadar Radar(AppHarness app) => app.Scene.Root.GetComponentInChildren<ComparisonRadar>(includeInactive: true)!;

    private static void Add(AppHarness app, int id)
    {
        app.OpenProfile(id);
        app.Comparison.SearchPlayerId();
        app.Frame();
    }

    [Fact]
    public void Empty_sides_draw_no_shape_and_each_filled_side_one_in_its_colour()
    {
        using var app = AnalysisScene.Open(Runner(1, 90), Runner(2, 30));
        app.Frame();
        var radar = Radar(app).radar!;
        Assert.All(radar.Series, s => Assert.Empty(s.Values));
        Assert.Equal(7, radar.Axes.Count);

        Add(app, 1);
        Assert.Equal(7, radar.Series[0].Values.Count);
        Assert.Empty(radar.Series[1].Values);
        Assert.False(Radar(app).sideTwoKey!.Element.Parent!.ActiveSelf);

        Add(app, 2);
        Assert.Equal((ComparisonRadar.SideOneColor, ComparisonRadar.SideTwoColor), (radar.Series[0].Color, radar.Series[1].Color));
        Assert.Equal(65f, radar.Series[0].Values[Physical]); // (90 + 5 × 60) / 6
        Assert.Equal(55f, radar.Series[1].Values[Physical]);
        Assert.Equal("Player 2", Radar(app).sideTwoKey!.Content);
    }

    [Fact]
    public void A_form_change_on_either_side_reshapes_that_side()
    {
        using var app = AnalysisScene.Open(Runner(1, 90), Runner(2, 30));
        Add(app, 1);
        Add(app, 2);
        var radar = Radar(app).radar!;
        var before = (One: radar.Series[0].Values[Physical], Two: radar.Series[1].Values[Physical]);

        app.Form.playerTwoCompareDropdown.Value = 0; // excellent form raises the numbers
        app.Frame();
        // Side one must stay exactly as it was, which shows that a form change does not leak to
        // the other side.
        Assert.Equal(before.One, radar.Series[0].Values[Physical]);
        Assert.True(radar.Series[1].Values[Physical] > before.Two);

        app.Form.playerOneCompareDropdown.Value = 4;
        app.Frame();
        Assert.True(radar.Series[0].Values[Physical] < before.One);
    }

    [Fact]
    public void Group_means_need_every_attribute()
    {
        Assert.Empty(ComparisonRadar.GroupMeans(null));
        // One attribute too few gives no means at all rather than a partial shape, while four
        // extra entries still give seven.
        Assert.Empty(ComparisonRadar.GroupMeans(new int[ProfileRows.AttributeCount - 1]));
        Assert.Equal(Enumerable.Repeat(50f, 7), ComparisonRadar.GroupMeans(Enumerable.Repeat(50, ProfileRows.AttributeCount + 4).ToList()));
    }
}

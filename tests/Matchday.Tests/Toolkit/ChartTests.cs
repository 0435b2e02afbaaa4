/*
 * Checks the geometry, pointer handling and draw calls of the line chart and the radar chart.
 * Helpers build each chart at a round size, so expected points can be worked out by hand. Drawing
 * goes to a recording renderer whose call strings are counted or compared.
 */
using System.Numerics;
using Matchday.Toolkit;
using Matchday.Toolkit.Rendering;

namespace Matchday.Tests.Toolkit;

public class ChartTests
{
    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Blue = new(0, 0, 1);

    /// <summary>
    /// Without padding the plot fills the element: x 100 to 700, y 200 to 500. Seven points lie 100
    /// apart, and one unit of value is 300 / 60 = 5 high. The second series is shorter on purpose.
    /// </summary>
    private static (TestScene Scene, LineChart Chart) LineChartScene()
    {
        var scene = new TestScene();
        var element = scene.Add("chart", 100, 200, 600, 300);
        var chart = element.AddComponent<LineChart>();
        chart.PlotPadding = new Padding(0, 0, 0, 0);
        chart.Range = new ValueRange(40, 100);
        chart.SetSeries([new ChartSeries("a", Red, [40, 70, 100, 55, 85, 60, 90]), new ChartSeries("b", Blue, [50, 60])]);
        scene.Frame();
        return (scene, chart);
    }

    [Theory]
    [InlineData(0, 40, 100, 500)]
    [InlineData(6, 100, 700, 200)]
    [InlineData(3, 70, 400, 350)]
    [InlineData(2, 130, 300, 200)] // above the range: clamped to the top
    [InlineData(2, 10, 300, 500)] // below the range: clamped to the bottom
    public void Line_chart_places_steps_across_and_values_up_the_plot(int step, float value, float x, float y)
    {
        var (_, chart) = LineChartScene();
        // The longest series sets the number of steps. Value 70 lies halfway between 40 and 100,
        // so y is 500 - 150 = 350.
        Assert.Equal(7, chart.PointCount);
        var point = chart.PointAt(step, value);
        Assert.Equal(x, point.X, 3);
        Assert.Equal(y, point.Y, 3);
    }

    [Fact]
    public void A_press_and_a_drag_pick_the_nearest_step_once_per_change()
    {
        var (scene, chart) = LineChartScene();
        var picked = new List<int>();
        // Records changes of the step, not pointer events: x 402 is still nearest to step 3 and
        // adds nothing, while x 690 moves on to step 6.
        chart.OnPointerStepChanged.Add(picked.Add);

        scene.PointerDown(395, 300); // nearest to step 3 at x 400
        scene.PointerMove(402, 300);
        scene.PointerMove(690, 300);
        scene.PointerUp(690, 300);

        Assert.Equal([3, 6], picked);
        Assert.Equal(6, chart.PointerStep);
    }

    [Fact]
    public void Line_chart_draws_a_segment_per_step_of_each_series_and_dots_at_the_picked_step()
    {
        var (scene, chart) = LineChartScene();
        // Grid lines would be counted as "line" calls too, so they are turned off.
        chart.GridStep = 0;
        var renderer = new RecordingRenderer();
        chart.Draw(renderer);
        // Seven points make six segments, two points make one.
        Assert.Equal(6 + 1, renderer.Calls.Count(c => c == "line"));

        // x 100 is step 0, where both series have a value, hence two dots. Clearing the calls
        // keeps the first drawing out of the count.
        scene.Tap(100, 300);
        renderer.Calls.Clear();
        chart.Draw(renderer);
        Assert.Equal(2, renderer.Calls.Count(c => c.StartsWith("circle", StringComparison.Ordinal)));
    }

    [Fact]
    public void Fewer_steps_than_the_picked_one_forget_the_pick()
    {
        var (scene, chart) = LineChartScene();
        // Picks step 6, which does not exist once the series has two points.
        scene.Tap(690, 300);
        chart.SetSeries([new ChartSeries("a", Red, [40, 50])]);
        Assert.Null(chart.PointerStep);
    }

    /// <summary>
    /// Leaving 100 for labels on each side of the 600 square gives a radius of 200 about the centre
    /// (300, 300).
    /// </summary>
    private static RadarChart Radar(params ChartSeries[] series)
    {
        var scene = new TestScene();
        var element = scene.Add("radar", 0, 0, 600, 600);
        var radar = element.AddComponent<RadarChart>();
        radar.LabelRoom = 100;
        radar.SetAxes(["A", "B", "C", "D"]);
        radar.SetSeries(series);
        scene.Frame();
        return radar;
    }

    [Theory]
    [InlineData(0, 100, 300, 100)] // axis 0 points up
    [InlineData(1, 100, 500, 300)] // then clockwise: right
    [InlineData(2, 50, 300, 400)] // half way down
    [InlineData(3, 0, 300, 300)] // zero at the centre
    public void Radar_places_values_along_clockwise_axes_from_the_top(int axis, float value, float x, float y)
    {
        // Positions depend on the axes and the size, so no series is needed. Value 50 on the
        // downward axis is 100 below the centre, at y 400.
        var radar = Radar();
        var point = radar.PointAt(axis, value);
        Assert.Equal(x, point.X, 3);
        Assert.Equal(y, point.Y, 3);
    }

    [Fact]
    public void An_empty_side_draws_no_shape_and_a_full_side_one_triangle_per_axis()
    {
        var renderer = new RecordingRenderer();
        // A series without values must be skipped, not drawn as a shape collapsed onto the centre.
        Radar(new ChartSeries("empty", Red, [])).Draw(renderer);
        Assert.DoesNotContain(renderer.Calls, c => c.StartsWith("triangle", StringComparison.Ordinal));

        renderer.Calls.Clear();
        Radar(new ChartSeries("empty", Red, []), new ChartSeries("full", Blue, [100, 100, 100, 100])).Draw(renderer);
        var triangles = renderer.Calls.Where(c => c.StartsWith("triangle", StringComparison.Ordinal)).ToList();
        // A fan around the centre: each triangle joins two neighbouring axis ends, and the last
        // closes back to axis 0.
        Assert.Equal(["triangle 300,300 300,100 500,300", "triangle 300,300 500,300 300,500",
            "triangle 300,300 300,500 100,300", "triangle 300,300 100,300 300,100"], triangles);
    }

    [Fact]
    public void A_side_label_too_wide_for_its_room_breaks_onto_two_lines_inside_the_chart()
    {
        var radar = Radar();
        radar.SetAxes(["A", "Long label here", "C", "D"]);
        var renderer = new RecordingRenderer();
        radar.Draw(renderer);

        // Leaves the lines of the long label, in the order they were drawn.
        var texts = renderer.Texts.Where(t => t.Text is not ("A" or "C" or "D")).ToList();
        Assert.Equal(["Long", "label here"], texts.Select(t => t.Text));
        // The fake fonts make a character half its size wide, so this is the right end of the line
        // when it starts at At.X.
        Assert.All(texts, t => Assert.InRange(t.At.X + t.Text.Length * t.Size * 0.5f, 0, 600));
        Assert.True(texts[1].At.Y > texts[0].At.Y);
    }
}

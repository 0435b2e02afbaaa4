using System.Numerics;
using Matchday.Content.Media;
using Matchday.Data;

namespace Matchday.Tests.Content.Media;

public class InputTimelineTests
{
    // Hold R2 with the stick east for half a second, then tap Cross, then roll the right stick clockwise.
    private static readonly InputTimeline Timeline = new(
    [
        new InputStep { Seconds = 0.5f, Hold = ["R2"], Left = "E" },
        new InputStep { Seconds = 0.4f, Tap = ["Cross"], Left = "NE" },
        new InputStep { Seconds = 0.6f, Right = "rotate-cw" },
    ]);

    [Theory]
    [InlineData(0.0f, "R2")]
    [InlineData(0.49f, "R2")]
    [InlineData(0.55f, "Cross")] // a tap flashes at the start of its step...
    [InlineData(0.8f, "")] // ...and is dark after
    [InlineData(1.2f, "")]
    [InlineData(1.5f, "")] // past the end: idle
    [InlineData(-0.1f, "")]
    public void Buttons_light_while_held_and_for_a_flash_when_tapped(float time, string lit)
    {
        Assert.Equal(lit.Length == 0 ? [] : [lit], Timeline.At(time).Lit);
    }

    [Fact]
    public void Stick_caps_follow_the_directions_and_a_roll_sweeps_half_a_circle_from_the_last_direction()
    {
        Assert.Equal(new Vector2(1, 0), Timeline.At(0.2f).Left.Cap);
        Assert.False(Timeline.At(0.2f).Right.Used);
        Assert.Equal(MathF.Sqrt(0.5f), Timeline.At(0.6f).Left.Cap.X, 4);

        var halfway = Timeline.At(0.9f + 0.3f).Right; // no direction before: it starts where the player faces (E)
        Assert.True(halfway.Used);
        Assert.Equal(0f, halfway.Cap.X, 4);
        Assert.Equal(1f, halfway.Cap.Y, 4); // clockwise from E on the picture passes S
        Assert.Equal(MathF.PI / 2, halfway.Rolls.Single().Sweep, 4);
    }

    [Fact]
    public void A_second_roll_carries_on_from_where_the_first_ended()
    {
        var twice = new InputTimeline(
        [
            new InputStep { Seconds = 0.2f, Right = "N" },
            new InputStep { Seconds = 0.4f, Right = "rotate-cw" },
            new InputStep { Seconds = 0.4f, Right = "rotate-cw" },
        ]);
        var secondStart = twice.At(0.6f).Right.Cap; // the first roll took N round to S
        Assert.Equal(0f, secondStart.X, 2);
        Assert.Equal(1f, secondStart.Y, 2);
        var rolls = twice.Still().Right.Rolls;
        Assert.Equal([new Vector2(0, -1), new Vector2(0, 1)], rolls.Select(r => new Vector2(MathF.Round(r.From.X, 3), MathF.Round(r.From.Y, 3))));
    }

    [Fact]
    public void The_still_picture_lights_every_input_and_marks_every_direction_once()
    {
        var still = Timeline.Still();
        Assert.Equal(["Cross", "R2"], still.Lit.Order());
        Assert.Equal(2, still.Left.Arrows.Count);
        Assert.Empty(still.Right.Arrows);
        Assert.Equal((new Vector2(1, 0), MathF.PI), still.Right.Rolls.Single());
        Assert.Equal(1.5f, Timeline.Length, 4);
    }
}

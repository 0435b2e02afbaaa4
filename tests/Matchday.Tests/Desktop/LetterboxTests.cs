using System.Numerics;
using Matchday.Desktop.Rendering;

using Matchday.Toolkit;

namespace Matchday.Tests.Desktop;

public sealed class LetterboxTests
{
    [Theory]
    [InlineData(540, 960, 0, 0, 0.5f)]       // same aspect: no bars
    [InlineData(1000, 960, 230, 0, 0.5f)]    // wide window: bars left and right
    [InlineData(540, 1200, 0, 120, 0.5f)]    // tall window: bars above and below
    [InlineData(2160, 3840, 0, 0, 2f)]       // larger than the canvas
    public void Canvas_is_scaled_to_fit_and_centred(int windowW, int windowH, float offsetX, float offsetY, float scale)
    {
        var fit = Letterbox.Fit(CanvasSize.Width, CanvasSize.Height, windowW, windowH);
        Assert.Equal(offsetX, fit.OffsetX, 3);
        Assert.Equal(offsetY, fit.OffsetY, 3);
        Assert.Equal(scale, fit.Scale, 4);
    }

    [Theory]
    [InlineData(1000, 960, 230, 0, 0, 0)]          // top-left corner of the picture
    [InlineData(1000, 960, 500, 480, 540, 960)]    // window centre is canvas centre
    [InlineData(1000, 960, 100, 480, -260, 960)]   // on a bar: outside the canvas
    public void Window_points_map_to_canvas_points(int windowW, int windowH, float wx, float wy, float cx, float cy)
    {
        var fit = Letterbox.Fit(CanvasSize.Width, CanvasSize.Height, windowW, windowH);
        var canvas = fit.ToContent(new Vector2(wx, wy));
        Assert.Equal(cx, canvas.X, 2);
        Assert.Equal(cy, canvas.Y, 2);
        var back = fit.ToArea(canvas);
        Assert.Equal(wx, back.X, 2);
        Assert.Equal(wy, back.Y, 2);
    }

    [Fact]
    public void A_minimised_window_maps_everything_to_the_origin_instead_of_dividing_by_zero()
    {
        var fit = Letterbox.Fit(CanvasSize.Width, CanvasSize.Height, 0, 0);
        Assert.Equal(Vector2.Zero, fit.ToContent(new Vector2(10, 10)));
    }
}

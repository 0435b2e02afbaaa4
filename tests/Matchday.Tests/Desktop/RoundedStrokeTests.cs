using Matchday.Desktop.Rendering;
using Raylib_cs;

namespace Matchday.Tests.Desktop;

public sealed class RoundedStrokeTests
{
    [Theory]
    // box x, y, w, h,   radius, thickness → path x, y, w, h,    radius
    [InlineData(10, 20, 200, 80, 16, 4, 14, 24, 192, 72, 12)]   // outline inside the box, outer corners on its radius
    [InlineData(10, 20, 200, 80, 3, 4, 14, 24, 192, 72, 0)]     // a line thicker than the radius leaves square inner corners
    [InlineData(0, 0, 6, 40, 3, 4, 3, 3, 0, 34, 0)]             // a box narrower than two lines closes up without turning inside out
    public void A_rounded_outline_is_stroked_inside_its_box(
        float x, float y, float w, float h, float radius, float thickness, float px, float py, float pw, float ph, float pr)
    {
        var (path, innerRadius) = RoundedStroke.Inside(new Rectangle(x, y, w, h), radius, thickness);

        Assert.Equal([px, py, pw, ph, pr], [path.X, path.Y, path.Width, path.Height, innerRadius]);
    }
}

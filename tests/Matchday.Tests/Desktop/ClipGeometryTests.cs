/*
 * Checks the geometry of clipping against one fixed box: cutting a rectangle together with its
 * texture source, sorting shapes that cannot be cut into inside, crossing or outside, and rounding
 * a clip box to whole pixels. The expected numbers are worked out by hand, except where Texel
 * computes the same mapping for a cut and an uncut quad and the two are compared.
 */
using System.Numerics;
using Matchday.Desktop.Rendering;
using Raylib_cs;

namespace Matchday.Tests.Desktop;

public sealed class ClipGeometryTests
{
    /// <summary>
    /// Spans x from 100 to 400 and y from 200 to 600, since a Rectangle holds a corner and a size.
    /// </summary>
    private static readonly Rectangle Clip = new(100, 200, 300, 400);

    /// <summary>
    /// In the last row the quad spans x 50 to 450, so 50 of 400 is lost on the left: the source
    /// starts at 50/400 × 60 = 7.5 and is 300/400 × 60 = 45 wide. Vertically, 50/500 × 80 = 8 and
    /// 400/500 × 80 = 64.
    /// </summary>
    [Theory]
    // destination x, y, w, h                → expected destination                 and source (a 60 × 80 texture on it)
    [InlineData(150, 250, 100, 100, 150, 250, 100, 100, 0, 0, 60, 80)]      // inside: untouched
    [InlineData(50, 250, 100, 100, 100, 250, 50, 100, 30, 0, 30, 80)]       // left half cut off
    [InlineData(350, 550, 100, 100, 350, 550, 50, 50, 0, 0, 30, 40)]        // right and bottom quarters kept
    [InlineData(50, 150, 400, 500, 100, 200, 300, 400, 7.5, 8, 45, 64)]     // larger than the clip on every side
    public void A_quad_is_cut_to_the_clip_and_its_texture_source_in_proportion(
        float x, float y, float w, float h, float ex, float ey, float ew, float eh, float sx, float sy, float sw, float sh)
    {
        var destination = new Rectangle(x, y, w, h);
        var source = new Rectangle(0, 0, 60, 80);

        Assert.True(ClipGeometry.Cut(ref destination, ref source, Clip));

        Assert.Equal([ex, ey, ew, eh], [destination.X, destination.Y, destination.Width, destination.Height]);
        // The source comes from divisions in floating point, so it gets a small tolerance, while
        // the destination must match exactly.
        Assert.Equal([sx, sy, sw, sh], new[] { source.X, source.Y, source.Width, source.Height }, (a, b) => MathF.Abs(a - b) < 1e-4f);
    }

    /// <summary>
    /// Touching is not overlapping: a quad that starts at x 400, where the clip ends, has no width
    /// left.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 100, 100)]     // beyond the corner
    [InlineData(400, 300, 50, 50)]   // touching the right edge
    [InlineData(150, 250, 0, 40)]    // empty
    public void A_quad_outside_the_clip_leaves_nothing(float x, float y, float w, float h)
    {
        var destination = new Rectangle(x, y, w, h);

        Assert.False(ClipGeometry.Cut(ref destination, Clip));
    }

    [Fact]
    public void A_pixel_maps_to_the_same_texel_cut_or_not()
    {
        var destination = new Rectangle(80.5f, 190.25f, 200, 100);
        var source = new Rectangle(10, 20, 50, 25);
        var (cutDestination, cutSource) = (destination, source);

        ClipGeometry.Cut(ref cutDestination, ref cutSource, Clip);

        // The pixels all lie in the part that survives the cut. At x 180.5 the uncut quad gives 10
        // + 100/200 × 50 = 35, and the cut one must agree to three decimals.
        foreach (var pixel in new[] { new Vector2(100.5f, 200.5f), new Vector2(180.5f, 250.5f), new Vector2(280, 290) })
            Assert.Equal(Texel(destination, source, pixel).X, Texel(cutDestination, cutSource, pixel).X, 3);
    }

    /// <summary>
    /// A shape equal to the clip is Inside, and one that encloses it is Crossing, because parts of
    /// it stick out.
    /// </summary>
    [Theory]
    [InlineData(150, 250, 100, 100, "Inside")]
    [InlineData(100, 200, 300, 400, "Inside")]
    [InlineData(390, 250, 20, 20, "Crossing")]
    [InlineData(400, 250, 20, 20, "Outside")]
    [InlineData(0, 0, 1000, 1000, "Crossing")]
    public void Shapes_that_cannot_be_cut_are_sorted_by_where_they_lie(float x, float y, float w, float h, string expected)
    {
        Assert.Equal(expected, ClipGeometry.Classify(new Rectangle(x, y, w, h), Clip).ToString());
    }

    /// <summary>
    /// The corners are rounded, not the size: x 10.4 and 50.6 become 10 and 51, so the width is 41
    /// although the exact width is 40.2.
    /// </summary>
    [Theory]
    [InlineData(10.4f, 20.6f, 50.6f, 80.49f, 10, 21, 41, 59)]
    [InlineData(30, 30, 20, 20, 30, 30, 0, 0)] // corners the wrong way round: an empty box
    public void The_clip_box_has_whole_pixel_corners(float x0, float y0, float x1, float y1, float x, float y, float w, float h)
    {
        var box = ClipGeometry.PixelBox(new Vector2(x0, y0), new Vector2(x1, y1));

        Assert.Equal((x, y, w, h), (box.X, box.Y, box.Width, box.Height));
    }

    private static Vector2 Texel(Rectangle destination, Rectangle source, Vector2 pixel) => new(
        source.X + (pixel.X - destination.X) / destination.Width * source.Width,
        source.Y + (pixel.Y - destination.Y) / destination.Height * source.Height);
}

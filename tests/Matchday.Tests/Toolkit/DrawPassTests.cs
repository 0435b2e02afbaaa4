/*
 * Builds small scenes on a 1080 by 1920 canvas and compares what reaches a recording renderer. The
 * recorder knows rectangles, not names, so Draw and Named translate each fill back to its element
 * by rectangle. Tests therefore need a different rectangle for each image they want to tell apart.
 */
using Matchday.Toolkit;
using Matchday.Toolkit.Rendering;

namespace Matchday.Tests.Toolkit;

/// <summary>What the draw pass leaves out: what an opaque full-canvas graphic hides, and scroll rows out of view.</summary>
public sealed class DrawPassTests
{
    private readonly TestScene test = new(1080, 1920);
    private readonly RecordingRenderer renderer = new();

    [Fact]
    public void An_opaque_graphic_over_the_whole_canvas_hides_everything_drawn_before_it()
    {
        var page = Filled("page", 0, 0, 1080, 1920);
        Filled("row", 0, 100, 1080, 100, page);
        var overlay = test.Add("overlay", 0, 0, 1080, 1920);
        // Reaches 10 units past every edge, so a cover need not match the canvas exactly. What
        // comes after it, inside or beside it, must still be drawn.
        var panel = Filled("panel", -10, -10, 1100, 1940, overlay);
        Filled("panel text", 100, 100, 300, 50, panel);
        Filled("bar", 0, 1800, 1080, 120);

        var drawn = Draw();

        Assert.Equal(["panel", "panel text", "bar"], drawn);
    }

    /// <summary>
    /// The cover would hide the page if nothing else were changed. Each case spoils one condition,
    /// and dropping the page would then leave a visible gap.
    /// </summary>
    [Theory]
    [InlineData("translucent")]
    [InlineData("rounded")]
    [InlineData("textured")]
    [InlineData("fading group")]
    [InlineData("clipped by its parent")]
    [InlineData("short of the canvas")]
    public void A_graphic_that_does_not_hide_the_whole_canvas_leaves_what_is_beneath_drawn(string kind)
    {
        Filled("page", 0, 0, 1080, 1920);
        // Clipping cuts the cover down to 1500 high although its own rectangle spans the canvas.
        var holder = test.Add("holder", 0, 0, 1080, kind == "clipped by its parent" ? 1500 : 1920);
        holder.ClipsChildren = kind == "clipped by its parent";
        // From -1 with a height of 1900 the cover ends at 1899, short of 1920.
        var cover = Filled("cover", -1, -1, 1082, kind == "short of the canvas" ? 1900 : 1922, holder);
        var image = cover.GetComponent<Image>()!;
        switch (kind)
        {
            case "translucent": image.Color = new Color(1, 1, 1, 0.72f); break;
            case "rounded": image.CornerRadius = 8; break;
            case "textured": image.Texture = new BlankTexture(); break;
            case "fading group": holder.AddComponent<CanvasGroup>().Alpha = 0.5f; break;
        }

        Assert.Equal(["page", "cover"], Draw());
    }

    [Fact]
    public void Clips_around_a_cover_and_after_it_stay_paired()
    {
        Filled("page", 0, 0, 1080, 1920);
        var frame = test.Add("frame", 0, 0, 1080, 1920);
        frame.ClipsChildren = true;
        Filled("cover", -1, -1, 1082, 1922, frame);
        var list = test.Add("list", 0, 200, 1080, 400, frame);
        list.ClipsChildren = true;
        Filled("item", 0, 250, 1080, 100, list);

        Draw();

        // The page is dropped, but the clip opened before the cover stays, since the cover and the
        // list are drawn inside it. Every clip needs its unclip, or later drawing would be cut
        // off.
        Assert.Equal(["clip 0,0,1080,1920", "fill cover", "clip 0,200,1080,400", "fill item", "unclip", "unclip"],
            renderer.Calls.Select(Named));
    }

    [Fact]
    public void A_scroll_view_skips_the_rows_of_its_content_that_lie_outside_its_viewport_with_all_they_hold()
    {
        var view = test.Add("view", 0, 500, 1080, 600);
        var content = test.Add("content", 0, 0, 1080, 3000, view);
        view.AddComponent<ScrollView>().Content = content;
        // Rows are 300 high in a viewport of 600, so rows 0 and 1 fill it and row 2 begins exactly
        // at its lower edge.
        for (var i = 0; i < 10; i++)
        {
            var row = test.Add($"row {i}", 0, i * 300, 1080, 300, content);
            Filled($"label {i}", 0, 100, 400, 100, row);
        }
        // Row 3 starts at 900, so -600 puts this at 300 within the content.
        Filled("stray", 0, -600, 400, 100, content.Children[3]); // out of its row, into the viewport: the row is not walked
        test.Frame();

        var drawn = Draw();

        Assert.Equal(["label 0", "label 1"], drawn.Where(n => n.StartsWith("label") || n == "stray"));
    }

    private List<string> Draw()
    {
        // Layout comes first because tests change elements after adding them, and Named compares
        // with the current rectangles. Splitting into two parts keeps names with blanks, such as
        // "panel text", whole.
        test.Scene.UpdateLayout();
        renderer.Calls.Clear();
        test.Scene.Draw(renderer);
        return renderer.Calls.Where(c => c.StartsWith("fill ") || c.StartsWith("texture ")).Select(c => Named(c).Split(' ', 2)[1]).ToList();
    }

    /// <summary>
    /// Opaque white with square corners and no texture, so a large enough one counts as a cover
    /// until a test alters it.
    /// </summary>
    private Element Filled(string name, float x, float y, float w, float h, Element? parent = null)
    {
        var element = test.Add(name, x, y, w, h, parent);
        element.AddComponent<Image>().Color = Color.White;
        return element;
    }

    /// <summary>A fill or texture call as "fill NAME", found by its rectangle; other calls as they are.</summary>
    private string Named(string call)
    {
        var parts = call.Split(' ');
        if (parts[0] is not ("fill" or "texture")) return call;
        // The first match in tree order wins, so of two images with equal rectangles the earlier
        // one is named. An unknown rectangle makes First throw.
        var match = Elements(test.Root).First(e => e.GetComponent<Image>() != null && $"{e.Rect.X},{e.Rect.Y},{e.Rect.W},{e.Rect.H}" == parts[1]);
        return "fill " + match.Name;
    }

    /// <summary>
    /// Parents come before their children, depth first.
    /// </summary>
    private static IEnumerable<Element> Elements(Element root) => root.Children.SelectMany(Elements).Prepend(root);

    private sealed class BlankTexture : ITexture
    {
        public int Width => 4;
        public int Height => 4;
    }
}

using Matchday.Toolkit;
using Matchday.Toolkit.Rendering;

namespace Matchday.Tests.Toolkit;

public class ListLayoutTests
{
    private readonly TestScene scene = new();

    [Fact]
    public void Vertical_list_stacks_active_rows_and_takes_their_height()
    {
        var list = scene.Add("content", 100, 50, 400, 0);
        var layout = list.AddComponent<VerticalList>();
        layout.Padding = new Padding(10, 5, 10, 5);
        layout.Spacing = 4;
        var rows = Enumerable.Range(0, 4).Select(i => scene.Add($"row{i}", 0, 0, 50, 20 + i, list)).ToList();
        // A hidden row takes neither height nor spacing: row 2 starts at 55 + 20 + 4 = 79 and row
        // 3 at 79 + 22 + 4 = 105.
        rows[1].SetActive(false);
        scene.Scene.UpdateLayout();

        Assert.Equal(new RectF(110, 55, 380, 20), rows[0].Rect);
        Assert.Equal(new RectF(110, 79, 380, 22), rows[2].Rect);
        Assert.Equal(new RectF(110, 105, 380, 23), rows[3].Rect);
        Assert.Equal(5 + 20 + 4 + 22 + 4 + 23 + 5, list.Rect.H);
    }

    [Fact]
    public void Controlled_heights_follow_wrapped_text_and_nested_lists()
    {
        var list = scene.Add("content", 0, 0, 100, 0);
        list.AddComponent<VerticalList>().ControlChildHeight = true;
        var label = scene.Add("label", 0, 0, 0, 0, list).AddComponent<Text>();
        label.FontSize = 10;
        label.Content = "aaaa bbbb cccc";     // 70 wide: one line in 100
        var inner = scene.Add("inner", 0, 0, 0, 0, list);
        inner.AddComponent<VerticalList>();
        scene.Add("a", 0, 0, 10, 30, inner);
        scene.Add("b", 0, 0, 10, 30, inner);
        scene.Scene.UpdateLayout();

        // One line is 10 × 1.25 = 12.5 tall and the inner list sums its rows to 30 + 30 = 60, so
        // the outer list gets 72.5. The inner height has to be settled before the outer one.
        Assert.Equal(12.5f, label.Element.Rect.H, 3);
        Assert.Equal(60, inner.Rect.H, 3);
        Assert.Equal(72.5f, list.Rect.H, 3);

        // Now 24 characters at 5 each need 120, more than the 100 available, so the text wraps to
        // two lines and the growth of 12.5 reaches the list.
        label.Content = "aaaa bbbb cccc dddd eeee";
        scene.Scene.UpdateLayout();
        Assert.Equal(25f, label.Element.Rect.H, 3);
        Assert.Equal(85f, list.Rect.H, 3);
    }

    [Theory]
    [InlineData(TextAlign.UpperLeft, 0, 0)]
    [InlineData(TextAlign.MiddleCenter, 35, 40)]
    [InlineData(TextAlign.LowerRight, 70, 80)]
    public void Horizontal_list_aligns_its_block(TextAlign align, float firstX, float firstY)
    {
        var list = scene.Add("bar", 0, 0, 100, 100);
        var layout = list.AddComponent<HorizontalList>();
        // Without fitting, the bar keeps its 100 by 100. The block is 30 by 20, which leaves 70
        // and 80 free: centring takes half of each, lower right takes it all.
        layout.FitWidth = false;
        layout.ControlChildHeight = false;
        layout.ChildAlignment = align;
        var a = scene.Add("a", 0, 0, 10, 20, list);
        var b = scene.Add("b", 0, 0, 20, 20, list);
        scene.Scene.UpdateLayout();

        Assert.Equal(new RectF(firstX, firstY, 10, 20), a.Rect);
        Assert.Equal(new RectF(firstX + 10, firstY, 20, 20), b.Rect);
    }

    [Fact]
    public void Horizontal_list_fits_its_width_and_fills_its_height()
    {
        var list = scene.Add("bar", 0, 0, 0, 40);
        list.AddComponent<HorizontalList>().Spacing = 5;
        var a = scene.Add("a", 0, 0, 10, 0, list);
        scene.Add("b", 0, 0, 20, 0, list);
        scene.Scene.UpdateLayout();

        // The width is 10 + 5 + 20, while the children, created with no height, are stretched to
        // the bar's 40.
        Assert.Equal(35, list.Rect.W);
        Assert.Equal(40, a.Rect.H);
    }
}

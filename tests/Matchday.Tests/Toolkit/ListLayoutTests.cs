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
        // The heights are 20, 21, 22 and 23, all different, so a row placed with another row's
        // height shows up in the result.
        var rows = Enumerable.Range(0, 4).Select(i => scene.Add($"row{i}", 0, 0, 50, 20 + i, list)).ToList();
        rows[1].SetActive(false);
        scene.Scene.UpdateLayout();

        Assert.Equal(new RectF(110, 55, 380, 20), rows[0].Rect);
        // The inactive row takes neither height nor spacing: 55 + 20 + 4 = 79, and the next row is
        // at 79 + 22 + 4 = 105. Widths come from the list, 400 less 10 on each side, and not from
        // the 50 the rows were given.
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
        // This list leaves its children's heights alone, so the inner element becomes 30 + 30 = 60
        // tall, and the outer list takes that as the child's height.
        inner.AddComponent<VerticalList>();
        scene.Add("a", 0, 0, 10, 30, inner);
        scene.Add("b", 0, 0, 10, 30, inner);
        scene.Scene.UpdateLayout();

        Assert.Equal(12.5f, label.Element.Rect.H, 3);
        Assert.Equal(60, inner.Rect.H, 3);
        Assert.Equal(72.5f, list.Rect.H, 3);

        // 24 characters are 120 wide, more than the 100 available, so the text wraps to two lines
        // of 12.5 and the outer list grows by the same 12.5.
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
        // Fitting would shrink the list to its 30 wide block and leave no room to align in. With
        // the width kept at 100 the room is 70 across and, as the children keep their height of
        // 20, 80 down; the centre case takes half of each.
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

        // The width is 10 + 5 + 20. The children were given no height and take the list's 40.
        Assert.Equal(35, list.Rect.W);
        Assert.Equal(40, a.Rect.H);
    }

    [Theory]
    // grow of the two flexible rows, then the tops and heights of the fixed row and the two flexible rows
    [InlineData(1f, 3f, 0f, 20f, 20f, 42.5f, 62.5f, 137.5f)]
    [InlineData(1f, 1f, 0f, 20f, 20f, 85f, 105f, 95f)]
    [InlineData(0f, 0f, 0f, 20f, 20f, 0f, 20f, 10f)]
    public void Flexible_rows_share_the_room_left_in_proportion_to_their_grow(float growB, float growC,
        float topA, float heightA, float topB, float heightB, float topC, float heightC)
    {
        // The rows' own heights are 20, 0 and 10, which leaves 170 of the 200 to share. With grows
        // of 1 and 3 the shares are 42.5 and 127.5, and the last row adds its share to its own 10
        // for 137.5. With both grows at 0 nothing is shared and the rows keep their sizes.
        var list = scene.Add("stack", 0, 0, 100, 200);
        var layout = list.AddComponent<VerticalList>();
        // The height must stay at 200; a list that fits its content has no room left over to
        // share.
        layout.FitHeight = false;
        var a = scene.Add("fixed", 0, 0, 0, 20, list);
        var b = scene.Add("flexible", 0, 0, 0, 0, list);
        b.AddComponent<LayoutItem>().Grow = growB;
        var c = scene.Add("flexible with a size", 0, 0, 0, 10, list);
        c.AddComponent<LayoutItem>().Grow = growC;
        scene.Scene.UpdateLayout();

        Assert.Equal(new RectF(0, topA, 100, heightA), a.Rect);
        Assert.Equal(new RectF(0, topB, 100, heightB), b.Rect);
        Assert.Equal(new RectF(0, topC, 100, heightC), c.Rect);
    }

    [Fact]
    public void A_list_that_fits_its_content_keeps_the_space_before_a_child_and_leaves_flexible_children_their_size()
    {
        var list = scene.Add("stack", 0, 0, 100, 0);
        list.AddComponent<VerticalList>().Spacing = 10;
        scene.Add("fixed", 0, 0, 0, 20, list);
        var flexible = scene.Add("flexible", 0, 0, 0, 30, list);
        var item = flexible.AddComponent<LayoutItem>();
        item.Grow = 1;
        // The space before a child adds to the list's spacing: 20 + 10 + 5 puts the child at 35,
        // and its own 30 ends the list at 65. Grow has no effect, as the list fits its content.
        item.SpaceBefore = 5;
        scene.Scene.UpdateLayout();

        Assert.Equal(65, list.Rect.H);
        Assert.Equal(new RectF(0, 35, 100, 30), flexible.Rect);
    }

    [Theory]
    [InlineData(null, 0f)]
    [InlineData(0.5f, 40f)]
    [InlineData(1f, 80f)]
    public void A_child_can_sit_across_the_row_on_its_own(float? across, float top)
    {
        var row = scene.Add("row", 0, 0, 100, 100);
        var layout = row.AddComponent<HorizontalList>();
        layout.FitWidth = false;
        layout.ControlChildHeight = false;
        var first = scene.Add("first", 0, 0, 10, 20, row);
        var placed = scene.Add("placed", 0, 0, 10, 20, row);
        // In the null case no LayoutItem is added, so that child follows the list's own alignment.
        // Otherwise the value is a fraction of the free height: 0.5 of 100 - 20 gives a top of 40.
        if (across is not null) placed.AddComponent<LayoutItem>().Across = across;
        scene.Scene.UpdateLayout();

        Assert.Equal(new RectF(0, 0, 10, 20), first.Rect);
        Assert.Equal(new RectF(10, top, 10, 20), placed.Rect);
    }

    [Fact]
    public void A_child_kept_out_of_the_list_stays_on_its_anchors_and_takes_no_room()
    {
        var list = scene.Add("stack", 0, 0, 100, 0);
        list.AddComponent<VerticalList>();
        var first = scene.Add("first", 0, 0, 0, 20, list);
        // Placed between the two rows on purpose: if it took up room, the second row would start
        // at 30 and not at 20.
        var mark = scene.Add("mark", 70, 5, 30, 10, list);
        mark.AddComponent<LayoutItem>().IgnoreLayout = true;
        var second = scene.Add("second", 0, 0, 0, 20, list);
        scene.Scene.UpdateLayout();

        Assert.Equal(new RectF(70, 5, 30, 10), mark.Rect);
        Assert.Equal(new RectF(0, 20, 100, 20), second.Rect);
        Assert.Equal(new RectF(0, 0, 100, 20), first.Rect);
        Assert.Equal(40, list.Rect.H);
    }

    [Theory]
    [InlineData(false, 20f)]
    [InlineData(true, 60f)]
    public void A_hidden_child_that_holds_its_place_keeps_what_follows_where_it_was(bool holdsPlace, float followerTop)
    {
        var list = scene.Add("stack", 0, 0, 100, 0);
        list.AddComponent<VerticalList>();
        scene.Add("first", 0, 0, 0, 20, list);
        var hidden = scene.Add("hidden", 0, 0, 0, 30, list);
        var item = hidden.AddComponent<LayoutItem>();
        item.HoldsPlaceWhenHidden = holdsPlace;
        // The space belongs to the child, so it is kept or dropped along with its height: 20 + 10
        // + 30 = 60 when the place is held, otherwise 20.
        item.SpaceBefore = 10;
        hidden.SetActive(false);
        var follower = scene.Add("follower", 0, 0, 0, 20, list);
        scene.Scene.UpdateLayout();

        Assert.Equal(followerTop, follower.Rect.Y);
        Assert.Equal(followerTop + 20, list.Rect.H);
    }

    /// <summary>A leaf whose preferred height is set by the test, counting how often it is asked.</summary>
    private sealed class CountedLeaf : Component, ILayoutElement
    {
        /// <summary>
        /// A plain property that tells the layout nothing when it changes, so a new height is seen
        /// when a later pass asks for it.
        /// </summary>
        public float Height { get; set; } = 10;
        public int Asked { get; private set; }
        public float GetPreferredWidth() => float.NaN;

        public float GetPreferredHeight(float width)
        {
            Asked++;
            return Height;
        }
    }

    [Fact]
    public void Nested_lists_measure_their_children_once_a_pass_and_see_a_change_at_the_next()
    {
        var parent = scene.Add("page", 0, 0, 200, 0);
        for (var depth = 0; depth < 5; depth++)
        {
            var list = parent.AddComponent<VerticalList>();
            list.ControlChildHeight = true;
            // The next round puts its list on this new child. After five rounds there are five
            // lists, one inside the other, and parent is the innermost element, which has no list
            // and gets the leaf.
            parent = scene.Add($"level{depth}", 0, 0, 0, 0, parent);
        }
        var leaf = parent.AddComponent<CountedLeaf>();
        scene.Scene.UpdateLayout();
        var page = scene.Scene.Root.Find("page")!;
        Assert.Equal(10, page.Rect.H);

        // Asked runs on over every pass, so the count is taken as a difference across one pass. If
        // each of the five lists measured its child twice, the leaf would be asked 32 times.
        var before = leaf.Asked;
        scene.Scene.UpdateLayout();
        Assert.Equal(1, leaf.Asked - before);

        leaf.Height = 30;
        scene.Scene.UpdateLayout();
        Assert.Equal(30, page.Rect.H);
        Assert.Equal(30, parent.Rect.H);
    }
}

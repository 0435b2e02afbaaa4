/*
 * Checks how presses, releases and moves turn into clicks, drags and selection. Each test builds
 * elements in its own TestScene, since xUnit creates a new instance of the class per test case,
 * and runs a frame so layout is done before the pointer acts. Tap, Drag and the pointer calls then
 * run one frame per step, and the tests read click counters, the Dragger's tallies or the scene's
 * EventSystem.
 */
using System.Numerics;
using Matchday.Toolkit;

namespace Matchday.Tests.Toolkit;

public class EventSystemTests
{
    /// <summary>
    /// Tallies the drag callbacks. Moved is overwritten on each OnDrag with the whole offset from
    /// the press position, so it ends as the total travel and not the last step.
    /// </summary>
    private sealed class Dragger : Component, IBeginDragHandler, IDragHandler, IEndDragHandler
    {
        public Vector2 Moved;
        public int Begins, Ends, Drags;
        public void OnBeginDrag(PointerEventData data) => Begins++;
        public void OnDrag(PointerEventData data)
        {
            Drags++;
            Moved = data.Position - data.PressPosition;
        }
        public void OnEndDrag(PointerEventData data) => Ends++;
    }

    private readonly TestScene scene = new();

    /// <summary>
    /// The counter is a one-element array so that the click lambda and the caller share it; a plain
    /// int in the returned tuple would be a copy that stays at zero.
    /// </summary>
    private (Button button, int[] clicks) AddButton(string name, float x, float y, Element? parent = null)
    {
        var e = scene.Add(name, x, y, 100, 50, parent);
        e.AddComponent<Image>();
        var button = e.AddComponent<Button>();
        var clicks = new int[1];
        button.OnClick.Add(() => clicks[0]++);
        return (button, clicks);
    }

    [Fact]
    public void Tap_clicks_and_selects_the_button()
    {
        var (button, clicks) = AddButton("ok", 10, 10);
        scene.Frame();
        scene.Tap(20, 20);
        Assert.Equal(1, clicks[0]);
        Assert.Same(button.Element, scene.Scene.EventSystem.Selected);
    }

    [Fact]
    public void Release_outside_the_pressed_button_does_not_click()
    {
        var (_, clicks) = AddButton("ok", 10, 10);
        scene.Frame();
        scene.PointerDown(20, 20);
        scene.PointerUp(500, 500);
        Assert.Equal(0, clicks[0]);
    }

    [Fact]
    public void Drag_from_a_button_goes_to_the_drag_handler_above_and_cancels_the_click()
    {
        var panel = scene.Add("panel", 0, 0, 500, 500);
        var dragger = panel.AddComponent<Dragger>();
        var (_, clicks) = AddButton("row", 0, 0, panel);
        scene.Frame();
        // The row spans y 0 to 50, so the pointer is released on the button it pressed and the
        // missing click is due to the drag. The moves go to y 20, 15, 10 and 5; three of the four
        // reach OnDrag, and Moved.Y ends at 5 - 25 = -20.
        scene.Drag(new Vector2(50, 25), new Vector2(50, 5), steps: 4);
        Assert.Equal(0, clicks[0]);
        Assert.Equal(1, dragger.Begins);
        Assert.Equal(1, dragger.Ends);
        Assert.Equal(3, dragger.Drags);
        Assert.Equal(-20, dragger.Moved.Y, 3);
    }

    [Fact]
    public void Small_movement_below_the_threshold_still_clicks()
    {
        var panel = scene.Add("panel", 0, 0, 500, 500);
        var dragger = panel.AddComponent<Dragger>();
        var (_, clicks) = AddButton("row", 0, 0, panel);
        scene.Frame();
        // Two moves of 2 units each, 4 in all, stay a tap although a drag handler sits above the
        // button.
        scene.Drag(new Vector2(50, 25), new Vector2(54, 25), steps: 2);
        Assert.Equal(1, clicks[0]);
        Assert.Equal(0, dragger.Begins);
    }

    [Theory]
    [InlineData(4f, 1)]
    [InlineData(30f, 0)]
    public void A_press_that_moved_past_the_threshold_is_no_click_even_with_nothing_to_drag(float travel, int expectedClicks)
    {
        // The button is wide, so the pointer ends on it after the move, as on a panel that follows the finger.
        var e = scene.Add("wide", 0, 0, 400, 50);
        e.AddComponent<Image>();
        var clicks = 0;
        e.AddComponent<Button>().OnClick.Add(() => clicks++);
        scene.Frame();

        scene.Drag(new Vector2(200, 25), new Vector2(200 - travel, 25), steps: 3);

        Assert.Equal(expectedClicks, clicks);
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 1)]
    public void Graphic_on_top_blocks_the_button_behind_only_when_it_catches_the_pointer(bool raycastTarget, int expectedClicks)
    {
        var (_, clicks) = AddButton("behind", 0, 0);
        var cover = scene.Add("cover", 0, 0, 1080, 1920);
        // The cover is added after the button under the same root, which puts it on top, and it
        // spans the whole 1080 by 1920 scene.
        cover.AddComponent<Image>().RaycastTarget = raycastTarget;
        scene.Frame();
        scene.Tap(20, 20);
        Assert.Equal(expectedClicks, clicks[0]);
        Assert.Equal(raycastTarget ? cover : scene.Root.Find("behind"), scene.Scene.EventSystem.CurrentPointerElement);
    }

    [Fact]
    public void Press_on_nothing_selectable_clears_the_selection()
    {
        AddButton("ok", 10, 10);
        scene.Frame();
        scene.Tap(20, 20);
        scene.Tap(800, 800);
        Assert.Null(scene.Scene.EventSystem.Selected);
    }

    [Fact]
    public void Clipping_parent_hides_children_outside_it_from_the_pointer()
    {
        var viewport = scene.Add("viewport", 0, 0, 200, 200);
        viewport.ClipsChildren = true;
        // The row reaches from y 180 to 230 but the viewport ends at 200. A tap at 210 is
        // therefore inside the row and outside its parent, while 190 is inside both.
        var (_, clicks) = AddButton("row", 0, 180, viewport);
        scene.Frame();
        scene.Tap(50, 210);
        Assert.Equal(0, clicks[0]);
        scene.Tap(50, 190);
        Assert.Equal(1, clicks[0]);
    }

    [Fact]
    public void Non_interactable_button_and_canvas_group_stop_clicks()
    {
        var (button, clicks) = AddButton("ok", 10, 10);
        scene.Frame();
        button.Interactable = false;
        scene.Tap(20, 20);
        Assert.Equal(0, clicks[0]);
        Assert.Null(scene.Scene.EventSystem.Selected);

        button.Interactable = true;
        // The button itself is interactable again here, so the group alone has to stop the second
        // tap.
        button.Element.AddComponent<CanvasGroup>().Interactable = false;
        scene.Tap(20, 20);
        Assert.Equal(0, clicks[0]);
    }
}

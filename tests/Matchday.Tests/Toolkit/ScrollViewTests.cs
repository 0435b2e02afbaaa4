/*
 * Checks scrolling by position, drag, wheel, inertia and ScrollIntoView, along with clipping. The
 * constructor builds the shared setup: a view from y 100 to 300 and ten button rows of 50, so 500
 * of content can scroll by 300. Position 1 is the top and 0 the bottom, so the content's top is
 * 100 - (1 - position) * 300. Tests change the position or send input, run a frame to lay the
 * content out, and read its rectangle.
 */
using System.Numerics;
using Matchday.Toolkit;

namespace Matchday.Tests.Toolkit;

public class ScrollViewTests
{
    private readonly TestScene scene = new();
    private readonly ScrollView view;
    private readonly Element content;
    private int clicks;

    /// <summary>
    /// xUnit constructs the class anew for each test case, so the scroll position and the click
    /// count start fresh.
    /// </summary>
    public ScrollViewTests()
    {
        var viewElement = scene.Add("scrollView", 0, 100, 300, 200);
        viewElement.AddComponent<Image>();
        view = viewElement.AddComponent<ScrollView>();
        // Without inertia the content stops where a drag leaves it, so exact positions can be
        // asserted.
        view.Inertia = false;
        content = new Element("content") { AnchorMax = new Vector2(1, 0) };
        content.SetParent(viewElement);
        content.AddComponent<VerticalList>();
        view.Content = content;
        for (var i = 0; i < 10; i++)
        {
            var row = scene.Add($"row{i}", 0, 0, 0, 50, content);
            row.AddComponent<Image>();
            row.AddComponent<Button>().OnClick.Add(() => clicks++);
        }
        scene.Frame();
    }

    [Theory]
    [InlineData(1f, 100f)]
    [InlineData(0f, -200f)]
    [InlineData(0.5f, -50f)]
    [InlineData(2f, 100f)]
    public void Normalised_position_places_the_content(float normalized, float contentTop)
    {
        view.VerticalNormalizedPosition = normalized;
        scene.Frame();
        Assert.Equal(contentTop, content.Rect.Y, 3);
        Assert.Equal(Math.Clamp(normalized, 0, 1), view.VerticalNormalizedPosition, 3);
    }

    [Fact]
    public void Dragging_past_the_top_is_clamped()
    {
        // The content is already at its top, so pulling it down by 140 must not move it.
        scene.Drag(new Vector2(150, 150), new Vector2(150, 290));
        scene.Frame();
        Assert.Equal(100f, content.Rect.Y, 3);
        Assert.Equal(1f, view.VerticalNormalizedPosition, 3);
    }

    [Fact]
    public void Drag_starting_on_a_row_scrolls_and_does_not_click()
    {
        // The drag moves the content up by the full 100, from 100 to 0, including the travel
        // before it counted as a drag.
        scene.Drag(new Vector2(150, 280), new Vector2(150, 180), steps: 10);
        scene.Frame();
        Assert.Equal(0, clicks);
        Assert.Equal(0f, content.Rect.Y, 3);
        Assert.Equal(1f - 100f / 300f, view.VerticalNormalizedPosition, 3);
        // A plain tap afterwards still clicks, so the drag suppressed just its own click.
        scene.Tap(150, 120);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void Inertia_keeps_the_content_moving_after_release_and_it_slows_down()
    {
        view.Inertia = true;
        scene.Drag(new Vector2(150, 280), new Vector2(150, 200), steps: 4);
        var released = content.Rect.Y;
        scene.Frame();
        var firstGlide = released - content.Rect.Y;
        scene.Frame();
        // Takes off the first frame's distance, leaving what the second frame alone moved.
        var secondGlide = released - firstGlide - content.Rect.Y;
        Assert.True(firstGlide > 0);
        Assert.InRange(secondGlide, 0.01f, firstGlide);
    }

    [Fact]
    public void Wheel_scrolls_and_value_changed_reports_the_new_position()
    {
        var reported = new List<Vector2>();
        view.OnValueChanged.Add(v => reported.Add(v));
        scene.Input.PointerPosition = new Vector2(150, 150);
        scene.Input.WheelDelta = -1;
        scene.Frame();
        // The second frame carries no new wheel input, so it must neither scroll further nor
        // report again; Assert.Single below fails on a second report.
        scene.Frame();
        Assert.Equal(100f - ScrollView.DefaultScrollSensitivity, content.Rect.Y, 3);
        Assert.Equal(1f - 60f / 300f, Assert.Single(reported).Y, 3);
    }

    [Fact]
    public void Content_smaller_than_the_viewport_stays_at_the_top()
    {
        // Two rows of 50 remain, less than the view's 200, so even a request for the bottom leaves
        // the content at the top.
        for (var i = 2; i < 10; i++) content.Children[i].SetActive(false);
        view.VerticalNormalizedPosition = 0;
        scene.Frame();
        Assert.Equal(100f, content.Rect.Y, 3);
        Assert.Equal(1f, view.VerticalNormalizedPosition);
    }

    [Fact]
    public void Rows_outside_the_viewport_are_clipped_from_drawing_and_pointer()
    {
        var renderer = new RecordingRenderer();
        scene.Scene.Draw(renderer);
        Assert.Contains("clip 0,100,300,200", renderer.Calls);
        // One fill is the view's own image and four are the 50 tall rows that fit in 200.
        Assert.Equal(1 + 4, renderer.Calls.Count(c => c.StartsWith("fill")));
        scene.Tap(150, 350);
        Assert.Equal(0, clicks);
    }

    [Theory]
    [InlineData(7, 1f, -100f)] // below the view (450 to 500): its bottom comes to the view's bottom at 300
    [InlineData(1, 0f, 50f)] // above the view: its top comes to the view's top
    [InlineData(2, 1f, 100f)] // already in view: nothing moves
    public void Scroll_into_view_moves_the_least_that_shows_the_row(int row, float startNormalized, float contentTop)
    {
        view.VerticalNormalizedPosition = startNormalized;
        scene.Frame();

        // The row's rectangle is its current place on screen, so the frame above must run first.
        // Row 7 then lies at 450 to 500 and has to rise by 200, which takes the content from 100
        // to -100.
        view.ScrollIntoView(scene.Root.Find($"row{row}")!.Rect);
        scene.Frame();

        Assert.Equal(contentTop, content.Rect.Y, 3);
        var shown = scene.Root.Find($"row{row}")!.Rect;
        Assert.InRange(shown.Y, 100, 300 - shown.H);
    }
}

/*
 * Checks how elements get their rectangles from anchors, pivot, position and size, and how group
 * opacity reaches the drawing. Elements are hung under a parent of known size, the layout or a
 * frame is run, and the resulting rectangle or the recorded draw calls are compared with values
 * worked out by hand.
 */
using System.Numerics;
using Matchday.Toolkit;
using Matchday.Toolkit.Rendering;

namespace Matchday.Tests.Toolkit;

public class AnchorLayoutTests
{
    /// <summary>
    /// In the second case the anchor is the parent's far corner (500, 500); the offset of -10 gives
    /// 490, and the pivot of 1 takes off the full size, leaving (440, 430). In the fourth the
    /// anchors span the width, so sizeDelta is added to it: 400 - 20 = 380.
    /// </summary>
    public static TheoryData<Vector2, Vector2, Vector2, Vector2, Vector2, RectF> Cases => new()
    {
        // anchorMin, anchorMax, pivot, anchoredPosition, sizeDelta → rect inside a parent at (100, 200) of 400 × 300
        { Vector2.Zero, Vector2.Zero, Vector2.Zero, new(10, 20), new(50, 60), new RectF(110, 220, 50, 60) },
        { Vector2.One, Vector2.One, Vector2.One, new(-10, -10), new(50, 60), new RectF(440, 430, 50, 60) },
        { new(0.5f, 0.5f), new(0.5f, 0.5f), new(0.5f, 0.5f), Vector2.Zero, new(100, 100), new RectF(250, 300, 100, 100) },
        { new(0, 0), new(1, 0), Vector2.Zero, new(0, 5), new(-20, 40), new RectF(100, 205, 380, 40) },
        { new(0, 1), new(1, 1), new(0, 1), Vector2.Zero, new(0, 50), new RectF(100, 450, 400, 50) },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Rect_follows_anchors_pivot_and_offsets(Vector2 min, Vector2 max, Vector2 pivot, Vector2 position, Vector2 size, RectF expected)
    {
        var scene = new TestScene();
        var parent = scene.Add("parent", 100, 200, 400, 300);
        var child = new Element("child") { AnchorMin = min, AnchorMax = max, Pivot = pivot, AnchoredPosition = position, SizeDelta = size };
        child.SetParent(parent);
        // Rect is read only after a layout pass, which has to come after the child is attached to
        // its parent.
        scene.Scene.UpdateLayout();
        Assert.Equal(expected, child.Rect);
    }

    [Fact]
    public void Stretch_fills_the_parent_inside_the_insets()
    {
        var scene = new TestScene();
        var parent = scene.Add("parent", 100, 200, 400, 300);
        var child = new Element("child");
        child.Stretch(10, 20, 30, 40);
        child.SetParent(parent);
        scene.Scene.UpdateLayout();
        // The insets count as left, top, right, bottom: x = 100 + 10, y = 200 + 20, width = 400 -
        // 10 - 30 and height = 300 - 20 - 40.
        Assert.Equal(new RectF(110, 220, 360, 240), child.Rect);
    }

    [Fact]
    public void Canvas_group_alpha_multiplies_down_the_tree_and_zero_skips_drawing()
    {
        var scene = new TestScene();
        var outer = scene.Add("outer", 0, 0, 100, 100);
        outer.AddComponent<CanvasGroup>().Alpha = 0.5f;
        var inner = scene.Add("inner", 0, 0, 10, 10, outer);
        inner.AddComponent<CanvasGroup>().Alpha = 0.5f;
        inner.AddComponent<Image>();
        scene.Frame();
        var renderer = new RecordingRenderer();
        scene.Scene.Draw(renderer);
        // Both groups apply, 0.5 × 0.5 = 0.25. The outer element has no graphic, so the inner fill
        // is the only call.
        Assert.Equal(new[] { "fill 0,0,10,10 a=0.25" }, renderer.Calls);

        outer.GetComponent<CanvasGroup>()!.Alpha = 0;
        renderer.Calls.Clear();
        scene.Scene.Draw(renderer);
        // With alpha 0 nothing may reach the renderer, not even a fully transparent fill.
        Assert.Empty(renderer.Calls);
    }
}

/*
 * Covers rotation and scale of elements as the renderer sees them, and ScaleToFit, which sets the
 * scale. Layout rectangles stay untransformed; the turn is sent as a transform call around the
 * fills of the element and its children. Expected call strings therefore show plain layout
 * coordinates.
 */
using System.Numerics;
using Matchday.Toolkit;

namespace Matchday.Tests.Toolkit;

public class ElementTransformTests
{
    [Fact]
    public void A_turned_element_draws_itself_and_its_subtree_inside_one_transform_about_its_pivot()
    {
        var scene = new TestScene();
        var limb = scene.Add("Limb", 100, 200, 40, 80);
        limb.Pivot = new Vector2(0.5f, 0);
        // The pivot is the middle of the top edge, so x 100 + 0.5 · 40 = 120 keeps the rectangle
        // where it was added.
        limb.AnchoredPosition = new Vector2(120, 200);
        limb.AddComponent<Image>();
        scene.Add("Foot", 0, 80, 40, 10, limb).AddComponent<Image>();
        scene.Add("Beside", 0, 0, 10, 10).AddComponent<Image>();
        limb.Rotation = 30;
        limb.Scale = new Vector2(2, 1);
        scene.Frame();

        var renderer = new RecordingRenderer();
        scene.Scene.Draw(renderer);

        // The foot's rectangle is plain layout, 200 + 80 = 280, and is turned by the limb's
        // transform. Its neighbour must follow "untransform", or it would turn as well.
        Assert.Equal(
            ["transform 120,200 30 2,1", "fill 100,200,40,80 a=1", "fill 100,280,40,10 a=1", "untransform", "fill 0,0,10,10 a=1"],
            renderer.Calls);
    }

    [Fact]
    public void An_upright_element_draws_without_a_transform_and_a_copy_keeps_the_turn()
    {
        var scene = new TestScene();
        var plain = scene.Add("Plain", 0, 0, 10, 10);
        plain.AddComponent<Image>();
        scene.Frame();
        var renderer = new RecordingRenderer();
        scene.Scene.Draw(renderer);
        // Rotation 0 and scale 1 need no transform call.
        Assert.DoesNotContain(renderer.Calls, c => c.StartsWith("transform"));

        plain.Rotation = -45;
        plain.Scale = new Vector2(0.5f, 0.5f);
        var copy = Element.Instantiate(plain, scene.Root);
        Assert.Equal((-45f, new Vector2(0.5f, 0.5f)), (copy.Rotation, copy.Scale));
    }

    [Fact]
    public void Parts_laid_out_outside_a_clipping_parent_are_still_drawn_when_a_transform_brings_them_in()
    {
        var scene = new TestScene();
        var window = scene.Add("Window", 0, 0, 100, 100);
        window.ClipsChildren = true;
        var stage = scene.Add("Stage", 0, 0, 100, 100, window);
        stage.Pivot = new Vector2(0.5f, 0.5f);
        // Moves the anchor along with the new pivot, so the stage still covers 0 to 100.
        stage.AnchoredPosition = new Vector2(50, 50);
        stage.Scale = new Vector2(0.25f, 0.25f);
        scene.Add("Far Part", 150, 0, 20, 20, stage).AddComponent<Image>(); // drawn at 75..80 once scaled
        scene.Frame();

        var renderer = new RecordingRenderer();
        scene.Scene.Draw(renderer);

        // By layout the part starts at 150, outside the window's 100. Scaled about 50 it starts at
        // 50 + 100 · 0.25 = 75, so culling by the layout rectangle would lose a visible part.
        Assert.Contains("fill 150,0,20,20 a=1", renderer.Calls);
    }

    /// <summary>
    /// The smaller of width / 520 and height / 320 wins. For 1040 by 960 these are 2 and 3, so the
    /// scale is 2 and the design keeps its proportions.
    /// </summary>
    [Theory]
    [InlineData(520, 320, 1f)]
    [InlineData(1040, 320, 1f)] // the height limits it
    [InlineData(1040, 960, 2f)] // the width limits it
    [InlineData(260, 320, 0.5f)]
    public void Scale_to_fit_draws_a_design_size_as_large_as_the_rectangle_allows(float width, float height, float expected)
    {
        var scene = new TestScene();
        var stage = scene.Add("Stage", 0, 0, width, height);
        stage.AddComponent<ScaleToFit>().DesignSize = new Vector2(520, 320);
        scene.Frame();
        Assert.Equal(new Vector2(expected, expected), stage.Scale);
    }
}

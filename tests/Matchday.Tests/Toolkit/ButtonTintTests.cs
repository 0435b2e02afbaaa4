/*
 * Follows a button's image tint as the button is pressed, released, disabled and recoloured. The
 * constructor sets up a button with known colours and a 0.1 s fade; the tests change its state,
 * run frames and read the tint.
 */
using Matchday.Toolkit;
using Matchday.Toolkit.Rendering;

namespace Matchday.Tests.Toolkit;

public class ButtonTintTests
{
    /// <summary>
    /// Each state has its own grey, so the red channel alone tells which colour the tint has
    /// reached.
    /// </summary>
    private static readonly ColorBlock Colors = new(
        Normal: new Color(1, 1, 1),
        Highlighted: new Color(0.9f, 0.9f, 0.9f),
        Pressed: new Color(0.5f, 0.5f, 0.5f),
        Selected: new Color(0.8f, 0.8f, 0.8f),
        Disabled: new Color(0.2f, 0.2f, 0.2f),
        ColorMultiplier: 1f,
        FadeDuration: 0.1f);

    private readonly TestScene scene = new();
    private readonly Button button;
    private readonly Image image;

    public ButtonTintTests()
    {
        var e = scene.Add("button", 200, 200, 100, 100);
        image = e.AddComponent<Image>();
        button = e.AddComponent<Button>();
        button.Colors = Colors;
        scene.Frame();
    }

    [Fact]
    public void Press_fades_towards_the_pressed_colour_and_release_leaves_it_selected()
    {
        scene.PointerDown(250, 250);
        scene.Frame();
        // One frame into the fade the tint must have left 1 but not yet arrived at 0.5.
        Assert.InRange(image.Tint.R, 0.51f, 0.99f);
        scene.Frames(8);
        Assert.Equal(0.5f, image.Tint.R, 3);
        scene.PointerUp(250, 250);
        scene.Frames(8);
        Assert.Equal(SelectionState.Selected, button.CurrentState);
        // The press also selected the button, so after release it goes to 0.8 and not back to the
        // normal 1.
        Assert.Equal(0.8f, image.Tint.R, 3);
    }

    [Fact]
    public void Disabled_button_takes_the_disabled_colour_and_changed_normal_colour_applies()
    {
        button.Interactable = false;
        scene.Frames(8);
        Assert.Equal(0.2f, image.Tint.R, 3);

        button.Interactable = true;
        // Without a fade the new colour must be there after a single frame, so exact equality can
        // be asserted.
        button.Colors = Colors with { Normal = new Color(0, 1, 0), FadeDuration = 0 };
        scene.Frame();
        Assert.Equal(new Color(0, 1, 0), image.Tint);
    }
}

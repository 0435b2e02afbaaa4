/*
 * Checks the control button script in a bare scene instead of the whole app. One test gives a
 * button a single kind of content and looks at its info icon, the other presses a button through
 * an entry that stands for it. In both, the script's fields are set before the first frame runs,
 * and the results are read after it.
 */
using Matchday.App.Features.ControlsGuide;
using Matchday.App.Platform;
using Matchday.Tests.Toolkit;
using Matchday.Toolkit;

namespace Matchday.Tests.Features.ControlsGuide;

public class ControlButtonScriptTests
{
    /// <summary>A button as the guide lays it out: its first child holds the label and, first inside it, the info icon.</summary>
    private static (TestScene Scene, ControlButtonScript Script, Element Icon) Button()
    {
        var scene = new TestScene();
        var button = scene.Add("Control", 0, 0, 600, 150);
        var label = scene.Add("Label", 0, 0, 600, 80, button);
        var icon = scene.Add("Info Icon", 500, 10, 60, 60, label);
        return (scene, button.AddComponent<ControlButtonScript>(), icon);
    }

    /// <summary>
    /// Each row fills one source at most, which shows that any one of them is enough to keep the
    /// icon.
    /// </summary>
    [Theory]
    [InlineData("nothing", false)]
    [InlineData("entries only", true)]
    [InlineData("description only", true)]
    [InlineData("picture only", true)]
    [InlineData("clip only", true)]
    [InlineData("animation only", true)]
    public void The_info_icon_stays_only_on_a_button_that_opens_something(string has, bool iconShown)
    {
        var (scene, script, icon) = Button();
        switch (has)
        {
            case "entries only": script.skillList = [scene.Add("Entry", 0, 0, 10, 10)]; break;
            case "description only": script.information = "How it is done."; break;
            case "picture only": script.image = new GuidePicture("pads/move.png", new NullTextureLoader()); break;
            case "clip only": script.video = "clips/move.gif"; break;
            case "animation only": script.animClip = new GuideAnimation("dribble", "animations/dribble.json"); break;
        }
        scene.Frame();
        // The test never assigns infoIcon, so the script must have found it through the child
        // order that Button lays out.
        Assert.Same(icon, script.infoIcon);
        Assert.Equal(iconShown, icon.ActiveSelf);
    }

    [Fact]
    public void An_entry_standing_for_another_button_selects_it_and_runs_its_handlers()
    {
        var (scene, script, _) = Button();
        // The controller is not handed to the script; it sits on an element with the name the app
        // uses for it.
        var gameController = scene.Add(App.Screen.ScreenSet.GameControllerName, 0, 0, 10, 10);
        var controller = gameController.AddComponent<App.Screen.Controller>();
        var parent = scene.Add("Flip Flap", 0, 200, 600, 150);
        var button = parent.AddComponent<Button>();
        var presses = new List<Element?>();
        // Records the selection at the moment of the press. The single entry expected below
        // therefore proves that the handler ran once and that the parent was already selected by
        // then.
        button.OnClick.Add(() => presses.Add(controller.selectedElement));
        script.parentButton = button;
        scene.Frame();

        script.InvokeParentButton();

        Assert.Equal([parent], presses);
        Assert.Same(parent, controller.selectedElement);
    }
}

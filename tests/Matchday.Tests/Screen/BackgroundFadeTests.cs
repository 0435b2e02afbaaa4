/*
 * Drives BackgroundFade frame by frame in a TestScene and checks the colours an image takes,
 * whether it catches touches and whether it ends active. Run starts one fade as a scene task,
 * steps it to its end and hands back the colours, the image and the task for the two single-fade
 * tests to judge. The last test needs two fades in one scene, so it steps the frames itself.
 */
using Matchday.App.Screen;
using Matchday.Tests.Toolkit;
using Matchday.Toolkit;
using Matchday.Toolkit.Rendering;

namespace Matchday.Tests.Screen;

public class BackgroundFadeTests
{
    private static readonly Color Clear = new(0, 0, 0, 0);
    private static readonly Color Dim = new(0, 0, 0, 0.8f);

    /// <summary>Runs the fade to its end and returns every colour the background took, in order.</summary>
    private static (List<Color> Colors, Image Background, TaskHandle Task) Run(bool fadeIn, Action<Image>? afterStart = null)
    {
        var test = new TestScene();
        var element = test.Add("focusedBackgroundPanel", 0, 0, 100, 100);
        var image = element.AddComponent<Image>();
        // The image starts in the state the fade has to leave: clear and inactive before a fade
        // in, dim and active before a fade out. A fade that did nothing would then fail the checks
        // on the end state.
        image.Color = fadeIn ? Clear : Dim;
        element.SetActive(!fadeIn);
        var colors = new List<Color>();
        var routine = fadeIn ? BackgroundFade.FadeIn(image, Clear, Dim) : BackgroundFade.FadeOut(image, Dim, Clear);
        var task = test.Scene.StartTask(routine);
        // Called before the first frame, so the callback sees just what starting the fade did by
        // itself.
        afterStart?.Invoke(image);
        colors.Add(image.Color);
        // The cap of 600 frames turns a fade that never ends into a failed IsRunning check instead
        // of a hang.
        for (int i = 0; i < 600 && task.IsRunning; i++)
        {
            test.Frame();
            if (image.Color != colors[^1]) colors.Add(image.Color);
        }
        return (colors, image, task);
    }

    [Fact]
    public void FadeInTakes51StepsAndEndsOnTheFocusColour()
    {
        var (colors, image, task) = Run(fadeIn: true, afterStart: img =>
        {
            Assert.True(img.Element.ActiveSelf);
            Assert.True(img.RaycastTarget);
        });
        Assert.False(task.IsRunning);
        Assert.Equal(52, colors.Count); // 51 interpolation steps, then the exact end colour
        Assert.Equal(Clear, colors[0]);
        // The last step still falls short of Dim, which is why the exact end colour adds a 52nd
        // entry.
        Assert.True(colors[^2].A < Dim.A);
        Assert.Equal(Dim, image.Color);
        Assert.True(image.Element.ActiveSelf);
    }

    [Fact]
    public void FadeOutReleasesTouchesFirstAndHidesAtTheEnd()
    {
        var (colors, image, task) = Run(fadeIn: false, afterStart: img =>
        {
            Assert.False(img.RaycastTarget);
            Assert.True(img.Element.ActiveSelf);
        });
        Assert.False(task.IsRunning);
        Assert.Equal(52, colors.Count);
        Assert.Equal(Clear, image.Color);
        Assert.False(image.Element.ActiveSelf);
    }

    [Fact]
    public void FadingOneBackgroundLeavesAFadeOnAnotherRunning()
    {
        var test = new TestScene();
        var menu = test.Add("BackgroundPanel", 0, 0, 100, 100).AddComponent<Image>();
        var detail = test.Add("focusedBackgroundPanel", 0, 0, 100, 100).AddComponent<Image>();
        var fadeIn = test.Scene.StartTask(BackgroundFade.FadeIn(menu, Clear, Dim));
        // A fade needs 51 steps, so after ten frames the first one is still under way when the
        // second starts.
        test.Frames(10);
        var fadeOut = test.Scene.StartTask(BackgroundFade.FadeOut(detail, Dim, Clear));
        for (int i = 0; i < 600 && (fadeIn.IsRunning || fadeOut.IsRunning); i++) test.Frame();

        Assert.Equal(Dim, menu.Color);
        Assert.True(menu.Element.ActiveSelf);
        Assert.Equal(Clear, detail.Color);
        Assert.False(detail.Element.ActiveSelf);
    }
}

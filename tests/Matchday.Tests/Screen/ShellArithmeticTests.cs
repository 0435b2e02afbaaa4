/*
 * Checks the pure arithmetic behind the shell's fades, menu motion, colour pulse and screen
 * resolution with fixed numbers, so no scene or frame is needed.
 */
using Matchday.App.Features.Home;
using Matchday.App.Features.Menu;
using Matchday.App.Screen;
using Matchday.Toolkit.Rendering;

namespace Matchday.Tests.Screen;

public class ShellArithmeticTests
{
    /// <summary>
    /// The upper bound is the largest float below 1, so the last factor may come close to 1 but not
    /// reach it. Strict growth rules out repeated steps.
    /// </summary>
    [Fact]
    public void DefaultFadeMakes51StepsEndingJustBelowOne()
    {
        var factors = BackgroundFadeSteps.Factors().ToList();
        Assert.Equal(51, factors.Count);
        Assert.Equal(0f, factors[0]);
        Assert.InRange(factors[^1], 0.99f, 0.99999994f);
        Assert.True(factors.Zip(factors.Skip(1)).All(p => p.Second > p.First));
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(-1f)]
    public void NonPositiveFadeDurationEndsAfterOneStep(float duration)
    {
        Assert.Single(BackgroundFadeSteps.Factors(BackgroundFadeSteps.Smoothness, duration));
    }

    /// <summary>
    /// The width is cut to whole hundredths first: 1099 gives 10, times 5 is 50, and 99 gives 0, so
    /// no edge area at all.
    /// </summary>
    [Theory]
    [InlineData(1080, 5f, 50f)]
    [InlineData(1099, 5f, 50f)]
    [InlineData(540, 5f, 25f)]
    [InlineData(99, 5f, 0f)]
    public void EdgeAreaUsesWholeHundredthsOfTheWidth(int width, float border, float expected)
    {
        Assert.Equal(expected, SlideOutMotion.EdgeAreaWidth(border, width));
    }

    [Theory]
    [InlineData(-400f, 800f, true)]  // exactly half on screen snaps open
    [InlineData(-400.5f, 800f, false)]
    [InlineData(0f, 800f, true)]
    [InlineData(-800f, 800f, false)]
    public void ReleasedMenuSnapsOpenWithHalfOnScreen(float x, float width, bool open)
    {
        Assert.Equal(open, SlideOutMotion.SnapsOpen(x, width));
    }

    /// <summary>
    /// The share covered is five times the frame time, at most 1. At 1/60 s it is 1/12 of 800, so
    /// -800 becomes -733.33; at 0.5 s it would be 2.5 and is held at 1.
    /// </summary>
    [Theory]
    [InlineData(-800f, 0f, 1f / 60, -733.3333f)]
    [InlineData(-800f, 0f, 0.5f, 0f)]   // a long frame lands at once, never overshoots
    [InlineData(0f, -800f, 0.1f, -400f)]
    public void MenuEasesByFiveTimesTheFrameTime(float from, float to, float dt, float expected)
    {
        Assert.Equal(expected, SlideOutMotion.EaseTowards(from, to, dt), 3);
    }

    /// <summary>
    /// Rises to 0.7 and falls back to 0 at 1.4, then repeats: 1.05 is 0.35 past the top, and 2.1 is
    /// the next top.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(0.35f, 0.35f)]
    [InlineData(0.7f, 0.7f)]
    [InlineData(1.05f, 0.35f)]
    [InlineData(1.4f, 0f)]
    [InlineData(2.1f, 0.7f)]
    public void PingPongRisesAndFalls(float t, float expected)
    {
        Assert.Equal(expected, ColorPulse.PingPong(t, ColorPulse.Length), 4);
    }

    [Fact]
    public void PulseReachesSeventyPercentOfTheHighlight()
    {
        // At time 0.7 the pulse is at its top, which mixes in 0.7 of the highlight: green is 0.5 *
        // 0.7 = 0.35.
        var c = ColorPulse.At(new Color(0, 0, 0, 1), new Color(1, 0.5f, 0, 1), 0.7f);
        Assert.Equal(0.7f, c.R, 4);
        Assert.Equal(0.35f, c.G, 4);
        Assert.Equal(1f, c.A, 4);
    }

    /// <summary>
    /// The width keeps the proportions and loses its fraction: 1080 * 1280 / 2340 = 590.77 becomes
    /// 590.
    /// </summary>
    [Theory]
    [InlineData(1080, 2340, 590, 1280)]
    [InlineData(1440, 3200, 576, 1280)]
    public void TallScreenIsLoweredToTargetHeight(int w, int h, int newW, int newH)
    {
        Assert.Equal((newW, newH), ScreenResolution.Lowered(w, h, 720, 1280));
    }

    [Theory]
    [InlineData(720, 1280)]
    [InlineData(540, 960)]
    public void ScreenNotTallerThanTargetKeepsItsResolution(int w, int h)
    {
        Assert.Null(ScreenResolution.Lowered(w, h, 720, 1280));
    }
}

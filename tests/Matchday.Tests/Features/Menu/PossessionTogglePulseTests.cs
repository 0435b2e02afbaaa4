/*
 * Checks that the pulse of the possession toggle does not outlive its page and does not run twice.
 * The tests build a two-part category, let the chosen half pulse for 20 frames so its colour is
 * off rest, then leave the page or tap the same half again. In both cases the next pulse has to
 * start from normalColor.
 */
using Matchday.App.Features.ControlsGuide;
using Matchday.App.Features.Menu;
using Matchday.Tests.Harness;
using Matchday.Toolkit;
using Matchday.Toolkit.Rendering;

namespace Matchday.Tests.Features.Menu;

public class PossessionTogglePulseTests
{
    private static PossessionButtonScript Half(AppHarness app, bool inPossession) =>
        app.Find(inPossession ? ControlsGuideBuilder.InPossessionName : ControlsGuideBuilder.OutPossessionName)
            .GetComponent<PossessionButtonScript>()!;

    private static Color NormalOf(PossessionButtonScript half) => half.Element.GetComponent<Button>()!.Colors.Normal;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_toggle_left_mid_pulse_rests_while_hidden_and_its_chosen_half_pulses_from_rest_when_shown_again(bool chosenIn)
    {
        using var app = new AppHarness(AppHarnessOptions.TaggedTerms);
        var (dribbling, _, _) = ControlsGuideBuilder.AddCategory(app.Layout, "Dribbling", twoPart: true);
        app.Frame();
        dribbling.CategoryButtonClicked();
        app.Settle();
        // The guide opens in possession, so only the other half needs a tap to become the chosen
        // one.
        if (!chosenIn) app.Tap(ControlsGuideBuilder.OutPossessionName);
        var chosen = Half(app, chosenIn);
        app.Frames(20); // about a third of the way up its pulse
        Assert.NotEqual(chosen.normalColor, NormalOf(chosen));

        // Settings has no toggle. Both halves must be at rest while hidden, or a half would come
        // back with a colour frozen mid-pulse.
        app.Layout.CategoryButtons[Categories.Settings].CategoryButtonClicked();
        app.Frames(50);
        foreach (var half in new[] { Half(app, true), Half(app, false) })
        {
            Assert.False(half.possessionButtonColorLerp, $"{half.Element.Name} pulses while hidden");
            Assert.Equal(half.normalColor, NormalOf(half));
        }

        // A page without the toggle in between leaves the guide in possession, so that half is the chosen one now.
        dribbling.CategoryButtonClicked();
        var inHalf = Half(app, true);
        var outHalf = Half(app, false);
        // Checked before any frame runs, so the pulse is seen to begin at the rest colour.
        Assert.Equal(inHalf.normalColor, NormalOf(inHalf));
        var seen = new HashSet<Color>();
        for (var i = 0; i < 20; i++)
        {
            app.Frame();
            seen.Add(NormalOf(inHalf));
            Assert.Equal(outHalf.normalColor, NormalOf(outHalf));
        }
        Assert.True(inHalf.possessionButtonColorLerp);
        Assert.False(outHalf.possessionButtonColorLerp);
        Assert.True(seen.Count > 10, "the chosen half pulses again");
    }

    [Fact]
    public void Choosing_the_pulsing_half_again_keeps_one_pulse_that_starts_over_from_rest()
    {
        using var app = new AppHarness(AppHarnessOptions.TaggedTerms);
        var (passing, _, _) = ControlsGuideBuilder.AddCategory(app.Layout, "Passing", twoPart: true);
        app.Frame();
        passing.CategoryButtonClicked();
        app.Settle();
        var inHalf = Half(app, true);
        app.Frames(20);

        app.Tap(ControlsGuideBuilder.InPossessionName);
        Assert.Equal(inHalf.normalColor, NormalOf(inHalf));
        // Elapsed time is counted from this tap. A pulse that kept its old phase, or a second one
        // writing to the same button, would stray from the expected colour within the 30 frames.
        float shownAt = app.Scene.Time;
        for (var i = 0; i < 30; i++)
        {
            app.Frame();
            Assert.Equal(ColorPulse.At(inHalf.normalColor, inHalf.highlightedColor, app.Scene.Time - shownAt), NormalOf(inHalf));
        }
    }
}

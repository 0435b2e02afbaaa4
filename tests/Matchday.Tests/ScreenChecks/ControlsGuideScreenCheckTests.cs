/*
 * Opens each page of the shipped controls guide, presses its control buttons one after another and
 * checks every overlay that appears against the screen rules. A button leads either straight to a
 * detail overlay or to a menu whose entries lead to further ones. Faults and the number of
 * overlays are gathered along the way and judged only at the end. Each overlay must be closed and
 * cleaned up before the next press, as all of them share the same focused screen.
 */
using Matchday.App.Features.ControlsGuide;
using Matchday.App.Platform;
using Matchday.App.Theme;
using Matchday.Data;
using Matchday.Desktop.Fonts;
using Matchday.Tests.Harness;
using Matchday.Toolkit;
using Matchday.Toolkit.Rendering;

namespace Matchday.Tests.ScreenChecks;

/// <summary>
/// The controls guide's overlays, filled, in every language and measured with the bundled fonts: every family's
/// additional menu and every control's detail overlay keep all the screen rules.
/// </summary>
public sealed class ControlsGuideScreenCheckTests
{
    /// <summary>
    /// Static, so the fonts are loaded once and serve every language.
    /// </summary>
    private static readonly TrueTypeMetrics Fonts = TrueTypeMetrics.LoadBundled();

    public static TheoryData<string> Languages() => [.. LanguageCatalog.Codes];

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_menu_and_detail_overlay_keeps_the_rules(string language)
    {
        using var app = new AppHarness(new AppHarnessOptions { Fonts = Fonts, Headless = true });
        app.Tables.SetLanguage(language);
        var controller = app.Controller;
        var focused = AppHarness.Get<FocusedScreen>(controller.Element);
        var menu = AppHarness.Get<AdditionalMenuScript>(controller.Element);
        var canvas = new RectF(0, 0, app.Scene.Width, app.Scene.Height);
        var faults = new List<string>();
        var screens = 0;

        void Check(string screen)
        {
            screens++;
            // The figure is a drawing whose parts overlap by design; the rules are for the layout around it.
            var paints = PaintRecorder.Record(app.Scene).Where(p => !p.Element.IsDescendantOf(focused.controlsAnimObject!)).ToList();
            foreach (var rule in ScreenRules.All)
                faults.AddRange(ScreenRules.Check(rule, paints, canvas, AppTheme.PageMargin).Select(f => $"[{language}] {screen}: {f}"));
        }

        // OnClick is invoked directly and no touch passes through the scene, so the selected
        // element is set by hand first. The two frames let the overlay fill and take its place
        // before it is measured.
        void Press(Element button)
        {
            controller.selectedElement = button;
            AppHarness.Get<Button>(button).OnClick.Invoke();
            app.Frames(2);
        }

        foreach (var (category, half) in ControlsGuideDocument.Shipped.Categories
                     .SelectMany(c => c.Pages.Select(p => (c, p.Possession))))
        {
            app.Open(category.Label);
            // A two-part category shows one half at a time, so the half that belongs to this page
            // has to be tapped first.
            if (category.IsTwoPart)
                app.Tap(half == GuidePage.InPossession ? ControlsGuideBuilder.InPossessionName : ControlsGuideBuilder.OutPossessionName);
            // Buttons of the hidden half are left out, or they would be counted twice. ToList
            // fixes the selection before the presses change what is active.
            var buttons = AppHarness.Descendants(controller.mainControlsPanel!)
                .Where(e => e.GetComponent<ControlButtonScript>() != null && e.ActiveInHierarchy).ToList();
            foreach (var button in buttons)
            {
                Press(button);
                if (controller.additionalMenuScreen!.ActiveSelf)
                {
                    Check(button.Name + " menu");
                    // The first child of the panel is not pressed as an entry. The copy keeps the
                    // loop steady while overlays open and close.
                    foreach (var entry in menu.additionalMenuPanel!.Children.Skip(1).ToList())
                    {
                        Press(entry);
                        Check(button.Name + " menu + " + entry.Name);
                        CloseDetail();
                    }
                    menu.CloseAdditionalScreen();
                    app.Frame();
                }
                else
                {
                    Check(button.Name);
                    CloseDetail();
                }
            }
        }

        // Guards against a walk that misses screens and so finds no faults. A button whose menu
        // has three entries adds four: the menu and one for each entry.
        var expected = ControlsGuideDocument.Shipped.Controls.Count;
        Assert.True(screens == expected, $"{screens} overlays were checked of the guide's {expected} controls");
        Assert.True(faults.Count == 0, $"{faults.Count} fault(s) on {screens} overlays:\n" + string.Join("\n", faults.Distinct()));

        void CloseDetail()
        {
            focused.CloseFocusScreen();
            // Closing leaves clean-up for later frames; pressing the next button before
            // killPlayable is false would mix it with the new overlay.
            app.FramesUntil(() => !focused.killPlayable, "the delayed clean-up");
            app.Frame();
        }
    }
}

/*
 * Opens every page of the shipped controls guide in the app and checks the rectangles of the
 * control buttons shown there. Faults are collected over all pages and reported together, so one
 * run lists each button that fails.
 */
using Matchday.App.Features.ControlsGuide;
using Matchday.Data;
using Matchday.Tests.Harness;
using Matchday.Toolkit;
using Matchday.Toolkit.Rendering;

namespace Matchday.Tests.Features.ControlsGuide;

public class ControlButtonLayoutTests
{
    /// <summary>
    /// Shared edges count as inside, so a line may fill its button exactly.
    /// </summary>
    private static bool Holds(RectF outer, RectF inner) =>
        inner.X >= outer.X && inner.Y >= outer.Y && inner.Right <= outer.Right && inner.Bottom <= outer.Bottom;

    /// <summary>
    /// On every page of the shipped guide each control button is as tall as its lines: the label, the inputs and the
    /// skills a move needs lie inside it, one below the other.
    /// </summary>
    [Fact]
    public void Every_control_button_holds_its_lines_one_below_the_other()
    {
        using var app = new AppHarness();
        var faults = new List<string>();
        var checkedButtons = 0;
        // Flattens the guide into one entry for each page, paired with its category.
        foreach (var (category, half) in ControlsGuideDocument.Shipped.Categories.SelectMany(c => c.Pages.Select(p => (c, p.Possession))))
        {
            app.Open(category.Label);
            // A two-part category shares one label between its halves, so the wanted half has to
            // be tapped as well.
            if (category.IsTwoPart)
                app.Tap(half == GuidePage.InPossession ? ControlsGuideBuilder.InPossessionName : ControlsGuideBuilder.OutPossessionName);
            app.Frame();
            foreach (var button in AppHarness.Descendants(app.Controller.mainControlsPanel!)
                         .Where(e => e.GetComponent<ControlButtonScript>() != null && e.ActiveInHierarchy))
            {
                checkedButtons++;
                // Hidden lines take no part in the check. Of those left, the label must come first
                // and the inputs second, with any others after them.
                var lines = button.Children.Where(c => c.ActiveSelf).ToList();
                Assert.Equal(ControlButtonBuilder.LabelName, lines[0].Name);
                Assert.Equal(ControlButtonBuilder.InputsName, lines[1].Name);
                for (var i = 0; i < lines.Count; i++)
                {
                    if (!Holds(button.Rect, lines[i].Rect)) faults.Add($"{button.Name}: {lines[i].Name} {lines[i].Rect} runs out of {button.Rect}");
                    // Lines may touch but not overlap: one that starts exactly where the previous
                    // one ends is accepted.
                    if (i > 0 && lines[i].Rect.Y < lines[i - 1].Rect.Bottom)
                        faults.Add($"{button.Name}: {lines[i].Name} starts above the end of {lines[i - 1].Name}");
                }
            }
        }
        // Without this count, a guide that showed no buttons would pass with an empty fault list.
        Assert.True(checkedButtons > 0, "no control button was shown");
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }
}

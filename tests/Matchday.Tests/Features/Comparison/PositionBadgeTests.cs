/*
 * Measures every position label in the badge's own font size and style, and requires the widest to
 * fit with a small space on either side.
 */
using Matchday.App.Theme;
using Matchday.Data;
using Matchday.Tests.Harness;
using Matchday.Tests.Screen;
using Matchday.Toolkit;

namespace Matchday.Tests.Features.Comparison;

/// <summary>The main-position badges of both comparison sides leave room around their label.</summary>
public sealed class PositionBadgeTests
{
    [Fact]
    public void The_widest_position_label_keeps_clear_of_the_badge_sides()
    {
        using var app = MeasuredAppScene.In("en");
        app.Open("Player Comparison");
        app.Frames(2);

        var badges = AppHarness.Descendants(app.Root)
            .Where(e => e.Name == "positionText" && e.ActiveInHierarchy && e.GetComponent<Text>() is not null).ToList();
        // Both sides must have a badge, otherwise the loop below could pass without checking
        // anything.
        Assert.True(badges.Count == 2, $"found {badges.Count} badges");
        var cramped = new List<string>();
        foreach (var badge in badges)
        {
            var text = badge.GetComponent<Text>()!;
            // Range takes a start and a count, not an end, so the + 1 is what brings in the
            // CentreForward code when counting from a Goalkeeper code of 0.
            float widest = Enumerable.Range(PositionCodes.Goalkeeper, PositionCodes.CentreForward + 1).Select(PositionCodes.Label).Max(label => MeasuredAppScene.Fonts.MeasureWidth(label, text.FontSize, text.Style));
            if (widest > badge.Rect.W - 2 * AppTheme.SpaceS)
                cramped.Add($"{badge.Parent?.Parent?.Name}: {widest:0} wide in {badge.Rect.W:0}");
        }
        Assert.True(cramped.Count == 0, "Cramped badges:\n" + string.Join("\n", cramped));
    }
}

/*
 * Opens each page that carries the outbound links, lets one frame lay it out, and checks by
 * rectangles that the section encloses its grid and the grid encloses the four links.
 */
using Matchday.App.Features.ControlsGuide;
using Matchday.Tests.Harness;
using Matchday.Toolkit.Rendering;

namespace Matchday.Tests.Features.ControlsGuide;

public class OutboundLinksLayoutTests
{
    /// <summary>
    /// Edges that touch count as inside, so a grid exactly as tall as its section passes.
    /// </summary>
    private static bool Holds(RectF outer, RectF inner) =>
        inner.X >= outer.X && inner.Y >= outer.Y && inner.Right <= outer.Right && inner.Bottom <= outer.Bottom;

    /// <summary>The section ends the settings page and the guide's last page; what comes after it starts below every link.</summary>
    [Theory]
    [InlineData("Settings", "Settings Page")]
    [InlineData("Team Tactics", "Team Tactics")]
    public void The_links_section_is_as_tall_as_its_caption_and_every_link(string category, string page)
    {
        using var app = new AppHarness();
        app.Open(category);
        app.Frame();

        var section = app.Find($"{page}/{OutboundLinksBuilder.SectionName}");
        var grid = section.Find("Link Buttons")!;
        // Section and grid are compared before grid and links; together the two steps prove that
        // no link runs out of the section.
        Assert.True(Holds(section.Rect, grid.Rect), $"the grid {grid.Rect} runs out of the section {section.Rect}");
        foreach (var name in new[]
                 {
                     OutboundLinksBuilder.Pes20Name, OutboundLinksBuilder.Pes19HalvekName, OutboundLinksBuilder.Pes20LegendName,
                     OutboundLinksBuilder.Torvane20Name,
                 })
        {
            var link = grid.Find(name)!.Rect;
            Assert.True(Holds(grid.Rect, link), $"{name} {link} runs out of the grid {grid.Rect}");
        }
    }
}

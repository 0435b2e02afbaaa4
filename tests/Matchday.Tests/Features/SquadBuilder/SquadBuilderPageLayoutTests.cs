/*
 * Checks the vertical layout of the squad builder page on a running app. The test measures the
 * pitch, makes the manager slot above it taller, runs a frame and measures again. The top of the
 * pitch must move with the slot while its bottom edge stays at the page margin.
 */
using System.Numerics;
using Matchday.App.Features.Menu;
using Matchday.App.Features.SquadBuilder;
using Matchday.App.Theme;
using Matchday.Tests.Harness;
using SquadBuilderComponent = Matchday.App.Features.SquadBuilder.SquadBuilder;

namespace Matchday.Tests.Features.SquadBuilder;

/// <summary>The squad builder page as a stack: the pitch follows the manager slot and takes the rest of the page.</summary>
public sealed class SquadBuilderPageLayoutTests : IDisposable
{
    private readonly AppHarness app = new();

    public void Dispose() => app.Dispose();

    [Fact]
    public void The_pitch_starts_under_the_manager_slot_ends_at_the_page_margin_and_follows_the_slot_when_it_grows()
    {
        app.OpenCategory(Categories.SquadBuilder);
        var page = app.Layout.Pages[Categories.SquadBuilder];
        var slot = app.Find(nameof(SquadBuilderComponent.SquadManagerObject));
        var pitch = app.Find(SquadBuilderPageBuilder.PitchSurfaceName);
        var markers = Enumerable.Range(0, SquadBuilderComponent.SlotCount).Select(s => app.Find(SquadBuilderPageBuilder.MarkerName(s))).ToList();
        var top = pitch.Rect.Y;
        Assert.Equal(slot.Rect.Bottom + AppTheme.SpaceM, top);
        Assert.Equal(page.Rect.Bottom - AppTheme.PageMargin, pitch.Rect.Bottom);

        // Only the slot's size is changed; the frame that follows lets the layout move the pitch.
        // Its top goes down by SpaceXl and its bottom stays, so the pitch loses exactly that
        // height, and the marker centres must still fit inside.
        slot.SizeDelta += new Vector2(0, AppTheme.SpaceXl);
        app.Frame();

        Assert.Equal(top + AppTheme.SpaceXl, pitch.Rect.Y);
        Assert.Equal(page.Rect.Bottom - AppTheme.PageMargin, pitch.Rect.Bottom);
        Assert.All(markers, marker => Assert.True(pitch.Rect.Contains(marker.Rect.Center), $"{marker.Name} stays on the pitch"));
    }
}

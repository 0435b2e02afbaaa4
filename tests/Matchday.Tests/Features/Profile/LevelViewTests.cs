/*
 * Drives the profile's level view from the page fetch to the numbers on screen. OpenWithLevelView
 * serves a page made by Page, opens player 7 and starts the lookup, which finishes some frames
 * later. The tests therefore run frames until maxLevel, playerPotentials, a log line or the
 * failure notice shows that it is done, and only then move the slider or read the texts. They also
 * cover failed lookups, a profile closed too early and the effect of the chosen form.
 */
using Matchday.App.Features.Profile;
using Matchday.App.Theme;

using Matchday.Data;
using Matchday.Tests.Harness;

namespace Matchday.Tests.Features.Profile;

public class LevelViewTests
{
    private const string PageAddress = AnalysisScene.PlayerSite + "/pes2019/?id=7";

    /// <summary>A player page: attribute k at level L is 50 + k + L, except attacking prowess, which is 80 at every level.</summary>
    internal static string Page(int maxLevel)
    {
        var arrays = Enumerable.Range(0, ProfileRows.AttributeCount)
            .Select(k => "[" + string.Join(",", Enumerable.Range(0, maxLevel + 1).Select(l => k == 0 ? 80 : 50 + k + l)) + "]");
        // Position matters to the reader: eight fillers make the stats the ninth script, and the
        // highest level must stand in the last script but one. The reader gathers the digits of
        // that script, here 452019 for level 45, and takes the first two, so maxLevel needs two
        // digits and has to come before the edition.
        var scripts = Enumerable.Range(0, 8).Select(i => $"var s{i};").ToList();
        scripts.Add("var stats = [" + string.Join(",", arrays) + "];");
        scripts.Add($"var maxLevel = {maxLevel}; var edition = 2019;");
        scripts.Add("slider.max = maxLevel;");
        return "<html><body>" + string.Concat(scripts.Select(s => $"<script>{s}</script>")) + "</body></html>";
    }

    /// <summary>
    /// With a null page the address stays unserved and the fetch fails. The method returns while
    /// the lookup is still running, so callers must run frames before they check its results, and
    /// they own the app.
    /// </summary>
    private static AppHarness OpenWithLevelView(string? page)
    {
        var app = AnalysisScene.Open(ProfileTests.Striker());
        if (page != null) app.Http.Pages[PageAddress] = page;
        app.OpenProfile(7);
        app.Screen.ShowPlayerPotentialButton();
        return app;
    }

    /// <summary>
    /// Ball control is attribute 1, so level 40 gives 50 + 1 + 40 = 91, which falls in band 3 (80
    /// to 94). Attacking prowess stays 80 at every level, and the neutral form leaves both
    /// unchanged.
    /// </summary>
    [Fact]
    public void Lookup_sets_up_the_slider_and_the_slider_shows_each_level()
    {
        using var app = OpenWithLevelView(Page(45));
        app.FramesUntil(() => app.Lookup.maxLevel == 45 && app.Lookup.playerPotentials.Length > 0);
        var slider = app.Screen.playerPotentialSlider;
        Assert.Equal(45, slider.MaxValue);
        Assert.Equal(30, slider.Value);
        Assert.Equal(ProfileRows.AttributeCount, app.Lookup.playerPotentials.Length);
        Assert.Contains("Trying web", app.Log.Lines);
        Assert.Contains("45", app.Log.Lines);

        slider.Value = 40;
        Assert.Equal("80", app.ValueText(app.Display, "attackingProwessText").Content);
        Assert.Equal("91", app.ValueText(app.Display, "ballControlText").Content);
        Assert.Equal(AppTheme.Bands[3], app.ValueText(app.Display, "ballControlText").Color);
        Assert.Equal("lvl 40", app.Screen.playerPotentialText.Content);
        Assert.True(slider.Element.ActiveSelf);
        Assert.False(app.Screen.playerPotentialButton.ActiveSelf);
    }

    /// <summary>
    /// The slider already stands at 30 before the lookup ends, so its value does not change when
    /// the levels arrive; the texts must be written all the same. In the best form 80 gains 12 %,
    /// and 89.6 is cut to 89.
    /// </summary>
    [Theory]
    [InlineData(2, "80")]
    [InlineData(0, "89")]
    public void A_lookup_with_the_slider_already_at_level_30_shows_level_30(int formIndex, string attackingProwess)
    {
        using var app = OpenWithLevelView(Page(45));
        app.Form.playerFormDropdown.Value = formIndex;
        Assert.Equal(30, app.Screen.playerPotentialSlider.Value);
        app.FramesUntil(() => app.Lookup.maxLevel == 45 && app.Lookup.playerPotentials.Length > 0);
        Assert.Equal(attackingProwess, app.ValueText(app.Display, "attackingProwessText").Content);
        Assert.Equal("lvl 30", app.Screen.playerPotentialText.Content);
    }

    /// <summary>
    /// The slider moves after each form change so that the new level is written with the form just
    /// chosen. At -16 % the 80 becomes 67.2, shown as 67.
    /// </summary>
    [Fact]
    public void Level_values_take_the_current_form()
    {
        using var app = OpenWithLevelView(Page(45));
        app.FramesUntil(() => app.Lookup.maxLevel == 45);
        app.Form.playerFormDropdown.Value = 0;
        app.Screen.playerPotentialSlider.Value = 31;
        Assert.Equal("89", app.ValueText(app.Display, "attackingProwessText").Content);
        app.Form.playerFormDropdown.Value = 4;
        app.Screen.playerPotentialSlider.Value = 32;
        Assert.Equal("67", app.ValueText(app.Display, "attackingProwessText").Content);
    }

    /// <summary>
    /// A failed first lookup changes no level data, which leaves the log line as the sign that it
    /// has ended.
    /// </summary>
    [Fact]
    public void Network_error_is_logged_and_nothing_changes()
    {
        using var app = OpenWithLevelView(page: null);
        app.FramesUntil(() => app.Log.Lines.Any(l => l.StartsWith("Error While Sending: ")));
        Assert.Contains("Error While Sending: connection refused", app.Log.Lines);
        Assert.Equal(0, app.Lookup.maxLevel);
        Assert.Empty(app.Lookup.playerPotentials);
    }

    /// <summary>
    /// The first lookup must succeed so that there are levels to clear. The broken page has three
    /// scripts where at least nine are needed, so reading stops before its level 50 is taken, and
    /// maxLevel keeps the earlier 45 in both cases.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_failed_lookup_clears_the_levels_and_says_so_on_the_profile(bool pageBroken)
    {
        using var app = OpenWithLevelView(Page(45));
        app.FramesUntil(() => app.Lookup.maxLevel == 45);
        Assert.NotEmpty(app.Lookup.playerPotentials);
        if (pageBroken)
            app.Http.Pages[PageAddress] = "<html><script>var a;</script><script>var maxLevel = 50;</script><script></script></html>";
        else
            app.Http.Pages.Remove(PageAddress);

        app.Screen.ShowPlayerPotentialButton();
        app.FramesUntil(() => app.Lookup.notice is { Element.ActiveSelf: true });

        Assert.Equal(PlayerLevelLookup.LookupFailedTerm, app.Lookup.notice!.text!.Content);
        Assert.Empty(app.Lookup.playerPotentials);
        Assert.Empty(app.Lookup.abilityIntArrayList);
        Assert.Equal(45, app.Lookup.maxLevel);
    }

    /// <summary>
    /// At a maximum of 30 the value 30 fills the whole track. The second page raises the maximum to
    /// 45 without changing the value, so a redraw tied to value changes alone would leave the bar
    /// full. Width and handle position are read after an extra frame, once the layout has run.
    /// </summary>
    [Fact]
    public void A_new_highest_level_at_the_same_slider_value_redraws_the_fill_and_handle()
    {
        using var app = OpenWithLevelView(Page(30));
        app.FramesUntil(() => app.Lookup.maxLevel == 30);
        app.Frame();
        var slider = app.Screen.playerPotentialSlider;
        var track = slider.FillRect!.Parent!.Rect;
        Assert.Equal(track.W, slider.FillRect.Rect.W, 1);

        app.Http.Pages[PageAddress] = Page(45);
        app.Screen.ShowPlayerPotentialButton();
        app.FramesUntil(() => app.Lookup.maxLevel == 45);
        app.Frame();

        Assert.Equal(30, slider.Value);
        var fraction = (30 - slider.MinValue) / (45 - slider.MinValue);
        Assert.Equal(track.W * fraction, slider.FillRect.Rect.W, 1);
        var area = slider.HandleRect!.Parent!.Rect;
        Assert.Equal(fraction, (slider.HandleRect.Rect.Center.X - area.X) / area.W, 3);
    }

    [Fact]
    public void Closing_while_the_level_view_is_shown_brings_back_the_button()
    {
        using var app = OpenWithLevelView(Page(45));
        app.Screen.ClosePlayerFocusScreen();
        Assert.False(app.Layout.Controller.playerFocusedPanelViewport!.ActiveSelf);
        Assert.True(app.Screen.playerPotentialButton.ActiveSelf);
        Assert.False(app.Screen.playerPotentialSlider.Element.ActiveSelf);
        Assert.False(app.Screen.playerPotentialText.Element.ActiveSelf);
    }

    /// <summary>
    /// Closing does not cancel the lookup. Its result still sets the slider's maximum, but it must
    /// not bring the level view back, so the button stays visible.
    /// </summary>
    [Fact]
    public void Lookup_still_running_when_the_profile_closes_sets_up_the_slider()
    {
        using var app = OpenWithLevelView(Page(45));
        app.Screen.ClosePlayerFocusScreen();
        app.FramesUntil(() => app.Lookup.maxLevel == 45);
        Assert.Equal(45, app.Screen.playerPotentialSlider.MaxValue);
        Assert.True(app.Screen.playerPotentialButton.ActiveSelf);
    }

    /// <summary>
    /// SetValueWithoutNotify keeps the slider's own listener from writing first, so the texts come
    /// from OnSliderValueChange alone. Level 33 gives ball control 50 + 1 + 33 = 84, and attacking
    /// prowess stays 80 where the best form would show 89.
    /// </summary>
    [Fact]
    public void Plain_handler_writes_the_stored_values_without_form()
    {
        using var app = OpenWithLevelView(Page(45));
        app.FramesUntil(() => app.Lookup.maxLevel == 45);
        app.Form.playerFormDropdown.Value = 0;
        var potentials = app.Layout.PlayerDbManager.GetComponent<PlayerPotentials>()!;
        potentials.playerLevelSlider = app.Screen.playerPotentialSlider;
        app.Screen.playerPotentialSlider.SetValueWithoutNotify(33);
        potentials.OnSliderValueChange();
        Assert.Equal("80", app.ValueText(app.Display, "attackingProwessText").Content);
        Assert.Equal("84", app.ValueText(app.Display, "ballControlText").Content);
    }
}

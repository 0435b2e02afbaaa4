/*
 * Follows the level progression chart from a served player page to the drawn series, title and
 * legend. Opened prepares the app and opens the profile; a test then presses the level view button
 * and runs frames until the panel is active, because the page is read in the background. From
 * there the slider, a second opening or a language change drives the chart, and the tests read the
 * result from its public parts.
 */
using Matchday.App.Features.Profile;
using Matchday.App.Platform;
using Matchday.Tests.Harness;
using Matchday.Toolkit;

namespace Matchday.Tests.Features.Profile;

public class LevelProgressionChartTests
{
    private const string PageAddress = AnalysisScene.PlayerSite + "/pes2019/?id=7";
    private const int ShootingGroup = 3;

    /// <summary>
    /// The page has to be registered before the level view is opened, since that step starts the
    /// fetch. The chart is looked up with inactive elements included because its panel is still
    /// hidden here. The caller owns the returned app and must dispose of it.
    /// </summary>
    private static (AppHarness App, LevelProgressionChart Chart) Opened()
    {
        var app = AnalysisScene.Open(ProfileTests.Striker());
        app.Http.Pages[PageAddress] = LevelViewTests.Page(45);
        app.OpenProfile(7);
        var chart = app.Scene.Root.GetComponentInChildren<LevelProgressionChart>(includeInactive: true)!;
        return (app, chart);
    }

    private static Element Panel(LevelProgressionChart chart) => chart.chartPanel!;

    /// <summary>
    /// The first frame shows that opening the profile alone does not reveal the chart. Series and
    /// steps count from zero while levels count from one, so level 30 is step 29 and Values[0]
    /// belongs to level 1. The legend shows whole numbers: 87.25 appears as 87.
    /// </summary>
    [Fact]
    public void The_chart_shows_once_the_level_view_has_read_the_page_and_draws_a_group_mean_per_level()
    {
        var (app, chart) = Opened();
        using var _ = app;
        app.Frame();
        Assert.False(Panel(chart).ActiveSelf);

        app.Screen.ShowPlayerPotentialButton();
        app.FramesUntil(() => Panel(chart).ActiveSelf);

        var series = chart.chart!.Series;
        Assert.Equal(AttributeGroups.All.Count, series.Count);
        Assert.All(series, s => Assert.Equal(45, s.Values.Count));
        // Shooting = rows 5, 6, 7 and 11, each 50 + k + level on the page: at level 1, (56 + 57 + 58 + 62) / 4.
        Assert.Equal(58.25f, series[ShootingGroup].Values[0]);
        Assert.Equal(29, chart.chart.MarkedStep); // the slider starts at level 30
        Assert.Equal("Level Progression · lvl 30", chart.titleText!.Content);
        Assert.Equal("87", chart.legendValues[ShootingGroup].Content); // (85 + 86 + 87 + 91) / 4 = 87.25
    }

    [Fact]
    public void The_mark_and_the_legend_follow_the_slider()
    {
        var (app, chart) = Opened();
        using var _ = app;
        app.Screen.ShowPlayerPotentialButton();
        app.FramesUntil(() => Panel(chart).ActiveSelf);

        app.Screen.playerPotentialSlider.Value = 40;
        app.Frame();

        Assert.Equal(39, chart.chart!.MarkedStep);
        Assert.Equal("Level Progression · lvl 40", chart.titleText!.Content);
        Assert.Equal("97", chart.legendValues[ShootingGroup].Content); // (95 + 96 + 97 + 101) / 4 = 97.25
    }

    /// <summary>
    /// The failed fetch leaves nothing on screen to wait for, so the test waits for its log line,
    /// then runs one more frame to give the chart time to react. Without that wait, the panel could
    /// be hidden merely because the fetch was still running.
    /// </summary>
    [Fact]
    public void Reopened_level_view_hides_the_previous_chart_until_the_page_is_read_again()
    {
        var (app, chart) = Opened();
        using var _ = app;
        app.Screen.ShowPlayerPotentialButton();
        app.FramesUntil(() => Panel(chart).ActiveSelf);

        app.Screen.ClosePlayerFocusScreen();
        app.Frame();
        app.Http.Pages.Remove(PageAddress); // the next fetch fails
        app.OpenProfile(7);
        app.Screen.ShowPlayerPotentialButton();
        app.FramesUntil(() => app.Log.Lines.Count(l => l.StartsWith("Error While Sending: ", StringComparison.Ordinal)) == 1);
        app.Frame();

        Assert.False(Panel(chart).ActiveSelf);
    }

    /// <summary>
    /// Assigning Localization must write the names at once, and the later change must reach the
    /// chart through the LanguageChanged event.
    /// </summary>
    [Fact]
    public void Group_names_follow_the_language()
    {
        var (app, chart) = Opened();
        using var _ = app;
        var localization = new TwoLanguages();
        chart.Localization = localization;
        Assert.Equal("Passing", chart.legendNames[2].Content);

        localization.SetLanguage("de");

        Assert.Equal("Passspiel", chart.legendNames[2].Content);
    }

    /// <summary>
    /// The lowest value sets the floor and the top stays at 100. A lowest mean of 35.5 gives 30,
    /// but 63 gives 40 and not 60, so the floor is not simply the next ten below.
    /// </summary>
    [Theory]
    [InlineData(new[] { 63f, 90f }, 40f)]
    [InlineData(new[] { 35.5f, 90f }, 30f)]
    [InlineData(new[] { 4f }, 0f)]
    public void The_value_axis_starts_at_the_grid_line_below_the_lowest_mean(float[] values, float floor) =>
        Assert.Equal(new ValueRange(floor, 100), LevelProgressionChart.ValueAxis([values]));

    private sealed class TwoLanguages : ILocalization
    {
        public string Language { get; private set; } = "en";
        public IReadOnlyList<string> Languages => ["en", "de"];
        public event Action? LanguageChanged;
        public string Get(string term) => Language == "de" && term == "Passing" ? "Passspiel" : term;

        /// <summary>
        /// The language is stored before the event is raised, because a listener that calls Get
        /// during the event would otherwise still receive the old text.
        /// </summary>
        public void SetLanguage(string code)
        {
            Language = code;
            LanguageChanged?.Invoke();
        }
    }
}

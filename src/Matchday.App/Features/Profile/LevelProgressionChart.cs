using System.Globalization;
using Matchday.App.Theme;
using Matchday.Toolkit;

namespace Matchday.App.Features.Profile;

/// <summary>
/// The chart of the player's attribute groups from level 1 to the highest level, under the level view. It
/// stays hidden until the level view has read the player's page since it was opened, and hides with the level
/// view. The slider's level is marked; a press or drag on the chart picks a level, and the legend gives
/// each group's mean at the picked level (at the slider's level until one is picked).
/// </summary>
public sealed class LevelProgressionChart : LanguageFollower
{
    public const string TitleTerm = "Level Progression";

    public PlayerLevelLookup? lookup;
    public Element? chartPanel;
    public LineChart? chart;
    public Text? titleText;
    public List<Text> legendNames = [];
    public List<Text> legendValues = [];

    // The arrays the level view held when it was opened (another player's, or none) and the ones drawn.
    private IReadOnlyList<int[]>? arraysAtOpening;
    private IReadOnlyList<int[]>? drawnArrays;
    private bool levelViewOpen;
    private IReadOnlyList<float[]> means = [];

    public override void Start()
    {
        chart?.OnPointerStepChanged.Add(this, (c, _) => c.RefreshLegend());
        chartPanel?.SetActive(false);
    }

    /// <summary>A closed profile closes its level view too: the next opening waits for a fresh read.</summary>
    public override void OnDisable()
    {
        base.OnDisable();
        levelViewOpen = false;
    }

    public override void Update()
    {
        if (lookup is null || chartPanel is null || chart is null) return;
        var open = lookup.playerLevelSlider.Element.ActiveSelf;
        if (open && !levelViewOpen) arraysAtOpening = lookup.playerPotentials;
        levelViewOpen = open;
        var current = lookup.playerPotentials;
        if (!open || ReferenceEquals(current, arraysAtOpening))
        {
            chartPanel.SetActive(false);
            return;
        }
        if (!ReferenceEquals(current, drawnArrays)) Draw(current);
        var marked = (int)lookup.playerLevelSlider.Value - LevelProgression.FirstLevel;
        if (chart.MarkedStep != marked)
        {
            chart.MarkedStep = marked;
            RefreshLegend();
        }
    }

    public override void Refresh()
    {
        for (var g = 0; g < legendNames.Count && g < AttributeGroups.All.Count; g++)
            legendNames[g].Content = Localization?.Get(AttributeGroups.All[g].Term) ?? AttributeGroups.All[g].Term;
        RefreshLegend();
    }

    /// <summary>The legend's values and title for the picked level, or the slider's level.</summary>
    public void RefreshLegend()
    {
        if (chart is null) return;
        var step = chart.PointerStep ?? chart.MarkedStep;
        var title = Localization?.Get(TitleTerm) ?? TitleTerm;
        if (titleText is not null)
            titleText.Content = step is { } s && s >= 0 && s < chart.PointCount
                ? title + " · " + PlayerFocusedScreen.LevelLabelPrefix + (s + LevelProgression.FirstLevel).ToString(CultureInfo.InvariantCulture)
                : title;
        for (var g = 0; g < legendValues.Count; g++)
        {
            var series = g < means.Count ? means[g] : [];
            legendValues[g].Content = step is { } at && at >= 0 && at < series.Length
                ? series[at].ToString("0", CultureInfo.InvariantCulture)
                : "";
        }
    }

    /// <summary>From the grid line below the lowest mean (at most <see cref="LevelProgressionMetrics.HighestFloor"/>) to the top value.</summary>
    public static ValueRange ValueAxis(IReadOnlyList<float[]> series)
    {
        var lowest = series.SelectMany(s => s).DefaultIfEmpty(LevelProgressionMetrics.HighestFloor).Min();
        var floor = MathF.Floor(Math.Min(lowest, LevelProgressionMetrics.HighestFloor) / LevelProgressionMetrics.GridStep) * LevelProgressionMetrics.GridStep;
        return new ValueRange(Math.Max(0, floor), LevelProgressionMetrics.HighestValue);
    }

    private void Draw(IReadOnlyList<int[]> arrays)
    {
        drawnArrays = arrays;
        means = LevelProgression.GroupMeans(arrays, lookup!.maxLevel);
        chart!.SetSeries([.. means.Select((m, g) => new ChartSeries(AttributeGroups.All[g].Term, AttributeGroupColors.All[g], m))]);
        chart.Range = ValueAxis(means);
        chart.ClearPointer();
        chart.MarkedStep = null;
        chartPanel!.SetActive(chart.PointCount > 1);
        RefreshLegend();
    }
}

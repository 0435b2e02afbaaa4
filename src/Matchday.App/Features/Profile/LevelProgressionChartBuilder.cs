using Matchday.App.Platform;
using Matchday.App.Theme;
using Matchday.Toolkit;
using Matchday.Toolkit.Rendering;
using M = Matchday.App.Features.Profile.LevelProgressionMetrics;

namespace Matchday.App.Features.Profile;

/// <summary>The level progression chart: a card with a title line, the plot and a legend of the attribute groups.</summary>
public static class LevelProgressionChartBuilder
{
    public const string PanelName = "levelProgressionChart";

    /// <summary>Adds the card to the profile's stack <paramref name="stack"/> and its component to <paramref name="host"/>, which is always shown with the profile.</summary>
    public static LevelProgressionChart Build(Element stack, Element host, PlayerLevelLookup lookup, ILocalization localization)
    {
        var panel = Ui.At(stack, PanelName, 0, 0, PlayerProfileLayout.ContentWidth, M.Height);
        Ui.Paint(panel, PlayerProfileLayout.CardColor, AppTheme.CornerRadius);
        var component = host.AddComponent<LevelProgressionChart>();
        component.lookup = lookup;
        component.chartPanel = panel;
        float width = PlayerProfileLayout.ContentWidth - 2 * M.Inset;
        component.titleText = Ui.Label(Ui.At(panel, "Level Progression Title", M.Inset, M.Inset, width, M.TitleHeight), "",
            AppTheme.CaptionSize, AppTheme.TextPrimary, TextAlign.MiddleLeft, FontStyle.Bold);

        var plot = Ui.At(panel, "Level Progression Plot", M.Inset, M.Inset + M.TitleHeight, width, M.PlotHeight);
        var chart = plot.AddComponent<LineChart>();
        chart.GridStep = M.GridStep;
        chart.LineThickness = M.LineThickness;
        chart.LabelSize = M.LabelSize;
        chart.LabelColor = AppTheme.TextSecondary;
        component.chart = chart;

        float legendTop = M.Inset + M.TitleHeight + M.PlotHeight + AppTheme.SpaceS;
        float columnWidth = (width - (M.LegendColumns - 1) * M.LegendColumnGap) / M.LegendColumns;
        for (var g = 0; g < AttributeGroups.All.Count; g++)
        {
            int column = (int)(g % M.LegendColumns), row = (int)(g / M.LegendColumns);
            var entry = Ui.At(panel, AttributeGroups.All[g].Term + " Legend", M.Inset + column * (columnWidth + M.LegendColumnGap),
                legendTop + row * M.LegendRowHeight, columnWidth, M.LegendRowHeight);
            var swatch = Ui.At(entry, "Swatch", 0, (M.LegendRowHeight - M.SwatchSize) / 2, M.SwatchSize, M.SwatchSize);
            Ui.Paint(swatch, AttributeGroupColors.All[g], M.SwatchSize / 2);
            float nameLeft = M.SwatchSize + AppTheme.SpaceS;
            component.legendNames.Add(Ui.Label(Ui.At(entry, "Name", nameLeft, 0, columnWidth - nameLeft - M.ValueWidth,
                M.LegendRowHeight), "", M.TextSize, AppTheme.TextSecondary, TextAlign.MiddleLeft));
            component.legendValues.Add(Ui.Label(Ui.At(entry, "Value", columnWidth - M.ValueWidth, 0, M.ValueWidth,
                M.LegendRowHeight), "", M.TextSize, AttributeGroupColors.All[g], TextAlign.MiddleRight, FontStyle.Bold));
        }
        component.Localization = localization;
        panel.SetActive(false);
        return component;
    }
}

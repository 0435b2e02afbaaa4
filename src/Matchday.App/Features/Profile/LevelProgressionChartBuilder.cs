/*
 * Builds the level progression card once and wires its elements into a LevelProgressionChart
 * component. Build adds the title, plot and legend to the panel from top to bottom, handing each
 * text and the line chart to the component as it goes. The component sits on the host, not on the
 * panel, so hiding the panel does not deactivate the element that carries it. The card is returned
 * hidden and with empty texts.
 */
using System.Numerics;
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
        var panel = Ui.Band(stack, PanelName, 0, 0);
        Ui.Paint(panel, PlayerProfileLayout.CardColor, AppTheme.CornerRadius);
        Ui.Stack(panel, 0, Padding.All(M.Inset)).FitHeight = true;
        var component = host.AddComponent<LevelProgressionChart>();
        component.lookup = lookup;
        component.chartPanel = panel;
        component.titleText = Ui.Label(Ui.Band(panel, "Level Progression Title", 0, M.TitleHeight), "",
            AppTheme.CaptionSize, AppTheme.TextPrimary, TextAlign.MiddleLeft, FontStyle.Bold);

        var plot = Ui.Band(panel, "Level Progression Plot", 0, M.PlotHeight);
        var chart = plot.AddComponent<LineChart>();
        chart.GridStep = M.GridStep;
        chart.LineThickness = M.LineThickness;
        chart.LabelSize = M.LabelSize;
        chart.LabelColor = AppTheme.TextSecondary;
        component.chart = chart;

        // The height comes from the rounded-up row count: five groups in two columns would need
        // three rows, 3 * 56 = 168.
        var legend = Ui.Band(panel, "Level Progression Legend", 0, M.LegendRows * M.LegendRowHeight);
        Ui.Item(legend).SpaceBefore = AppTheme.SpaceS;
        // The card's inset is taken off both sides and one gap off between the two columns; the
        // rest is halved.
        float columnWidth = (PlayerProfileLayout.ContentWidth - 2 * M.Inset - (M.LegendColumns - 1) * M.LegendColumnGap) / M.LegendColumns;
        for (var g = 0; g < AttributeGroups.All.Count; g++)
        {
            // A grid cell from the entry's index: columns left to right, then the next row.
            int column = (int)(g % M.LegendColumns), row = (int)(g / M.LegendColumns);
            var entry = Ui.At(legend, AttributeGroups.All[g].Term + " Legend", column * (columnWidth + M.LegendColumnGap),
                row * M.LegendRowHeight, columnWidth, M.LegendRowHeight);
            var swatch = Ui.Pinned(entry, "Swatch", new(0, 0.5f), new(M.SwatchSize, M.SwatchSize));
            Ui.Paint(swatch, AttributeGroupColors.All[g], M.SwatchSize / 2);
            // Names and values are appended in AttributeGroups.All order, so index g means the
            // same group in both lists and in AttributeGroupColors.All, which needs an entry for
            // each group. The name leaves ValueWidth free on the right for the number.
            component.legendNames.Add(Ui.Label(Ui.Fill(entry, "Name", M.SwatchSize + AppTheme.SpaceS, 0, M.ValueWidth), "", M.TextSize,
                AppTheme.TextSecondary, TextAlign.MiddleLeft));
            component.legendValues.Add(Ui.Label(Ui.Pinned(entry, "Value", Vector2.UnitX, new(M.ValueWidth, M.LegendRowHeight)), "",
                M.TextSize, AttributeGroupColors.All[g], TextAlign.MiddleRight, FontStyle.Bold));
        }
        // Assigned only after the title, chart and legend lists are filled, so whatever reacts to
        // the language finds them complete.
        component.Localization = localization;
        panel.SetActive(false);
        return component;
    }
}

using Matchday.App.Platform;
using Matchday.App.Theme;
using Matchday.Toolkit;
using Matchday.Toolkit.Rendering;
using M = Matchday.App.Features.Comparison.ComparisonRadarMetrics;

namespace Matchday.App.Features.Comparison;

/// <summary>The radar at the top of the comparison page, with a key naming each side's player in its colour.</summary>
public static class ComparisonRadarBuilder
{
    public const string RadarName = "comparisonRadar";

    public static ComparisonRadar Build(Element content, PlayerComparisonSide one, PlayerComparisonSide two, ILocalization localization)
    {
        var card = Ui.At(content, RadarName, AppTheme.PageMargin, AppTheme.SpaceM, M.Width, M.Height);
        Ui.Paint(card, AppTheme.Surface, AppTheme.CornerRadius);
        var radar = Ui.At(card, "Radar", 0, 0, M.Width, M.RadarHeight).AddComponent<RadarChart>();
        radar.LabelRoom = M.LabelRoom;
        radar.LabelSize = M.LabelSize;
        radar.LabelColor = AppTheme.TextSecondary;
        radar.RaycastTarget = false;
        radar.Range = new ValueRange(M.LowestValue, M.HighestValue);

        var component = card.AddComponent<ComparisonRadar>();
        component.radar = radar;
        component.sideOne = one;
        component.sideTwo = two;
        float keyWidth = (M.Width - 3 * AppTheme.SpaceM) / 2;
        component.sideOneKey = Key(card, "Side One Key", AppTheme.SpaceM, keyWidth, ComparisonRadar.SideOneColor);
        component.sideTwoKey = Key(card, "Side Two Key", 2 * AppTheme.SpaceM + keyWidth, keyWidth, ComparisonRadar.SideTwoColor);
        component.Localization = localization;
        return component;
    }

    private static Text Key(Element card, string name, float x, float width, Color color)
    {
        var key = Ui.At(card, name, x, M.RadarHeight, width, M.KeyHeight);
        Ui.Paint(Ui.At(key, "Swatch", 0, (M.KeyHeight - M.KeySwatchSize) / 2, M.KeySwatchSize, M.KeySwatchSize), color, M.KeySwatchSize / 2);
        float textLeft = M.KeySwatchSize + AppTheme.SpaceS;
        return Ui.Label(Ui.At(key, "Name", textLeft, 0, width - textLeft, M.KeyHeight), "", AppTheme.CaptionSize - 4, color,
            TextAlign.MiddleLeft, FontStyle.Bold);
    }
}

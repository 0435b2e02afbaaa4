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
    public const string KeysName = "Radar Keys";

    public static ComparisonRadar Build(Element content, PlayerComparisonSide one, PlayerComparisonSide two, ILocalization localization)
    {
        var card = Ui.Band(content, RadarName, 0, 0);
        Ui.Paint(card, AppTheme.Surface, AppTheme.CornerRadius);
        Ui.Stack(card, 0, new Padding(0, 0, 0, AppTheme.SpaceM)).FitHeight = true;
        var radar = Ui.Band(card, "Radar", 0, M.RadarHeight).AddComponent<RadarChart>();
        radar.LabelRoom = M.LabelRoom;
        radar.LabelSize = M.LabelSize;
        radar.LabelColor = AppTheme.TextSecondary;
        radar.RaycastTarget = false;
        radar.Range = new ValueRange(M.LowestValue, M.HighestValue);
        var keys = Ui.Band(card, KeysName, 0, M.KeyHeight);
        Ui.Row(keys, AppTheme.SpaceM, new Padding(AppTheme.SpaceM, 0, AppTheme.SpaceM, 0));

        var component = card.AddComponent<ComparisonRadar>();
        component.radar = radar;
        component.sideOne = one;
        component.sideTwo = two;
        component.sideOneKey = Key(keys, "Side One Key", ComparisonRadar.SideOneColor);
        component.sideTwoKey = Key(keys, "Side Two Key", ComparisonRadar.SideTwoColor);
        component.Localization = localization;
        return component;
    }

    /// <summary>One side's key, sharing the row with the other: a swatch and the player's name in the side's colour.</summary>
    private static Text Key(Element keys, string name, Color color)
    {
        var key = Ui.Share(keys, name, M.KeyHeight);
        // A side without a player hides its key; the other keeps its half.
        Ui.Item(key).HoldsPlaceWhenHidden = true;
        Ui.Paint(Ui.Pinned(key, "Swatch", new(0, 0.5f), new(M.KeySwatchSize, M.KeySwatchSize)), color, M.KeySwatchSize / 2);
        return Ui.Label(Ui.Fill(key, "Name", M.KeySwatchSize + AppTheme.SpaceS), "", M.KeyTextSize, color, TextAlign.MiddleLeft, FontStyle.Bold);
    }
}

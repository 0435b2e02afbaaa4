using Matchday.App.Features.Profile;
using Matchday.App.Theme;
using Matchday.Data;
using Matchday.Toolkit;
using Matchday.Toolkit.Rendering;

namespace Matchday.App.Features.Comparison;

/// <summary>
/// Both comparison sides on one radar of the attribute groups, each in its own colour, following whatever the
/// sides show (a new player, a form change). A side that holds no player draws nothing. The axis names follow
/// the language, and a key under the radar names the players in their colours.
/// </summary>
public sealed class ComparisonRadar : LanguageFollower
{
    public static readonly Color SideOneColor = AppTheme.Gold;
    public static readonly Color SideTwoColor = Color.Hex("#5AA6FF");

    public PlayerComparisonSide? sideOne;
    public PlayerComparisonSide? sideTwo;
    public RadarChart? radar;
    public Text? sideOneKey;
    public Text? sideTwoKey;

    private IReadOnlyList<int>? drawnOne;
    private IReadOnlyList<int>? drawnTwo;

    public override void Update()
    {
        if (radar is null) return;
        var one = sideOne?.shownValues;
        var two = sideTwo?.shownValues;
        if (ReferenceEquals(one, drawnOne) && ReferenceEquals(two, drawnTwo) && radar.Series.Count == 2) return;
        drawnOne = one;
        drawnTwo = two;
        radar.SetSeries([Series(sideOne, one, SideOneColor), Series(sideTwo, two, SideTwoColor)]);
        RefreshKeys();
    }

    public override void Refresh()
    {
        radar?.SetAxes([.. AttributeGroups.All.Select(g => Localization?.Get(g.Term) ?? g.Term)]);
        RefreshKeys();
    }

    /// <summary>The groups' means of the values a side shows; no values for a side without a player.</summary>
    public static IReadOnlyList<float> GroupMeans(IReadOnlyList<int>? shown) =>
        shown is null || shown.Count < ProfileRows.AttributeCount
            ? []
            : [.. AttributeGroups.All.Select(g => g.Mean(row => shown[row]))];

    private static ChartSeries Series(PlayerComparisonSide? side, IReadOnlyList<int>? shown, Color color) =>
        new(side?.shownPlayerName ?? "", color, GroupMeans(shown));

    private void RefreshKeys()
    {
        ShowKey(sideOneKey, sideOne);
        ShowKey(sideTwoKey, sideTwo);
    }

    /// <summary>A side's key names its player; the key of a side without one stays hidden.</summary>
    private static void ShowKey(Text? key, PlayerComparisonSide? side)
    {
        if (key is null) return;
        key.Content = side?.shownPlayerName ?? "";
        key.Element.Parent?.SetActive(side?.shownValues is not null);
    }
}

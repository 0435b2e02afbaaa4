using System.Globalization;
using Matchday.App.Features.PlayerDatabase;
using Matchday.App.Features.Profile;
using Matchday.App.Screen;
using Matchday.Toolkit;
using Matchday.Toolkit.Rendering;

namespace Matchday.App.Features.Comparison;

/// <summary>
/// The comparison page: which player each side holds, adding the profile's player, emptying a side,
/// and the signed, coloured difference cells. On "Game Controller".
/// </summary>
public sealed class PlayerComparisonMain : Component, IPlayerComparison, IProfileComparison
{
    public Element comparisonCanvas = null!;
    public Element databaseManager = null!;
    public Button playerDatabaseButton = null!;

    public int playerOneSearchId;
    public int playerTwoSearchId;

    /// <summary>Difference cells of side two, in statList order.</summary>
    public List<Text> abilityDifferenceList = [];

    /// <summary>Difference cells of side one, same order and length.</summary>
    public List<Text> abilityDifferenceListPlayerOne = [];

    /// <summary>The last differences, side two minus side one.</summary>
    public List<int> intAbilityListDifferencePlayerTwo = [];

    public Color minusColor;
    public Color sameValueColor;
    public Color higherValueColor;

    public SimplePlayerQuery simplePlayerQueryScript = null!;
    public Controller controller = null!;
    public PlayerOneComparison playerOneComparisonScript = null!;
    public PlayerTwoComparison playerTwoComparisonScript = null!;

    int IComparisonSelection.PlayerOneSearchId => playerOneSearchId;
    int IComparisonSelection.PlayerTwoSearchId => playerTwoSearchId;

    public override void Start()
    {
        simplePlayerQueryScript = databaseManager.GetComponent<SimplePlayerQuery>()!;
        controller = GetComponent<Controller>()!;
        playerOneComparisonScript = GetComponent<PlayerOneComparison>()!;
        playerTwoComparisonScript = GetComponent<PlayerTwoComparison>()!;
    }

    /// <summary>Adds the profile's player: to side one while it is empty, otherwise to side two.</summary>
    public void SearchPlayerId()
    {
        controller.ShowPlayerComparisonScreen();
        if (ComparisonSides.NextSide(playerOneSearchId) == ComparisonSide.Two)
        {
            playerTwoSearchId = simplePlayerQueryScript.searchId;
            simplePlayerQueryScript.SearchPlayerIdComparePlayerTwo();
        }
        else
        {
            playerOneSearchId = simplePlayerQueryScript.searchId;
            simplePlayerQueryScript.SearchPlayerIdComparePlayerOne();
        }
        if (ComparisonSides.BothFilled(playerOneSearchId, playerTwoSearchId)) CalculateAbilityDifference();
    }

    public void PlayerOneButton()
    {
        playerOneSearchId = 0;
        playerDatabaseButton.OnClick.Invoke();
    }

    public void PlayerTwoButton()
    {
        playerTwoSearchId = 0;
        playerDatabaseButton.OnClick.Invoke();
    }

    /// <summary>Compares the shown numbers; stops at the first side text that is not a whole number.</summary>
    public void CalculateAbilityDifference()
    {
        var one = playerOneComparisonScript.statList;
        var two = playerTwoComparisonScript.statList;
        for (int i = 0; i < abilityDifferenceList.Count; i++)
        {
            if (i >= one.Count || i >= two.Count || !TryReadWhole(two[i], out int valueTwo) || !TryReadWhole(one[i], out int valueOne)) return;
            int d = valueTwo - valueOne;
            if (i < intAbilityListDifferencePlayerTwo.Count) intAbilityListDifferencePlayerTwo[i] = d;
            else intAbilityListDifferencePlayerTwo.Add(d);
            WriteCell(abilityDifferenceList[i], d);
            if (i < abilityDifferenceListPlayerOne.Count) WriteCell(abilityDifferenceListPlayerOne[i], -d);
        }
    }

    public Color AbilityDifferenceColor(int value) => ComparisonDifference.Sign(value) switch
    {
        DifferenceSign.Same => sameValueColor,
        DifferenceSign.Lower => minusColor,
        _ => higherValueColor,
    };

    /// <summary>
    /// Hides the page. Opened from the menu, it had hidden the title screen and every other page, so closing it alone
    /// would leave an empty screen that no further back press leaves: then it returns to the title screen.
    /// </summary>
    public void CloseComparisonScreen()
    {
        comparisonCanvas.SetActive(false);
        if (PageBeneathShown()) controller.RestoreHeaderBeneathComparison();
        else controller.titlescreen?.backTotitleScreen();
    }

    private bool PageBeneathShown() =>
        controller.titlescreen?.titleCanvas?.ActiveSelf != false || controller.ControlPanelList.Any(panel => panel.ActiveSelf);

    private void WriteCell(Text cell, int difference)
    {
        cell.Content = ComparisonDifference.Text(difference);
        cell.Color = AbilityDifferenceColor(difference);
    }

    private static bool TryReadWhole(Text text, out int value) =>
        int.TryParse(text.Content, NumberStyles.Integer, CultureInfo.InvariantCulture, out value);
}

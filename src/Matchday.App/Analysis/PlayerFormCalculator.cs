using Matchday.App.Search;
using Matchday.Toolkit;

namespace Matchday.App.Analysis;

/// <summary>
/// The three form dropdowns (profile, comparison side one and side two) and the one shared list of
/// percentages, <see cref="abilityList"/>, that holds the column of the dropdown changed last.
/// On the element that carries <see cref="SimplePlayerQuery"/>.
/// </summary>
public sealed class PlayerFormCalculator : Component
{
    public Dropdown playerFormDropdown = null!;
    public Dropdown playerOneCompareDropdown = null!;
    public Dropdown playerTwoCompareDropdown = null!;

    /// <summary>The current percentage of each of the 23 attributes, in attribute-row order.</summary>
    public List<float> abilityList = [];

    /// <summary>The percentages <see cref="abilityList"/> starts with, in attribute-row order.</summary>
    public float[] initialAbilities = new float[ProfileRows.AttributeCount];

    /// <summary>The element that carries <see cref="PlayerComparisonMain"/>.</summary>
    public Element controller = null!;

    public SimplePlayerQuery simplePlayerQueryScript = null!;
    public PlayerComparisonMain playerMainComparisonScript = null!;

    public override void Start()
    {
        simplePlayerQueryScript = GetComponent<SimplePlayerQuery>()!;
        playerMainComparisonScript = controller.GetComponent<PlayerComparisonMain>()!;
        AddAllAbilitiesToAbilityList();
    }

    public void AddAllAbilitiesToAbilityList() => abilityList.AddRange(initialAbilities);

    public void Form5() => Load(FormTables.Form5);
    public void Form4() => Load(FormTables.Form4);
    public void Form3() => Load(FormTables.Form3);
    public void Form2() => Load(FormTables.Form2);
    public void Form1() => Load(FormTables.Form1);

    public void PlayerFormDropdown()
    {
        if (!LoadLevel(playerFormDropdown.Value)) return;
        simplePlayerQueryScript.SearchPlayerIdFormCalculator();
    }

    public void PlayerOneComparisonFormDropdown()
    {
        if (playerMainComparisonScript.playerOneSearchId == 0) return;
        if (!LoadLevel(playerOneCompareDropdown.Value)) return;
        simplePlayerQueryScript.SearchPlayerIdComparePlayerOne();
        playerMainComparisonScript.CalculateAbilityDifference();
    }

    public void PlayerTwoComparisonFormDropdown()
    {
        if (playerMainComparisonScript.playerTwoSearchId == 0) return;
        if (!LoadLevel(playerTwoCompareDropdown.Value)) return;
        simplePlayerQueryScript.SearchPlayerIdComparePlayerTwo();
        playerMainComparisonScript.CalculateAbilityDifference();
    }

    private bool LoadLevel(int dropdownIndex)
    {
        if (FormTables.ForDropdownIndex(dropdownIndex) is not { } column) return false;
        Load(column);
        return true;
    }

    private void Load(IReadOnlyList<float> column)
    {
        for (int i = 0; i < column.Count; i++)
        {
            if (i < abilityList.Count) abilityList[i] = column[i];
            else abilityList.Add(column[i]);
        }
    }
}

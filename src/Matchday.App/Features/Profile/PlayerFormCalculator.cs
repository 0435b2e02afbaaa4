using Matchday.App.Features.PlayerDatabase;
using Matchday.Toolkit;

namespace Matchday.App.Features.Profile;

/// <summary>
/// The three form dropdowns (profile, comparison side one and side two) and the one shared list of
/// percentages, <see cref="abilityList"/>, that holds the column of the dropdown changed last.
/// On the element that carries <see cref="SimplePlayerQuery"/>.
/// </summary>
public sealed class PlayerFormCalculator : Component, IFormSelection
{
    public Dropdown playerFormDropdown = null!;
    public Dropdown playerOneCompareDropdown = null!;
    public Dropdown playerTwoCompareDropdown = null!;

    /// <summary>The current percentage of each of the 23 attributes, in attribute-row order.</summary>
    public List<float> abilityList = [];

    // The percentages abilityList starts with (layout values), one per attribute, named after the record field it adjusts.
    public float attacking_prowess;
    public float ball_control;
    public float dribling;
    public float low_pass;
    public float lofted_pass;
    public float finishing;
    public float place_kicking;
    public float swerve;
    public float header;
    public float def_prowess;
    public float ball_winning;
    public float kicking_power;
    public float speed;
    public float explosive_power;
    public float balance;
    public float physical_contact;
    public float jump;
    public float goalkeeping;
    public float catching;
    public float clearing;
    public float reflexes;
    public float coverage;
    public float stamina;

    /// <summary>The element that carries the comparison.</summary>
    public Element controller = null!;

    public SimplePlayerQuery simplePlayerQueryScript = null!;
    public IProfileComparison playerMainComparisonScript = null!;

    IReadOnlyList<float> IFormSelection.FormPercentages => abilityList;

    /// <summary>Sets the profile's form dropdown back to the neutral form, which reloads the percentages.</summary>
    public void ResetToNeutralForm()
    {
        if (playerFormDropdown is { } dropdown) dropdown.Value = FormTables.NeutralIndex;
    }

    public override void Start()
    {
        simplePlayerQueryScript = GetComponent<SimplePlayerQuery>()!;
        playerMainComparisonScript = controller.GetComponent<IProfileComparison>()!;
        AddAllAbilitiesToAbilityList();
    }

    /// <summary>Appends the 23 initial percentages in attribute-row order.</summary>
    public void AddAllAbilitiesToAbilityList() => abilityList.AddRange(
    [
        attacking_prowess, ball_control, dribling, low_pass, lofted_pass, finishing, place_kicking, swerve, header,
        def_prowess, ball_winning, kicking_power, speed, explosive_power, balance, physical_contact, jump, goalkeeping,
        catching, clearing, reflexes, coverage, stamina,
    ]);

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
        if (playerMainComparisonScript.PlayerOneSearchId == 0) return;
        if (!LoadLevel(playerOneCompareDropdown.Value)) return;
        simplePlayerQueryScript.SearchPlayerIdComparePlayerOne();
        playerMainComparisonScript.CalculateAbilityDifference();
    }

    public void PlayerTwoComparisonFormDropdown()
    {
        if (playerMainComparisonScript.PlayerTwoSearchId == 0) return;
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

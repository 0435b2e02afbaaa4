using System.Collections;
using System.Globalization;
using Matchday.Data;
using Matchday.App.Features.PlayerDatabase;
using Matchday.Toolkit;

namespace Matchday.App.Features.Managers;

/// <summary>
/// The manager search form on "Player DB Manager": turns the tactic dropdowns and level sliders into the
/// conditions of the filter search, holds the strikers and formation filters (applied in memory, not in SQL)
/// and the name field, restores the defaults, and owns the manager page-button bar. The formation filter's
/// options are built once, when the database session has opened.
/// </summary>
public sealed class SearchManagerDatabase : Component
{
    public List<Dropdown> dropDownList = new();
    public List<Slider> sliderList = new();

    public Dropdown? attackStyleDropdown, buildUpDropdown, attackingAreaDropdown, positioningDropdown;
    public Dropdown? defensiveStyleDropdown, containmentDropdown, pressusingDropdown;
    public Slider? supportRangeSlider, defensiveLineSlider, compactnessSlider;
    public Text? supportRangeValueText, defensiveLineValueText, compactnessValueText;
    public Dropdown? numberOfStrikersDropdown;
    public Dropdown? formationDropdown;
    public InputField? SearchInputField;

    public List<string> managerQueryStringList = new();
    public string managerQueryString = "";

    public SimpleManagerQuery? simpleManagerQueryScript;

    public ScrollView? paginationScrollView;
    public Element? pageButton;
    public Element? pageButtonParent;
    public int maxPageButtonLimit;
    public ColorBlock pageButtonColorOn = ColorBlock.Default;
    public ColorBlock pageButtonColorOff = ColorBlock.Default;

    /// <summary>Whether the formation filter's options have been built from the open database.</summary>
    public bool FormationOptionsBuilt { get; private set; }

    public override void Start() => simpleManagerQueryScript = GetComponent<SimpleManagerQuery>();

    public override void Update()
    {
        if (!FormationOptionsBuilt && simpleManagerQueryScript?.dbManager is { IsOpen: true }) BuildFormationOptions();
    }

    /// <summary>Rebuilds <see cref="managerQueryStringList"/> and <see cref="managerQueryString"/> from the dropdowns and sliders.</summary>
    public void ManagerWhereStringBuilder()
    {
        ManagerConditions.Build(
            dropDownList.Select(d => new TacticFilter(ColumnOf(d), d.Value)),
            sliderList.Select(s => new LevelFilter(ColumnOf(s), s.Value)),
            managerQueryStringList);
        managerQueryString = string.Concat(managerQueryStringList);
    }

    public void SupportRangeSliderText() => ShowValue(supportRangeSlider, supportRangeValueText);

    public void DefensiveLineSliderText() => ShowValue(defensiveLineSlider, defensiveLineValueText);

    public void CompactnessSliderText() => ShowValue(compactnessSlider, compactnessValueText);

    /// <summary>Every filter back to "any"; the typed name stays.</summary>
    public void DefaultsButton()
    {
        if (formationDropdown is not null) formationDropdown.Value = 0;
        if (numberOfStrikersDropdown is not null) numberOfStrikersDropdown.Value = 0;
        foreach (var dropdown in dropDownList) dropdown.Value = 0;
        foreach (var slider in sliderList) slider.Value = ManagerConditions.AnyLevel;
        SupportRangeSliderText();
        DefensiveLineSliderText();
        CompactnessSliderText();
    }

    /// <summary>"Any", then every formation name of the database's managers once, the most common first.</summary>
    public void BuildFormationOptions()
    {
        if (simpleManagerQueryScript?.FormationNamesOfAllManagers() is not { } names) return;
        FormationOptionsBuilt = true;
        formationDropdown?.GetComponent<AnyFirstOptions>()?.SetValues(FormationOptions.MostCommonFirst(names));
    }

    /// <summary>Rebuilds the bar for the last result: one button per page, page 1 current, scrolled to its left end after the frame.</summary>
    public void Pagination()
    {
        if (simpleManagerQueryScript is not { } query) return;
        PageBarSteps.Rebuild(paginationScrollView, pageButtonParent, pageButton, pageButtonColorOn, pageButtonColorOff,
            PageButtonBar.ButtonCount(query.resultsCount, query.searchResultLimitPublic, maxPageButtonLimit));
        StartTask(ScrollLeftToStart());
    }

    /// <summary>Empties the bar (its button copies are kept for the next rebuild).</summary>
    public void DestroyPageButtons() => PageBarSteps.Clear(pageButtonParent);

    public IEnumerator ScrollLeftToStart() => PageBarSteps.ScrollLeftToStart(paginationScrollView);

    /// <summary>Marks the button at position <paramref name="button"/> (0 = page 1) as the current page.</summary>
    public void PageButtonColor(int button) => PageBarSteps.MarkCurrent(pageButtonParent, button);

    private static string ColumnOf(Component control) => control.GetComponent<InputValueScript>()?.databaseColumnName ?? "";

    private static void ShowValue(Slider? slider, Text? valueText)
    {
        if (slider is not null && valueText is not null) valueText.Content = slider.Value.ToString(CultureInfo.InvariantCulture);
    }
}

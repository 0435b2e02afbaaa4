using System.Collections;
using Matchday.Data;
using Matchday.Toolkit;
using Matchday.Toolkit.Rendering;

namespace Matchday.App.Features.PlayerDatabase;

/// <summary>
/// The player search form on "Player DB Manager": turns the filter controls into the WHERE and ORDER BY
/// fragments of the filter search, restores the form's defaults, and owns the player page-button bar.
/// </summary>
public sealed class SearchPlayerDatabaseScript : Component
{
    public List<Dropdown> dropdownList = new();
    public List<InputField> minValueList = new();
    public List<InputField> maxValueList = new();
    public InputField? playerSearchInputField;
    public InputField? playerTeamSearchInputField;
    public Dropdown? sortOrderDropdown;

    public List<string> sortOrderValueList = new();
    public List<string> queryStringList = new();
    public string queryString = "";
    public string sortOrderString = "";

    public SimplePlayerQuery? simplePlayerQueryScript;

    public ScrollView? paginationScrollView;
    public Element? pageButton;
    public Element? pageButtonParent;
    public int maxPageButtonLimit;
    public ColorBlock pageButtonColorOn = ColorBlock.Default;
    public ColorBlock pageButtonColorOff = ColorBlock.Default;

    public override void Start()
    {
        simplePlayerQueryScript = GetComponent<SimplePlayerQuery>();
        CreateSortOrderList();
    }

    public void CreateSortOrderList() => sortOrderValueList.AddRange(PlayerSortColumns.Names);

    /// <summary>
    /// Rebuilds <see cref="queryStringList"/> and <see cref="queryString"/> from the form. Returns false when a
    /// minimum or maximum field is not a whole number: the search that asked must stop, and
    /// <see cref="queryString"/> keeps its previous value.
    /// </summary>
    public bool WhereStringBuilder()
    {
        if (!WhereConditionBuilder.Build(FormState(), queryStringList)) return false;
        queryString = string.Concat(queryStringList);
        return true;
    }

    public void SortOrderStringBuilder(int dropDownValue) =>
        sortOrderString = PlayerQueryText.SortFragment(sortOrderValueList[dropDownValue]);

    public string SortOrderStat(Player player, int sortOrderListValue) => PlayerSortColumns.ValueText(player, sortOrderListValue);

    /// <summary>The selected index of the sort selector.</summary>
    public int SortIndex => sortOrderDropdown?.Value ?? 0;

    public void DefaultsButton()
    {
        foreach (var dropdown in dropdownList) dropdown.Value = 0;
        ResetFields(minValueList, s => s.minValue);
        ResetFields(maxValueList, s => s.maxValue);
        if (playerSearchInputField is not null) playerSearchInputField.Text = "";
        if (playerTeamSearchInputField is not null) playerTeamSearchInputField.Text = "";
    }

    public void Pagination()
    {
        if (simplePlayerQueryScript is null || pageButton is null || pageButtonParent is null) return;
        paginationScrollView?.Element.SetActive(true);
        DestroyPageButtons();
        var count = PageButtonBar.ButtonCount(simplePlayerQueryScript.resultsCount, simplePlayerQueryScript.searchResultLimitPublic, maxPageButtonLimit);
        var template = pageButton.GetComponent<PagenationButton>()!;
        for (var i = 1; i <= count; i++)
        {
            template.pageNumber = i;
            var button = Element.Instantiate(pageButton, pageButtonParent);
            button.SetActive(true);
            button.GetComponent<Button>()!.Colors = i == 1 ? pageButtonColorOn : pageButtonColorOff;
        }
        StartTask(ScrollLeftToStart());
    }

    public void DestroyPageButtons() => pageButtonParent?.DestroyChildren();

    public IEnumerator ScrollLeftToStart()
    {
        yield return Wait.EndOfFrame;
        if (paginationScrollView is not null) paginationScrollView.HorizontalNormalizedPosition = 0;
    }

    public void PageButtonColor(int button)
    {
        if (pageButtonParent is null) return;
        var buttons = pageButtonParent.Children;
        foreach (var child in buttons) SetColors(child, pageButtonColorOff);
        if (button >= 0 && button < buttons.Count) SetColors(buttons[button], pageButtonColorOn);
    }

    private FilterFormState FormState() => new(
        dropdownList.Select(d => new DropdownFilter(ColumnOf(d), d.Value)).ToList(),
        minValueList.Select(f => new BoundFilter(ColumnOf(f), f.Text, ValuesOf(f)?.minValue ?? 0)).ToList(),
        maxValueList.Select(f => new BoundFilter(ColumnOf(f), f.Text, ValuesOf(f)?.maxValue ?? 0)).ToList());

    private static InputValueScript? ValuesOf(Component control) => control.GetComponent<InputValueScript>();

    private static string ColumnOf(Component control) => ValuesOf(control)?.databaseColumnName ?? "";

    private static void ResetFields(List<InputField> fields, Func<InputValueScript, int> unfiltered)
    {
        foreach (var field in fields)
        {
            if (ValuesOf(field) is { } values) field.Text = unfiltered(values).ToString(System.Globalization.CultureInfo.InvariantCulture);
            if (InputValueScript.BackgroundOf(field.Element) is { } background) background.Color = Color.White;
        }
    }

    private static void SetColors(Element pageButtonElement, ColorBlock colors)
    {
        if (pageButtonElement.GetComponent<Button>() is { } button) button.Colors = colors;
    }
}

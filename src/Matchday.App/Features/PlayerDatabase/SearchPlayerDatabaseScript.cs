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
    public bool WhereStringBuilder() => WhereStringBuilder(out _);

    /// <summary>Builds the WHERE fragments; false, naming the field, when a minimum or maximum is not a whole number.</summary>
    public bool WhereStringBuilder(out NotANumber? notANumber)
    {
        if (!WhereConditionBuilder.Build(FormState(), queryStringList, out notANumber)) return false;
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

    /// <summary>Rebuilds the bar for the last result: one button per page, page 1 current, scrolled to its left end after the frame.</summary>
    public void Pagination()
    {
        if (simplePlayerQueryScript is not { } query) return;
        PageBarSteps.Rebuild(paginationScrollView, pageButtonParent, pageButton, pageButtonColorOn, pageButtonColorOff,
            PageButtonBar.ButtonCount(query.resultsCount, query.searchResultLimitPublic, maxPageButtonLimit));
        StartTask(ScrollLeftToStart());
    }

    /// <summary>Empties the bar (its button copies are kept for the next rebuild).</summary>
    public void DestroyPageButtons() => PageBarSteps.Clear(pageButtonParent);

    public IEnumerator ScrollLeftToStart() => PageBarSteps.ScrollLeftToStart(paginationScrollView);

    /// <summary>Marks the button at position <paramref name="button"/> (0 = page 1) as the current page.</summary>
    public void PageButtonColor(int button) => PageBarSteps.MarkCurrent(pageButtonParent, button);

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

}

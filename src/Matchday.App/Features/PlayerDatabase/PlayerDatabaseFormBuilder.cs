/*
 * Builds the player search form from top to bottom: two text fields, then one block per entry of
 * PlayerDatabaseFormFields.Sections. Build appends each control to the form's lists as its row is
 * made, so list order follows section and field order. The column a control filters is kept in an
 * InputValueScript on the control's own element, not in those lists. Build does not empty the
 * lists, so a second call on the same form would add a second set of entries.
 */
using System.Globalization;
using Matchday.App.Platform;
using Matchday.App.Theme;
using Matchday.Toolkit;
using Matchday.Toolkit.Rendering;
using static Matchday.App.Features.PlayerDatabase.PlayerDatabaseControls;
using L = Matchday.App.Features.PlayerDatabase.PlayerDatabasePageLayout;

namespace Matchday.App.Features.PlayerDatabase;

/// <summary>
/// The player search form: a scrolling page of sections with the name and team fields, the coded-attribute
/// dropdowns and the minimum and maximum fields, bound to <see cref="SearchPlayerDatabaseScript"/>.
/// </summary>
internal static class PlayerDatabaseFormBuilder
{
    public const string SearchByNameTitle = "Search by Name";
    public const string PlayerNamePlaceholder = "Player Name";
    public const string TeamNamePlaceholder = "Team Name";
    public const string MinimumHeading = "Min";
    public const string MaximumHeading = "Max";

    /// <summary>Makes <paramref name="panel"/> the scrolling form and fills the form's control lists.</summary>
    public static void Build(Element panel, ILocalization loc, SearchPlayerDatabaseScript form, SimplePlayerQuery query)
    {
        var list = Ui.VerticalScrollList(panel, "Form Content", L.FormRowSpacing,
            new Padding(AppTheme.PageMargin, AppTheme.SpaceM, AppTheme.PageMargin, AppTheme.SpaceXl), catchesTouches: true);

        SectionTitle(list, loc, SearchByNameTitle);
        form.playerSearchInputField = SearchField(list, loc, nameof(form.playerSearchInputField), PlayerNamePlaceholder, query);
        form.playerTeamSearchInputField = SearchField(list, loc, nameof(form.playerTeamSearchInputField), TeamNamePlaceholder, query);

        foreach (var section in PlayerDatabaseFormFields.Sections)
        {
            // Only sections with ranges get the Min and Max headings; one with dropdowns alone has
            // no columns to head.
            SectionTitle(list, loc, section.Title, withBoundHeadings: section.Ranges.Count > 0);
            foreach (var field in section.Dropdowns) form.dropdownList.Add(DropdownRow(list, loc, field));
            foreach (var field in section.Ranges)
            {
                var (min, max) = RangeRow(list, loc, field);
                // Both lists grow together, so the same index in each means the same column;
                // adding to one alone would pair a minimum with another field's maximum.
                form.minValueList.Add(min);
                form.maxValueList.Add(max);
            }
        }
    }

    /// <summary>
    /// The section's title across the whole width (of the manager form's sections too); a section of minimum and maximum fields gets a row of its own
    /// below the title for the two column headings, so a long title never runs into them.
    /// </summary>
    public static void SectionTitle(Element list, ILocalization loc, string term, bool withBoundHeadings = false)
    {
        var row = ListRow(list, "Section " + term, L.SectionTitleHeight);
        Ui.Term(Anchored(row, "Title", 0, 0, 1, 1), loc, term, AppTheme.TitleSize, AppTheme.Gold, TextAlign.LowerLeft, FontStyle.Bold);
        if (!withBoundHeadings) return;
        var headings = ListRow(list, "Headings " + term, L.BoundHeadingHeight);
        // The headings use the same horizontal fractions as the fields in RangeRow, which keeps
        // them above their columns; change both together.
        Ui.Term(Anchored(headings, "Min Heading", L.ControlsStart, 0, L.MinFieldEnd, 1), loc, MinimumHeading, AppTheme.CaptionSize,
            AppTheme.TextSecondary, TextAlign.LowerCenter);
        Ui.Term(Anchored(headings, "Max Heading", L.MaxFieldStart, 0, 1, 1), loc, MaximumHeading, AppTheme.CaptionSize,
            AppTheme.TextSecondary, TextAlign.LowerCenter);
    }

    private static InputField SearchField(Element list, ILocalization loc, string name, string placeholder, SimplePlayerQuery query)
    {
        var field = TextField(ListRow(list, name, L.FormRowHeight), loc, placeholder, ContentType.Standard);
        // Submitting either text field starts the search through the query, without the search
        // button.
        field.OnSubmit.Add(query, (q, _) => q.PlayerSearchDropdown());
        return field;
    }

    private static Dropdown DropdownRow(Element list, ILocalization loc, PlayerDatabaseDropdownField field)
    {
        var row = LabelledRow(list, loc, field.Column, field.Label);
        var control = Anchored(row, "Filter " + field.Column, L.ControlsStart, 0, 1, 1);
        // The any-value option goes first, which shifts the codes by one: index 0 does not filter,
        // and index 3 selects stored code 2.
        var dropdown = Dropdown(control, loc, field.CodeLabels.Prepend(PlayerDatabaseFormFields.AnyOption));
        control.AddComponent<InputValueScript>().databaseColumnName = field.Column;
        return dropdown;
    }

    private static (InputField Min, InputField Max) RangeRow(Element list, ILocalization loc, PlayerDatabaseRangeField field)
    {
        var row = LabelledRow(list, loc, field.Column, field.Label);
        // Each field opens showing its own end of the range, the value at which it does not
        // filter.
        var min = BoundField(Anchored(row, "Min " + field.Column, L.ControlsStart, 0, L.MinFieldEnd, 1), loc, field, field.MinValue, field.MinColorHandler);
        var max = BoundField(Anchored(row, "Max " + field.Column, L.MaxFieldStart, 0, 1, 1), loc, field, field.MaxValue, field.MaxColorHandler);
        return (min, max);
    }

    /// <summary>A form row for <paramref name="column"/> with its label on the left.</summary>
    private static Element LabelledRow(Element list, ILocalization loc, string column, string label)
    {
        var row = ListRow(list, "Row " + column, L.FormRowHeight);
        Ui.Term(Anchored(row, "Label", 0, 0, L.LabelShare, 1), loc, label, AppTheme.BodySize, AppTheme.TextSecondary, wrap: true);
        return row;
    }

    private static InputField BoundField(Element element, ILocalization loc, PlayerDatabaseRangeField range, int shown,
        Action<InputValueScript> colorHandler)
    {
        var field = TextField(element, loc, "", ContentType.IntegerNumber);
        field.CharacterLimit = L.NumericFieldCharacterLimit;
        // TextField has just assigned TextComponent, so it is not null here.
        field.TextComponent!.Alignment = TextAlign.MiddleCenter;
        // Set without notifying, since the starting value is no edit; TextField has already
        // painted the unfiltered background.
        field.SetTextWithoutNotify(shown.ToString(CultureInfo.InvariantCulture));
        // Has to sit on the field's own element: its Start looks there for the InputField and
        // takes the nearest background image, the one TextField painted.
        var values = element.AddComponent<InputValueScript>();
        values.databaseColumnName = range.Column;
        // Minimum and maximum fields alike carry both ends of the range.
        values.minValue = range.MinValue;
        values.maxValue = range.MaxValue;
        values.noChange = L.FieldUnfiltered;
        values.changed = L.FieldFiltering;
        // Recolours on each edit. With statColor, for example, 41 gives the filtering colour and
        // 40 the unfiltered one, while an empty text or a lone minus sign does not parse and
        // leaves the colour as it was.
        field.OnValueChanged.Add(values, (v, _) => colorHandler(v));
        return field;
    }
}

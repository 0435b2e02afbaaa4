/*
 * Creates the controls of the manager search form and hands them to the SearchManagerDatabase
 * component through its fields. Tactic dropdowns and level sliders also join the form's
 * dropDownList and sliderList, and each carries an InputValueScript with the database column it
 * filters. The strikers and formation filters do neither, so they name no column. Build calls one
 * helper per kind of control (Tactic, Level, Filter), and these share ControlBox and RowLabel for
 * the look of a row.
 */
using Matchday.Data;
using Matchday.App.Theme;
using Matchday.App.Features.Profile;
using Matchday.App.Platform;
using Matchday.App.Features.PlayerDatabase;
using Matchday.Toolkit;
using Matchday.Toolkit.Rendering;
using static Matchday.App.Features.PlayerDatabase.PlayerDatabaseControls;
using L = Matchday.App.Features.PlayerDatabase.PlayerDatabasePageLayout;
using M = Matchday.App.Features.Managers.ManagerDatabaseMetrics;

namespace Matchday.App.Features.Managers;

/// <summary>
/// The manager search form: the name field, the attacking and defending tactics (dropdowns and level sliders
/// with their value texts) and the strikers and formation filters, on a scrolling page in the player form's look.
/// </summary>
internal static class ManagerDatabaseFormBuilder
{
    /// <summary>
    /// Adds the sections from top to bottom. The order of the calls is the order of the rows on the
    /// page and also the order of the entries in dropDownList and sliderList, so moving a row moves
    /// its entry too.
    /// </summary>
    public static void Build(Element panel, ILocalization loc, SearchManagerDatabase form, SimpleManagerQuery query)
    {
        var list = Ui.VerticalScrollList(panel, "Manager Form Content", L.FormRowSpacing,
            new Padding(AppTheme.PageMargin, AppTheme.SpaceM, AppTheme.PageMargin, AppTheme.SpaceXl), catchesTouches: true);

        PlayerDatabaseFormBuilder.SectionTitle(list, loc, "Search by Name");
        var name = TextField(ListRow(list, nameof(form.SearchInputField), L.FormRowHeight), loc, "Manager Name", ContentType.Standard);
        // Submitting the text runs the query's name search directly; the tactics and levels are
        // searched by the page's search button, which calls StringBuilder on the same query.
        name.OnSubmit.Add(query, (q, _) => q.ManagerOrTeamNameSearch());
        form.SearchInputField = name;

        PlayerDatabaseFormBuilder.SectionTitle(list, loc, "Attacking");
        // The column is the name of the Manager property, taken with nameof, so renaming that
        // property also changes the column this dropdown filters.
        form.attackStyleDropdown = Tactic(list, loc, form, nameof(form.attackStyleDropdown), nameof(Manager.EstiloAtaqueF1), "Attacking Style", TacticWords.AttackingStyle);
        form.buildUpDropdown = Tactic(list, loc, form, nameof(form.buildUpDropdown), nameof(Manager.CreacionF1), "Build Up", TacticWords.BuildUp);
        form.attackingAreaDropdown = Tactic(list, loc, form, nameof(form.attackingAreaDropdown), nameof(Manager.ZonaAtaqueF1), "Attacking Area", TacticWords.AttackingArea);
        form.positioningDropdown = Tactic(list, loc, form, nameof(form.positioningDropdown), nameof(Manager.ColocacionF1), "Positioning", TacticWords.Positioning);
        (form.supportRangeSlider, form.supportRangeValueText) = Level(list, loc, form, nameof(form.supportRangeSlider), nameof(Manager.ZonaApoyoF1), "Support Range",
            f => f.SupportRangeSliderText());

        PlayerDatabaseFormBuilder.SectionTitle(list, loc, "Defending");
        form.defensiveStyleDropdown = Tactic(list, loc, form, nameof(form.defensiveStyleDropdown), nameof(Manager.EstiloDefensaF1), "Defensive Style", TacticWords.DefensiveStyle);
        form.containmentDropdown = Tactic(list, loc, form, nameof(form.containmentDropdown), nameof(Manager.ZonaContencionF1), "Containment Area", TacticWords.ContainmentArea);
        form.pressusingDropdown = Tactic(list, loc, form, nameof(form.pressusingDropdown), nameof(Manager.PresionF1), "Pressuring", TacticWords.Pressuring);
        (form.defensiveLineSlider, form.defensiveLineValueText) = Level(list, loc, form, nameof(form.defensiveLineSlider), nameof(Manager.LineaDefensivaF1), "Defensive Line",
            f => f.DefensiveLineSliderText());
        (form.compactnessSlider, form.compactnessValueText) = Level(list, loc, form, nameof(form.compactnessSlider), nameof(Manager.CierreFilasF1), "Compactness",
            f => f.CompactnessSliderText());

        PlayerDatabaseFormBuilder.SectionTitle(list, loc, "Formation");
        form.numberOfStrikersDropdown = Filter(list, loc, nameof(form.numberOfStrikersDropdown), "Number of Strikers", M.StrikerCounts);
        // Begins without values, so "Any" is its only option until SetValues is called on the
        // AnyFirstOptions of its element.
        form.formationDropdown = Filter(list, loc, nameof(form.formationDropdown), "Formation", []);
    }

    /// <summary>A row with its label on the left and the control's box on the right, named after the form's field.</summary>
    private static Element ControlBox(Element list, ILocalization loc, string field, string label, float right = 1)
    {
        var row = ListRow(list, "Row " + field, L.FormRowHeight);
        RowLabel(row, loc, label);
        // The box spans the row from ControlsStart to the given right share at full height, and
        // bears the field's name, while the row itself has "Row " in front of it.
        return Anchored(row, field, L.ControlsStart, 0, right, 1);
    }

    /// <summary>A form row's label: it wraps, and shrinks when its longest word is wider than its share of the row.</summary>
    private static void RowLabel(Element row, ILocalization loc, string label)
    {
        var element = Anchored(row, "Label", 0, 0, L.LabelShare, 1);
        Ui.Term(element, loc, label, AppTheme.BodySize, AppTheme.TextSecondary, wrap: true);
        element.AddComponent<LongestWordFits>().maxSize = AppTheme.BodySize;
    }

    /// <summary>"Any", then the words for the values 0 and 1, filtering <paramref name="column"/>.</summary>
    private static Dropdown Tactic(Element list, ILocalization loc, SearchManagerDatabase form, string field, string column, string label, TacticWord words)
    {
        var box = ControlBox(list, loc, field, label);
        // "Any" takes index 0 and pushes each word up by one, which is the numbering
        // ManagerConditions.Build expects: index 0 adds no condition, and index 2 becomes = '1'.
        // Another option put in front would shift every filter value.
        var dropdown = Dropdown(box, loc, words.Options.Prepend(AnyFirstOptions.AnyTerm));
        box.AddComponent<InputValueScript>().databaseColumnName = column;
        form.dropDownList.Add(dropdown);
        return dropdown;
    }

    /// <summary>A whole-step slider from 1 to 10 (10 = any level) with its value text at the right.</summary>
    private static (Slider, Text) Level(Element list, ILocalization loc, SearchManagerDatabase form, string field, string column, string label,
        Action<SearchManagerDatabase> showValue)
    {
        var row = ListRow(list, "Row " + field, L.FormRowHeight);
        RowLabel(row, loc, label);
        var holder = Anchored(row, "Slider Holder", L.ControlsStart, 0, 1, 1);
        Ui.Row(holder, AppTheme.SpaceS);
        var slider = PlayerProfileComponents.LevelSlider(holder, field, L.FormRowHeight);
        // The slider starts from width 0 and grows into what the fixed value text (90 units) and
        // the spacing leave of the holder.
        Ui.Item(Ui.AsCell(slider.Element, 0)).Grow = 1;
        slider.MinValue = M.LevelMin;
        slider.MaxValue = ManagerConditions.AnyLevel;
        // The top level means no restriction: ManagerConditions.Build skips a slider at 10, while
        // one at 7 adds <= '7'. Nothing reports this start value, because the listener is attached
        // only below and the form's slider and text fields are assigned after this method returns;
        // the label therefore writes the same 10 itself.
        slider.SetValueWithoutNotify(ManagerConditions.AnyLevel);
        slider.Element.AddComponent<InputValueScript>().databaseColumnName = column;
        slider.OnValueChanged.Add(form, (f, _) => showValue(f));
        // Gives the text element the name of its form field: supportRangeSlider becomes
        // supportRangeValueText. A slider field whose name lacks "Slider" would leave both
        // elements with the same name.
        var valueName = field.Replace("Slider", "ValueText", StringComparison.Ordinal);
        var value = Ui.Cell(holder, valueName, M.ValueTextWidth);
        var text = Ui.Label(value, ManagerConditions.AnyLevel.ToString(System.Globalization.CultureInfo.InvariantCulture), AppTheme.TitleSize,
            AppTheme.Gold, TextAlign.MiddleRight, FontStyle.Bold);
        form.sliderList.Add(slider);
        return (slider, text);
    }

    /// <summary>An in-memory filter: "Any", then the given values as they are.</summary>
    private static Dropdown Filter(Element list, ILocalization loc, string field, string label, IEnumerable<string> values)
    {
        var box = ControlBox(list, loc, field, label);
        var dropdown = Dropdown(box, loc, []);
        // The values are shown as they are, not as terms: this list replaces the localised one.
        box.GetComponent<LocalizedOptions>()?.Destroy();
        var options = box.AddComponent<AnyFirstOptions>();
        // The localisation must be set before SetValues, since that call runs Refresh at once and
        // Refresh builds the list with the translated "Any"; without a localisation it shows the
        // bare term.
        options.Localization = loc;
        options.SetValues(values);
        return dropdown;
    }
}

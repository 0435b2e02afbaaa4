using System.Numerics;
using Matchday.App.Platform;
using Matchday.App.Theme;
using Matchday.Toolkit;
using Matchday.Toolkit.Rendering;
using L = Matchday.App.Features.PlayerDatabase.PlayerDatabasePageLayout;

namespace Matchday.App.Features.PlayerDatabase;

/// <summary>The controls the player database page is made of: anchored boxes, dropdowns and text fields.</summary>
internal static class PlayerDatabaseControls
{
    /// <summary>A child spanning the given fractions of its parent's width and height.</summary>
    public static Element Anchored(Element parent, string name, float left, float top, float right, float bottom)
    {
        var element = Ui.Child(parent, name);
        element.AnchorMin = new Vector2(left, top);
        element.AnchorMax = new Vector2(right, bottom);
        element.Pivot = Vector2.Zero;
        element.AnchoredPosition = Vector2.Zero;
        element.SizeDelta = Vector2.Zero;
        return element;
    }

    /// <summary>A row of a list at a fixed height; the list gives it its width.</summary>
    public static Element ListRow(Element list, string name, float height) => Ui.Band(list, name, 0, height);

    /// <summary>
    /// The new-search button at the end of a result toolbar's row, hidden while the form is shown; it keeps its place
    /// meanwhile, so what stands beside it does not move when it shows again.
    /// </summary>
    public static Button NewSearchButton(Element row, ILocalization localization, string name)
    {
        var cell = Ui.Cell(row, name, L.NewSearchWidth);
        Ui.Item(cell).HoldsPlaceWhenHidden = true;
        var button = Ui.TextButton(cell, localization, PlayerDatabasePageBuilder.NewSearchTerm, AppTheme.PrimaryButtonColors,
            textColor: AppTheme.TextOnAccent);
        cell.SetActive(false);
        return button;
    }

    /// <summary>Makes <paramref name="cell"/> show how many records the last search of <paramref name="query"/> found.</summary>
    public static void ResultCount(Element cell, IPagedResult query, ILocalization localization)
    {
        var counter = cell.AddComponent<PlayerDatabaseResultCount>();
        counter.query = query;
        counter.localization = localization;
        counter.countText = Ui.Label(cell, "", AppTheme.CaptionSize, AppTheme.TextSecondary);
    }

    /// <summary>A dropdown whose options show the given terms in the current language.</summary>
    public static Dropdown Dropdown(Element element, ILocalization localization, IEnumerable<string> optionTerms)
    {
        Ui.Paint(element, Color.White, L.ControlCornerRadius, catchesTouches: true);
        var caption = Ui.Label(Ui.Fill(element, "Caption", AppTheme.SpaceM, 0, AppTheme.SpaceM), "", AppTheme.BodySize);
        return Ui.LocalizedDropdown(element, caption, localization, optionTerms, L.FormRowHeight, AppTheme.BodySize);
    }

    /// <summary>A white text box with dark type and a muted placeholder.</summary>
    public static InputField TextField(Element element, ILocalization localization, string placeholderTerm, ContentType contentType)
    {
        Ui.Paint(element, L.FieldUnfiltered, L.ControlCornerRadius, catchesTouches: true);
        var field = element.AddComponent<InputField>();
        element.AddComponent<PlayerDatabaseFieldDragFilter>();
        field.Colors = L.FieldTint;
        field.ContentType = contentType;
        var text = Ui.Fill(element, "Text", AppTheme.SpaceM, 0, AppTheme.SpaceM);
        field.TextComponent = Ui.Label(text, "", AppTheme.BodySize, L.FieldText);
        if (placeholderTerm.Length > 0)
            field.Placeholder = Ui.Term(Ui.Fill(element, "Placeholder", AppTheme.SpaceM, 0, AppTheme.SpaceM), localization, placeholderTerm,
                AppTheme.BodySize, L.FieldPlaceholder);
        return field;
    }
}

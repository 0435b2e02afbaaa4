using Matchday.App.Platform;
using Matchday.App.Theme;
using Matchday.Toolkit;
using L = Matchday.App.Features.PlayerDatabase.PlayerDatabasePageLayout;

namespace Matchday.App.Features.PlayerDatabase;

/// <summary>The two buttons under a search form: restore the defaults, and search.</summary>
public sealed record FormActions(Button Defaults, Button Search);

/// <summary>The buttons under a search form, as a row across the band along the bottom of the page.</summary>
internal static class FormActionsBuilder
{
    public const string DefaultsTerm = "Defaults";
    public const string SearchTerm = "Search";

    /// <summary>Makes <paramref name="band"/> the row: the defaults button at its fixed width, the search button taking the rest.</summary>
    public static FormActions Build(Element band, ILocalization loc, string defaultsName, string searchName)
    {
        Ui.Row(band, L.ActionButtonGap, new Padding(AppTheme.PageMargin, AppTheme.SpaceM, AppTheme.PageMargin, AppTheme.SpaceM));
        var defaults = Ui.TextButton(Ui.Cell(band, defaultsName, L.DefaultsButtonWidth), loc, DefaultsTerm,
            AppTheme.ButtonColors);
        var searchCell = Ui.Cell(band, searchName, 0);
        Ui.Item(searchCell).Grow = 1;
        var search = Ui.TextButton(searchCell, loc, SearchTerm, AppTheme.PrimaryButtonColors, textColor: AppTheme.TextOnAccent);
        return new FormActions(defaults, search);
    }
}

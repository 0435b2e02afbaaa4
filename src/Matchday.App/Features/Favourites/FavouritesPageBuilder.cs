/*
 * Creates the FavouritesStore and hands that one instance to three views: the favourites page's
 * list, the star in the player profile's title bar and the chips on the home row. A press on the
 * star changes the store, which raises its Version, and FavouritesList rebuilds its rows when its
 * Update sees the new number. The store is returned so the caller can go on using the same
 * instance.
 */
using Matchday.App.Features.PlayerDatabase;
using Matchday.App.Platform;
using Matchday.App.Screen;
using Matchday.App.Theme;
using Matchday.Toolkit;
using Matchday.Toolkit.Rendering;

namespace Matchday.App.Features.Favourites;

/// <summary>The favourites page (a scrolling list of the starred players) and the star on the player profile's title bar.</summary>
public static class FavouritesPageBuilder
{
    public const string ListName = "favouritesParent";
    public const string StarName = "favouriteToggle";
    public const string EmptyTerm = "Star a player on his profile to keep him here.";

    /// <summary>
    /// Both page and playerProfile must be built already, since their content and title bar are
    /// looked up by name. A second store would hold its own player list and Version, so stars set
    /// through one would not show through the other.
    /// </summary>
    public static FavouritesStore Build(Element page, AppServices services, SimplePlayerQuery query, Element playerProfile,
        Element homeRow)
    {
        var favourites = new FavouritesStore(services.DataFolder, services.Log);
        var content = page.Find(ScreenSet.ContentName)!;
        var list = content.AddComponent<FavouritesList>();
        list.favourites = favourites;
        list.query = query;
        list.log = services.Log;
        var scroll = Ui.Fill(content, "favouritesScrollView");
        list.favouritesParent = Ui.VerticalScrollList(scroll, ListName, FavouritesMetrics.RowSpacing,
            new Padding(AppTheme.PageMargin, AppTheme.SpaceM, AppTheme.PageMargin, AppTheme.SpaceXl), catchesTouches: true);
        // FavouritesList fills this row and copies it for each favourite. It is built under
        // content because a rebuild destroys all children of favouritesParent, which would take
        // the template along.
        list.favouriteRowTemplate = PlayerDatabaseResultListBuilder.RowTemplate(content, "favouriteRow");
        list.emptyNotice = CategoryPageBuilder.AddEmptyNotice(page, services.Localization, EmptyTerm);

        BuildStar(playerProfile.Find(OverlayFrameBuilder.TitleName)!, favourites, query);
        BuildHomeRow(homeRow, favourites, services.Localization);
        return favourites;
    }

    private static void BuildHomeRow(Element row, FavouritesStore favourites, ILocalization localization)
    {
        var hint = Ui.Label(Ui.Fill(row, "Favourites Hint"), "", FavouritesMetrics.ChipTextSize, AppTheme.TextMuted, TextAlign.MiddleLeft);
        var holder = Ui.Fill(row, "Favourite Chips");
        var list = holder.AddComponent<HorizontalList>();
        list.FitWidth = false; // the chips that fit the row are counted against its whole width
        list.Spacing = FavouritesMetrics.ChipGap;
        list.ChildAlignment = TextAlign.MiddleLeft;
        var chips = holder.AddComponent<HomeFavouritesRow>();
        chips.favourites = favourites;
        chips.hint = hint;
        // The templates sit in an inactive element beside the chip list, so they are neither shown
        // nor laid out among the chips.
        var templates = Ui.Child(row, "favouriteChipTemplates");
        templates.SetActive(false);
        HomeFavouritesRow.BuildChipTemplate(templates, chips);
        chips.Localization = localization;
    }

    private static void BuildStar(Element titleBar, FavouritesStore favourites, SimplePlayerQuery query)
    {
        // Anchored to the middle of the title bar's right edge, then moved left by the page
        // margin.
        var element = Ui.Pinned(titleBar, StarName, new(1, 0.5f), new(AppTheme.IconButtonSize, AppTheme.IconButtonSize),
            new(-AppTheme.PageMargin, 0));
        var toggle = element.AddComponent<FavouriteToggle>();
        toggle.favourites = favourites;
        toggle.query = query;
        // A press does nothing until the open profile's record has been read, because
        // FavouriteToggle.ShownPlayer is null before that.
        Ui.Button(element, AppTheme.ButtonColors, AppTheme.IconButtonSize / 2).OnClick.Add(toggle, t => t.Toggle());
        // The hollow star is only a starting value: FavouriteToggle.Update sets glyph and colour
        // from the store each time it runs.
        toggle.star = Ui.Label(Ui.Fill(element, "Star"), FavouriteToggle.NotStarred, FavouritesMetrics.StarSize, AppTheme.TextSecondary,
            TextAlign.MiddleCenter);
    }
}

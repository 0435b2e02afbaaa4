/*
 * Covers favourites from the stored file to the three places that show them. The first cases use
 * FavouritesStore alone on a temporary folder, for order, restart and damaged content. The others
 * build the app through Scene, change the store or press the profile star, run a frame and then
 * read the star, the favourites page or the home row, since these views follow the store on a
 * later frame.
 */
using Matchday.App.Features.Favourites;
using Matchday.App.Features.PlayerDatabase;
using Matchday.App.Platform;
using Matchday.Tests.Features.Profile;
using Matchday.Tests.Harness;
using Matchday.Tests.Platform;
using Matchday.Toolkit;

namespace Matchday.Tests.Features.Favourites;

public class FavouritesTests
{
    private static readonly FavouritePlayer Ada = new(7, "Ada Striker", 12);
    private static readonly FavouritePlayer Bo = new(8, "Bo Keeper", 0);
    /// <summary>
    /// Its id is not among the players that Scene loads, so it plays the favourite which the data
    /// pack lacks.
    /// </summary>
    private static readonly FavouritePlayer Gone = new(99, "Gone Player", 5);

    [Fact]
    public void Toggling_stars_newest_first_and_unstars_and_a_restart_finds_the_same_list()
    {
        using var folder = new TempDataFolder();
        var store = new FavouritesStore(folder.Folder, new RecordingLog());
        store.Toggle(Ada);
        store.Toggle(Bo);
        store.Toggle(Gone);
        // Bo is already in the list, so this call removes him: Gone, Bo, Ada becomes Gone, Ada.
        // Version counts each of the four toggles, a removal as much as an addition.
        store.Toggle(Bo);
        Assert.Equal([Gone, Ada], store.Players);
        Assert.Equal(4, store.Version);
        // The second store reads the same folder, so the list has to be on disk before it is
        // created.
        store.Flush();

        var restarted = new FavouritesStore(folder.Folder, new RecordingLog());
        Assert.Equal([Gone, Ada], restarted.Players);
        Assert.True(restarted.Contains(7));
        Assert.False(restarted.Contains(8));
    }

    /// <summary>
    /// Unreadable content gives an empty list and is set aside under a .bad name. Readable content
    /// with odd entries stays in place: the second entry with id 7 and the null are skipped, and id
    /// 8, which has no name, is kept with a name that is not null.
    /// </summary>
    [Theory]
    [InlineData("garbage {", new int[0], true)]
    [InlineData("""{"Players":[{"Id":7,"Name":"Ada","Position":12},{"Id":7,"Name":"Again","Position":1},null,{"Id":8,"Position":0}]}""", new[] { 7, 8 }, false)]
    public void A_kept_file_that_is_bad_or_odd_never_stops_the_start(string content, int[] ids, bool setAside)
    {
        using var folder = new TempDataFolder();
        File.WriteAllText(Path.Combine(folder.Path, FavouritesStore.FileName), content);

        var store = new FavouritesStore(folder.Folder, new RecordingLog());

        Assert.Equal(ids, store.Players.Select(p => p.Id));
        Assert.All(store.Players, p => Assert.NotNull(p.Name));
        Assert.Equal(setAside, File.Exists(Path.Combine(folder.Path, FavouritesStore.FileName + ".bad")));
    }

    /// <summary>
    /// The caller owns the returned app and must dispose it. The star is looked up with inactive
    /// elements included, because no profile has been opened yet.
    /// </summary>
    private static (AppHarness App, FavouriteToggle Star, FavouritesStore Store) Scene()
    {
        var app = AnalysisScene.Open(ProfileTests.Striker(), ProfileTests.Keeper());
        var star = app.Scene.Root.GetComponentInChildren<FavouriteToggle>(includeInactive: true)!;
        return (app, star, star.favourites!);
    }

    [Fact]
    public void The_profile_star_shows_and_flips_the_shown_player()
    {
        var (app, star, store) = Scene();
        using var _ = app;
        app.OpenProfile(7);
        app.Frame();
        Assert.Equal(FavouriteToggle.NotStarred, star.star!.Content);

        star.Toggle();
        app.Frame();
        Assert.Equal([Ada.Id], store.Players.Select(p => p.Id));
        Assert.Equal(FavouriteToggle.Starred, star.star.Content);

        // Keeper is not a favourite, so the star must change back when the shown player changes,
        // without any toggle.
        app.OpenProfile(8);
        app.Frame();
        Assert.Equal(FavouriteToggle.NotStarred, star.star.Content);
    }

    [Fact]
    public void The_page_lists_favourites_newest_first_and_greys_those_the_data_pack_lacks()
    {
        var (app, _, store) = Scene();
        using var __ = app;
        // Added in this order so that Ada, the newer one, must be listed first.
        store.Toggle(Gone);
        store.Toggle(Ada);
        var page = app.Layout.Pages["Favourites"];
        page.SetActive(true);
        app.Frame();

        var rows = page.Find(FavouritesPageBuilder.ListName)!.Children;
        Assert.Equal(["Ada Striker", "Gone Player"], rows.Select(r => r.GetComponent<DBResultObject>()!.playerName!.Content));
        Assert.Equal("95", rows[0].GetComponent<DBResultObject>()!.overallRating!.Content);
        // The name comes from the stored favourite, so the row can still be labelled, but the
        // rating needs the data pack and shows the missing value instead. Such a row is dimmed and
        // cannot be pressed.
        Assert.Equal(FavouritesList.MissingValue, rows[1].GetComponent<DBResultObject>()!.overallRating!.Content);
        Assert.Equal((1f, true), (rows[0].GetComponent<CanvasGroup>()!.Alpha, rows[0].GetComponent<CanvasGroup>()!.Interactable));
        Assert.Equal((FavouritesList.MissingAlpha, false), (rows[1].GetComponent<CanvasGroup>()!.Alpha, rows[1].GetComponent<CanvasGroup>()!.Interactable));
        Assert.False(page.Find("Empty Page Notice")!.ActiveSelf);

        // Emptying the list while the page is open must remove both rows and bring back the
        // notice, without reopening the page.
        store.Toggle(Ada);
        store.Toggle(Gone);
        app.Frame();
        Assert.Empty(page.Find(FavouritesPageBuilder.ListName)!.Children);
        Assert.True(page.Find("Empty Page Notice")!.ActiveSelf);
    }

    [Fact]
    public void The_home_row_shows_a_chip_per_favourite_newest_first_and_a_hint_without_any()
    {
        var (app, _, store) = Scene();
        using var __ = app;
        var row = app.Scene.Root.Find(App.Features.Home.TitleScreenPageBuilder.FavouritesRowName)!;
        app.Scene.Root.Find(App.Screen.ScreenSet.TitleScreenName)!.SetActive(true);
        app.Frame();
        app.Frame();
        Assert.True(row.Find("Favourites Hint")!.ActiveSelf);

        store.Toggle(Ada);
        store.Toggle(Bo);
        app.Frame();

        var chips = row.Find("Favourite Chips")!.Children.ToList();
        // The chip displays only the surname, while playerName on the same chip keeps the full
        // name; the ids then prove that each chip stands for the right player.
        Assert.Equal(["Keeper", "Striker"], chips.Select(c => c.Find("Surname")!.GetComponent<Text>()!.Content));
        Assert.Equal(["Bo Keeper", "Ada Striker"], chips.Select(c => c.GetComponent<DBResultObject>()!.playerName!.Content));
        Assert.Equal([Bo.Id, Ada.Id], chips.Select(c => c.GetComponent<DBResultObject>()!.Id));
        Assert.False(row.Find("Favourites Hint")!.ActiveSelf);
    }
}

/*
 * Checks the initials that stand for a player's face, and the featured players' tiles on the title
 * screen. The tile cases load a database with a single featured player, show the title screen and
 * run frames so that the tiles can look up their players. One then opens the profile through a
 * tile, the other checks that tiles without a player hide and leave the row's layout as it was.
 */
using Matchday.App.Features.Home;
using Matchday.App.Features.PlayerDatabase;
using Matchday.App.Screen;
using Matchday.App.Theme;
using Matchday.Data;
using Matchday.Tests.Features.Profile;
using Matchday.Toolkit;

namespace Matchday.Tests.Features.Home;

public class FaceTileTests
{
    /// <summary>
    /// Only the first and last words count, so Jan van der Berg gives JB. A single word gives its
    /// first two letters in capitals, or one if it has no more; outer spaces are ignored and an
    /// empty name gives an empty text.
    /// </summary>
    [Theory]
    [InlineData("Ada Striker", "AS")]
    [InlineData("Jan van der Berg", "JB")]
    [InlineData("Pelé", "PE")]
    [InlineData("  x  ", "X")]
    [InlineData("", "")]
    public void Initials_are_first_and_last_name_letters(string name, string initials) => Assert.Equal(initials, PlayerInitials.Of(name));

    [Fact]
    public void Tile_shows_its_player_and_opens_his_profile()
    {
        var featured = new Player { id = FeaturedPlayer.FirstId, name = "Ada Striker", position = 4, ball_control = 88 };
        using var app = AnalysisScene.Open(featured);
        var home = app.Layout.Scene.Root.Find(ScreenSet.TitleScreenName)!;
        home.SetActive(true);
        app.Frame();
        var tile = app.Layout.Scene.Root.Find(PlayerProfileFaceTiles.TileName)!;
        var face = tile.GetComponent<PlayerFaceTile>()!;
        Assert.Equal("AS", face.initialsText.Content);
        Assert.Equal(AppTheme.PositionGroups.Midfield, face.face.Color);

        // Invoke bypasses a real tap, so the selected element is set by hand before the click.
        app.Layout.Controller.selectedElement = tile;
        tile.GetComponent<Button>()!.OnClick.Invoke();
        Assert.True(app.Layout.Controller.playerFocusedPanelViewport!.ActiveSelf);
        Assert.Equal("88", app.ValueText(app.Display, "ballControlText").Content);
        Assert.Equal(FeaturedPlayer.FirstId, app.Lookup.playerId);
        Assert.True(app.Screen.focusBackButton.ActiveSelf);
    }

    [Fact]
    public void Tiles_of_players_the_database_lacks_hide_and_the_others_stay()
    {
        var featured = new Player { id = FeaturedPlayer.FirstId, name = "Ada Striker", position = 4 };
        using var app = AnalysisScene.Open(featured);
        var home = app.Layout.Scene.Root.Find(ScreenSet.TitleScreenName)!;
        home.SetActive(true);

        app.Frame();
        app.Frame();

        var tiles = Descendants(home).Select(e => e.GetComponent<PlayerFaceTile>()).OfType<PlayerFaceTile>().ToList();
        // With a single tile the next check could not show that tiles without a player hide.
        Assert.True(tiles.Count > 1);
        Assert.All(tiles, t => Assert.Equal(t.GetComponent<PlayerFaceScript>()!.playerID == FeaturedPlayer.FirstId, t.Element.ActiveSelf));
        // The hidden tiles keep their places: the row still spans the page between its margins, the first tile at its start.
        var row = home.Find(TitleScreenPageBuilder.FeaturedPlayersName)!;
        Assert.Equal((AppTheme.PageMargin, CanvasSize.Width - AppTheme.PageMargin), (row.Rect.X, row.Rect.Right));
        Assert.Equal(row.Rect.X, tiles.Single(t => t.Element.ActiveSelf).Element.Rect.X);
    }

    /// <summary>
    /// Yields the element itself first and then its children in depth, hidden ones included, which
    /// the check on hidden tiles needs.
    /// </summary>
    private static IEnumerable<Element> Descendants(Element element) => element.Children.SelectMany(Descendants).Prepend(element);
}

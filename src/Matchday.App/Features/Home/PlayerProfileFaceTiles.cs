using System.Numerics;
using Matchday.App.Features.PlayerDatabase;
using Matchday.App.Platform;
using Matchday.App.Screen;
using Matchday.App.Theme;
using Matchday.Toolkit;
using Matchday.Toolkit.Rendering;
using L = Matchday.App.Features.Home.HomeMetrics;

namespace Matchday.App.Features.Home;

/// <summary>A row of featured players on the home screen; each "Face Tile" opens its player's profile.</summary>
public static class PlayerProfileFaceTiles
{
    public const string TileName = "Face Tile";

    /// <summary>Fills the title screen's row of featured players (<see cref="TitleScreenPageBuilder.FeaturedPlayersName"/>).</summary>
    public static void Build(Element titleScreen, ScreenLayout layout)
    {
        var row = titleScreen.Find(TitleScreenPageBuilder.FeaturedPlayersName)!;
        for (int i = 0; i < L.FaceTileCount; i++)
            Tile(row, FeaturedPlayer.FirstId + i, layout);
    }

    /// <summary>One tile of the row; a tile that hides (its player is missing) keeps its place, so the others stay put.</summary>
    private static void Tile(Element row, int playerId, ScreenLayout layout)
    {
        var element = Ui.Pinned(row, TileName, Vector2.Zero, new(L.FaceTileWidth, L.FaceTileHeight));
        Ui.Item(element).HoldsPlaceWhenHidden = true;
        element.Tag = Controller.ButtonTag;
        var button = Ui.Button(element, AppTheme.ButtonColors);
        var face = element.AddComponent<PlayerFaceScript>();
        face.playerID = playerId;
        face.playerDBManager = layout.PlayerDbManager;
        face.controller = layout.GameController;
        button.OnClick.Add(face, f => f.ShowPlayerStats());

        // The first child holds the name: the profile takes its title from the first text under it.
        var caption = Ui.BottomBand(element, "Name", L.FaceCaptionHeight, L.FaceInset);
        var tile = element.AddComponent<PlayerFaceTile>();
        tile.nameText = Ui.Label(caption, "", L.FaceCaptionSize, AppTheme.TextSecondary, TextAlign.MiddleCenter, wrap: true);
        caption.AddComponent<LongestWordFits>().maxSize = L.FaceCaptionSize;
        var circle = Ui.Pinned(element, "Face", new(0.5f, 0), new(L.FaceSize, L.FaceSize), new(0, L.FaceInset));
        tile.face = Ui.Paint(circle, AppTheme.SurfaceHighlight, L.FaceSize / 2);
        tile.initialsText = Ui.Label(Ui.Fill(circle, "Initials"), "", L.FaceInitialsSize, AppTheme.TextOnAccent, TextAlign.MiddleCenter, FontStyle.Bold);
        tile.positionGroupColors = AppTheme.PositionGroups;
    }
}

using Matchday.App.Analysis;
using Matchday.App.Platform;
using Matchday.Toolkit;
using Matchday.Toolkit.Rendering;
using L = Matchday.App.Layout.PlayerProfileLayout;

namespace Matchday.App.Layout;

/// <summary>A row of featured players on the home screen; each "Face Tile" opens its player's profile.</summary>
public static class PlayerProfileFaceTiles
{
    public const string TileName = "Face Tile";

    /// <summary>Builds the row on the title screen; the services are not needed (the signature is the page builders').</summary>
    public static void Build(Element titleScreen, AppServices services, ScreenLayout layout)
    {
        float rowWidth = L.FaceTileCount * L.FaceTileSize + (L.FaceTileCount - 1) * L.FaceTileGap;
        var row = Ui.At(titleScreen, "Featured Players", (Theme.CanvasWidth - rowWidth) / 2, L.FaceRowTop, rowWidth,
            L.FaceTileSize + L.FaceCaptionHeight);
        for (int i = 0; i < L.FaceTileCount; i++)
            Tile(row, i * (L.FaceTileSize + L.FaceTileGap), Search.FeaturedPlayer.FirstId + i, layout);
    }

    private static void Tile(Element row, float x, int playerId, ScreenLayout layout)
    {
        var element = Ui.At(row, TileName, x, 0, L.FaceTileSize, L.FaceTileSize + L.FaceCaptionHeight);
        element.Tag = Shell.Controller.ButtonTag;
        var button = Ui.Button(element, Theme.ButtonColors);
        var face = element.AddComponent<PlayerFaceScript>();
        face.playerID = playerId;
        face.playerDBManager = layout.PlayerDbManager;
        face.controller = layout.GameController;
        button.OnClick.Add(face, f => f.ShowPlayerStats());

        // The first child holds the name: the profile takes its title from the first text under it.
        var caption = Ui.BottomBand(element, "Name", L.FaceCaptionHeight, Theme.SpaceXs);
        var tile = element.AddComponent<PlayerFaceTile>();
        tile.nameText = Ui.Label(caption, "", L.FaceCaptionSize, Theme.TextSecondary, TextAlign.UpperCenter);
        float inset = (L.FaceTileSize - L.FaceSize) / 2;
        var circle = Ui.At(element, "Face", inset, inset, L.FaceSize, L.FaceSize);
        tile.face = Ui.Paint(circle, Theme.SurfaceHighlight, L.FaceSize / 2);
        tile.initialsText = Ui.Label(Ui.Fill(circle, "Initials"), "", Theme.TitleSize, Theme.TextOnAccent, TextAlign.MiddleCenter, FontStyle.Bold);
        tile.positionGroupColors = Theme.PositionGroups;
    }
}

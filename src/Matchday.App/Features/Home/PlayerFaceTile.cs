using System.Globalization;
using Matchday.App.Features.PlayerDatabase;
using Matchday.App.Theme;
using Matchday.Data;
using Matchday.Toolkit;

namespace Matchday.App.Features.Home;

/// <summary>
/// What a face tile shows in place of a photo: the player's initials on his position colour and his name under
/// them. The tile reads its player once, as soon as a database has been handed over; a tile whose player the
/// database lacks hides rather than stand there empty.
/// </summary>
public sealed class PlayerFaceTile : Component
{
    public Text initialsText = null!;
    public Text nameText = null!;
    public Image face = null!;
    public PositionGroupColors positionGroupColors;

    private bool read;

    public override void Update()
    {
        if (read || GetComponent<PlayerFaceScript>() is not { } tile) return;
        var query = tile.playerDBManager.GetComponent<SimplePlayerQuery>();
        if (query?.Session is not { HasDatabase: true } session) return;
        read = true;
        try
        {
            var found = session.Query<Player>(TileQuery(tile.playerID));
            if (found.Count > 0) Show(found[0]);
            else Element.SetActive(false);
        }
        catch (QueryFailedException e)
        {
            query.debugLog?.Log(": Error: " + e.Message);
            Element.SetActive(false);
        }
    }

    /// <summary>Name, id and position of one player, as the squad builder reads them.</summary>
    public static string TileQuery(int id) =>
        "SELECT name, id, position FROM 'Player export' WHERE Id = '" + id.ToString(CultureInfo.InvariantCulture) + "'";

    private void Show(Player player)
    {
        initialsText.Content = PlayerInitials.Of(player.name);
        nameText.Content = player.name;
        face.Color = positionGroupColors.ColorOf(player.position);
    }
}

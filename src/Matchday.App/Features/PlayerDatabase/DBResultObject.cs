using Matchday.App.Screen;
using Matchday.App.Theme;
using Matchday.Data;
using Matchday.Toolkit;

namespace Matchday.App.Features.PlayerDatabase;

/// <summary>One row of the player result list; a tap opens that player's profile.</summary>
public sealed class DBResultObject : Component, IRecordRow
{
    public int Id;
    public Text? playerName;
    public Text? overallRating;
    public Image? positionImage;
    public Element? PlayerDBManager;
    public SimplePlayerQuery? simplePlayerQueryScript;
    public IPlayerLevelTarget? levelLookup;

    int IRecordRow.Id => Id;
    RecordRowKind IRecordRow.Kind => RecordRowKind.PlayerResult;

    public override void Start()
    {
        PlayerDBManager = Element.Scene?.Root.Find(SimplePlayerQuery.HostElementName);
        simplePlayerQueryScript = PlayerDBManager?.GetComponent<SimplePlayerQuery>();
        levelLookup = PlayerDBManager?.GetComponent<IPlayerLevelTarget>();
    }

    /// <summary>Fills the row for <paramref name="player"/>: name, the sort column's value and the position badge.</summary>
    public void Fill(Player player, string sortValue, PositionGroupColors groupColors)
    {
        Id = player.id;
        if (playerName is not null) playerName.Content = player.name;
        if (overallRating is not null) overallRating.Content = sortValue;
        if (positionImage is null) return;
        positionImage.Color = groupColors.ColorOf(player.position);
        if (positionImage.Element.Children.Count > 0 && positionImage.Element.Children[0].GetComponent<Text>() is { } label)
            label.Content = PositionCodes.Label(player.position);
    }

    /// <summary>Opens the overlay for this result row, then loads the row's player into the profile and the level lookup.</summary>
    public void SearchPlayerId() => OpenPlayer(c => c.ShowPlayerFocusedScreen());

    /// <summary>The same for a team-of-the-week row, whose overlay takes its title from the row's second child.</summary>
    public void SearchPlayerIdForTOTW() => OpenPlayer(c => c.ShowPlayerFocusedScreenForTOTW());

    /// <summary>The add-to-squad button of the profile: puts the opened player into the squad.</summary>
    public void SearchPlayerIdForSquadBuilder() => simplePlayerQueryScript?.SquadPlayerSearchPlayerId();

    private void OpenPlayer(Action<Controller> showOverlay)
    {
        if (simplePlayerQueryScript is not { } query) return;
        if (query.controllerScript is { } controller) showOverlay(controller);
        query.searchId = Id;
        query.SearchPlayerId();
        if (levelLookup is not null) levelLookup.PlayerId = Id;
    }
}

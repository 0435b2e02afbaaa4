using Matchday.App.Features.PlayerDatabase;
using Matchday.App.Screen;
using Matchday.Toolkit;

namespace Matchday.App.Features.Home;

/// <summary>A face tile on the home screen: opens the profile of one fixed player.</summary>
public sealed class PlayerFaceScript : Component, IRecordRow
{
    public int playerID;

    /// <summary>The element that carries <see cref="SimplePlayerQuery"/>.</summary>
    public Element playerDBManager = null!;

    /// <summary>The element that carries <see cref="Controller"/>.</summary>
    public Element controller = null!;

    public SimplePlayerQuery simplePlayerQuery = null!;
    public Controller controllerScript = null!;

    public int Id => playerID;

    public RecordRowKind Kind => RecordRowKind.PlayerResult;

    public override void Start()
    {
        simplePlayerQuery = playerDBManager.GetComponent<SimplePlayerQuery>()!;
        controllerScript = controller.GetComponent<Controller>()!;
    }

    public void ShowPlayerStats()
    {
        simplePlayerQuery.searchId = playerID;
        simplePlayerQuery.SearchPlayerId();
        controllerScript.ShowPlayerFocusedScreen();
        simplePlayerQuery.PassToLevelLookup(playerID);
    }
}

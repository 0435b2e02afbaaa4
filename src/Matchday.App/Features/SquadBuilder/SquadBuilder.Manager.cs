using System.Numerics;
using Matchday.App.Features.Managers;

namespace Matchday.App.Features.SquadBuilder;

// The squad's manager: the slot that shows him, and the markers laid out on his base formation.
public sealed partial class SquadBuilder : ISquadManagerTarget
{
    /// <summary>The manager slot's result component; its id is the squad's manager (0 none).</summary>
    public ManagerDBResultObject? managerButtonScript;

    public SimpleManagerQuery? simpleManagerQueryScript;
    public ManagerFormationMap? managerFormationMap;

    public int ManagerId => managerButtonScript?.Id ?? 0;

    /// <summary>Opens the squad's manager, or the manager database while the slot is empty.</summary>
    public void ManagerButton()
    {
        if (ManagerId == 0)
        {
            ChooseManager();
            return;
        }
        controllerScript?.ShowManagerFocusedScreen();
        if (simpleManagerQueryScript is { } query)
        {
            query.searchId = ManagerId;
            query.SearchManagerId();
        }
        changeManagerButton?.SetActive(true);
        managerAddToSquadButton?.SetActive(false);
    }

    public void ChooseManager() => OpenPage(managerDBButton);

    /// <summary>Shows the manager's name and formation name on the slot and opens the squad builder page.</summary>
    public void AddManagerToSquad(string managersName)
    {
        if (managerNameText != null) managerNameText.Content = managersName;
        OpenPage(squadBuilderButton);
    }

    void ISquadManagerTarget.ShowManagerName(string managersName)
    {
        if (managerNameText != null) managerNameText.Content = managersName;
    }

    /// <summary>Places, labels and colours the eleven markers from the manager query's base formation; players stay on their slots.</summary>
    public void Formation1()
    {
        if (simpleManagerQueryScript is not { } query) return;
        var count = Math.Min(playerList.Count, Math.Min(query.formation1Pos.Count, query.positions.Count));
        for (var i = 0; i < count; i++)
        {
            if (playerList[i].GetComponent<SquadBuilderPlayer>() is not { } marker) continue;
            var (lengthwise, lateral) = (query.formation1Pos[i].X, query.formation1Pos[i].Y);
            // 100 lateral units span the pitch's width, 50 lengthwise units its height.
            SquadMarkerPlace.Place(marker.Element, new Vector2(lateral, 2 * lengthwise));
            marker.startingPosition = new Vector2(lateral, lengthwise);
            var code = query.positions[i];
            marker.ShowSlot(PlayerPosition(code), managerFormationMap?.PlayerColor(code) ?? Toolkit.Rendering.Color.White);
        }
    }

    /// <summary>Makes <paramref name="id"/> the squad's manager after his formation is laid out, and keeps the squad.</summary>
    public void TakeManager(int id)
    {
        if (managerButtonScript != null) managerButtonScript.Id = id;
        managerNameText?.GetComponent<SquadManagerSlotText>()?.Refresh();
        SaveSquad();
    }

    private void StartManagerSlot()
    {
        managerButtonScript = SquadManagerObject?.GetComponent<ManagerDBResultObject>();
        simpleManagerQueryScript = dataBaseManager?.GetComponent<SimpleManagerQuery>();
        managerFormationMap = GetComponent<ManagerFormationMap>();
    }

    private bool RestoreManager(int id) => simpleManagerQueryScript?.PutManagerIntoSquad(id, openSquadPage: false) == true;
}

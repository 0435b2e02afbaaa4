using Matchday.Data;
using Matchday.App.Platform;
using Matchday.App.Features.PlayerDatabase;
using Matchday.App.Screen;
using Matchday.App.Features.Menu;
using Matchday.Toolkit;

namespace Matchday.App.Features.SquadBuilder;

/// <summary>
/// The squad builder on "Game Controller": the squad's manager slot, the eleven markers on the pitch, the add and
/// remove buttons of the profiles, and the squad kept in the data folder between starts.
/// </summary>
public sealed partial class SquadBuilder : Component, ISquadBuilder, ISquadPlayerTarget
{
    public const int SlotCount = 11;

    public bool enableSquadBuilder = true;

    /// <summary>The slot being filled (0–10); −1 none.</summary>
    public int selectedSquadBuilderPlayer = -1;

    /// <summary>A player chosen before a slot (pending); 0 none.</summary>
    public int playerId;

    public Element? managerAddToSquadButton, changeManagerButton;
    public Element? playerAddToSquadButton, removePlayerFromSquadButton;
    public Element? managerDBButton, squadBuilderButton, playerDBButton;
    public Element? SquadManagerObject;
    public Text? managerNameText;

    /// <summary>The pitch; child i is the marker of slot i.</summary>
    public Element? formationMap;

    public List<Element> playerList = new();
    public Dropdown? playerDropDownMenu;
    public Element? dataBaseManager;
    public SimplePlayerQuery? simplePlayerQueryScript;
    public Controller? controllerScript;
    public IDebugLog? debugLog;

    public override void Start()
    {
        simplePlayerQueryScript = dataBaseManager?.GetComponent<SimplePlayerQuery>();
        controllerScript = GetComponent<Controller>();
        StartManagerSlot();
        FlushOnExit();
        EnableSquadBuilder();
        selectedSquadBuilderPlayer = -1;
    }

    public override void Update()
    {
        if (!squadRestored && simplePlayerQueryScript?.Session is { HasDatabase: true }) RestoreSquad();
    }

    /// <summary>Shows the squad builder's buttons when it is offered, hides them otherwise; the remove button always hides.</summary>
    public void EnableSquadBuilder()
    {
        foreach (var button in new[] { squadBuilderButton, managerAddToSquadButton, playerAddToSquadButton, changeManagerButton })
            button?.SetActive(enableSquadBuilder);
        removePlayerFromSquadButton?.SetActive(false);
    }

    /// <summary>The position label of a code; empty outside 0–12.</summary>
    public string PlayerPosition(int posNumber) => PositionCodes.Label(posNumber);

    /// <summary>Opens the player database to fill slot <paramref name="playerNumber"/>.</summary>
    public void ChoosePlayer(int playerNumber)
    {
        OpenPage(playerDBButton);
        selectedSquadBuilderPlayer = playerNumber;
    }

    /// <summary>Puts a player on the selected slot and returns to the squad; with no slot selected he stays pending.</summary>
    public void AddPlayerToSquad(string name, int id, int position)
    {
        if (selectedSquadBuilderPlayer < 0 || Marker(selectedSquadBuilderPlayer) is not { } marker)
        {
            OpenPage(squadBuilderButton);
            return;
        }
        marker.Hold(id, name, RatingsOf(id));
        OpenPage(squadBuilderButton);
        if (simplePlayerQueryScript != null) simplePlayerQueryScript.searchId = 0;
        SaveSquad();
    }

    /// <summary>Empties the selected slot and returns to the squad; nothing happens with no slot selected.</summary>
    public void RemovePlayerFromSquad()
    {
        if (selectedSquadBuilderPlayer < 0 || Marker(selectedSquadBuilderPlayer) is not { } marker) return;
        marker.Hold(0, "", []);
        OpenPage(squadBuilderButton);
        SaveSquad();
    }

    /// <summary>The press of a marker's button, by the table of <see cref="MarkerTapTable"/>.</summary>
    public void PlayerObjectButton(int playerNumber)
    {
        if (!enableSquadBuilder) return;
        var slotWasSelected = selectedSquadBuilderPlayer >= 0;
        selectedSquadBuilderPlayer = playerNumber;
        if (Marker(playerNumber) is not { } marker) return;
        var pressed = controllerScript?.selectedElement;
        var (action, logs) = MarkerTapTable.Decide(slotWasSelected, marker.Id != 0, pressed?.Tag == Controller.ButtonTag,
            pressed?.GetComponent<SquadBuilderPlayer>() is { Id: not 0 }, playerId != 0);
        if (logs) debugLog?.Log(MarkerTapTable.SelectedMarkerLine);
        switch (action)
        {
            case MarkerTapAction.OpenProfile:
                marker.SearchPlayerId();
                ShowRemoveFromSquadButton();
                playerId = 0;
                break;
            case MarkerTapAction.ChoosePlayer:
                ChoosePlayer(playerNumber);
                ShowAddToSquadButton();
                break;
            case MarkerTapAction.PlacePending:
                marker.SearchPlayerIdForSquadBuilder();
                playerId = 0;
                break;
            case MarkerTapAction.PlacePendingShowRemove:
                marker.SearchPlayerIdForSquadBuilder();
                playerId = 0;
                ShowRemoveFromSquadButton();
                break;
        }
    }

    public void ShowAddToSquadButton()
    {
        playerAddToSquadButton?.SetActive(true);
        removePlayerFromSquadButton?.SetActive(false);
    }

    public void ShowRemoveFromSquadButton()
    {
        playerAddToSquadButton?.SetActive(false);
        removePlayerFromSquadButton?.SetActive(true);
    }

    /// <summary>The shared option list changed: the marker of the selected slot acts on it.</summary>
    public void DropDownMenuOnValueChanged()
    {
        if (selectedSquadBuilderPlayer >= 0 && formationMap is { } map && selectedSquadBuilderPlayer < map.Children.Count)
            map.Children[selectedSquadBuilderPlayer].GetComponent<PlayerDragHandler>()?.DropDownMenuOnValueChanged();
    }

    /// <summary>Moves the shared option list over <paramref name="marker"/>, so that it opens next to it.</summary>
    public void PlaceOptionList(Element marker)
    {
        if (playerDropDownMenu?.Element is not { Parent: { } parent } list) return;
        var width = list.SizeDelta.X;
        var x = Math.Clamp(marker.Rect.X + (marker.Rect.W - width) / 2 - parent.Rect.X, 0, Math.Max(0, parent.Rect.W - width));
        list.SetRect(x, marker.Rect.Y - parent.Rect.Y, width, marker.Rect.H);
        Scene.UpdateLayout();
    }

    /// <summary>The marker component of slot <paramref name="slot"/> (child <paramref name="slot"/> of the pitch).</summary>
    public SquadBuilderPlayer? Marker(int slot) =>
        formationMap is { } map && slot >= 0 && slot < map.Children.Count ? map.Children[slot].GetComponent<SquadBuilderPlayer>() : null;

    bool ISquadBuilder.EnableSquadBuilder => enableSquadBuilder;
    int ISquadBuilder.SelectedSquadBuilderPlayer { set => selectedSquadBuilderPlayer = value; }
    Element? ISquadBuilder.ChangeManagerButton => changeManagerButton;
    Element? ISquadBuilder.ManagerAddToSquadButton => managerAddToSquadButton;
    int ISquadPlayerTarget.PendingPlayerId { get => playerId; set => playerId = value; }
    bool ISquadPlayerTarget.HasChosenMarker => selectedSquadBuilderPlayer >= 0;

    private static void OpenPage(Element? categoryButton) =>
        categoryButton?.GetComponent<CatergoryButtonScript>()?.CategoryButtonClicked();

    private int[] RatingsOf(int id) =>
        simplePlayerQueryScript?.SquadPlayers([id]) is [var player, ..] ? PositionFit.RatingsOf(player) : [];
}

using System.Numerics;
using Matchday.App.Platform;
using Matchday.App.Features.Managers;
using Matchday.App.Screen;
using Matchday.App.Features.Menu;
using Matchday.Toolkit;

namespace Matchday.App.Features.SquadBuilder;

/// <summary>
/// A marker's touch handling: a tap places the pending player or opens the shared option list at the marker, a
/// drag moves the marker inside the zone of its slot.
/// </summary>
public sealed class PlayerDragHandler : Component, IPointerClickHandler, IPointerDownHandler, IDragHandler, IEndDragHandler
{
    /// <summary>The first entry of every option list, which leaves the marker unlabelled.</summary>
    public const string NoLabelOption = " - ";

    public Element? controller;
    public Dropdown? playerDropDownMenu;
    public Element? playerDBButton;
    public ILocalization? localization;

    /// <summary>One per cent of the pitch's width and height.</summary>
    public float xUnit, yUnit;

    public SquadBuilder? squadBuilder;
    public Controller? controllerScript;
    public SquadBuilderPlayer? dbResultObject;

    public override void Start()
    {
        squadBuilder = controller?.GetComponent<SquadBuilder>();
        controllerScript = controller?.GetComponent<Controller>();
        dbResultObject = GetComponent<SquadBuilderPlayer>();
        MeasurePitch();
    }

    public void OnPointerDown(PointerEventData eventData)
    {
    }

    public void OnPointerClick(PointerEventData eventData)
    {
        if (eventData.Dragging || squadBuilder is not { } builder || dbResultObject is not { } marker) return;
        builder.selectedSquadBuilderPlayer = marker.playerNumber;
        if (builder.playerId != 0)
        {
            marker.SearchPlayerIdForSquadBuilder();
            return;
        }
        if (playerDropDownMenu is null) return;
        builder.PlaceOptionList(Element);
        DropDownMenuManager();
        playerDropDownMenu.Show();
    }

    /// <summary>Moves the marker to the pointer, kept inside its zone.</summary>
    public void OnDrag(PointerEventData eventData)
    {
        if (Element.Parent is not { } pitch) return;
        MeasurePitch();
        if (xUnit <= 0 || yUnit <= 0) return;
        var pointer = eventData.Position;
        SquadMarkerPlace.Place(Element, new Vector2((pointer.X - pitch.Rect.X) / xUnit, (pitch.Rect.Bottom - pointer.Y) / yUnit));
        ClampPlayerPosition();
    }

    /// <summary>A finished drag is a change of the squad, so it is kept.</summary>
    public void OnEndDrag(PointerEventData eventData) => squadBuilder?.SaveSquad();

    /// <summary>Rebuilds the option list: " - ", the add or view entry while a slot is selected, then the position options.</summary>
    public void DropDownMenuManager()
    {
        if (playerDropDownMenu is not { } menu || dbResultObject is not { } marker) return;
        menu.ClearOptions();
        var options = new List<string> { NoLabelOption };
        if (squadBuilder is { selectedSquadBuilderPlayer: >= 0 } && localization is { } l)
            options.Add(marker.Id != 0 ? l.ViewPlayerStats() : l.AddPlayer());
        options.AddRange(PlayerPositionOptions());
        menu.AddOptions(options);
        // The list opens on the shown label.
        menu.SetValueWithoutNotify(Math.Max(0, options.IndexOf(marker.ShownLabel)));
    }

    public List<string> PlayerPositionOptions() =>
        dbResultObject is { } marker ? [.. SquadPositionOptions.For(marker.position, marker.startingPosition.Y)] : [];

    public void DropDownMenuOnValueChanged()
    {
        if (playerDropDownMenu is { } menu) DropDownMenuConfig(menu.Value);
    }

    /// <summary>Acts on option <paramref name="i"/>: add a player, view the player, or show the option as the label.</summary>
    public void DropDownMenuConfig(int i)
    {
        if (playerDropDownMenu is not { } menu || i < 0 || i >= menu.Options.Count || dbResultObject is not { } marker) return;
        var option = menu.Options[i];
        if (localization is { } l && option == l.AddPlayer())
        {
            playerDBButton?.GetComponent<CatergoryButtonScript>()?.CategoryButtonClicked();
            if (squadBuilder is { } builder)
            {
                builder.selectedSquadBuilderPlayer = marker.playerNumber;
                builder.ShowAddToSquadButton();
            }
        }
        else if (localization is { } v && option == v.ViewPlayerStats())
        {
            if (controllerScript != null) controllerScript.selectedElement = Element;
            marker.SearchPlayerId();
            squadBuilder?.ShowRemoveFromSquadButton();
        }
        else
        {
            marker.ShowLabel(option);
            squadBuilder?.SaveSquad();
        }
    }

    /// <summary>Keeps the marker inside the zone of its slot's position and shown label, and always on the pitch.</summary>
    public void ClampPlayerPosition()
    {
        if (dbResultObject is not { } marker) return;
        var zone = SquadZone.For(marker.position, marker.ShownLabel, marker.startingPosition.Y) ?? SquadZone.Pitch;
        SquadMarkerPlace.Place(Element, zone.Clamp(SquadMarkerPlace.Of(Element)));
    }

    private void MeasurePitch()
    {
        if (Element.Parent is not { } pitch) return;
        xUnit = pitch.Rect.W / 100;
        yUnit = pitch.Rect.H / 100;
    }
}

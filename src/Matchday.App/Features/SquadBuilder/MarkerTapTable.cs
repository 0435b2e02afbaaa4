namespace Matchday.App.Features.SquadBuilder;

/// <summary>The decision of <see cref="SquadBuilder.PlayerObjectButton"/>, as a pure function of what it sees.</summary>
public static class MarkerTapTable
{
    /// <summary>The debug line of the case where the element pressed last is a marker holding a player.</summary>
    public const string SelectedMarkerLine = "Player Object Button 4";

    /// <param name="slotWasSelected">a slot was selected before this press</param>
    /// <param name="markerHasPlayer">the pressed slot's marker holds a player</param>
    /// <param name="selectedIsButton">the element the controller saw pressed last is tagged "Button"</param>
    /// <param name="selectedIsMarkerWithPlayer">that element is a marker holding a player</param>
    /// <param name="playerPending">a player was chosen before a slot</param>
    /// <returns>The action, and whether the press writes <see cref="SelectedMarkerLine"/>.</returns>
    public static (MarkerTapAction Action, bool LogsSelectedMarker) Decide(bool slotWasSelected, bool markerHasPlayer,
        bool selectedIsButton, bool selectedIsMarkerWithPlayer, bool playerPending)
    {
        if (slotWasSelected) return (markerHasPlayer ? MarkerTapAction.OpenProfile : MarkerTapAction.ChoosePlayer, false);
        if (!selectedIsButton) return (MarkerTapAction.Nothing, false);
        if (selectedIsMarkerWithPlayer)
            return (playerPending ? MarkerTapAction.PlacePending : MarkerTapAction.OpenProfile, true);
        if (markerHasPlayer) return (MarkerTapAction.OpenProfile, false);
        return (playerPending ? MarkerTapAction.PlacePendingShowRemove : MarkerTapAction.ChoosePlayer, false);
    }
}

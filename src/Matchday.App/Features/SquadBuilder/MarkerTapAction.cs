namespace Matchday.App.Features.SquadBuilder;

/// <summary>What a press of a marker's button does (see <see cref="MarkerTapTable"/>).</summary>
public enum MarkerTapAction
{
    /// <summary>Nothing beyond selecting the slot.</summary>
    Nothing,

    /// <summary>Opens the profile of the marker's player; the add button hides, the remove button shows.</summary>
    OpenProfile,

    /// <summary>Opens the player database for the slot; the add button shows, the remove button hides.</summary>
    ChoosePlayer,

    /// <summary>Puts the pending player on the slot; the buttons stay as they are.</summary>
    PlacePending,

    /// <summary>Puts the pending player on the slot; the add button hides, the remove button shows.</summary>
    PlacePendingShowRemove,
}

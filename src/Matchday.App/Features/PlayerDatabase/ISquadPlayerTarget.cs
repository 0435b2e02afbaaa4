namespace Matchday.App.Features.PlayerDatabase;

/// <summary>Where an add-to-squad press puts the player it loaded: the squad builder, which the query does not know.</summary>
public interface ISquadPlayerTarget
{
    /// <summary>The player waiting for a marker tap to place him; 0 when none waits.</summary>
    int PendingPlayerId { get; set; }

    /// <summary>Whether a marker is chosen, so a loaded player goes straight onto it.</summary>
    bool HasChosenMarker { get; }

    void AddPlayerToSquad(string name, int id, int position);
}

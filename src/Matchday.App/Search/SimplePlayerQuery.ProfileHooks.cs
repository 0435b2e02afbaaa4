namespace Matchday.App.Search;

// HOOKS FOR THE PLAYER PROFILE. Loading a player by id into the profile (SearchPlayerId) and handing the id
// to the level lookup belong to the profile and its level view, which replace this file with their own part
// of SimplePlayerQuery. Until then a tapped result row opens the profile overlay and sets searchId only.
public sealed partial class SimplePlayerQuery
{
    /// <summary>Loads the player <see cref="searchId"/> and fills the profile.</summary>
    public void SearchPlayerId() { }

    /// <summary>Points the level lookup at the player <paramref name="id"/>, so the level view fetches him.</summary>
    public void PassToLevelLookup(int id) { }
}

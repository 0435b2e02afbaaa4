namespace Matchday.App.Features.Managers;

/// <summary>Where the manager queries put the squad's manager and his formation: the squad builder, which they do not know.</summary>
public interface ISquadManagerTarget
{
    /// <summary>Shows <paramref name="managersName"/> in the manager slot and opens the squad builder page.</summary>
    void AddManagerToSquad(string managersName);

    /// <summary>Shows <paramref name="managersName"/> in the manager slot, leaving the page shown as it is.</summary>
    void ShowManagerName(string managersName);

    /// <summary>Lays the markers out on the formation just loaded.</summary>
    void Formation1();

    void TakeManager(int id);
}

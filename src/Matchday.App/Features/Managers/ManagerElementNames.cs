namespace Matchday.App.Features.Managers;

/// <summary>
/// The manager page's panels and buttons carry their field's name with "manager" in front ("managerSearchButton"),
/// since the player page has fields of the same names and names are how tests and scripts find elements.
/// </summary>
public static class ManagerElementNames
{
    public static string Of(string fieldName) => "manager" + char.ToUpperInvariant(fieldName[0]) + fieldName[1..];
}

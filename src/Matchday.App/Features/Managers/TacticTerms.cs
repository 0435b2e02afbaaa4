using Matchday.App.Platform;

namespace Matchday.App.Features.Managers;

/// <summary>
/// The terms the manager profile and the squad builder read from code, each through its own accessor
/// that gives the text in the current language.
/// </summary>
public static class TacticTerms
{
    // Attacking style.
    public static string PossessionGame(this ILocalization l) => l.Get("Possession Game");
    public static string CounterAttack(this ILocalization l) => l.Get("Counter Attack");

    // Build-up.
    public static string ShortPass(this ILocalization l) => l.Get("Short Pass");
    public static string LongPass(this ILocalization l) => l.Get("Long Pass");

    // Attacking area and containment area.
    public static string Center(this ILocalization l) => l.Get("Center");
    public static string Wide(this ILocalization l) => l.Get("Wide");

    // Positioning.
    public static string Flexible(this ILocalization l) => l.Get("Flexible");
    public static string MaintainFormation(this ILocalization l) => l.Get("Maintain Formation");

    // Defensive style.
    public static string AllOutDefence(this ILocalization l) => l.Get("All Out Defence");
    public static string FrontlinePressure(this ILocalization l) => l.Get("Frontline Pressure");

    // Pressuring.
    public static string Conservative(this ILocalization l) => l.Get("Conservative");
    public static string Aggressive(this ILocalization l) => l.Get("Aggressive");

    // The squad builder's option list.
    public static string ViewPlayerStats(this ILocalization l) => l.Get("View Player Stats");
    public static string AddPlayer(this ILocalization l) => l.Get("Add Player");
}

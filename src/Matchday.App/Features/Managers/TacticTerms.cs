using Matchday.App.Platform;

namespace Matchday.App.Features.Managers;

/// <summary>
/// The terms the manager profile and the squad builder read from code, each through its own accessor
/// that gives the text in the current language.
/// </summary>
public static class TacticTerms
{
    // Attacking style.
    public static string PossessionGame(this ILocalization l) => l.Get(TacticWords.AttackingStyle.NonZero);
    public static string CounterAttack(this ILocalization l) => l.Get(TacticWords.AttackingStyle.Zero);

    // Build-up.
    public static string ShortPass(this ILocalization l) => l.Get(TacticWords.BuildUp.NonZero);
    public static string LongPass(this ILocalization l) => l.Get(TacticWords.BuildUp.Zero);

    // Attacking area and containment area.
    public static string Center(this ILocalization l) => l.Get(TacticWords.AttackingArea.NonZero);
    public static string Wide(this ILocalization l) => l.Get(TacticWords.AttackingArea.Zero);

    // Positioning.
    public static string Flexible(this ILocalization l) => l.Get(TacticWords.Positioning.NonZero);
    public static string MaintainFormation(this ILocalization l) => l.Get(TacticWords.Positioning.Zero);

    // Defensive style.
    public static string AllOutDefence(this ILocalization l) => l.Get(TacticWords.DefensiveStyle.NonZero);
    public static string FrontlinePressure(this ILocalization l) => l.Get(TacticWords.DefensiveStyle.Zero);

    // Pressuring.
    public static string Conservative(this ILocalization l) => l.Get(TacticWords.Pressuring.NonZero);
    public static string Aggressive(this ILocalization l) => l.Get(TacticWords.Pressuring.Zero);

    // The squad builder's option list.
    public static string ViewPlayerStats(this ILocalization l) => l.Get("View Player Stats");
    public static string AddPlayer(this ILocalization l) => l.Get("Add Player");
}

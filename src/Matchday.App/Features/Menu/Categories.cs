namespace Matchday.App.Features.Menu;

/// <summary>
/// The category buttons of the slide-out menu, in menu order. The button's name is the page header's
/// term; its page is named the same followed by " Page".
/// </summary>
public static class Categories
{
    public const string PlayerDatabase = "Player Database";
    public const string ManagerDatabase = "Manager Database";
    public const string SquadBuilder = "Squad Builder";
    public const string TeamOfTheWeek = "Team of the Week";
    public const string PlayerComparison = "Player Comparison";
    public const string Favourites = "Favourites";
    public const string GeneralControls = "General Controls";
    public const string Settings = "Settings";
    public const string Language = "Language";

    public const string ControlsGuide = "Controls Guide";

    public const string PageSuffix = " Page";

    public static string PageName(string category) => category + PageSuffix;

    /// <summary>Menu sections (their captions are terms) and the categories under each.</summary>
    public static readonly IReadOnlyList<(string Section, string[] Members)> Sections =
    [
        ("Database", [PlayerDatabase, ManagerDatabase, SquadBuilder, TeamOfTheWeek, PlayerComparison, Favourites]),
        ("App", [Settings, Language]),
        // Last, as it grows with the guide's categories and the menu scrolls to reach them.
        (ControlsGuide, [GeneralControls]),
    ];

    public static IEnumerable<string> All => Sections.SelectMany(s => s.Members);
}

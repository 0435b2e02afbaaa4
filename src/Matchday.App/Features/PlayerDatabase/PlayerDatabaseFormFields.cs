using Matchday.Data;

namespace Matchday.App.Features.PlayerDatabase;

/// <summary>A coded column picked from a dropdown; option 0 is "Any", option k is code k − 1.</summary>
public sealed record PlayerDatabaseDropdownField(string Column, string Label, IReadOnlyList<string> CodeLabels);

/// <summary>A numeric column bounded by a minimum and a maximum field, with their unfiltered values and colour handlers.</summary>
public sealed record PlayerDatabaseRangeField(
    string Column, string Label, int MinValue, int MaxValue,
    Action<InputValueScript> MinColorHandler, Action<InputValueScript> MaxColorHandler);

/// <summary>One titled section of the search form.</summary>
public sealed record PlayerDatabaseFormSection(
    string Title, IReadOnlyList<PlayerDatabaseDropdownField> Dropdowns, IReadOnlyList<PlayerDatabaseRangeField> Ranges);

/// <summary>
/// The filter controls of the player search form, section by section. Dropdowns come first in the form's
/// lists in section order, so conditions read position, playing style, foot, ratings, skills.
/// </summary>
public static class PlayerDatabaseFormFields
{
    public const string AnyOption = "Any";

    private const int AbilityMin = 40, AbilityMax = 99;
    private const int WeakFootMin = 1, WeakFootMax = 4;
    private const int FormMin = 1, FormMax = 8;
    private const int InjuryResMin = 1, InjuryResMax = 3;

    // code 0 is no style, 1–21 the named styles
    private const int PlayingStyleCount = 22;

    private static readonly string[] RatingLabels = ["Cannot play", "Medium", "Full"];
    private static readonly string[] SkillLabelsNoYes = ["No", "Yes"];
    private static readonly string[] FootLabels = ["Right", "Left"];

    private static readonly string[] PositionRatingColumns =
        ["gk", "cb", "lb", "rb", "dmf", "cmf", "lmf", "rmf", "amf", "lwf", "rwf", "ss", "cf"];

    public static readonly IReadOnlyList<PlayerDatabaseFormSection> Sections =
    [
        new("Player", [
            new(nameof(Player.position), "Position", Codes(PositionCodes.CentreForward + 1, PositionCodes.Label)),
            new(nameof(Player.playing_style), "Playing Style", Codes(PlayingStyleCount, PlayingStyles.Text)),
            new(nameof(Player.stronger_foot), "Stronger Foot", FootLabels),
        ], []),
        new("Abilities", [], ProfileRows.All.Take(ProfileRows.AttributeCount)
            .Select(r => Range(r, AbilityMin, AbilityMax, s => s.statColor(), s => s.MaxStatColor())).ToList()),
        new("Weak Foot and Condition", [], [
            Range(ProfileRows.All[23], WeakFootMin, WeakFootMax, s => s.WeakFootMinStatColor(), s => s.WeakFootMaxStatColor()),
            Range(ProfileRows.All[24], WeakFootMin, WeakFootMax, s => s.WeakFootMinStatColor(), s => s.WeakFootMaxStatColor()),
            Range(ProfileRows.All[25], FormMin, FormMax, s => s.FormMinStatColor(), s => s.FormMaxMaxStatColor()),
            Range(ProfileRows.All[26], InjuryResMin, InjuryResMax, s => s.InjuryResMinStatColor(), s => s.InjuryResMaxMaxStatColor()),
        ]),
        new("Position Ratings", PositionRatingColumns
            .Select((column, code) => new PlayerDatabaseDropdownField(column, PositionCodes.Label(code), RatingLabels)).ToList(), []),
        new("Skills", SkillLabels.All.Select(s => new PlayerDatabaseDropdownField(s.Flag, s.Text, SkillLabelsNoYes)).ToList(), []),
    ];

    public static IEnumerable<PlayerDatabaseDropdownField> Dropdowns => Sections.SelectMany(s => s.Dropdowns);

    public static IEnumerable<PlayerDatabaseRangeField> Ranges => Sections.SelectMany(s => s.Ranges);

    private static string[] Codes(int count, Func<int, string> label) => Enumerable.Range(0, count).Select(label).ToArray();

    private static PlayerDatabaseRangeField Range(ProfileRow row, int min, int max, Action<InputValueScript> minHandler, Action<InputValueScript> maxHandler) =>
        new(row.Field, row.Label, min, max, minHandler, maxHandler);
}

/*
 * Turns a playing-style code into display text by using it as an index into a fixed table.
 */
namespace Matchday.Data;

/// <summary>The text of a playing-style code; codes outside the table have no text.</summary>
public static class PlayingStyles
{
    /// <summary>
    /// Position is the code, 0 to 21, so inserting or reordering entries would change the text of
    /// existing codes.
    /// </summary>
    private static readonly string[] Texts =
    [
        "-", "Goal Poacher", "Dummy Runner", "Fox In The Box", "Prolific Winger", "Classic No.10",
        "Hole Player", "Box To Box", "Anchor Man", "Destroyer", "Extra Frontman", "Offensive Wingback",
        "Defensive Full-back", "Target Man", "Creative Playmaker", "Build Up", "Offensive Goalkeeper",
        "Defensive Goalkeeper", "Roaming Flank", "Cross Specialist", "Orchestrator", "Full-back Finisher",
    ];

    public static string Text(int code) => code >= 0 && code < Texts.Length ? Texts[code] : "";
}

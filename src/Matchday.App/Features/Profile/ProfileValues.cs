using System.Globalization;
using Matchday.Data;

namespace Matchday.App.Features.Profile;

/// <summary>
/// The 85 whole numbers a profile display is filled from: the 27 displayed numbers, the stronger foot,
/// the 39 skill flags, the 13 position ratings, then height, weight, age, playing style and position.
/// </summary>
public static class ProfileValues
{
    public const int StrongerFoot = 27;
    public const int FirstSkill = 28;
    public const int FirstRating = FirstSkill + 39;
    public const int Height = FirstRating + PositionCodes.CentreForward + 1;
    public const int Weight = Height + 1;
    public const int Age = Height + 2;
    public const int PlayingStyle = Height + 3;
    public const int Position = Height + 4;
    public const int Count = Position + 1;

    /// <summary>The record's values; with percentages, each of the 23 attributes is form-adjusted.</summary>
    public static int[] FromPlayer(Player player, IReadOnlyList<float>? percentages = null)
    {
        var values = new int[Count];
        var rows = ProfileRows.All;
        for (int i = 0; i < rows.Count; i++)
        {
            int v = rows[i].Read(player);
            values[i] = percentages != null && i < ProfileRows.AttributeCount ? FormArithmetic.Adjust(v, percentages[i]) : v;
        }
        values[StrongerFoot] = player.stronger_foot;
        var skills = SkillLabels.All;
        for (int i = 0; i < skills.Count; i++) values[FirstSkill + i] = skills[i].Read(player);
        var cells = PositionCells.All;
        for (int i = 0; i < cells.Count; i++) values[FirstRating + i] = cells[i].Read(player);
        values[Height] = player.height;
        values[Weight] = player.weight;
        values[Age] = player.age;
        values[PlayingStyle] = player.playing_style;
        values[Position] = player.position;
        return values;
    }

    /// <summary>The four lines of the information text, its words through <paramref name="term"/> (the language's text of a term).</summary>
    public static string InfoText(int playingStyle, int height, int weight, int age, Func<string, string>? term = null)
    {
        term ??= static t => t;
        var style = PlayingStyles.Text(playingStyle);
        return string.Create(CultureInfo.InvariantCulture,
            $"{(style.Length == 0 ? style : term(style))}\n{term("Height: ")}{height}\n{term("Weight: ")}{weight}\n{term("Age: ")}{age}");
    }
}

/*
 * Holds one table that pairs each sort column's name with a delegate reading the matching value
 * from a Player. Names, Count and ValueText all work from that table, so a column's position is
 * its index throughout.
 */
using System.Globalization;
using Matchday.App.Data;

namespace Matchday.App.Search;

/// <summary>The 28 columns a player list can be sorted by, in the order of the sort selector.</summary>
public static class PlayerSortColumns
{
    /// <summary>
    /// Position is the key: index 0 reads attacking_prowess, 12 reads speed and 27 reads
    /// stronger_foot. Inserting or moving an entry changes what the later indexes mean. Nothing
    /// checks that the string and the delegate of an entry name the same column, so change both
    /// together.
    /// </summary>
    private static readonly (string Column, Func<Player, int> Value)[] Columns =
    [
        ("attacking_prowess", p => p.attacking_prowess),
        ("ball_control", p => p.ball_control),
        ("dribling", p => p.dribling),
        ("low_pass", p => p.low_pass),
        ("lofted_pass", p => p.lofted_pass),
        ("finishing", p => p.finishing),
        ("place_kicking", p => p.place_kicking),
        ("swerve", p => p.swerve),
        ("header", p => p.header),
        ("def_prowess", p => p.def_prowess),
        ("ball_winning", p => p.ball_winning),
        ("kicking_power", p => p.kicking_power),
        ("speed", p => p.speed),
        ("explosive_power", p => p.explosive_power),
        ("balance", p => p.balance),
        ("physical_contact", p => p.physical_contact),
        ("jump", p => p.jump),
        ("goalkeeping", p => p.goalkeeping),
        ("catching", p => p.catching),
        ("clearing", p => p.clearing),
        ("reflexes", p => p.reflexes),
        ("coverage", p => p.coverage),
        ("stamina", p => p.stamina),
        ("weak_foot_use", p => p.weak_foot_use),
        ("weak_foot_acc", p => p.weak_foot_acc),
        ("form", p => p.form),
        ("injury_res", p => p.injury_res),
        ("stronger_foot", p => p.stronger_foot),
    ];

    public static int Count => Columns.Length;

    /// <summary>
    /// Evaluated lazily in table order, so the name at position n belongs to the index n that
    /// ValueText takes.
    /// </summary>
    public static IEnumerable<string> Names => Columns.Select(c => c.Column);

    /// <summary>Decimal text of the player's value in the column at <paramref name="index"/>; empty outside 0–27.</summary>
    public static string ValueText(Player player, int index) =>
        index >= 0 && index < Columns.Length
            ? Columns[index].Value(player).ToString(CultureInfo.InvariantCulture)
            : "";
}

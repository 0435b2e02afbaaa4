using System.Globalization;
using Matchday.Data;

namespace Matchday.App.Features.PlayerDatabase;

/// <summary>
/// The 28 columns a player list can be sorted by, in the order of the sort selector: the 27 numbers of the
/// profile, then the stronger foot.
/// </summary>
public static class PlayerSortColumns
{
    private const string StrongerFootLabel = "Stronger Foot";

    private static readonly (string Column, string Label, Func<Player, int> Value)[] Columns =
    [
        .. ProfileRows.All.Select(r => (r.Field, r.Label, r.Read)),
        (nameof(Player.stronger_foot), StrongerFootLabel, p => p.stronger_foot),
    ];

    public static int Count => Columns.Length;

    public static IEnumerable<string> Names => Columns.Select(c => c.Column);

    /// <summary>The localisation term of each column's label, in selector order.</summary>
    public static IEnumerable<string> Labels => Columns.Select(c => c.Label);

    /// <summary>Decimal text of the player's value in the column at <paramref name="index"/>; empty outside 0–27.</summary>
    public static string ValueText(Player player, int index) =>
        index >= 0 && index < Columns.Length
            ? Columns[index].Value(player).ToString(CultureInfo.InvariantCulture)
            : "";
}

using Matchday.Data;

namespace Matchday.App.Features.Profile;

/// <summary>A named set of the profile's attribute rows (indexes into <see cref="ProfileRows.All"/>), shown as one mean.</summary>
public sealed record AttributeGroup(string Term, IReadOnlyList<int> Rows)
{
    /// <summary>The mean of the group's rows, each read through <paramref name="valueOfRow"/>.</summary>
    public float Mean(Func<int, float> valueOfRow)
    {
        var sum = 0f;
        foreach (var row in Rows) sum += valueOfRow(row);
        return sum / Rows.Count;
    }
}

/// <summary>The seven groups the progression chart and the comparison radar draw, in drawing order.</summary>
public static class AttributeGroups
{
    public static readonly IReadOnlyList<AttributeGroup> All =
    [
        new("Attacking", [0, 8]), // attacking prowess, header
        new("Dribbling", [1, 2]), // ball control, dribbling
        new("Passing", [3, 4]), // low pass, lofted pass
        new("Shooting", [5, 6, 7, 11]), // finishing, place kicking, swerve, kicking power
        new("Defending", [9, 10]), // defensive prowess, ball winning
        new("Physical", [12, 13, 14, 15, 16, 22]), // speed, explosive power, balance, contact, jump, stamina
        new("Goalkeeping", [17, 18, 19, 20, 21]), // goalkeeping, catching, clearing, reflexes, coverage
    ];
}

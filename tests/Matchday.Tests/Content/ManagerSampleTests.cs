/*
 * Reads the generated managers back from the sample database and checks that their formations,
 * tactics and slider levels are varied enough. Managers loads one dictionary per manager, keyed by
 * column name, and Codes extracts the eleven position codes in slot order. Each test runs the
 * query anew, so nothing is shared but the fixture's database.
 */
using Matchday.App.Features.Managers;
using Matchday.Content.Generation;

namespace Matchday.Tests.Content;

/// <summary>The sample's managers give the manager search something to find for every filter.</summary>
[Collection(SampleCollection.Name)]
public sealed class ManagerSampleTests(SampleFixture fixture)
{
    private static readonly string[] TacticColumns =
        ["EstiloAtaqueF1", "CreacionF1", "ZonaAtaqueF1", "ColocacionF1", "EstiloDefensaF1", "ZonaContencionF1", "PresionF1"];

    private List<Dictionary<string, int>> Managers()
    {
        // Five columns for each of eleven slots: the position, and X and Y both in the base shape
        // and with the ball.
        var slots = Enumerable.Range(1, 11).SelectMany(k => new[] { $"Posicion{k}F1", $"UbicacionX{k}F1", $"UbicacionY{k}F1", $"UbicacionX{k}F1ConBalon", $"UbicacionY{k}F1ConBalon" });
        string[] columns = [.. TacticColumns, "ZonaApoyoF1", "LineaDefensivaF1", "CierreFilasF1", .. slots];
        // The inner joins leave out a coach who has no team or whose team has no formation. Values
        // are matched to names by index, so the SELECT list and the dictionary must use the same
        // columns array.
        return SampleDatabase.Rows(fixture.DatabasePath,
                "SELECT " + string.Join(", ", columns) + " FROM coaches INNER JOIN teams ON coach = coachid INNER JOIN formations ON formationid = teamid")
            .Select(row => columns.Select((c, i) => (c, Convert.ToInt32(row[i]))).ToDictionary(p => p.c, p => p.Item2))
            .ToList();
    }

    private static int[] Codes(Dictionary<string, int> m) => Enumerable.Range(1, 11).Select(k => m[$"Posicion{k}F1"]).ToArray();

    [Fact]
    public void Formations_spread_over_many_names_back_lines_and_striker_counts()
    {
        var managers = Managers();
        var names = managers.Select(m => FormationName.Of(Codes(m))).Distinct().ToList();
        Assert.True(names.Count >= 8, string.Join(", ", names));
        Assert.Contains(names, n => n.EndsWith('-'));
        // Codes 1 to 3 count as the back line. Sorting is needed because Distinct keeps the order
        // of first appearance.
        Assert.Equal([3, 4, 5], managers.Select(m => Codes(m).Count(c => c is >= 1 and <= 3)).Distinct().Order());
        // Only slots 9 to 11 are looked at, so no count can exceed three.
        var strikers = managers.Select(m => Codes(m).Skip(8).Count(c => c is 11 or 12)).Distinct().Order();
        Assert.Equal([0, 1, 2, 3], strikers);
    }

    [Fact]
    public void Every_manager_stands_higher_up_with_the_ball()
    {
        Assert.All(Managers(), m =>
        {
            // Summed over the eleven slots, so a single player may stay put or drop as long as the
            // team moves up.
            var baseX = Enumerable.Range(1, 11).Sum(k => m[$"UbicacionX{k}F1"]);
            var withBallX = Enumerable.Range(1, 11).Sum(k => m[$"UbicacionX{k}F1ConBalon"]);
            Assert.True(withBallX > baseX);
        });
    }

    [Fact]
    public void Tactic_combinations_do_not_repeat_before_all_128_have_come()
    {
        var managers = Managers();
        var combinations = managers.Select(m => string.Concat(TacticColumns.Select(c => m[c]))).Distinct().Count();
        // With 100 managers all 100 must differ; with 300, exactly 128 different combinations are
        // expected.
        Assert.Equal(Math.Min(managers.Count, 128), combinations);
        // Tests the factory directly, so the full cycle is covered even when the sample has fewer
        // than 128 managers.
        Assert.Equal(128, Enumerable.Range(1, 128).Select(id => string.Concat(ManagerFactory.TacticCombination(id))).Distinct().Count());
    }

    [Fact]
    public void Every_level_of_the_sliders_occurs()
    {
        var managers = Managers();
        // Every level from 1 to 10 must occur for each slider, and no other value may.
        foreach (var level in new[] { "ZonaApoyoF1", "LineaDefensivaF1", "CierreFilasF1" })
            Assert.Equal(Enumerable.Range(1, 10), managers.Select(m => m[level]).Distinct().Order());
    }
}

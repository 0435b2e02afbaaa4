using Matchday.Data;

namespace Matchday.Content.Generation;

/// <summary>A team with its manager, his tactics and his formation, in one <see cref="Manager"/> row.</summary>
internal sealed class ManagerFactory
{
    /// <summary>
    /// The order is fixed by Create, which addresses the variants by index: base, with the ball,
    /// without the ball.
    /// </summary>
    private static readonly string[] VariantSuffixes = ["", "ConBalon", "SinBalon"];
    /// <summary>
    /// Built once and shared by all factories, so the setters are not looked up again for each
    /// manager.
    /// </summary>
    private static readonly SlotSetters[] Variants = VariantSuffixes.Select(suffix => new SlotSetters(suffix)).ToArray();

    private readonly Random _random;

    public ManagerFactory(Random random) => _random = random;

    public Manager Create(int teamId, string teamName, int teamCountry, int coachId, string coachName, int coachCountry, int strength)
    {
        var shape = _random.Pick(FormationShapes.All);
        var tactics = TacticCombination(teamId);
        var possession = tactics[0] == 1;
        var manager = new Manager
        {
            coachid = coachId,
            coachesCountry = coachCountry,
            coachesName = coachName,
            teamid = teamId,
            teamsCountry = teamCountry,
            teamsName = teamName,
            formationid = teamId,
            EstiloAtaqueF1 = tactics[0],
            CreacionF1 = tactics[1],
            ZonaAtaqueF1 = tactics[2],
            ColocacionF1 = tactics[3],
            // Possession sides support from closer and hold a higher line.
            ZonaApoyoF1 = _random.Next(possession ? 1 : 4, 11),
            EstiloDefensaF1 = tactics[4],
            ZonaContencionF1 = tactics[5],
            PresionF1 = tactics[6],
            // Strong sides hold a higher line.
            LineaDefensivaF1 = Math.Clamp(_random.Next(possession ? 3 : 1, possession ? 11 : 9) + (strength - 70) / 10, 1, 10),
            CierreFilasF1 = _random.Next(1, 11),
            FluidaF1 = _random.Chance(0.2) ? 1 : 0,
        };
        manager.NumDefF1 = shape.Slots.Count(s => s.Position is Position.CB or Position.LB or Position.RB);
        manager.NumAtaqF1 = shape.Slots.Count(s => s.Position >= Position.LWF);

        var baseSlots = FormationVariants.Base(shape, manager.LineaDefensivaF1, manager.CierreFilasF1, _random);
        Variants[0].Write(manager, baseSlots);
        Variants[1].Write(manager, FormationVariants.WithBall(baseSlots));
        Variants[2].Write(manager, FormationVariants.WithoutBall(baseSlots));
        return manager;
    }

    /// <summary>
    /// The seven two-way tactics of the team with this id (attacking style, build-up, attacking area, positioning,
    /// defensive style, containment area, pressuring; 0 or 1 each). Ids step through all 128 combinations in a
    /// scattered order, so any 128 teams in a row hold every combination the manager search can ask for.
    /// </summary>
    public static int[] TacticCombination(int teamId)
    {
        var combination = (teamId * CombinationStride) % CombinationCount;
        return Enumerable.Range(0, TacticCount).Select(bit => (combination >> bit) & 1).ToArray();
    }

    private const int TacticCount = 7;
    private const int CombinationCount = 1 << TacticCount;

    // Odd, so it is coprime with 128: multiplying by it visits every combination once per 128 ids.
    private const int CombinationStride = 37;

    /// <summary>The setters of the eleven code and coordinate fields of one formation variant.</summary>
    private sealed class SlotSetters(string suffix)
    {
        private readonly Action<Manager, int>[] _codes = Fields(k => $"Posicion{k}F1{suffix}");
        private readonly Action<Manager, int>[] _xs = Fields(k => $"UbicacionX{k}F1{suffix}");
        private readonly Action<Manager, int>[] _ys = Fields(k => $"UbicacionY{k}F1{suffix}");

        public void Write(Manager manager, Slot[] slots)
        {
            for (var i = 0; i < FormationShape.SlotCount; i++)
            {
                _codes[i](manager, (int)slots[i].Position);
                _xs[i](manager, slots[i].X);
                _ys[i](manager, slots[i].Y);
            }
        }

        /// <summary>
        /// Field numbers start at 1 and array indexes at 0: index 2 of the X setters with suffix
        /// ConBalon writes UbicacionX3F1ConBalon.
        /// </summary>
        private static Action<Manager, int>[] Fields(Func<int, string> name) =>
            Enumerable.Range(1, FormationShape.SlotCount).Select(k => RecordFields<Manager>.IntSetter(name(k))).ToArray();
    }
}

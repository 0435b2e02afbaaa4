using Matchday.Data;

namespace Matchday.Content.Generation;

/// <summary>A team with its manager, his tactics and his formation, in one <see cref="Manager"/> row.</summary>
internal sealed class ManagerFactory
{
    private static readonly string[] VariantSuffixes = ["", "ConBalon", "SinBalon"];
    private static readonly SlotSetters[] Variants = VariantSuffixes.Select(suffix => new SlotSetters(suffix)).ToArray();

    private readonly Random _random;

    public ManagerFactory(Random random) => _random = random;

    public Manager Create(int teamId, string teamName, int teamCountry, int coachId, string coachName, int coachCountry, int strength)
    {
        var shape = _random.Pick(FormationShapes.All);
        // Strong sides keep the ball and press; weaker ones sit deeper and counter.
        var possession = _random.Chance(Math.Clamp((strength - 60) / 25.0, 0.15, 0.85));
        var manager = new Manager
        {
            coachid = coachId,
            coachesCountry = coachCountry,
            coachesName = coachName,
            teamid = teamId,
            teamsCountry = teamCountry,
            teamsName = teamName,
            formationid = teamId,
            EstiloAtaqueF1 = possession ? 1 : 0,
            CreacionF1 = _random.Chance(possession ? 0.8 : 0.3) ? 1 : 0,
            ZonaAtaqueF1 = _random.Chance(0.5) ? 1 : 0,
            ColocacionF1 = _random.Chance(0.4) ? 1 : 0,
            ZonaApoyoF1 = _random.Next(possession ? 3 : 5, 11),
            EstiloDefensaF1 = _random.Chance(possession ? 0.25 : 0.6) ? 1 : 0,
            ZonaContencionF1 = _random.Chance(0.5) ? 1 : 0,
            PresionF1 = _random.Chance(possession ? 0.3 : 0.6) ? 1 : 0,
            LineaDefensivaF1 = _random.Next(possession ? 4 : 1, possession ? 11 : 8),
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

        private static Action<Manager, int>[] Fields(Func<int, string> name) =>
            Enumerable.Range(1, FormationShape.SlotCount).Select(k => RecordFields<Manager>.IntSetter(name(k))).ToArray();
    }
}

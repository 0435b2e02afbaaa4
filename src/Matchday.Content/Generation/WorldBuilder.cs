/*
 * Builds the world in a fixed order: club squads first, then national sides picked from them, then
 * featured copies, then the team of the week. The steps share _squadPlayers, _teams and _links,
 * which the club step fills and later steps read or extend. One seeded Random serves this class
 * and both factories, so moving a draw changes the world a seed gives. Call Build once per
 * instance, since the lists are not cleared and go into the returned world.
 */
using Matchday.Data;

namespace Matchday.Content.Generation;

/// <summary>
/// Builds the sample world: clubs in the leagues of their nations with squads of fitting players,
/// featured versions of strong players, national sides drawn from the clubs, a manager for every
/// team, and a team of the week.
/// </summary>
internal sealed class WorldBuilder
{
    private const int FirstNormalId = 1000;
    /// <summary>
    /// Next excludes this bound, so ids rise by 1 to 39. At the default size 13,300 normal players
    /// reach at most 1,000 + 13,300 × 39 = 519,700. They must stay below FirstFeaturedId, as ids
    /// from there on count as featured.
    /// </summary>
    private const int MaxIdStep = 40;
    private const int FirstCoachId = 1001;
    private const double HomegrownShare = 0.7;
    private const double ManagerFromHomeShare = 0.75;
    private const double QualityDeviation = 5.0;
    private const double MeanClubStrength = 70;
    private const double ClubStrengthDeviation = 4;
    private const int WeakestClub = 58;
    private const int StrongestClub = 85;
    private const double NationalManagerFromHomeShare = 1.0;
    private const int MinQuality = 45;
    private const int MaxQuality = 94;
    private const double FeaturedPoolShare = 0.3;
    private const int MinNationalPool = 16;

    /// <summary>Squad make-up: every prefix of this cycle is a plausible squad.</summary>
    private static readonly Position[] SquadCycle =
    [
        Position.GK, Position.CB, Position.CB, Position.LB, Position.RB, Position.DMF, Position.CMF, Position.CMF,
        Position.AMF, Position.LWF, Position.RWF, Position.CF, Position.GK, Position.CB, Position.LB, Position.RB,
        Position.CMF, Position.LMF, Position.RMF, Position.CF, Position.SS, Position.CB, Position.DMF, Position.AMF,
        Position.GK, Position.CF,
    ];

    /// <summary>How many players of each line a national side calls up before the best of the rest.</summary>
    private static readonly (Func<Position, bool> Line, int Count)[] NationalCallUp =
    [
        (p => p == Position.GK, 3),
        (p => p is Position.CB or Position.LB or Position.RB, 8),
        (p => p is >= Position.DMF and <= Position.AMF, 7),
        (p => p >= Position.LWF, 5),
    ];

    /// <summary>
    /// Equals the sum of the call-up counts, 3 + 8 + 7 + 5, so the best of the rest come in when a
    /// line is short.
    /// </summary>
    private const int NationalSquadSize = 23;

    /// <summary>The team of the week's eleven, a 4-3-3.</summary>
    private static readonly Position[] TeamOfTheWeekShape =
    [
        Position.GK, Position.LB, Position.CB, Position.CB, Position.RB, Position.CMF, Position.DMF, Position.CMF,
        Position.LWF, Position.CF, Position.RWF,
    ];

    private readonly Random _random;
    private readonly NameSource _names;
    private readonly PlayerFactory _players;
    private readonly ManagerFactory _managers;
    private readonly SampleOptions _options;

    private readonly List<(Player Player, int Quality)> _squadPlayers = [];
    private readonly List<Manager> _teams = [];
    private readonly List<TeamLink> _links = [];
    private int _nextId = FirstNormalId;

    public WorldBuilder(SampleOptions options)
    {
        if (options.PlayerCount < SampleOptions.MinPlayerCount)
        {
            throw new ArgumentOutOfRangeException(nameof(options), $"a sample needs at least {SampleOptions.MinPlayerCount} players");
        }
        _options = options;
        _random = new Random(options.Seed);
        _names = new NameSource(options.Seed);
        _players = new PlayerFactory(_random);
        _managers = new ManagerFactory(_random);
    }

    public SampleWorld Build()
    {
        // Featured players come out of the total, not on top of it: 14,000 players give 700
        // featured and 13,300 normal ones.
        var featuredCount = (int)Math.Round(_options.PlayerCount * SampleOptions.FeaturedShare);
        var normalCount = _options.PlayerCount - featuredCount;
        BuildClubs(normalCount);
        BuildNationalSides();
        var featured = BuildFeatured(featuredCount);
        var players = _squadPlayers.Select(p => p.Player).Concat(featured).ToList();
        return new SampleWorld(players, _teams, _links, PickTeamOfTheWeek(players));
    }

    private void BuildClubs(int normalCount)
    {
        var clubCount = Math.Max(1, (int)Math.Round(normalCount / (double)SampleOptions.PlayersPerClub));
        var clubNations = ShareOut(clubCount, Nations.All.Where(n => n.ClubWeight > 0).ToArray(), n => n.ClubWeight);
        for (var club = 0; club < clubNations.Count; club++)
        {
            var nation = clubNations[club];
            // The remainder goes one by one to the first clubs: 45 players in 2 clubs make squads
            // of 23 and 22.
            var squadSize = normalCount / clubCount + (club < normalCount % clubCount ? 1 : 0);
            var strength = RandomExtensions.Clamp(_random.Gaussian(MeanClubStrength + nation.StrengthBonus, ClubStrengthDeviation), WeakestClub, StrongestClub);
            var teamId = AddTeam(_names.ClubName(nation, _random), nation, strength, ManagerFromHomeShare);
            for (var i = 0; i < squadSize; i++)
            {
                var nationality = _random.Chance(HomegrownShare) ? nation : _random.PickWeighted(Nations.All, n => n.PlayerWeight);
                var player = AddPlayer(nationality, SquadCycle[i % SquadCycle.Length], strength);
                _links.Add(new TeamLink(player.name, teamId));
            }
        }
    }

    private Player AddPlayer(Nation nation, Position position, int clubStrength)
    {
        var quality = RandomExtensions.Clamp(_random.Gaussian(clubStrength, QualityDeviation), MinQuality, MaxQuality);
        var player = _players.Create(_names.PlayerName(nation), nation, position, quality);
        // Create has already taken the penalty off the abilities; taking it off here too makes the
        // stored quality rank players by their actual level. Doing it before Create would count it
        // twice.
        quality -= PlayerFactory.AgePenalty(player.age);
        _nextId += _random.Next(1, MaxIdStep);
        player.id = _nextId;
        _squadPlayers.Add((player, quality));
        return player;
    }

    private void BuildNationalSides()
    {
        // Best first, which the Take calls below rely on.
        var byNation = _squadPlayers.GroupBy(p => p.Player.nationality).ToDictionary(g => g.Key, g => g.OrderByDescending(p => p.Quality).ToList());
        foreach (var nation in Nations.All)
        {
            // This limit also keeps the average below from meeting an empty pool.
            if (!byNation.TryGetValue(nation.Name, out var pool) || pool.Count < MinNationalPool)
            {
                continue;
            }
            var squad = new List<Player>();
            foreach (var (line, count) in NationalCallUp)
            {
                squad.AddRange(pool.Where(p => line((Position)p.Player.position)).Take(count).Select(p => p.Player));
            }
            // A pool with 2 keepers and full other lines has 22 called up, so the best player left
            // over is added here. A pool under 23 gives a smaller squad.
            squad.AddRange(pool.Select(p => p.Player).Except(squad).Take(NationalSquadSize - squad.Count));
            // Averages the 23 best of the pool, who can differ from the squad called up by line,
            // and drops the fraction.
            var strength = (int)pool.Take(NationalSquadSize).Average(p => p.Quality);
            var teamId = AddTeam(_names.NationalSideName(nation), nation, strength, NationalManagerFromHomeShare);
            _links.AddRange(squad.Select(p => new TeamLink(p.name, teamId)));
        }
    }

    private int AddTeam(string name, Nation nation, int strength, double managerFromHome)
    {
        // Ids run from 1 without gaps, clubs before national sides. The coach id comes from the
        // same count, so team 1 has coach 1001; both must be read before the add.
        var teamId = _teams.Count + 1;
        var coachNation = _random.Chance(managerFromHome) ? nation : _random.PickWeighted(Nations.All, n => n.PlayerWeight);
        _teams.Add(_managers.Create(teamId, name, nation.Code, FirstCoachId + _teams.Count, _names.ManagerName(coachNation), coachNation.Code, strength));
        return teamId;
    }

    /// <summary>Featured players are raised copies of strong players: same name, so they share the teams.</summary>
    private List<Player> BuildFeatured(int count)
    {
        // Draws from the best 30 percent, or from more if count needs it: at the default size 700
        // out of 3,990. The last sort restores id order, so featured ids rise with the ids of
        // their base players.
        var pool = _squadPlayers.OrderByDescending(p => p.Quality).ThenBy(p => p.Player.id)
            .Take(Math.Max(count, (int)(_squadPlayers.Count * FeaturedPoolShare)))
            .Select(p => p.Player)
            .OrderBy(_ => _random.Next())
            .Take(count)
            .OrderBy(p => p.id);
        // The query is lazy and shuffles when enumerated, so it is run a single time here.
        return pool.Select((player, i) => _players.Feature(player, SampleOptions.FirstFeaturedId + i)).ToList();
    }

    /// <summary>A 4-3-3 of the week's players, featured versions first, each listed once.</summary>
    private List<int> PickTeamOfTheWeek(IReadOnlyList<Player> players)
    {
        var chosen = new List<int>();
        foreach (var position in TeamOfTheWeekShape)
        {
            // A featured player beats a normal one whatever their abilities; then the sum of four
            // abilities decides, then the lowest id. The test on chosen gives the second CB or CMF
            // slot another id.
            var best = players
                .Where(p => p.position == (int)position && !chosen.Contains(p.id))
                .OrderByDescending(p => p.id >= SampleOptions.FirstFeaturedId)
                .ThenByDescending(p => p.attacking_prowess + p.def_prowess + p.goalkeeping + p.ball_control)
                .ThenBy(p => p.id)
                .FirstOrDefault();
            // A position nobody plays is skipped, which makes the list shorter.
            if (best is not null)
            {
                chosen.Add(best.id);
            }
        }
        return chosen;
    }

    /// <summary>Shares a number of items among weighted owners (largest remainder), in owner order.</summary>
    private static List<T> ShareOut<T>(int total, IReadOnlyList<T> owners, Func<T, int> weight)
    {
        // Needs a positive sum of weights. Ten items at weights 5, 3 and 1 give exact shares of
        // 5.56, 3.33 and 1.11, floored to 5, 3 and 1; the one left over goes to the largest
        // remainder, making 6, 3 and 1.
        var sum = owners.Sum(weight);
        var exact = owners.Select(o => total * weight(o) / (double)sum).ToArray();
        var counts = exact.Select(e => (int)Math.Floor(e)).ToArray();
        // The sort is finished before the loop raises a count, so the order is not disturbed.
        // Equal remainders favour the earlier owner.
        foreach (var i in Enumerable.Range(0, owners.Count).OrderByDescending(i => exact[i] - counts[i]).ThenBy(i => i).Take(total - counts.Sum()))
        {
            counts[i]++;
        }
        return owners.SelectMany((owner, i) => Enumerable.Repeat(owner, counts[i])).ToList();
    }
}

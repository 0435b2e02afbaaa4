/*
 * Makes player rows for WorldBuilder in two ways: Create draws a new one from a position's profile
 * and a quality, and Feature copies an existing one with raised abilities. Create leaves the id to
 * its caller. Abilities, ratings and skill flags are written through setters looked up once by
 * column name. The Random is shared with WorldBuilder and ManagerFactory, so adding, dropping or
 * moving a draw changes what a seed produces from there on.
 */
using Matchday.Data;

namespace Matchday.Content.Generation;

/// <summary>Creates one player whose abilities, ratings, style and skills fit his main position.</summary>
internal sealed class PlayerFactory
{
    public const int MinAbility = 40;
    public const int MaxAbility = 99;
    public const string NormalType = "Normal";
    public const string FeaturedType = "Featured";

    private const double AbilityNoise = 4.0;
    private const double SecondNationalityChance = 0.06;
    private const double SecondRatingFullChance = 0.3;
    /// <summary>
    /// Compared with the quality before the age penalty, so a 35-year-old of quality 82 still gets
    /// a card although his abilities are drawn from a base of 79.
    /// </summary>
    private const int StarQuality = 82;
    private const double MeanAge = 26;
    private const double AgeDeviation = 4;
    private const int YoungestAge = 17;
    private const int OldestAge = 38;
    private const double MeanBodyMassIndex = 23;
    private const double BodyMassDeviation = 1.2;
    private const int LightestWeight = 55;
    private const int HeaviestWeight = 100;
    private const double LeftHandChance = 0.12;
    private const int MaxShirtNumber = 40;

    /// <summary>
    /// Index 0 holds the weight of level 1. This table and the next two add up to 100 each, so
    /// weights read as percentages: level 3 here comes up 40 times in 100.
    /// </summary>
    private static readonly int[] WeakFootWeights = [10, 35, 40, 15];
    private static readonly int[] FormWeights = [2, 4, 8, 20, 30, 20, 10, 6];
    private static readonly int[] InjuryWeights = [25, 55, 20];
    private static readonly string[] StarCards = ["com_speeding_bullet", "com_incisive_run", "com_long_ranger", "com_trickster", "com_mazing_run", "com_ball_expert"];

    /// <summary>
    /// Index i means the same ability here, in AbilityGetters and in a profile's AttributeOffsets,
    /// so all three must keep the order of AttributeColumns.
    /// </summary>
    private static readonly Action<Player, int>[] AbilitySetters = PositionProfiles.AttributeColumns.Select(RecordFields<Player>.IntSetter).ToArray();
    private static readonly Action<Player, int>[] RatingSetters = PositionNames.RatingColumns.Select(RecordFields<Player>.IntSetter).ToArray();
    private static readonly Func<Player, int>[] AbilityGetters = PositionProfiles.AttributeColumns.Select(RecordFields<Player>.IntGetter).ToArray();
    private static readonly Dictionary<string, Action<Player, int>> FlagSetters = RecordFields<Player>.Properties
        .Where(p => p.PropertyType == typeof(int))
        .ToDictionary(p => p.Name, p => RecordFields<Player>.IntSetter(p.Name));

    private readonly Random _random;

    public PlayerFactory(Random random) => _random = random;

    public Player Create(string name, Nation nation, Position position, int quality)
    {
        var profile = PositionProfiles.Of(position);
        var player = new Player
        {
            type = NormalType,
            name = name,
            shirt_name = _random.Next(1, MaxShirtNumber + 1),
            nationality = nation.Name,
            second_nationality = _random.Chance(SecondNationalityChance) ? _random.Pick(Nations.All.Where(n => n != nation).ToList()).Name : "",
            age = RandomExtensions.Clamp(_random.Gaussian(MeanAge, AgeDeviation), YoungestAge, OldestAge),
            stronger_foot = _random.Chance(LeftFootChance(position)) ? 1 : 0,
            playing_style = _random.PickWeighted(profile.PlayingStyles, s => s.Weight).Style,
            position = (int)position,
            weak_foot_use = WeightedLevel(WeakFootWeights),
            weak_foot_acc = WeightedLevel(WeakFootWeights),
            form = WeightedLevel(FormWeights),
            injury_res = WeightedLevel(InjuryWeights),
            playing_attitude = position >= Position.AMF ? 2 : 1,
            stronger_hand = _random.Chance(LeftHandChance) ? 1 : 0,
        };
        player.height = _random.Next(profile.MinHeight, profile.MaxHeight + 1);
        var heightInMetres = player.height / 100.0;
        // Weight is height squared times a drawn body mass index: 180 cm at an index of 23 gives
        // 1.8 × 1.8 × 23, about 74.5 kg. Height must therefore be set first.
        player.weight = RandomExtensions.Clamp(heightInMetres * heightInMetres * _random.Gaussian(MeanBodyMassIndex, BodyMassDeviation), LightestWeight, HeaviestWeight);
        SetAbilities(player, profile, quality - AgePenalty(player.age));
        SetRatings(player, profile);
        SetSkills(player, profile, quality);
        return player;
    }

    /// <summary>A featured version of a player: the same man after a great week, with raised abilities.</summary>
    public Player Feature(Player basePlayer, int id)
    {
        var featured = new Player();
        // Copies the fields into a new row, so the base player stays unchanged. The changes below
        // must come after the copy, or it would overwrite them.
        foreach (var property in RecordFields<Player>.Properties)
        {
            property.SetValue(featured, property.GetValue(basePlayer));
        }
        featured.id = id;
        featured.type = FeaturedType;
        // The highest form level, 8, as levels run from 1 to the number of weights.
        featured.form = FormWeights.Length;
        var boost = _random.Next(2, 7);
        for (var i = 0; i < AbilitySetters.Length; i++)
        {
            var current = AbilityGetters[i](featured);
            var isKeeperAbility = i >= PositionProfiles.FirstKeeperAttribute && i < PositionProfiles.FirstKeeperAttribute + PositionProfiles.KeeperAttributeCount;
            // A keeper gains in the keeper abilities, an outfield player in the others. With a
            // boost of 5 a striker's 96 becomes 99 through the cap below, while his keeper
            // abilities stay as they were.
            var raise = isKeeperAbility != (basePlayer.position == (int)Position.GK) ? 0 : boost;
            AbilitySetters[i](featured, Math.Min(MaxAbility, current + raise));
        }
        return featured;
    }

    /// <summary>Youngsters and veterans play below the level of men in their prime.</summary>
    public static int AgePenalty(int age) => age < 21 ? 4 : age > 33 ? 3 : 0;

    private static double LeftFootChance(Position position) => position switch
    {
        Position.LB or Position.LMF or Position.LWF => 0.55,
        Position.RB or Position.RMF or Position.RWF => 0.1,
        _ => 0.22,
    };

    private int WeightedLevel(int[] weights) =>
        _random.PickWeighted(Enumerable.Range(1, weights.Length).ToArray(), level => weights[level - 1]);

    private void SetAbilities(Player player, PositionProfile profile, int quality)
    {
        for (var i = 0; i < AbilitySetters.Length; i++)
        {
            var value = _random.Gaussian(quality + profile.AttributeOffsets[i], AbilityNoise);
            AbilitySetters[i](player, RandomExtensions.Clamp(value, MinAbility, MaxAbility));
        }
    }

    private void SetRatings(Player player, PositionProfile profile)
    {
        // The main position gets 2. A neighbour that passes its chance gets 1, or 2 in 30 of 100
        // cases; other positions are not touched.
        RatingSetters[(int)profile.Position](player, 2);
        foreach (var (neighbour, chance) in profile.Neighbours)
        {
            if (_random.Chance(chance))
            {
                RatingSetters[(int)neighbour](player, _random.Chance(SecondRatingFullChance) ? 2 : 1);
            }
        }
    }

    private void SetSkills(Player player, PositionProfile profile, int quality)
    {
        // The mean grows by one skill per 6 points above 55, so quality 73 centres on 3. The count
        // stays between 0 and 8 and within the number of skills the profile lists.
        var count = RandomExtensions.Clamp(_random.Gaussian((quality - 55) / 6.0, 1.0), 0, Math.Min(8, profile.Skills.Length));
        // Sorting by random keys shuffles the list, so Take gives a random choice without picking
        // an entry twice.
        foreach (var skill in profile.Skills.OrderBy(_ => _random.Next()).Take(count))
        {
            FlagSetters[skill](player, 1);
        }
        if (quality >= StarQuality && profile.Position != Position.GK)
        {
            FlagSetters[_random.Pick(StarCards)](player, 1);
        }
    }
}

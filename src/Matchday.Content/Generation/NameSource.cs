/*
 * Draws names for players, managers and clubs from Bogus, with one cached and seeded Faker per
 * locale. PlayerName and ManagerName both build on PersonName, but only player names are
 * remembered and compared. Clubs and national sides share a second set of used names. Since the
 * fakers and sets carry state from call to call, the same names come out only when the calls come
 * in the same order.
 */
using Bogus;
using Bogus.DataSets;

namespace Matchday.Content.Generation;

/// <summary>
/// Names that fit a nation: players, managers and clubs, drawn from Bogus locales. Every locale has
/// its own seeded randomiser, so the names depend only on the seed and the order of the calls.
/// Player names are kept unique because the team links join on the name.
/// </summary>
internal sealed class NameSource
{
    private const int UniqueNameAttempts = 12;
    private const int UniqueClubAttempts = 24;

    private readonly int _seed;
    private readonly Dictionary<string, Faker> _fakers = new(StringComparer.Ordinal);
    private readonly HashSet<string> _personNames = new(StringComparer.Ordinal);
    private readonly HashSet<string> _teamNames = new(StringComparer.Ordinal);

    public NameSource(int seed) => _seed = seed;

    public string PlayerName(Nation nation)
    {
        // The first draw counts as an attempt, so at most twelve names are drawn; the twelfth is
        // taken as it stands.
        string name = PersonName(nation);
        for (var attempt = 1; attempt < UniqueNameAttempts && _personNames.Contains(name); attempt++)
        {
            name = PersonName(nation);
        }
        _personNames.Add(name);
        return name;
    }

    public string ManagerName(Nation nation) => PersonName(nation);

    /// <summary>A national side carries its nation's name.</summary>
    public string NationalSideName(Nation nation)
    {
        // Reserves the name, so that a club named later cannot take it.
        _teamNames.Add(nation.Name);
        return nation.Name;
    }

    /// <summary>
    /// The nation needs at least one club pattern. Places come from the locale's faker and patterns
    /// from the caller's random, so each retry advances both.
    /// </summary>
    public string ClubName(Nation nation, Random random)
    {
        var faker = FakerFor(nation.PlaceLocale);
        for (var attempt = 0; attempt < UniqueClubAttempts; attempt++)
        {
            var place = nation.Places switch
            {
                PlaceSource.County => faker.Address.County(),
                PlaceSource.State => faker.Address.State(),
                _ => faker.Address.City(),
            };
            var name = string.Format(random.Pick(nation.ClubPatterns), place.Trim());
            if (_teamNames.Add(name))
            {
                return name;
            }
        }
        // Reached after 24 taken names. The count of names so far tells this one apart: with 40 in
        // the set, a name ends in 40.
        var numbered = $"{string.Format(nation.ClubPatterns[0], faker.Address.City().Trim())} {_teamNames.Count}";
        _teamNames.Add(numbered);
        return numbered;
    }

    private string PersonName(Nation nation)
    {
        // Both names may come from the same faker, so swapping the two draws would change the
        // names a seed gives.
        var first = GivenName(nation);
        var last = FakerFor(nation.LastNameLocale).Name.LastName(Name.Gender.Male).Trim();
        return $"{first} {last}";
    }

    private string GivenName(Nation nation)
    {
        var names = FakerFor(nation.FirstNameLocale).Name;
        var first = names.FirstName(Name.Gender.Male).Trim();
        for (var attempt = 1; attempt < UniqueNameAttempts && nation.MixedGivenNames && first.EndsWith('a'); attempt++)
        {
            first = names.FirstName(Name.Gender.Male).Trim();
        }
        return first;
    }

    private Faker FakerFor(string locale)
    {
        if (!_fakers.TryGetValue(locale, out var faker))
        {
            // The seed mixes in the locale, so each locale has its own sequence. Nations with a
            // common locale share one faker: Spain and Argentina both draw given names from "es",
            // so drawing for one moves the other on.
            faker = new Faker(locale) { Random = new Randomizer(StableHash.Mix(_seed, StableHash.Of(locale, 0))) };
            _fakers[locale] = faker;
        }
        return faker;
    }
}

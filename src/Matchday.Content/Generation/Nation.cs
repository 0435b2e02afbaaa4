/*
 * Holds the fixed table of thirty-two nations that gives the sample world its names and
 * proportions. Nothing is computed here; other classes read the rows. NameSource builds a person's
 * name from the two name locales, and a club's name by putting a city, county or state of the
 * place locale into one of the nation's patterns. A national side uses the nation's name
 * unchanged. Because names come from seeded sequences, changing a locale, a pattern or the
 * mixed-names mark of one row can alter the generated names even when the seed stays the same,
 * also for other nations that share the locale.
 */
namespace Matchday.Content.Generation;

/// <summary>Where the place names of a nation's clubs come from.</summary>
internal enum PlaceSource { City, County, State }

/// <summary>
/// One nation of the sample world: the Bogus locales its names come from, how many of the world's
/// clubs play in its league and how often its players appear abroad.
/// </summary>
/// <param name="Code">The country code stored in the team and manager tables.</param>
/// <param name="FirstNameLocale">Locale of given names; where a locale mixes in women's names, a neighbouring one stands in.</param>
/// <param name="ClubPatterns">Club-name patterns; {0} is a place of the nation.</param>
/// <param name="MixedGivenNames">The locale's given names mix in women's names, which end in "a" there; such names are drawn again.</param>
internal sealed record Nation(
    int Code,
    string Name,
    string FirstNameLocale,
    string LastNameLocale,
    string PlaceLocale,
    PlaceSource Places,
    int ClubWeight,
    int PlayerWeight,
    int StrengthBonus,
    string[] ClubPatterns,
    bool MixedGivenNames = false);

/// <summary>
/// Rows are written by position, so the three locales, and likewise the three numbers after the
/// place source, can be swapped without a compile error. The numbers are club weight, player weight
/// and strength bonus. In the England row given names come from en_ZA, surnames and places from
/// en_GB, places are counties, and 20, 8 and 3 are the numbers; a county such as Kent with the
/// fourth pattern gives "Kent Rovers". The locales of a row may differ: Argentina takes its names
/// from es and its places from es_MX.
/// </summary>
internal static class Nations
{
    /// <summary>
    /// Codes are unique and run from 1 to 32 in list order. Argentina, Finland, Colombia, Uruguay
    /// and Chile have club weight 0 and no patterns; the two go together, because
    /// NameSource.ClubName picks a pattern and falls back on the first one, so a nation given a
    /// club weight needs patterns too. Patterns pass through string.Format: {0} is the place, and a
    /// literal brace would have to be doubled. The space is part of the pattern, so "{0}spor" joins
    /// its ending directly to the place. Poland alone has its given names ending in "a" drawn
    /// again.
    /// </summary>
    public static readonly IReadOnlyList<Nation> All =
    [
        new(1, "England", "en_ZA", "en_GB", "en_GB", PlaceSource.County, 20, 8, 3, ["{0} United", "{0} City", "{0} Athletic", "{0} Rovers", "{0} Wanderers", "{0} Town"]),
        new(2, "Spain", "es", "es", "es", PlaceSource.City, 20, 8, 3, ["Real {0}", "{0} CF", "CD {0}", "UD {0}", "Atlético {0}", "Racing {0}"]),
        new(3, "Germany", "de", "de", "de", PlaceSource.City, 18, 8, 3, ["FC {0}", "{0} SV", "VfB {0}", "SC {0}", "Borussia {0}", "TSV {0}"]),
        new(4, "Italy", "it", "it", "it", PlaceSource.City, 20, 8, 3, ["AC {0}", "{0} Calcio", "US {0}", "AS {0}", "Virtus {0}", "SS {0}"]),
        new(5, "France", "fr", "fr", "fr", PlaceSource.City, 20, 8, 3, ["Olympique {0}", "AS {0}", "FC {0}", "Stade {0}", "RC {0}", "US {0}"]),
        new(6, "Netherlands", "nl", "nl", "nl", PlaceSource.City, 18, 6, 1, ["{0} FC", "SC {0}", "FC {0}", "SV {0}", "VV {0}", "{0} Boys"]),
        new(7, "Portugal", "pt_PT", "pt_PT", "pt_PT", PlaceSource.City, 18, 6, 1, ["Sporting {0}", "SC {0}", "{0} FC", "CD {0}", "GD {0}", "Académico {0}"]),
        new(8, "Brazil", "pt_BR", "pt_BR", "pt_BR", PlaceSource.City, 20, 8, 2, ["{0} EC", "{0} FC", "Atlético {0}", "Esporte Clube {0}", "Sport {0}", "América {0}"]),
        new(9, "Argentina", "es", "es", "es_MX", PlaceSource.City, 0, 6, 2, []),
        new(10, "Mexico", "es", "es_MX", "es_MX", PlaceSource.City, 14, 4, 0, ["Club {0}", "Deportivo {0}", "Atlético {0}", "{0} FC", "Tigres {0}", "Unión {0}"]),
        new(11, "Belgium", "nl", "nl_BE", "nl_BE", PlaceSource.City, 12, 5, 1, ["KV {0}", "{0} SK", "RSC {0}", "KAA {0}", "Royal {0}", "KRC {0}"]),
        new(12, "Switzerland", "de", "de_CH", "fr_CH", PlaceSource.City, 10, 3, 0, ["FC {0}", "{0} Sports", "{0} FC", "SC {0}", "Servette {0}", "BSC {0}"]),
        new(13, "Austria", "de", "de_AT", "de_AT", PlaceSource.City, 10, 3, 0, ["SK {0}", "{0} FC", "SV {0}", "Austria {0}", "Admira {0}", "LASK {0}"]),
        new(14, "Poland", "pl", "pl", "pl", PlaceSource.City, 10, 4, -1, ["KS {0}", "Górnik {0}", "Wisła {0}", "Lech {0}", "Polonia {0}", "Zagłębie {0}"], MixedGivenNames: true),
        new(15, "Sweden", "sv", "sv", "sv", PlaceSource.City, 8, 3, -1, ["{0} IF", "{0} FF", "IFK {0}", "{0} BK", "{0} AIK", "GIF {0}"]),
        new(16, "Norway", "nb_NO", "nb_NO", "nb_NO", PlaceSource.City, 8, 3, -2, ["{0} IL", "{0} FK", "{0} BK", "SK {0}", "{0} Fotball", "IK {0}"]),
        new(17, "Turkey", "tr", "tr", "tr", PlaceSource.City, 14, 4, 0, ["{0}spor", "{0} FK", "{0} Belediyespor", "{0} Gençlik", "{0} İdmanyurdu", "{0} SK"]),
        new(18, "Czech Republic", "cz", "cz", "cz", PlaceSource.City, 8, 3, -1, ["FK {0}", "SK {0}", "Slavia {0}", "Baník {0}", "Viktoria {0}", "Dukla {0}"]),
        new(19, "Slovakia", "sk", "sk", "sk", PlaceSource.City, 6, 2, -2, ["MFK {0}", "FK {0}", "ŠK {0}", "FC {0}", "Tatran {0}", "Spartak {0}"]),
        new(20, "Romania", "ro", "ro", "ro", PlaceSource.City, 8, 3, -1, ["FC {0}", "CS {0}", "Universitatea {0}", "Dinamo {0}", "Gloria {0}", "Petrolul {0}"]),
        new(21, "Croatia", "hr", "hr", "hr", PlaceSource.City, 6, 4, 1, ["NK {0}", "HNK {0}", "Dinamo {0}", "Slaven {0}", "Lokomotiva {0}", "Istra {0}"]),
        new(22, "Republic of Ireland", "en_ZA", "en_IE", "en_IE", PlaceSource.County, 6, 3, -2, ["{0} FC", "{0} Rovers", "{0} United", "{0} Celtic", "{0} Harps", "{0} Town"]),
        new(23, "USA", "en_ZA", "en_US", "en_US", PlaceSource.State, 10, 4, -1, ["{0} FC", "{0} SC", "{0} United", "Real {0}", "{0} Galaxy", "Sporting {0}"]),
        new(24, "Australia", "en_ZA", "en_AU", "en_AU", PlaceSource.State, 6, 3, -2, ["{0} FC", "{0} Victory", "{0} City", "{0} United", "{0} Wanderers", "{0} Roar"]),
        new(25, "South Africa", "en_ZA", "en_ZA", "en_ZA", PlaceSource.City, 6, 3, -2, ["{0} City", "{0} Stars", "{0} United", "{0} Chiefs", "{0} Pirates", "{0} Arrows"]),
        new(26, "Nigeria", "en_NG", "en_NG", "en_NG", PlaceSource.City, 4, 5, 0, ["{0} United", "{0} Rangers", "{0} Stars", "{0} FC", "{0} Pillars", "{0} Warriors"]),
        new(27, "Indonesia", "id_ID", "id_ID", "id_ID", PlaceSource.City, 6, 2, -3, ["PS {0}", "Persatuan {0}", "{0} United", "Persik {0}", "Arema {0}", "Perseru {0}"]),
        new(28, "Latvia", "lv", "lv", "lv", PlaceSource.City, 4, 2, -3, ["FK {0}", "{0} FK", "SK {0}", "FC {0}", "Metta {0}", "Spartaks {0}"]),
        new(29, "Finland", "fi", "fi", "fi", PlaceSource.City, 0, 2, -2, []),
        new(30, "Colombia", "es", "es", "es_MX", PlaceSource.City, 0, 4, 1, []),
        new(31, "Uruguay", "es", "es", "es_MX", PlaceSource.City, 0, 4, 2, []),
        new(32, "Chile", "es", "es", "es_MX", PlaceSource.City, 0, 3, 0, []),
    ];
}

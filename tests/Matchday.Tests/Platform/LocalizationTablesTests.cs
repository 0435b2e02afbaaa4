/*
 * Compares the language files with each other and with the terms listed here, so that a missing or
 * damaged translation fails a test. English is the reference: its keys define the set that other
 * tables must match, and its texts equal its keys. Most tests read the JSON directly through
 * Table, and the last one loads the same folder through TableLocalization.
 */
using System.Text.Json;
using Matchday.App.Platform;

namespace Matchday.Tests.Platform;

/// <summary>Checks of the shipped language tables under content/localization.</summary>
public class LocalizationTablesTests
{
    /// <summary>
    /// Reads the file anew on each call, and a missing or malformed file fails the calling test
    /// with an exception.
    /// </summary>
    private static Dictionary<string, string> Table(string code)
    {
        var path = Path.Combine(TableLocalization.DefaultFolder, code + ".json");
        return JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(path))!;
    }

    /// <summary>
    /// Feeds the theories from the catalog, so a language added there is tested without a change
    /// here, and fails until its table exists.
    /// </summary>
    public static TheoryData<string> Codes => [.. LanguageCatalog.Codes];

    [Theory]
    [MemberData(nameof(Codes))]
    public void Every_table_parses_and_has_exactly_the_english_keys_with_texts(string code)
    {
        var english = Table(LanguageCatalog.English);
        var table = Table(code);

        // Both directions are needed: the first finds keys the table lacks, the second finds keys
        // that English doesn't have. The failure output shows the offending keys.
        Assert.Empty(english.Keys.Except(table.Keys));
        Assert.Empty(table.Keys.Except(english.Keys));
        Assert.DoesNotContain(table, entry => string.IsNullOrWhiteSpace(entry.Value));
    }

    [Fact]
    public void The_english_table_maps_every_term_to_itself()
    {
        Assert.All(Table(LanguageCatalog.English), entry => Assert.Equal(entry.Key, entry.Value));
    }

    [Theory]
    [MemberData(nameof(Codes))]
    public void Texts_that_end_in_a_blank_keep_it_in_every_language(string code)
    {
        // The key "Height: " ends in a blank, so a translation trimmed to "Height:" would fail.
        // Text placed right after it would otherwise touch the colon.
        Assert.All(Table(code).Where(entry => entry.Key.EndsWith(' ')), entry => Assert.EndsWith(" ", entry.Value));
    }

    /// <summary>
    /// This list is kept by hand and guards against a term vanishing from all tables together,
    /// which the comparison with the English keys can't notice.
    /// </summary>
    [Theory]
    [InlineData("Possession Game")]
    [InlineData("Counter Attack")]
    [InlineData("Short Pass")]
    [InlineData("Long Pass")]
    [InlineData("Center")]
    [InlineData("Wide")]
    [InlineData("Flexible")]
    [InlineData("Maintain Formation")]
    [InlineData("All Out Defence")]
    [InlineData("Frontline Pressure")]
    [InlineData("Conservative")]
    [InlineData("Aggressive")]
    [InlineData("View Player Stats")]
    [InlineData("Add Player")]
    [InlineData("Contacting Server...")]
    [InlineData("Version Check...")]
    [InlineData("Up To Date")]
    [InlineData("Downloading Live Update...")]
    [InlineData("Finished Webrequest")]
    [InlineData("Final Stage")]
    [InlineData("Writing Bytes")]
    [InlineData("File Ready")]
    [InlineData("Database Missing")]
    [InlineData("Download Complete")]
    [InlineData("Finished")]
    [InlineData("Network Error")]
    [InlineData("Height: ")]
    [InlineData("Weight: ")]
    [InlineData("Age: ")]
    [InlineData("Classic No.10")]
    [InlineData("Full-back Finisher")]
    [InlineData("Fox In The Box")]
    [InlineData("Player Database")]
    [InlineData("Team of the Week")]
    public void Terms_the_app_reads_have_a_translation_in_every_language(string term)
    {
        // English is left out because its texts equal its keys. The message names the file and the
        // term, since one case walks through several languages.
        foreach (var code in LanguageCatalog.Codes.Where(c => c != LanguageCatalog.English))
            Assert.True(Table(code).ContainsKey(term), $"{code}.json lacks \"{term}\"");
    }

    [Fact]
    public void The_shipped_tables_load_into_the_service()
    {
        var localization = new TableLocalization(TableLocalization.DefaultFolder, new MemoryPreferences(), new RecordingLog());

        // Assert.Equal compares sequences in order, so the service must list the languages in
        // catalog order as well as completely.
        Assert.Equal(LanguageCatalog.Codes, localization.Languages);
        localization.SetLanguage("de");
        Assert.Equal("Konterspiel", localization.Get("Counter Attack"));
    }
}

/*
 * Runs TableLocalization over small JSON tables in a temporary folder, with in-memory preferences
 * and a recorded log. The constructor writes the tables before a test calls Create, because the
 * set of offered languages depends on the files found there. Instances made by one test share
 * folder and preferences, so a second Create acts as a restart of the app.
 */
using Matchday.App.Platform;

namespace Matchday.Tests.Platform;

public class TableLocalizationTests : IDisposable
{
    private readonly TempDataFolder _tables = new();
    private readonly MemoryPreferences _preferences = new();
    private readonly RecordingLog _log = new();

    public TableLocalizationTests()
    {
        // Each table serves one case: Spanish has an empty "Center" and no "Only English", French
        // has a single term, and the German file is malformed JSON.
        File.WriteAllText(_tables.Folder.Combine("en.json"), """{ "Wide": "Wide", "Center": "Center", "Only English": "Only English" }""");
        File.WriteAllText(_tables.Folder.Combine("es.json"), """{ "Wide": "Bandas", "Center": "" }""");
        File.WriteAllText(_tables.Folder.Combine("fr.json"), """{ "Wide": "Sur les ailes" }""");
        File.WriteAllText(_tables.Folder.Combine("de.json"), "{ broken");
    }

    public void Dispose() => _tables.Dispose();

    private TableLocalization Create() => new(_tables.Path, _preferences, _log);

    [Fact]
    public void Starts_in_english_and_offers_the_tables_that_loaded_in_catalog_order()
    {
        var localization = Create();

        Assert.Equal("en", localization.Language);
        Assert.Equal(["en", "es", "fr"], localization.Languages);
        // The unreadable table is skipped with a log line naming it, and the other languages still
        // load.
        Assert.Contains(_log.Lines, line => line.Contains("de.json"));
    }

    /// <summary>
    /// An empty translation counts as missing: Spanish "Center" is "", so the English "Center" is
    /// returned. "Not a term" is in neither table and comes back unchanged.
    /// </summary>
    [Theory]
    [InlineData("es", "Wide", "Bandas")]
    [InlineData("es", "Center", "Center")]
    [InlineData("es", "Only English", "Only English")]
    [InlineData("es", "Not a term", "Not a term")]
    [InlineData("fr", "Wide", "Sur les ailes")]
    [InlineData("en", "", "")]
    public void Get_falls_back_to_english_then_to_the_term(string language, string term, string expected)
    {
        var localization = Create();
        localization.SetLanguage(language);

        Assert.Equal(expected, localization.Get(term));
    }

    [Fact]
    public void SetLanguage_switches_at_once_raises_the_event_and_is_remembered()
    {
        var localization = Create();
        var changes = 0;
        localization.LanguageChanged += () => changes++;

        localization.SetLanguage("es");

        Assert.Equal(1, changes);
        Assert.Equal("Bandas", localization.Get("Wide"));
        Assert.Equal("es", _preferences.GetString(TableLocalization.PreferenceKey));
        Assert.Equal(1, _preferences.SaveCount);
        // A new instance has only the stored preference to learn the choice from.
        Assert.Equal("es", Create().Language);
    }

    /// <summary>
    /// English is already current, "de" has a file that fails to parse, and "xx" and "" have no
    /// table. None of them may raise the event or store a preference.
    /// </summary>
    [Theory]
    [InlineData("en")]
    [InlineData("de")]
    [InlineData("xx")]
    [InlineData("")]
    public void Choosing_the_current_or_an_unavailable_language_changes_nothing(string code)
    {
        var localization = Create();
        var changes = 0;
        localization.LanguageChanged += () => changes++;

        localization.SetLanguage(code);

        Assert.Equal(0, changes);
        Assert.Equal("en", localization.Language);
        Assert.False(_preferences.HasKey(TableLocalization.PreferenceKey));
    }

    [Fact]
    public void A_stored_language_without_a_table_falls_back_to_english()
    {
        // Stored before Create, since the starting language is taken from the preference during
        // construction.
        _preferences.SetString(TableLocalization.PreferenceKey, "de");

        Assert.Equal("en", Create().Language);
    }

    [Fact]
    public void Without_any_table_every_term_is_its_own_text()
    {
        using var empty = new TempDataFolder();
        var localization = new TableLocalization(empty.Path, _preferences, _log);

        Assert.Empty(localization.Languages);
        Assert.Equal("Counter Attack", localization.Get("Counter Attack"));
    }
}

/*
 * Looks up interface texts in per-language tables that are loaded once, in the constructor, and
 * held in memory. Get reads the table of the current language, then the English one, and finally
 * falls back to the term itself. SetLanguage changes which table comes first, stores the choice
 * and notifies subscribers; the next start reads that choice back.
 */
using System.Text.Json;

namespace Matchday.App.Platform;

/// <summary>
/// Localisation from one JSON table per language (<c>en.json</c>, <c>es.json</c>, …): a flat object
/// whose keys are the English terms. The chosen language is kept in the preferences store under
/// <see cref="PreferenceKey"/>, so it survives restarts.
/// </summary>
public sealed class TableLocalization : ILocalization
{
    public const string PreferenceKey = "Language";

    private readonly Dictionary<string, IReadOnlyDictionary<string, string>> _tables = [];
    private readonly IPreferences _preferences;
    private readonly IDebugLog _log;

    public TableLocalization(string tablesFolder, IPreferences preferences, IDebugLog log)
    {
        _preferences = preferences;
        _log = log;
        foreach (var code in LanguageCatalog.Codes)
        {
            // A table that fails to load is left out of the dictionary, so its language is neither
            // listed nor selectable, while the others still work.
            if (LoadTable(Path.Combine(tablesFolder, code + ".json")) is { } table)
                _tables[code] = table;
        }
        Languages = [.. LanguageCatalog.Codes.Where(_tables.ContainsKey)];
        var stored = preferences.GetString(PreferenceKey, LanguageCatalog.English);
        // A stored code without a table falls back to English. If the English table is missing
        // too, Get returns the terms themselves.
        Language = _tables.ContainsKey(stored) ? stored : LanguageCatalog.English;
    }

    /// <summary>The tables shipped next to the executable.</summary>
    public static string DefaultFolder => Path.Combine(AppContext.BaseDirectory, "content", "localization");

    public string Language { get; private set; }
    public IReadOnlyList<string> Languages { get; }

    public event Action? LanguageChanged;

    public string Get(string term)
    {
        if (string.IsNullOrEmpty(term))
            return "";
        if (_tables.TryGetValue(Language, out var current) && current.TryGetValue(term, out var text))
            return text;
        if (_tables.TryGetValue(LanguageCatalog.English, out var english) && english.TryGetValue(term, out text))
            return text;
        return term;
    }

    public void SetLanguage(string code)
    {
        if (!_tables.ContainsKey(code))
        {
            _log.Log($"Localization: no table for language \"{code}\"");
            return;
        }
        if (code == Language)
            return;
        // Set before the event is raised, so that handlers calling Get already receive the new
        // texts.
        Language = code;
        _preferences.SetString(PreferenceKey, code);
        _preferences.Save();
        LanguageChanged?.Invoke();
    }

    private IReadOnlyDictionary<string, string>? LoadTable(string path)
    {
        try
        {
            var table = JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(path));
            // Entries with empty texts are dropped so that Get falls through to English instead of
            // showing a blank.
            return table?.Where(entry => !string.IsNullOrEmpty(entry.Value)).ToDictionary() ?? [];
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            _log.Log($"Localization: table {path} could not be read: {e.Message}");
            return null;
        }
    }
}

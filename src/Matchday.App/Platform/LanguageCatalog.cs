namespace Matchday.App.Platform;

/// <summary>The languages the app ships tables for, in the order the language page offers them.</summary>
public static class LanguageCatalog
{
    public const string English = "en";

    public static readonly IReadOnlyList<string> Codes = [English, "es", "pt", "it", "fr", "de"];

    /// <summary>Each language's name in that language, for the language page's buttons.</summary>
    public static readonly IReadOnlyDictionary<string, string> NativeNames = new Dictionary<string, string>
    {
        [English] = "English",
        ["es"] = "Español",
        ["pt"] = "Português",
        ["it"] = "Italiano",
        ["fr"] = "Français",
        ["de"] = "Deutsch",
    };
}

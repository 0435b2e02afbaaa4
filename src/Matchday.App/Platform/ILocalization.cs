namespace Matchday.App.Platform;

/// <summary>Texts of terms in the current language. Terms are the English texts themselves.</summary>
public interface ILocalization
{
    /// <summary>The term in the current language, else in English, else the term itself.</summary>
    string Get(string term);

    /// <summary>Code of the current language, for example "en".</summary>
    string Language { get; }

    /// <summary>Codes of the languages that can be chosen, English first.</summary>
    IReadOnlyList<string> Languages { get; }

    /// <summary>Switches at once and raises <see cref="LanguageChanged"/> when the language changes; unknown codes are ignored.</summary>
    void SetLanguage(string code);

    event Action LanguageChanged;
}

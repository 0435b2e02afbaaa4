using Matchday.App.Platform;

namespace Matchday.Tests.Screen;

/// <summary>Localisation double: English terms as they are, other languages tagged with their code.</summary>
internal sealed class FakeLocalization : ILocalization
{
    public string Language { get; private set; } = "en";
    public IReadOnlyList<string> Languages => LanguageCatalog.Codes;
    public event Action? LanguageChanged;

    public string Get(string term) => Language == "en" || term.Length == 0 ? term : $"[{Language}] {term}";

    public void SetLanguage(string code)
    {
        // Choosing the current language or an unknown code changes nothing and raises no event, so
        // listeners run only on a real change.
        if (code == Language || !Languages.Contains(code)) return;
        Language = code;
        LanguageChanged?.Invoke();
    }
}

internal sealed class RecordingBrowser : IBrowser
{
    public List<string> Opened { get; } = new();

    public bool Open(string url)
    {
        Opened.Add(url);
        return true;
    }
}

internal sealed class FixedDataFolder(string path) : IDataFolder
{
    public string Path { get; } = path;
    /// <summary>
    /// The property Path hides the class of that name, hence the full System.IO.Path.
    /// </summary>
    public string Combine(string fileName) => System.IO.Path.Combine(Path, fileName);
}

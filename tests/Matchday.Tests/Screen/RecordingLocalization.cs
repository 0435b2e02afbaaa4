/*
 * Wraps another ILocalization so that screens run with their usual texts while a test reads Terms
 * afterwards to learn which were looked up.
 */
using Matchday.App.Platform;

namespace Matchday.Tests.Screen;

/// <summary>Passes everything to the wrapped localisation and remembers every term asked for.</summary>
internal sealed class RecordingLocalization(ILocalization inner) : ILocalization
{
    private readonly HashSet<string> terms = [];

    public IReadOnlyCollection<string> Terms => terms;

    public string Get(string term)
    {
        // A set keeps a repeated term once; adding before the lookup lists even a term whose
        // lookup throws.
        terms.Add(term);
        return inner.Get(term);
    }

    public string Language => inner.Language;
    public IReadOnlyList<string> Languages => inner.Languages;

    public void SetLanguage(string code) => inner.SetLanguage(code);

    public event Action LanguageChanged
    {
        add => inner.LanguageChanged += value;
        remove => inner.LanguageChanged -= value;
    }
}

using Matchday.App.Platform;
using Matchday.Toolkit;

namespace Matchday.App.Theme;

/// <summary>Shows a term in the current language on the Text of its element and follows language switches.</summary>
public sealed class LocalizedText : LanguageFollower
{
    public string term = "";

    public void Bind(ILocalization? service, string newTerm)
    {
        term = newTerm;
        Localization = service;
    }

    public void SetTerm(string newTerm)
    {
        term = newTerm;
        Refresh();
    }

    public override void Refresh()
    {
        if (GetComponent<Text>() is { } text) text.Content = Localization?.Get(term) ?? term;
    }
}

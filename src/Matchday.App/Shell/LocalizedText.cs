/*
 * Keeps the element's Text equal to the translation of a term. Bind sets service and term, SetTerm
 * swaps the term alone, and both redraw at once.
 */
using Matchday.App.Platform;
using Matchday.Toolkit;

namespace Matchday.App.Shell;

/// <summary>Shows a term in the current language on the Text of its element and follows language switches.</summary>
public sealed class LocalizedText : Component
{
    public string term = "";
    private ILocalization? localization;
    private ILocalization? subscribedTo;

    public void Bind(ILocalization? service, string newTerm)
    {
        localization = service;
        term = newTerm;
        // While inactive only the text is updated; OnEnable subscribes later.
        if (IsActiveAndEnabled) Subscribe();
        Refresh();
    }

    public void SetTerm(string newTerm)
    {
        term = newTerm;
        Refresh();
    }

    public override void OnEnable()
    {
        Subscribe();
        Refresh();
    }

    public override void OnDisable() => Unsubscribe();

    private void Subscribe()
    {
        // Rebinding the same service keeps the one existing handler; a different service, or null,
        // first drops the old one.
        if (subscribedTo == localization) return;
        Unsubscribe();
        if (localization == null) return;
        localization.LanguageChanged += Refresh;
        subscribedTo = localization;
    }

    private void Unsubscribe()
    {
        if (subscribedTo != null) subscribedTo.LanguageChanged -= Refresh;
        subscribedTo = null;
    }

    private void Refresh()
    {
        // Without a service the term itself is shown.
        if (GetComponent<Text>() is { } text) text.Content = localization?.Get(term) ?? term;
    }
}

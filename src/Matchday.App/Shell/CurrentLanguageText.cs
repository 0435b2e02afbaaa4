/*
 * Writes the active language's name into the element's Text on enable and again on each
 * LanguageChanged, staying subscribed only while enabled.
 */
using Matchday.App.Platform;
using Matchday.Toolkit;

namespace Matchday.App.Shell;

/// <summary>Shows the current language's own name on the Text of its element.</summary>
public sealed class CurrentLanguageText : Component
{
    public ILocalization? localization;

    /// <summary>
    /// The service actually subscribed to, so OnDisable detaches from that one even if localization
    /// has been reassigned since.
    /// </summary>
    private ILocalization? subscribedTo;

    public override void OnEnable()
    {
        if (localization != null && subscribedTo == null)
        {
            localization.LanguageChanged += Refresh;
            subscribedTo = localization;
        }
        Refresh();
    }

    public override void OnDisable()
    {
        if (subscribedTo != null) subscribedTo.LanguageChanged -= Refresh;
        subscribedTo = null;
    }

    public void Refresh()
    {
        if (localization == null || GetComponent<Text>() is not { } text) return;
        // A language code missing from the catalog is shown as it is.
        text.Content = LanguageCatalog.NativeNames.TryGetValue(localization.Language, out var name) ? name : localization.Language;
    }
}

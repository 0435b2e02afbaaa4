using Matchday.App.Platform;
using Matchday.Toolkit;

namespace Matchday.App.Theme;

/// <summary>
/// A component that shows something in the current language: it refreshes when it becomes live and
/// whenever the language changes, and listens only while live.
/// </summary>
public abstract class LanguageFollower : Component
{
    private ILocalization? localization;
    // A copy starts unsubscribed: its own OnEnable subscribes it.
    [NotCopied]
    private ILocalization? subscribedTo;

    public ILocalization? Localization
    {
        get => localization;
        set
        {
            localization = value;
            if (IsActiveAndEnabled) Subscribe();
            Refresh();
        }
    }

    /// <summary>Brings what the component shows up to date with the current language.</summary>
    public abstract void Refresh();

    public override void OnEnable()
    {
        Subscribe();
        Refresh();
    }

    public override void OnDisable() => Unsubscribe();

    private void Subscribe()
    {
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
}

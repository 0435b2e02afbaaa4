using Matchday.App.Platform;
using Matchday.Toolkit;

namespace Matchday.App.Shell;

/// <summary>
/// A button of the language page: switches the app to its language at once (the localisation service
/// keeps the choice) and returns to the title screen. It marks itself while its language is current.
/// </summary>
public sealed class LanguageButton : Component
{
    public string languageCode = "";
    public Element? currentMark;
    public ILocalization? localization;
    public TitleScreen? titleScreen;

    private ILocalization? subscribedTo;

    public void ChooseLanguage()
    {
        localization?.SetLanguage(languageCode);
        titleScreen?.backTotitleScreen();
    }

    public override void OnEnable()
    {
        if (localization != null && subscribedTo == null)
        {
            localization.LanguageChanged += RefreshMark;
            subscribedTo = localization;
        }
        RefreshMark();
    }

    public override void OnDisable()
    {
        if (subscribedTo != null) subscribedTo.LanguageChanged -= RefreshMark;
        subscribedTo = null;
    }

    public void RefreshMark() => currentMark?.SetActive(localization?.Language == languageCode);
}

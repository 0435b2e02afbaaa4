using Matchday.App.Features.Home;
using Matchday.App.Theme;
using Matchday.Toolkit;

namespace Matchday.App.Features.Language;

/// <summary>
/// A button of the language page: switches the app to its language at once (the localisation service
/// keeps the choice) and returns to the title screen. It marks itself while its language is current.
/// </summary>
public sealed class LanguageButton : LanguageFollower
{
    public string languageCode = "";
    public Element? currentMark;
    public TitleScreen? titleScreen;

    public void ChooseLanguage()
    {
        Localization?.SetLanguage(languageCode);
        titleScreen?.backTotitleScreen();
    }

    public override void Refresh() => currentMark?.SetActive(Localization?.Language == languageCode);
}

using Matchday.App.Theme;

namespace Matchday.App.Features.ControlsGuide;

/// <summary>Keeps the button's <see cref="ControlButtonScript.information"/> in the current language.</summary>
public sealed class ControlInformation : LanguageFollower
{
    public string term = "";

    public override void Refresh()
    {
        if (GetComponent<ControlButtonScript>() is { } control) control.information = Localization?.Get(term) ?? term;
    }
}

using Matchday.App.Platform;
using Matchday.Toolkit;

namespace Matchday.App.Theme;

/// <summary>Shows the options of the dropdown on its element in the current language and follows language switches.</summary>
public sealed class LocalizedOptions : Component
{
    public List<string> terms = new();
    public ILocalization? localization;

    public override void OnEnable()
    {
        if (localization is not null) localization.LanguageChanged += Refresh;
        Refresh();
    }

    public override void OnDisable()
    {
        if (localization is not null) localization.LanguageChanged -= Refresh;
    }

    public void Refresh()
    {
        if (GetComponent<Dropdown>() is not { } dropdown || localization is null) return;
        dropdown.Options = terms.Select(localization.Get).ToList();
        dropdown.RefreshShownValue();
    }
}

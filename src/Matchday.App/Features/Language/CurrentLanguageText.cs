using Matchday.App.Platform;
using Matchday.App.Theme;
using Matchday.Toolkit;

namespace Matchday.App.Features.Language;

/// <summary>Shows the current language's own name on the Text of its element.</summary>
public sealed class CurrentLanguageText : LanguageFollower
{
    public override void Refresh()
    {
        if (Localization is not { } localization || GetComponent<Text>() is not { } text) return;
        text.Content = LanguageCatalog.NativeNames.TryGetValue(localization.Language, out var name) ? name : localization.Language;
    }
}

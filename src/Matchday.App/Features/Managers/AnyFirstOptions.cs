using Matchday.App.Screen;
using Matchday.App.Theme;
using Matchday.Toolkit;

namespace Matchday.App.Features.Managers;

/// <summary>
/// The options of the dropdown on its element: "Any" in the current language, then <see cref="values"/> as they
/// are (counts, formation names), so that an option's text compares equal to the value it stands for.
/// </summary>
public sealed class AnyFirstOptions : LanguageFollower
{
    public const string AnyTerm = "Any";

    public List<string> values = new();

    public void SetValues(IEnumerable<string> newValues)
    {
        values = newValues.ToList();
        Refresh();
    }

    public override void Refresh()
    {
        if (GetComponent<Dropdown>() is not { } dropdown) return;
        dropdown.Options = [Localization?.Get(AnyTerm) ?? AnyTerm, .. values];
        dropdown.RefreshShownValue();
    }
}

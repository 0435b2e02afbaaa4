using Matchday.App.Platform;
using Matchday.Toolkit;

namespace Matchday.App.Shell;

/// <summary>Shows the value of a preference on the Text of its element, read again each time it is shown.</summary>
public sealed class PreferenceText : Component
{
    public IPreferences? preferences;
    public string key = "";
    public string fallback = "";

    public override void OnEnable() => Refresh();

    public void Refresh()
    {
        if (GetComponent<Text>() is { } text) text.Content = preferences?.GetString(key, fallback) ?? fallback;
    }
}

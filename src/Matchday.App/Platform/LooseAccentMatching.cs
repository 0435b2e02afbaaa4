namespace Matchday.App.Platform;

/// <summary>
/// The "Loose Accent Matching" setting: whether name searches fold accents and spelled-out letters,
/// so that "calderon" finds "Calderón". Kept in the preferences store; off unless the user turns it on.
/// </summary>
public sealed class LooseAccentMatching(IPreferences preferences)
{
    public const string PreferenceKey = "LooseAccentMatching";
    private const string On = "on";

    public bool Enabled
    {
        get => preferences.GetString(PreferenceKey) == On;
        set => preferences.SetString(PreferenceKey, value ? On : "off");
    }
}

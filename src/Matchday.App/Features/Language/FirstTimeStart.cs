using Matchday.App.Platform;
using Matchday.Toolkit;

namespace Matchday.App.Features.Language;

/// <summary>On the very first start the language page comes first; later starts open on the home screen.</summary>
public sealed class FirstTimeStart : Component
{
    public const string PreferenceKey = "FirstTimeStart";

    public Element? controller;
    public Element? languageCanvas;
    public Element? homeScreen;
    public IPreferences? preferences;

    public override void Start() => CheckFirstTimeStart();

    public void CheckFirstTimeStart()
    {
        bool startedBefore = preferences?.HasKey(PreferenceKey) == true;
        languageCanvas?.SetActive(!startedBefore);
        homeScreen?.SetActive(startedBefore);
        if (startedBefore || preferences == null) return;
        preferences.SetString(PreferenceKey, "false");
        preferences.Save();
    }
}

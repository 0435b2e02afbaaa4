using System.Collections;
using System.Runtime.CompilerServices;
using Matchday.Toolkit;
using Matchday.Toolkit.Rendering;

namespace Matchday.App.Screen;

/// <summary>
/// The fade of an overlay's dimming background, as a step-wise task. Fading in shows the background
/// and makes it catch touches first; fading out releases touches at once, and hides it at the end.
/// The fade started last on a background wins: one still running there stops at its next step without
/// writing again, so a quick close and reopen ends shown and a quick open and close ends hidden. A fade that
/// takes over from a running one starts where that one left the background, so the dim never jumps.
/// </summary>
public static class BackgroundFade
{
    // The running fade of each background, by a token it compares with its own after every wait; the entry goes
    // when that fade ends. Weak keys: an entry goes with its background.
    private static readonly ConditionalWeakTable<Image, object> LatestFade = new();

    public static IEnumerator FadeIn(Image? background, Color unfocused, Color focus,
        float fadeDuration = BackgroundFadeSteps.DefaultDuration) =>
        Fade(background, unfocused, focus, fadeDuration, fadingIn: true);

    public static IEnumerator FadeOut(Image? background, Color focus, Color unfocused,
        float fadeDuration = BackgroundFadeSteps.DefaultDuration) =>
        Fade(background, focus, unfocused, fadeDuration, fadingIn: false);

    private static IEnumerator Fade(Image? background, Color from, Color to, float fadeDuration, bool fadingIn)
    {
        if (background == null) yield break;
        if (LatestFade.TryGetValue(background, out _)) from = background.Color;
        var token = new object();
        LatestFade.AddOrUpdate(background, token);
        if (fadingIn) background.Element.SetActive(true);
        background.RaycastTarget = fadingIn;
        foreach (var factor in BackgroundFadeSteps.Factors(BackgroundFadeSteps.Smoothness, fadeDuration))
        {
            background.Color = Color.Lerp(from, to, factor);
            yield return Wait.Seconds(BackgroundFadeSteps.Smoothness);
            if (!LatestFade.TryGetValue(background, out var latest) || latest != token) yield break;
        }
        LatestFade.Remove(background);
        background.Color = to;
        if (!fadingIn) background.Element.SetActive(false);
    }
}

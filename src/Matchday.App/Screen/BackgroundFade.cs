using System.Collections;
using Matchday.Toolkit;
using Matchday.Toolkit.Rendering;

namespace Matchday.App.Screen;

/// <summary>
/// The fade of an overlay's dimming background, as a step-wise task. Fading in shows the background
/// and makes it catch touches first; fading out releases touches at once, and hides it at the end.
/// A fade is never cancelled: two on one background may run side by side.
/// </summary>
public static class BackgroundFade
{
    public static IEnumerator FadeIn(Image? background, Color unfocused, Color focus,
        float fadeDuration = BackgroundFadeSteps.DefaultDuration)
    {
        if (background == null) yield break;
        background.Element.SetActive(true);
        background.RaycastTarget = true;
        foreach (var step in Steps(background, unfocused, focus, fadeDuration)) yield return step;
        background.Color = focus;
    }

    public static IEnumerator FadeOut(Image? background, Color focus, Color unfocused,
        float fadeDuration = BackgroundFadeSteps.DefaultDuration)
    {
        if (background == null) yield break;
        background.RaycastTarget = false;
        foreach (var step in Steps(background, focus, unfocused, fadeDuration)) yield return step;
        background.Color = unfocused;
        background.Element.SetActive(false);
    }

    private static IEnumerable<object> Steps(Image background, Color from, Color to, float fadeDuration)
    {
        foreach (var factor in BackgroundFadeSteps.Factors(BackgroundFadeSteps.Smoothness, fadeDuration))
        {
            background.Color = Color.Lerp(from, to, factor);
            yield return Wait.Seconds(BackgroundFadeSteps.Smoothness);
        }
    }
}

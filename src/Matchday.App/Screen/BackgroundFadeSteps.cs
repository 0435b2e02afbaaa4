namespace Matchday.App.Screen;

/// <summary>
/// The interpolation factors of an overlay's background fade: progress starts at 0 and grows by
/// smoothness / duration (single precision) after each step until it reaches 1. With the default
/// timing the sum after 50 additions is still just below 1, so a fade has 51 steps.
/// </summary>
public static class BackgroundFadeSteps
{
    public const float DefaultDuration = 1f;
    public const float Smoothness = 0.02f;

    public static float Increment(float smoothness, float duration) =>
        duration > 0 ? smoothness / duration : 1f; // a zero or negative duration would never finish

    public static IEnumerable<float> Factors(float smoothness = Smoothness, float duration = DefaultDuration)
    {
        float increment = Increment(smoothness, duration);
        float progress = 0f;
        do
        {
            yield return Math.Clamp(progress, 0f, 1f);
            progress += increment;
        } while (progress < 1f);
    }
}

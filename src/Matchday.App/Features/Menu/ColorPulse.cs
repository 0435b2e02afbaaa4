using Matchday.Toolkit.Rendering;

namespace Matchday.App.Features.Menu;

/// <summary>The pulse of a pressed button: from its normal colour to 70 % of the way to its highlight and back.</summary>
public static class ColorPulse
{
    public const float Length = 0.7f;

    /// <summary>Runs from 0 up to <paramref name="length"/> and back down, a period of twice the length.</summary>
    public static float PingPong(float t, float length)
    {
        if (length <= 0) return 0;
        float period = 2 * length;
        float r = t - MathF.Floor(t / period) * period;
        return length - MathF.Abs(r - length);
    }

    public static Color At(Color normal, Color highlighted, float time) =>
        Color.Lerp(normal, highlighted, PingPong(time, Length));
}

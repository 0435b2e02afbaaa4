namespace Matchday.App.Features.Menu;

/// <summary>The arithmetic of the slide-out menu: edge area, easing, clamping and snapping.</summary>
public static class SlideOutMotion
{
    /// <summary>Each frame the menu covers this many times the frame time's share of the remaining way.</summary>
    public const float EaseRate = 5f;

    /// <summary>A force task counts the menu as arrived once it is this close to its end position.</summary>
    public const float ArrivalTolerance = 10f;

    /// <summary>Edge area width: the border size in hundredths of the screen width (whole hundredths).</summary>
    public static float EdgeAreaWidth(float borderSize, int screenWidth) => borderSize * (screenWidth / 100);

    public static float EaseFactor(float deltaTime) => Math.Min(EaseRate * deltaTime, 1f);

    public static float EaseTowards(float current, float target, float deltaTime) =>
        current + (target - current) * EaseFactor(deltaTime);

    public static float Clamp(float x, float closedX, float openX) => Math.Clamp(x, closedX, openX);

    /// <summary>A released menu snaps open when at least half of it is on screen.</summary>
    public static bool SnapsOpen(float x, float menuWidth) => x >= -0.5f * menuWidth;

    public static bool NearClosed(float x, float closedX) => x < closedX + ArrivalTolerance;

    public static bool NearOpen(float x, float openX) => x > openX - ArrivalTolerance;
}

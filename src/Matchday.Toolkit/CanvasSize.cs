namespace Matchday.Toolkit;

/// <summary>The logical canvas every screen is laid out on, in canvas units: a portrait phone, y downward.</summary>
public static class CanvasSize
{
    public const int Width = 1080;
    public const int Height = 1920;
}

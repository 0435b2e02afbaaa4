namespace Matchday.Desktop.Rendering;

/// <summary>The logical canvas every screen is laid out on: a portrait phone, y downward.</summary>
public static class CanvasSize
{
    public const int Width = 1080;
    public const int Height = 1920;
}

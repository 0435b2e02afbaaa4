using SkiaSharp;

namespace Matchday.Content.Media;

/// <summary>The app theme's colours as the media pictures use them: lit inputs in gold, the rest in slate.</summary>
internal static class MediaColors
{
    public static readonly SKColor Background = SKColor.Parse("#13213A");
    public static readonly SKColor Body = SKColor.Parse("#1B2D4D");
    public static readonly SKColor BodyEdge = SKColor.Parse("#2C4470");
    public static readonly SKColor Idle = SKColor.Parse("#26406A");
    public static readonly SKColor IdleMark = SKColor.Parse("#7A8AA5");
    public static readonly SKColor Lit = SKColor.Parse("#E8B931");
    public static readonly SKColor LitMark = SKColor.Parse("#0B1426");
    public static readonly SKColor Badge = SKColor.Parse("#FFFFFF");
    public static readonly SKColor Track = SKColor.Parse("#2C4470");
    public static readonly SKColor Progress = SKColor.Parse("#1FA55B");
}

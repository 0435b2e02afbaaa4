using System.Numerics;
using Matchday.Toolkit.Rendering;

namespace Matchday.Desktop.Rendering;

/// <summary>
/// Content of a fixed aspect ratio fitted into an area: scaled as large as fits, centred, the rest
/// left as bars. Maps points both ways.
/// </summary>
public readonly record struct Letterbox(float OffsetX, float OffsetY, float Scale, float ContentWidth, float ContentHeight)
{
    public static Letterbox Fit(float contentWidth, float contentHeight, float areaWidth, float areaHeight)
    {
        if (contentWidth <= 0 || contentHeight <= 0 || areaWidth <= 0 || areaHeight <= 0)
            return new Letterbox(0, 0, 0, contentWidth, contentHeight);
        var scale = MathF.Min(areaWidth / contentWidth, areaHeight / contentHeight);
        return new Letterbox((areaWidth - contentWidth * scale) / 2, (areaHeight - contentHeight * scale) / 2,
            scale, contentWidth, contentHeight);
    }

    /// <summary>Where the content lands in the area.</summary>
    public RectF Destination => new(OffsetX, OffsetY, ContentWidth * Scale, ContentHeight * Scale);

    public Vector2 ToArea(Vector2 content) => new(OffsetX + content.X * Scale, OffsetY + content.Y * Scale);

    /// <summary>Area point → content point; points on the bars map outside the content.</summary>
    public Vector2 ToContent(Vector2 area) =>
        Scale == 0 ? Vector2.Zero : new((area.X - OffsetX) / Scale, (area.Y - OffsetY) / Scale);
}

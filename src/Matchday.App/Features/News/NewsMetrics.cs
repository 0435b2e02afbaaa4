namespace Matchday.App.Features.News;

/// <summary>Sizes of the news section: the 2:1 picture area, the frame around it and the row of page dots beneath.</summary>
public static class NewsMetrics
{
    // The news pictures are 2:1 banners; the picture area has the same proportions.
    public const float PictureWidth = 720;
    public const float PictureHeight = 360;
    public const float FramePadding = 12;

    /// <summary>The frame: the picture area with the frame's padding on every side.</summary>
    public const float FrameWidth = PictureWidth + 2 * FramePadding;
    public const float FrameHeight = PictureHeight + 2 * FramePadding;

    public const float PictureCornerRadius = 24;
    public const float DotsGap = 6;
    public const float DotsHeight = 28;
    public const float DotRadius = 9;
    public const float DotSpacing = 18;
}

using SkiaSharp;

namespace Matchday.Content.Media;

/// <summary>
/// Turns pad states into files: a PNG pad picture at <see cref="PadWidth"/> × <see cref="PadHeight"/> on a
/// transparent ground, so it sits on any page, and a GIF clip at <see cref="ClipWidth"/> × <see cref="ClipHeight"/> that plays an input sequence at
/// <see cref="FramesPerSecond"/> with a bar of its steps below the pad, resting idle before it loops.
/// </summary>
internal sealed class MediaPainter : IDisposable
{
    public const int PadWidth = 480;
    public const int PadHeight = 300;
    public const int ClipWidth = 320;
    public const int ClipHeight = 200;
    public const int FramesPerSecond = 10;
    public const float RestSeconds = 0.6f;

    private const float BarLeft = 150;
    private const float BarRight = 330;
    private const float BarTop = 258;
    private const float BarHeight = 10;
    private const float BarGap = 4;

    private readonly PadPainter pad;
    private readonly SKPaint barPaint = new() { IsAntialias = true };

    public MediaPainter(SKTypeface typeface) => pad = new PadPainter(typeface);

    public byte[] PadPicture(PadState state)
    {
        using var bitmap = Draw(PadWidth, PadHeight, SKColors.Transparent, canvas => pad.Paint(canvas, state));
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    public byte[] InputClip(InputTimeline timeline)
    {
        const int delay = 100 / FramesPerSecond;
        var count = (int)MathF.Ceiling((timeline.Length + RestSeconds) * FramesPerSecond);
        using var gif = new GifWriter(ClipWidth, ClipHeight);
        for (var i = 0; i < count; i++)
        {
            var time = i / (float)FramesPerSecond;
            using var frame = Draw(ClipWidth, ClipHeight, MediaColors.Background, canvas =>
            {
                pad.Paint(canvas, timeline.At(time));
                StepBar(canvas, timeline, time);
            });
            gif.Add(frame.GetPixelSpan(), delay);
        }
        using var stream = new MemoryStream();
        gif.Save(stream);
        return stream.ToArray();
    }

    public void Dispose()
    {
        pad.Dispose();
        barPaint.Dispose();
    }

    /// <summary>One segment per step; the part already played in green.</summary>
    private void StepBar(SKCanvas canvas, InputTimeline timeline, float time)
    {
        if (timeline.Length <= 0) return;
        var scale = (BarRight - BarLeft) / timeline.Length;
        for (var i = 0; i < timeline.StepStarts.Count; i++)
        {
            var start = timeline.StepStarts[i];
            var end = i + 1 < timeline.StepStarts.Count ? timeline.StepStarts[i + 1] : timeline.Length;
            var left = BarLeft + start * scale + (i > 0 ? BarGap / 2 : 0);
            var right = BarLeft + end * scale - (i + 1 < timeline.StepStarts.Count ? BarGap / 2 : 0);
            var rect = new SKRect(left, BarTop, right, BarTop + BarHeight);
            barPaint.Color = MediaColors.Track;
            canvas.DrawRoundRect(rect, BarHeight / 2, BarHeight / 2, barPaint);
            var played = Math.Clamp(time, start, end);
            if (played <= start) continue;
            barPaint.Color = MediaColors.Progress;
            canvas.DrawRoundRect(rect with { Right = MathF.Min(right, BarLeft + played * scale) }, BarHeight / 2, BarHeight / 2, barPaint);
        }
    }

    /// <summary>A bitmap of the given size on <paramref name="background"/> with <paramref name="paint"/> drawn in design units.</summary>
    private static SKBitmap Draw(int width, int height, SKColor background, Action<SKCanvas> paint)
    {
        var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(background);
        canvas.Scale(width / PadLayout.Width, height / PadLayout.Height);
        paint(canvas);
        return bitmap;
    }
}

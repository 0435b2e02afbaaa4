/*
 * Draws a fixed 1000 by 500 banner in layers on one canvas and returns it encoded as PNG. Paint
 * sets the order: the gradient covers the whole bitmap, so it comes first, followed by the bands,
 * the pitch lines, the ball and finally the texts, each layer blending over those before it.
 * Positions derive from the constants in pixels, with y growing downwards. Only the texts, the
 * three colours and the typeface vary between banners, and only the text sizes adapt to their
 * content.
 */
using SkiaSharp;

namespace Matchday.Content.Pictures;

/// <summary>What one news banner shows.</summary>
internal sealed record BannerDesign(string Headline, string Subline, SKColor From, SKColor To, SKColor Accent);

/// <summary>
/// Paints a news banner with SkiaSharp: a diagonal gradient, faint pitch markings, a slanted accent band,
/// a ball, and the headline and subline in the bundled bold font, each sized to fit its room.
/// </summary>
internal static class BannerPainter
{
    public const int Width = 1000;
    public const int Height = 500;

    private static readonly SKColor White = SKColors.White;
    private static readonly SKColor Ink = new(18, 22, 30);
    private static readonly SKColor Marking = White.WithAlpha(41);

    private const float LineWidth = 4;
    private const float PitchInset = 28;
    private const float HalfwayShare = 0.62f;
    private const float CentreCircleRadius = 92;
    private const float CentreSpotRadius = 7;
    private const float PenaltyBoxDepth = 130;
    private const float PenaltyBoxHalfWidth = 140;
    private const float GoalAreaDepth = 48;
    private const float GoalAreaHalfWidth = 62;

    private const float BandStart = 600;
    private const float BandEnd = 760;
    /// <summary>
    /// The thin band keeps a gap of 24 to the wide one and is 20 wide: 784 to 804 along the top
    /// edge.
    /// </summary>
    private const float ThinBandStart = BandEnd + 24;
    private const float ThinBandEnd = BandEnd + 44;
    private const float BandLean = 250;
    private const byte BandAlpha = 204;

    private const float BallX = 0.8f * Width;
    private const float BallY = 0.6f * Height;
    private const float BallRadius = 74;
    private const float BallSpotRadius = 14;
    private const float BallSpotDistance = 44;
    private static readonly SKPoint BallShadowOffset = new(10, 14);

    private const float TextLeft = 64;
    private const float HeadlineBaseline = 210;
    private const float MaxHeadlineSize = 72;
    private const float HeadlineRoom = 560;
    private const float MaxSublineSize = 32;
    private const float MinTextSize = 18;
    /// <summary>
    /// The subline sits at the ball's height, so its room ends 30 before the ball's left edge: 800
    /// - 74 - 30 - 64 = 632. Moving or resizing the ball changes it too.
    /// </summary>
    private const float SublineRoom = BallX - BallRadius - 30 - TextLeft;
    private const float UnderlineGap = 22;
    private const float UnderlineHeight = 8;
    private const float UnderlineWidth = 140;
    private const float SublineGap = 50;
    private const float ShadowBlur = 3;
    private static readonly SKColor Shadow = Ink.WithAlpha(115);

    /// <summary>The banner as PNG bytes.</summary>
    public static byte[] Paint(BannerDesign design, SKTypeface typeface)
    {
        using var bitmap = new SKBitmap(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        // The canvas is disposed before the bitmap is encoded, so drawing has ended by then.
        using (var canvas = new SKCanvas(bitmap))
        {
            Background(canvas, design);
            PitchMarkings(canvas);
            Ball(canvas);
            Texts(canvas, design, typeface);
        }
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        // Copies the bytes out, because the encoded data is disposed on return.
        return data.ToArray();
    }

    private static void Background(SKCanvas canvas, BannerDesign design)
    {
        using var gradient = new SKPaint
        {
            Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(Width, Height), [design.From, design.To], SKShaderTileMode.Clamp),
        };
        canvas.DrawRect(0, 0, Width, Height, gradient);
        using var band = new SKPaint { IsAntialias = true, Color = design.Accent.WithAlpha(BandAlpha) };
        canvas.DrawPath(SlantedBand(BandStart, BandEnd), band);
        // Half of 204 gives 102, so the thin band looks fainter than the wide one in the same
        // accent colour.
        band.Color = design.Accent.WithAlpha(BandAlpha / 2);
        canvas.DrawPath(SlantedBand(ThinBandStart, ThinBandEnd), band);
    }

    /// <summary>A band across the banner, its bottom edge <see cref="BandLean"/> to the left of its top.</summary>
    private static SKPath SlantedBand(float left, float right)
    {
        var path = new SKPath();
        path.MoveTo(left, 0);
        path.LineTo(right, 0);
        // Both lower corners move left by the same amount, which keeps the sides parallel: the
        // wide band runs from 600 to 760 at the top and from 350 to 510 at the bottom.
        path.LineTo(right - BandLean, Height);
        path.LineTo(left - BandLean, Height);
        path.Close();
        return path;
    }

    private static void PitchMarkings(SKCanvas canvas)
    {
        using var line = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = LineWidth, Color = Marking };
        var right = Width - PitchInset;
        var middle = Height / 2f;
        var inset = LineWidth / 2;
        // A stroke is centred on its path, so the rectangle is pulled in by half the line width on
        // each side. It runs from 30 to 970 across, and the line's outer edge lands on 28 and 972,
        // exactly at the inset.
        canvas.DrawRect(SKRect.Create(PitchInset + inset, PitchInset + inset, right - PitchInset - LineWidth, Height - 2 * PitchInset - LineWidth), line);
        var halfway = Width * HalfwayShare;
        canvas.DrawLine(halfway, PitchInset, halfway, Height - PitchInset, line);
        canvas.DrawCircle(halfway, middle, CentreCircleRadius - inset, line);
        // The box starts at 842 and is 128 wide, so its right side falls on 970, the centre of the
        // outer line, and the two strokes coincide instead of showing as a double line. The goal
        // area below ends there as well.
        canvas.DrawRect(SKRect.Create(right - PenaltyBoxDepth, middle - PenaltyBoxHalfWidth, PenaltyBoxDepth - inset, 2 * PenaltyBoxHalfWidth), line);
        canvas.DrawRect(SKRect.Create(right - GoalAreaDepth, middle - GoalAreaHalfWidth, GoalAreaDepth - inset, 2 * GoalAreaHalfWidth), line);
        // The same paint switches from outlines to filling for the centre spot, so any further
        // outline has to be drawn before this.
        line.Style = SKPaintStyle.Fill;
        canvas.DrawCircle(halfway, middle, CentreSpotRadius, line);
    }

    private static void Ball(SKCanvas canvas)
    {
        // One paint serves the whole ball, its colour changed before each part; the shadow goes
        // first so that the white disc covers all but its lower right rim.
        using var paint = new SKPaint { IsAntialias = true, Color = Ink.WithAlpha(77) };
        canvas.DrawCircle(BallX + BallShadowOffset.X, BallY + BallShadowOffset.Y, BallRadius, paint);
        paint.Color = White;
        canvas.DrawCircle(BallX, BallY, BallRadius, paint);
        paint.Color = Ink.WithAlpha(217);
        canvas.DrawCircle(BallX, BallY, BallSpotRadius + 3, paint);
        paint.Color = Ink.WithAlpha(191);
        for (var i = 0; i < 5; i++)
        {
            // Starts straight up and steps by 72 degrees, so the first spot is centred at (800,
            // 256). With a radius of 12 the spots reach 56 from the ball's centre, inside its
            // radius of 74.
            var angle = -MathF.PI / 2 + i * 2 * MathF.PI / 5;
            canvas.DrawCircle(BallX + MathF.Cos(angle) * BallSpotDistance, BallY + MathF.Sin(angle) * BallSpotDistance, BallSpotRadius - 2, paint);
        }
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = 3;
        paint.Color = Ink.WithAlpha(89);
        // The outline is 3 wide, so a radius smaller by 1.5 keeps its outer edge on the ball's
        // edge.
        canvas.DrawCircle(BallX, BallY, BallRadius - 1.5f, paint);
    }

    private static void Texts(SKCanvas canvas, BannerDesign design, SKTypeface typeface)
    {
        using var headline = Fitted(typeface, design.Headline, HeadlineRoom, MaxHeadlineSize);
        ShadowedText(canvas, design.Headline, HeadlineBaseline, headline, White);
        // The vertical layout hangs on the headline's baseline, whatever its font size: the
        // underline spans 232 to 240 and the subline's baseline is at 290.
        var underlineTop = HeadlineBaseline + UnderlineGap;
        using (var accent = new SKPaint { IsAntialias = true, Color = design.Accent })
            canvas.DrawRect(SKRect.Create(TextLeft, underlineTop, UnderlineWidth, UnderlineHeight), accent);
        using var subline = Fitted(typeface, design.Subline, SublineRoom, MaxSublineSize);
        ShadowedText(canvas, design.Subline, underlineTop + UnderlineHeight + SublineGap, subline, White.WithAlpha(235));
    }

    /// <summary>White text over a soft shadow, so it reads on the accent band too.</summary>
    private static void ShadowedText(SKCanvas canvas, string text, float baseline, SKFont font, SKColor color)
    {
        // The shadow's offset grows with the text, 3 pixels at size 72, but is at least 1, which
        // applies to sizes below 24.
        var offset = MathF.Max(1, font.Size / 24);
        using var paint = new SKPaint { IsAntialias = true, Color = Shadow, MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, ShadowBlur) };
        canvas.DrawText(text, TextLeft + offset, baseline + offset, SKTextAlign.Left, font, paint);
        // The blur has to be cleared before the paint is reused, or the text itself would be drawn
        // blurred.
        paint.MaskFilter = null;
        paint.Color = color;
        canvas.DrawText(text, TextLeft, baseline, SKTextAlign.Left, font, paint);
    }

    /// <summary>The font at the largest size up to <paramref name="maxSize"/> at which the text fits its room.</summary>
    private static SKFont Fitted(SKTypeface typeface, string text, float room, float maxSize)
    {
        // The caller owns the returned font and disposes it; the typeface stays with whoever
        // passed it to Paint.
        var font = new SKFont(typeface, maxSize) { Edging = SKFontEdging.Antialias };
        var width = font.MeasureText(text);
        // Scales the size by room over measured width: a headline 800 wide at size 72 gets 72 *
        // 560 / 800 = 50.4. The size stops at 18, so a headline wider than 2240 at size 72 still
        // runs past its room; text is neither cut nor wrapped.
        if (width > room) font.Size = MathF.Max(MinTextSize, maxSize * room / width);
        return font;
    }
}

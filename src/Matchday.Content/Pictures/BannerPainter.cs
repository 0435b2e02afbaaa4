/*
 * Turns a headline, a subline and three colours into a finished 1000 × 500 picture. Paint is the
 * entry point: it creates one canvas and hands it to the helpers, which blend over what is already
 * there, so the order of calls is the stacking order. Text is measured and drawn through PixelFont
 * at a block size picked by FitScale, and everything below the headline is placed from that size.
 * Only constants and fixed colours are shared, so one call leaves nothing behind for the next.
 */
namespace Matchday.Content.Pictures;

/// <summary>What one news banner shows.</summary>
internal sealed record BannerDesign(string Headline, string Subline, Rgb From, Rgb To, Rgb Accent);

/// <summary>Paints a news banner: gradient, pitch markings, a slanted accent band, a ball and the headline.</summary>
internal static class BannerPainter
{
    public const int Width = 1000;
    public const int Height = 500;

    private static readonly Rgb White = new(255, 255, 255);
    private static readonly Rgb Ink = new(18, 22, 30);

    private const double MarkingOpacity = 0.16;
    private const int LineWidth = 4;
    private const int PitchInset = 28;
    private const double HalfwayShare = 0.62;
    private const int CentreCircleRadius = 92;
    private const int PenaltyBoxDepth = 130;
    private const int PenaltyBoxHalfWidth = 140;
    private const int GoalAreaDepth = 48;
    private const int GoalAreaHalfWidth = 62;

    /// <summary>
    /// Horizontal shift per row: the band covers x 600 to 760 at the top and has moved 250 pixels
    /// to the left by y = 500.
    /// </summary>
    private const double BandSlope = -0.5;
    private const double BandStart = 600;
    private const double BandEnd = 760;
    private const double BandOpacity = 0.8;

    private const double BallX = 0.8 * Width;
    private const double BallY = 0.6 * Height;
    private const int BallRadius = 74;
    private const int BallSpotRadius = 15;
    private const int BallSpotDistance = 44;

    private const int TextLeft = 64;
    private const int HeadlineTop = 150;
    private const int MaxHeadlineScale = 10;
    private const int HeadlineRoom = 560;
    private const int MaxSublineScale = 4;
    private const int MinTextScale = 2;
    /// <summary>The subline ends before the ball.</summary>
    private const int SublineRoom = (int)BallX - BallRadius - 30 - TextLeft;
    private const int SublineGap = 44;
    private const int UnderlineHeight = 8;
    private const double SublineOpacity = 0.92;
    private const double ShadowOpacity = 0.45;
    private const int UnderlineWidth = 140;

    public static RgbCanvas Paint(BannerDesign design)
    {
        var canvas = new RgbCanvas(Width, Height);
        // Has to come first, because the gradient replaces every pixel at full coverage.
        canvas.DiagonalGradient(design.From, design.To);
        canvas.SlantedBand(BandStart, BandEnd, BandSlope, design.Accent, BandOpacity);
        // A thin companion stripe, 24 pixels to the right of the band, 20 wide and half as opaque.
        canvas.SlantedBand(BandEnd + 24, BandEnd + 44, BandSlope, design.Accent, BandOpacity / 2);
        PitchMarkings(canvas);
        Ball(canvas);

        // A 14-character headline measures 83 cells, so 560 / 83 gives scale 6; four characters
        // would allow 24 and are capped at 10. From 47 characters on the quotient falls below 2,
        // the minimum wins and the text runs past its room.
        var scale = FitScale(design.Headline, HeadlineRoom, MaxHeadlineScale);
        var headlineHeight = PixelFont.GlyphHeight * scale;
        ShadowedText(canvas, design.Headline, HeadlineTop, scale, 1);
        // Moves with the headline size: scale 10 gives 150 + 70 + 20 = 240, scale 6 gives 204.
        var underlineTop = HeadlineTop + headlineHeight + scale * 2;
        canvas.FillRectangle(TextLeft, underlineTop, UnderlineWidth, UnderlineHeight, design.Accent);
        var sublineScale = FitScale(design.Subline, SublineRoom, MaxSublineScale);
        // The offset uses the maximum subline scale, not the chosen one, so the subline's top
        // stays 28 pixels below the underline's top whatever its size.
        ShadowedText(canvas, design.Subline, underlineTop + SublineGap - MaxSublineScale * 4, sublineScale, SublineOpacity);
        return canvas;
    }

    /// <summary>White text over a soft shadow, so it reads on the accent band too.</summary>
    private static void ShadowedText(RgbCanvas canvas, string text, int top, int scale, double opacity)
    {
        // Half a block, so the shadow grows with the text: 5 pixels at scale 10, 1 at scale 2.
        var offset = Math.Max(1, scale / 2);
        PixelFont.Draw(canvas, text, TextLeft + offset, top + offset, scale, Ink, ShadowOpacity);
        PixelFont.Draw(canvas, text, TextLeft, top, scale, White, opacity);
    }

    /// <summary>The largest block size at which the text fits its room, within the font's legible range.</summary>
    private static int FitScale(string text, int room, int maxScale) =>
        Math.Clamp(room / Math.Max(1, PixelFont.MeasureWidth(text, 1)), MinTextScale, maxScale);

    private static void PitchMarkings(RgbCanvas canvas)
    {
        var right = Width - PitchInset;
        var bottom = Height - PitchInset;
        StrokeRectangle(canvas, PitchInset, PitchInset, right - PitchInset, bottom - PitchInset);
        // Column 620; the line, the circle and the centre spot are all centred on it.
        var halfway = (int)(Width * HalfwayShare);
        canvas.FillRectangle(halfway - LineWidth / 2, PitchInset, LineWidth, bottom - PitchInset, White, MarkingOpacity);
        canvas.Ring(halfway, Height / 2.0, CentreCircleRadius, CentreCircleRadius - LineWidth, White, MarkingOpacity);
        canvas.Ring(halfway, Height / 2.0, 7, 0, White, MarkingOpacity);
        // Both boxes end at the right edge of the outline and are centred vertically: this one
        // spans x 842 to 972 and y 110 to 390.
        StrokeRectangle(canvas, right - PenaltyBoxDepth, Height / 2 - PenaltyBoxHalfWidth, PenaltyBoxDepth, PenaltyBoxHalfWidth * 2);
        StrokeRectangle(canvas, right - GoalAreaDepth, Height / 2 - GoalAreaHalfWidth, GoalAreaDepth, GoalAreaHalfWidth * 2);
    }

    private static void StrokeRectangle(RgbCanvas canvas, int left, int top, int width, int height)
    {
        canvas.FillRectangle(left, top, width, LineWidth, White, MarkingOpacity);
        canvas.FillRectangle(left, top + height - LineWidth, width, LineWidth, White, MarkingOpacity);
        // The sides start below the top bar and stop above the bottom one; otherwise the
        // translucent corners would be blended twice and show up brighter.
        canvas.FillRectangle(left, top + LineWidth, LineWidth, height - 2 * LineWidth, White, MarkingOpacity);
        canvas.FillRectangle(left + width - LineWidth, top + LineWidth, LineWidth, height - 2 * LineWidth, White, MarkingOpacity);
    }

    private static void Ball(RgbCanvas canvas)
    {
        // The shadow goes first, shifted right and down, so the opaque white disc hides all but
        // its edge.
        canvas.Ring(BallX + 10, BallY + 14, BallRadius, 0, Ink, 0.3);
        canvas.Ring(BallX, BallY, BallRadius, 0, White);
        canvas.Ring(BallX, BallY, BallSpotRadius + 3, 0, Ink, 0.85);
        for (var i = 0; i < 5; i++)
        {
            // Five spots 72° apart; since y grows downwards, -90° puts the first one straight
            // above the centre, at (800, 256).
            var angle = -Math.PI / 2 + i * 2 * Math.PI / 5;
            canvas.Ring(BallX + Math.Cos(angle) * BallSpotDistance, BallY + Math.Sin(angle) * BallSpotDistance, BallSpotRadius - 2, 0, Ink, 0.75);
        }
        canvas.Ring(BallX, BallY, BallRadius, BallRadius - 3, Ink, 0.35);
    }
}

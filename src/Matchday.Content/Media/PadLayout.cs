/*
 * Supplies the fixed geometry that PadPainter draws with, and the design size from which
 * MediaPainter works out its canvas scale, so the same numbers serve the 480-wide picture and the
 * 320-wide clip. Face buttons, d-pad arms and most badge spots are computed from a centre or
 * rectangle held here, so moving that moves them too. Y grows downward, hence up is a negative
 * offset. The pad's outline has its own coordinates in PadPainter and does not follow changes made
 * here.
 */
using SkiaSharp;

namespace Matchday.Content.Media;

/// <summary>
/// Where each input sits on the pad drawing, in design units of a 480 × 300 picture: a twin-grip pad seen
/// from the front, the shoulder buttons above its top edge.
/// </summary>
internal static class PadLayout
{
    public const float Width = 480;
    public const float Height = 300;

    public const float FaceRadius = 15;
    public const float StickRadius = 27;
    public const float StickTravel = 14;
    /// <summary>
    /// Serves as both the side of an arm's square and its distance from the d-pad centre, so the
    /// arms meet the centre square without gap or overlap.
    /// </summary>
    public const float DPadArm = 21;

    public static readonly SKPoint DPad = new(110, 140);
    public static readonly SKPoint FaceCentre = new(370, 140);
    public const float FaceSpread = 32;
    public static readonly SKPoint LeftStick = new(178, 200);
    public static readonly SKPoint RightStick = new(302, 200);

    public static readonly SKRect L1 = new(62, 44, 152, 62);
    public static readonly SKRect R1 = new(328, 44, 418, 62);
    public static readonly SKRect L2 = new(72, 16, 142, 40);
    public static readonly SKRect R2 = new(338, 16, 408, 40);
    public static readonly SKRect TouchPad = new(188, 78, 292, 140);
    public static readonly SKRect Options = new(304, 84, 318, 106);
    public const float ShoulderCorner = 8;

    /// <summary>
    /// Any name but the first three gets the left position, which is where Square goes.
    /// </summary>
    public static SKPoint Face(string button) => button switch
    {
        "Triangle" => new(FaceCentre.X, FaceCentre.Y - FaceSpread),
        "Circle" => new(FaceCentre.X + FaceSpread, FaceCentre.Y),
        "Cross" => new(FaceCentre.X, FaceCentre.Y + FaceSpread),
        _ => new(FaceCentre.X - FaceSpread, FaceCentre.Y),
    };

    /// <summary>The d-pad arm of a direction button, as a rectangle.</summary>
    public static SKRect DPadArmRect(string button)
    {
        var half = DPadArm / 2;
        // DPadUp gives the centre (110, 119) and a rectangle from (99.5, 108.5) to (120.5, 129.5).
        // Names not listed get the right arm.
        var (dx, dy) = button switch
        {
            "DPadUp" => (0f, -1f),
            "DPadDown" => (0f, 1f),
            "DPadLeft" => (-1f, 0f),
            _ => (1f, 0f),
        };
        var cx = DPad.X + dx * DPadArm;
        var cy = DPad.Y + dy * DPadArm;
        return new SKRect(cx - half, cy - half, cx + half, cy + half);
    }

    /// <summary>Where the numbered badge of an input goes on the general pages: beside it, outward.</summary>
    public static SKPoint BadgeAnchor(string input)
    {
        const float gap = 28;
        switch (input)
        {
            case "LeftStick" or "L3": return new(LeftStick.X - StickRadius - gap * 0.8f, LeftStick.Y + StickRadius);
            case "RightStick" or "R3": return new(RightStick.X + StickRadius + gap * 0.8f, RightStick.Y + StickRadius);
            case "L1": return new(L1.Left - gap * 0.6f, L1.MidY);
            case "L2": return new(L2.Left - gap * 0.6f, L2.MidY);
            case "R1": return new(R1.Right + gap * 0.6f, R1.MidY);
            case "R2": return new(R2.Right + gap * 0.6f, R2.MidY);
            case "TouchPad": return new(TouchPad.MidX, TouchPad.MidY);
            case "Options": return new(Options.MidX + gap * 0.7f, Options.Top);
            case "Triangle" or "Circle" or "Cross" or "Square":
                var face = Face(input);
                // The distance counts from the group's centre, not from the button: 32 - 2 + 28 =
                // 58 puts Triangle's badge at (370, 82).
                return Outward(face, FaceCentre, FaceSpread - 2 + gap);
            default:
                var arm = DPadArmRect(input);
                return Outward(new SKPoint(arm.MidX, arm.MidY), DPad, DPadArm + gap);
        }
    }

    private static SKPoint Outward(SKPoint point, SKPoint centre, float distance)
    {
        var d = new SKPoint(point.X - centre.X, point.Y - centre.Y);
        // The minimum of 1 avoids dividing by zero when the point is the centre itself; the result
        // is then the centre.
        var length = MathF.Max(1, MathF.Sqrt(d.X * d.X + d.Y * d.Y));
        return new SKPoint(centre.X + d.X / length * distance, centre.Y + d.Y / length * distance);
    }
}

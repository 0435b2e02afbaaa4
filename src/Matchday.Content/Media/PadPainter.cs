/*
 * Paints one PadState onto a canvas that the caller has already cleared and scaled to design
 * units. Paint is the entry point and works from back to front, since later shapes cover earlier
 * ones: body, buttons, sticks, then badges. The helpers share one fill and one stroke paint and
 * change them as they go, so a helper sets the colour it needs before drawing; Arrow and Roll
 * instead use the stroke that Stick has prepared. Because of this shared state, one painter must
 * not draw on two canvases at once.
 */
using System.Numerics;
using SkiaSharp;
using L = Matchday.Content.Media.PadLayout;

namespace Matchday.Content.Media;

/// <summary>Draws the pad in <see cref="PadLayout"/>'s design units, antialiased, with the lit inputs in gold.</summary>
internal sealed class PadPainter : IDisposable
{
    private const float EdgeWidth = 3;
    private const float MarkWidth = 3;
    private const float ArrowWidth = 5;
    private const float ArrowHead = 9;
    /// <summary>
    /// A multiple of the stick radius: an arrow runs from 27 to 27 × 1.9 = 51.3 units from the
    /// stick's centre.
    /// </summary>
    private const float ArrowReach = 1.9f;
    private const float LabelSize = 13;
    private const float BadgeSize = 14;
    private const float BadgeRadius = 11;

    private readonly SKFont labelFont;
    private readonly SKFont badgeFont;
    private readonly SKPaint fill = new() { IsAntialias = true, Style = SKPaintStyle.Fill };
    private readonly SKPaint stroke = new() { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };

    public PadPainter(SKTypeface typeface)
    {
        labelFont = new SKFont(typeface, LabelSize) { Edging = SKFontEdging.Antialias };
        badgeFont = new SKFont(typeface, BadgeSize) { Edging = SKFontEdging.Antialias };
    }

    /// <summary>
    /// Names in Lit that match no button here light nothing. LeftStick and RightStick are such
    /// names: a stick turns gold only through Used in its StickState, or through L3 or R3.
    /// </summary>
    public void Paint(SKCanvas canvas, PadState state)
    {
        Body(canvas);
        foreach (var (button, rect) in new[] { ("L2", L.L2), ("R2", L.R2), ("L1", L.L1), ("R1", L.R1) })
            Shoulder(canvas, button, rect, state.Lit.Contains(button));
        RoundRect(canvas, L.TouchPad, 10, state.Lit.Contains("TouchPad"));
        RoundRect(canvas, L.Options, L.Options.Width / 2, state.Lit.Contains("Options"));
        DPad(canvas, state.Lit);
        foreach (var button in new[] { "Triangle", "Circle", "Cross", "Square" })
            FaceButton(canvas, button, state.Lit.Contains(button));
        Stick(canvas, L.LeftStick, "L", state.Left, state.Lit.Contains("L3"));
        Stick(canvas, L.RightStick, "R", state.Right, state.Lit.Contains("R3"));
        foreach (var (input, number) in state.Badges) Badge(canvas, input, number);
    }

    /// <summary>
    /// The typeface passed to the constructor stays the caller's to dispose.
    /// </summary>
    public void Dispose()
    {
        labelFont.Dispose();
        badgeFont.Dispose();
        fill.Dispose();
        stroke.Dispose();
    }

    private void Body(SKCanvas canvas)
    {
        // The outline is mirrored about x = 240: a point at x has its partner at 480 - x, such as
        // 458 and 22, so a change to one side needs its mirror on the other. The top edge at 66
        // keeps clear of L1 and R1, which end at 62.
        using var path = new SKPath();
        path.MoveTo(130, 66);
        path.LineTo(350, 66);
        path.CubicTo(420, 66, 448, 92, 458, 150);
        path.LineTo(470, 238);
        path.CubicTo(476, 284, 430, 296, 400, 268);
        path.LineTo(352, 226);
        path.LineTo(128, 226);
        path.LineTo(80, 268);
        path.CubicTo(50, 296, 4, 284, 10, 238);
        path.LineTo(22, 150);
        path.CubicTo(32, 92, 60, 66, 130, 66);
        path.Close();
        fill.Color = MediaColors.Body;
        canvas.DrawPath(path, fill);
        stroke.Color = MediaColors.BodyEdge;
        stroke.StrokeWidth = EdgeWidth;
        canvas.DrawPath(path, stroke);
    }

    private void Shoulder(SKCanvas canvas, string button, SKRect rect, bool lit)
    {
        RoundRect(canvas, rect, L.ShoulderCorner, lit);
        // Text is placed by its baseline, so it goes 13 / 2 - 2 = 4.5 units below the middle to
        // look vertically centred.
        Label(canvas, button, new SKPoint(rect.MidX, rect.MidY + LabelSize / 2 - 2), lit);
    }

    private void RoundRect(SKCanvas canvas, SKRect rect, float corner, bool lit)
    {
        fill.Color = lit ? MediaColors.Lit : MediaColors.Idle;
        canvas.DrawRoundRect(rect, corner, corner, fill);
    }

    private void DPad(SKCanvas canvas, IReadOnlySet<string> lit)
    {
        fill.Color = MediaColors.Idle;
        var half = L.DPadArm / 2;
        canvas.DrawRect(new SKRect(L.DPad.X - half, L.DPad.Y - half, L.DPad.X + half, L.DPad.Y + half), fill);
        foreach (var button in new[] { "DPadUp", "DPadDown", "DPadLeft", "DPadRight" })
        {
            fill.Color = lit.Contains(button) ? MediaColors.Lit : MediaColors.Idle;
            canvas.DrawRoundRect(L.DPadArmRect(button), 4, 4, fill);
        }
    }

    private void FaceButton(SKCanvas canvas, string button, bool lit)
    {
        var at = L.Face(button);
        fill.Color = lit ? MediaColors.Lit : MediaColors.Idle;
        canvas.DrawCircle(at, L.FaceRadius, fill);
        stroke.Color = lit ? MediaColors.LitMark : MediaColors.IdleMark;
        stroke.StrokeWidth = MarkWidth;
        // This is 15 × 0.45 = 6.75, so even the ends of the Cross, about 9.5 units out, stay
        // inside the button's circle.
        var s = L.FaceRadius * 0.45f;
        switch (button)
        {
            case "Triangle":
                using (var path = new SKPath())
                {
                    path.MoveTo(at.X, at.Y - s);
                    path.LineTo(at.X + s, at.Y + s * 0.75f);
                    path.LineTo(at.X - s, at.Y + s * 0.75f);
                    path.Close();
                    canvas.DrawPath(path, stroke);
                }
                break;
            case "Circle":
                canvas.DrawCircle(at, s, stroke);
                break;
            case "Cross":
                canvas.DrawLine(at.X - s, at.Y - s, at.X + s, at.Y + s, stroke);
                canvas.DrawLine(at.X - s, at.Y + s, at.X + s, at.Y - s, stroke);
                break;
            default:
                canvas.DrawRect(new SKRect(at.X - s * 0.85f, at.Y - s * 0.85f, at.X + s * 0.85f, at.Y + s * 0.85f), stroke);
                break;
        }
    }

    private void Stick(SKCanvas canvas, SKPoint centre, string label, StickState stick, bool pressed)
    {
        fill.Color = MediaColors.Background;
        canvas.DrawCircle(centre, L.StickRadius + 4, fill);
        stroke.Color = MediaColors.Lit;
        stroke.StrokeWidth = ArrowWidth;
        // Arrows and rolls go under the cap: a fully pushed cap reaches about 14 + 21 = 35 units
        // from the centre and hides the first 8 units of its arrow.
        foreach (var direction in stick.Arrows) Arrow(canvas, centre, direction);
        foreach (var (from, sweep) in stick.Rolls) Roll(canvas, centre, from, sweep);
        // Cap is an offset in units of StickTravel: (0, -1) moves the left cap from (178, 200) to
        // (178, 186), and zero leaves it centred.
        var cap = new SKPoint(centre.X + stick.Cap.X * L.StickTravel, centre.Y + stick.Cap.Y * L.StickTravel);
        var lit = stick.Used || pressed;
        // Fill must be set again here, because the well and any arrow heads have left their own
        // colours in it.
        fill.Color = lit ? MediaColors.Lit : MediaColors.Idle;
        canvas.DrawCircle(cap, L.StickRadius * 0.78f, fill);
        if (pressed)
        {
            stroke.Color = MediaColors.LitMark;
            stroke.StrokeWidth = MarkWidth;
            canvas.DrawCircle(cap, L.StickRadius * 0.5f, stroke);
        }
        Label(canvas, label, new SKPoint(cap.X, cap.Y + LabelSize / 2 - 2), lit);
    }

    /// <summary>
    /// Expects a direction of length 1, since the line and its head both scale with it.
    /// </summary>
    private void Arrow(SKCanvas canvas, SKPoint centre, Vector2 direction)
    {
        var tip = new SKPoint(centre.X + direction.X * L.StickRadius * ArrowReach, centre.Y + direction.Y * L.StickRadius * ArrowReach);
        var start = new SKPoint(centre.X + direction.X * L.StickRadius, centre.Y + direction.Y * L.StickRadius);
        canvas.DrawLine(start, tip, stroke);
        Head(canvas, tip, direction);
    }

    private void Roll(SKCanvas canvas, SKPoint centre, Vector2 from, float sweep)
    {
        var radius = L.StickRadius * 1.45f;
        // Atan2 and AddArc both measure from the positive x axis, and with y downward a positive
        // angle runs clockwise on screen. From (0, 1), straight down, the arc starts at 90
        // degrees; a sweep of pi becomes 180 and passes through the left side.
        var startDegrees = MathF.Atan2(from.Y, from.X) * 180 / MathF.PI;
        var oval = new SKRect(centre.X - radius, centre.Y - radius, centre.X + radius, centre.Y + radius);
        using (var path = new SKPath())
        {
            path.AddArc(oval, startDegrees, sweep * 180 / MathF.PI);
            canvas.DrawPath(path, stroke);
        }
        var end = StickDirection.Turned(from, sweep);
        // A quarter turn from the end point, in the sweep's own sense, gives the direction of
        // travel there, so the head points onward for rolls either way round.
        var tangent = StickDirection.Turned(end, MathF.Sign(sweep) * MathF.PI / 2);
        Head(canvas, new SKPoint(centre.X + end.X * radius, centre.Y + end.Y * radius), tangent);
    }

    private void Head(SKCanvas canvas, SKPoint tip, Vector2 direction)
    {
        // With the tip at (178, 148.7) and direction (0, -1), the base corners fall at (185.2,
        // 157.7) and (170.8, 157.7): a head 9 units long and 14.4 wide.
        var back = new Vector2(tip.X, tip.Y) - direction * ArrowHead;
        var side = new Vector2(-direction.Y, direction.X) * ArrowHead * 0.8f;
        using var path = new SKPath();
        path.MoveTo(tip);
        path.LineTo(back.X + side.X, back.Y + side.Y);
        path.LineTo(back.X - side.X, back.Y - side.Y);
        path.Close();
        fill.Color = MediaColors.Lit;
        canvas.DrawPath(path, fill);
    }

    private void Label(SKCanvas canvas, string text, SKPoint baseline, bool lit)
    {
        // Callers pass the same flag that coloured the shape beneath, so the text turns dark
        // exactly when its ground is gold.
        fill.Color = lit ? MediaColors.LitMark : MediaColors.IdleMark;
        canvas.DrawText(text, baseline.X, baseline.Y, SKTextAlign.Center, labelFont, fill);
    }

    private void Badge(SKCanvas canvas, string input, int number)
    {
        var at = L.BadgeAnchor(input);
        fill.Color = MediaColors.Badge;
        canvas.DrawCircle(at, BadgeRadius, fill);
        fill.Color = MediaColors.LitMark;
        canvas.DrawText(number.ToString(System.Globalization.CultureInfo.InvariantCulture), at.X, at.Y + BadgeSize / 2 - 2, SKTextAlign.Center, badgeFont, fill);
    }
}

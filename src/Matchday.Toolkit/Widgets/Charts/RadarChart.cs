using System.Numerics;
using Matchday.Toolkit.Rendering;

namespace Matchday.Toolkit;

/// <summary>
/// Series over the same axes, drawn as filled, outlined shapes on a web of spokes: axis 0 points up,
/// the others follow clockwise; a value's distance from the centre is its fraction of
/// <see cref="Range"/>. A series with no values draws nothing. Axis names are drawn outside the web.
/// </summary>
public sealed class RadarChart : Graphic
{
    private IReadOnlyList<ChartSeries> series = [];
    private IReadOnlyList<string> axes = [];

    public IReadOnlyList<ChartSeries> Series => series;
    public IReadOnlyList<string> Axes => axes;

    public ValueRange Range { get; set; } = new(0, 100);

    /// <summary>How many rings the web has between the centre and the outer ring.</summary>
    public int Rings { get; set; } = 4;

    /// <summary>Room between the web and the element's edges, for the axis names.</summary>
    public float LabelRoom { get; set; } = 110;
    public float LabelSize { get; set; } = 26;
    public float OutlineThickness { get; set; } = 4;
    public float FillAlpha { get; set; } = 0.28f;
    public Color WebColor { get; set; } = new(1, 1, 1, 0.2f);
    public Color LabelColor { get; set; } = Color.White;

    public void SetAxes(IReadOnlyList<string> names) => axes = names;

    public void SetSeries(IReadOnlyList<ChartSeries> newSeries) => series = newSeries;

    public Vector2 Centre => Element.Rect.Center;

    public float Radius => Math.Max(0, Math.Min(Element.Rect.W, Element.Rect.H) / 2 - LabelRoom);

    /// <summary>Unit vector of axis <paramref name="axis"/>: axis 0 straight up, then clockwise.</summary>
    public Vector2 Direction(int axis)
    {
        var angle = axes.Count == 0 ? 0 : 2 * MathF.PI * axis / axes.Count;
        return new Vector2(MathF.Sin(angle), -MathF.Cos(angle));
    }

    /// <summary>Where <paramref name="value"/> on axis <paramref name="axis"/> is drawn.</summary>
    public Vector2 PointAt(int axis, float value) => Centre + Direction(axis) * Radius * Range.Fraction(value);

    public override void Draw(IRenderer renderer)
    {
        if (axes.Count < 3) return;
        DrawWeb(renderer);
        foreach (var s in series) DrawShape(renderer, s);
        DrawLabels(renderer);
    }

    private void DrawWeb(IRenderer renderer)
    {
        var color = Shade(WebColor);
        for (var ring = 1; ring <= Rings; ring++)
        {
            var r = Radius * ring / Rings;
            for (var a = 0; a < axes.Count; a++)
                renderer.DrawLine(Centre + Direction(a) * r, Centre + Direction((a + 1) % axes.Count) * r, 2, color);
        }
        for (var a = 0; a < axes.Count; a++) renderer.DrawLine(Centre, Centre + Direction(a) * Radius, 2, color);
    }

    private void DrawShape(IRenderer renderer, ChartSeries s)
    {
        var count = Math.Min(s.Values.Count, axes.Count);
        if (count < axes.Count) return;
        var fill = Shade(s.Color.WithAlpha(s.Color.A * FillAlpha));
        var outline = Shade(s.Color);
        for (var a = 0; a < count; a++)
        {
            var here = PointAt(a, s.Values[a]);
            var next = PointAt((a + 1) % count, s.Values[(a + 1) % count]);
            renderer.FillTriangle(Centre, here, next, fill);
        }
        for (var a = 0; a < count; a++)
            renderer.DrawLine(PointAt(a, s.Values[a]), PointAt((a + 1) % count, s.Values[(a + 1) % count]), OutlineThickness, outline);
    }

    private void DrawLabels(IRenderer renderer)
    {
        var lineHeight = renderer.Fonts.LineHeight(LabelSize);
        var bounds = Element.Rect;
        for (var a = 0; a < axes.Count; a++)
        {
            var direction = Direction(a);
            var anchor = Centre + direction * (Radius + 16);
            // Labels sit outside the web: to the right of it on the right, left of it on the left, centred at top
            // and bottom. One that does not fit beside the web breaks at a space onto two lines.
            var side = direction.X > 0.2f ? 1 : direction.X < -0.2f ? -1 : 0;
            var room = side > 0 ? bounds.Right - anchor.X : side < 0 ? anchor.X - bounds.X : bounds.W;
            var lines = FitLines(renderer, axes[a], room);
            var blockHeight = lines.Count * lineHeight;
            var top = anchor.Y + (direction.Y > 0.2f ? 0 : direction.Y < -0.2f ? -blockHeight : -blockHeight / 2);
            foreach (var line in lines)
            {
                var width = renderer.Fonts.MeasureWidth(line, LabelSize, FontStyle.Bold);
                var x = anchor.X + (side > 0 ? 0 : side < 0 ? -width : -width / 2);
                x = Math.Clamp(x, bounds.X, Math.Max(bounds.X, bounds.Right - width));
                renderer.DrawText(line, new Vector2(x, top), LabelSize, FontStyle.Bold, Shade(LabelColor));
                top += lineHeight;
            }
        }
    }

    /// <summary>The label on one line when it fits <paramref name="room"/>, else split at the space that balances the two lines best.</summary>
    private List<string> FitLines(IRenderer renderer, string label, float room)
    {
        if (renderer.Fonts.MeasureWidth(label, LabelSize, FontStyle.Bold) <= room || !label.Contains(' ')) return [label];
        var best = (Width: float.MaxValue, Split: 0);
        for (var i = label.IndexOf(' '); i >= 0; i = label.IndexOf(' ', i + 1))
        {
            var wider = Math.Max(renderer.Fonts.MeasureWidth(label.AsSpan(0, i), LabelSize, FontStyle.Bold),
                renderer.Fonts.MeasureWidth(label.AsSpan(i + 1), LabelSize, FontStyle.Bold));
            if (wider < best.Width) best = (wider, i);
        }
        return [label[..best.Split], label[(best.Split + 1)..]];
    }
}

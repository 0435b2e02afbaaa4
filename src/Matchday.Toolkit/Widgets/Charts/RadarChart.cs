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
        for (var a = 0; a < axes.Count; a++)
        {
            var direction = Direction(a);
            var anchor = Centre + direction * (Radius + 16);
            var width = renderer.Fonts.MeasureWidth(axes[a], LabelSize, FontStyle.Bold);
            // Labels sit outside the web: to the right of it on the right, left of it on the left, centred at top and bottom.
            var x = anchor.X + (direction.X > 0.2f ? 0 : direction.X < -0.2f ? -width : -width / 2);
            var y = anchor.Y + (direction.Y > 0.2f ? 0 : direction.Y < -0.2f ? -lineHeight : -lineHeight / 2);
            renderer.DrawText(axes[a], new Vector2(x, y), LabelSize, FontStyle.Bold, Shade(LabelColor));
        }
    }
}

using System.Globalization;
using System.Numerics;
using Matchday.Toolkit.Rendering;

namespace Matchday.Toolkit;

/// <summary>
/// Several series over the same steps, as lines across the element: step 0 at the left edge of the
/// plot, the last step at its right edge, <see cref="Range"/> from the bottom to the top. Horizontal
/// grid lines are labelled at every <see cref="GridStep"/>. One step can be marked (a thin line), and a
/// press or drag picks the step under the pointer, which is drawn with a dot on every line.
/// </summary>
public sealed class LineChart : Graphic, IPointerDownHandler, IDragHandler
{
    private IReadOnlyList<ChartSeries> series = [];

    public IReadOnlyList<ChartSeries> Series => series;

    /// <summary>The number of steps: the length of the longest series.</summary>
    public int PointCount { get; private set; }

    public ValueRange Range { get; set; } = new(0, 100);
    public float GridStep { get; set; } = 20;

    /// <summary>Room kept for the grid labels on the left and inside the other edges.</summary>
    public Padding PlotPadding { get; set; } = new(72, 16, 16, 16);

    public float LineThickness { get; set; } = 4;
    public float DotRadius { get; set; } = 9;
    public float LabelSize { get; set; } = 26;
    public Color GridColor { get; set; } = new(1, 1, 1, 0.18f);
    public Color LabelColor { get; set; } = new(1, 1, 1, 0.7f);
    public Color MarkColor { get; set; } = new(1, 1, 1, 0.55f);
    public Color PointerColor { get; set; } = Color.White;

    /// <summary>A step drawn with a thin vertical line (for example the level being shown), or none.</summary>
    public int? MarkedStep { get; set; }

    /// <summary>The step last picked with the pointer, or none.</summary>
    public int? PointerStep { get; private set; }

    /// <summary>Called with the step under the pointer when a press or drag picks another one.</summary>
    public ValueEvent<int> OnPointerStepChanged { get; private set; } = new();

    public void SetSeries(IReadOnlyList<ChartSeries> newSeries)
    {
        series = newSeries;
        PointCount = newSeries.Count == 0 ? 0 : newSeries.Max(s => s.Values.Count);
        if (PointerStep >= PointCount) PointerStep = null;
    }

    /// <summary>Forgets the picked step, for example when another player's data is shown.</summary>
    public void ClearPointer() => PointerStep = null;

    public RectF PlotRect
    {
        get
        {
            var r = Element.Rect;
            var p = PlotPadding;
            return new RectF(r.X + p.Left, r.Y + p.Top, Math.Max(0, r.W - p.Horizontal), Math.Max(0, r.H - p.Vertical));
        }
    }

    /// <summary>Where <paramref name="value"/> at <paramref name="step"/> is drawn.</summary>
    public Vector2 PointAt(int step, float value)
    {
        var plot = PlotRect;
        var x = PointCount > 1 ? plot.X + plot.W * step / (PointCount - 1) : plot.X + plot.W / 2;
        return new Vector2(x, plot.Bottom - plot.H * Range.Fraction(value));
    }

    /// <summary>The step nearest to canvas x <paramref name="x"/>, or none when there are no steps.</summary>
    public int? StepAt(float x)
    {
        if (PointCount == 0) return null;
        var plot = PlotRect;
        if (PointCount == 1 || plot.W <= 0) return 0;
        var fraction = Math.Clamp((x - plot.X) / plot.W, 0f, 1f);
        return (int)MathF.Round(fraction * (PointCount - 1));
    }

    public void OnPointerDown(PointerEventData data) => PickAt(data.Position);

    public void OnDrag(PointerEventData data)
    {
        PickAt(data.Position);
        data.Use();
    }

    public override void Draw(IRenderer renderer)
    {
        var plot = PlotRect;
        DrawGrid(renderer, plot);
        if (MarkedStep is { } marked && marked >= 0 && marked < PointCount) DrawStepLine(renderer, plot, marked, MarkColor, 2);
        foreach (var s in series) DrawLine(renderer, s);
        if (PointerStep is { } pointer) DrawPointer(renderer, plot, pointer);
    }

    private void PickAt(Vector2 position)
    {
        var step = StepAt(position.X);
        if (step is not { } picked || picked == PointerStep) return;
        PointerStep = picked;
        OnPointerStepChanged.Invoke(picked);
    }

    private void DrawGrid(IRenderer renderer, RectF plot)
    {
        if (GridStep <= 0 || Range.Max <= Range.Min) return;
        var lineHeight = renderer.Fonts.LineHeight(LabelSize);
        for (var value = MathF.Ceiling(Range.Min / GridStep) * GridStep; value <= Range.Max; value += GridStep)
        {
            var y = plot.Bottom - plot.H * Range.Fraction(value);
            renderer.DrawLine(new Vector2(plot.X, y), new Vector2(plot.Right, y), 2, Shade(GridColor));
            var label = value.ToString("0", CultureInfo.InvariantCulture);
            var width = renderer.Fonts.MeasureWidth(label, LabelSize, FontStyle.Regular);
            renderer.DrawText(label, new Vector2(plot.X - width - 12, y - lineHeight / 2), LabelSize, FontStyle.Regular, Shade(LabelColor));
        }
    }

    private void DrawLine(IRenderer renderer, ChartSeries s)
    {
        var color = Shade(s.Color);
        for (var i = 1; i < s.Values.Count; i++)
            renderer.DrawLine(PointAt(i - 1, s.Values[i - 1]), PointAt(i, s.Values[i]), LineThickness, color);
    }

    private void DrawPointer(IRenderer renderer, RectF plot, int step)
    {
        DrawStepLine(renderer, plot, step, PointerColor, 3);
        foreach (var s in series)
        {
            if (step >= s.Values.Count) continue;
            renderer.FillCircle(PointAt(step, s.Values[step]), DotRadius, Shade(s.Color));
        }
    }

    private void DrawStepLine(IRenderer renderer, RectF plot, int step, Color color, float thickness)
    {
        var x = PointAt(step, Range.Min).X;
        renderer.DrawLine(new Vector2(x, plot.Y), new Vector2(x, plot.Bottom), thickness, Shade(color));
    }
}

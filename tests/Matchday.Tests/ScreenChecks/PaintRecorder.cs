using System.Numerics;
using Matchday.Toolkit;
using Matchday.Toolkit.Rendering;

namespace Matchday.Tests.ScreenChecks;

/// <summary>
/// A renderer that keeps every paint of a frame, in draw order, with the element that made it and the clip in
/// force: the frame as a person would see it, for the screen checks to read.
/// </summary>
internal sealed class PaintRecorder(IFontMetrics fonts, RectF canvas) : IRenderer, IDrawObserver
{
    private readonly Stack<RectF> clips = new();
    private readonly Stack<Matrix3x2> transforms = new();
    private Element? drawing;

    public IFontMetrics Fonts { get; } = fonts;
    public List<Paint> Paints { get; } = new();

    public static IReadOnlyList<Paint> Record(Scene scene)
    {
        var recorder = new PaintRecorder(scene.Fonts, new RectF(0, 0, scene.Width, scene.Height));
        scene.Draw(recorder);
        return recorder.Paints;
    }

    public void Drawing(Element element) => drawing = element;

    public void FillRect(RectF rect, Color color, float cornerRadius = 0) => Add(PaintKind.Fill, rect, color);

    // Outlines and lines are thin strokes: they neither carry text nor stand behind it.
    public void StrokeRect(RectF rect, Color color, float thickness, float cornerRadius = 0) { }
    public void DrawLine(Vector2 from, Vector2 to, float thickness, Color color) { }

    public void FillCircle(Vector2 center, float radius, Color color) =>
        Add(PaintKind.Circle, new RectF(center.X - radius, center.Y - radius, 2 * radius, 2 * radius), color);

    public void FillTriangle(Vector2 a, Vector2 b, Vector2 c, Color color)
    {
        float left = MathF.Min(a.X, MathF.Min(b.X, c.X)), top = MathF.Min(a.Y, MathF.Min(b.Y, c.Y));
        float right = MathF.Max(a.X, MathF.Max(b.X, c.X)), bottom = MathF.Max(a.Y, MathF.Max(b.Y, c.Y));
        Add(PaintKind.Triangle, new RectF(left, top, right - left, bottom - top), color, corners: [a, b, c]);
    }

    public void DrawTexture(ITexture texture, RectF destination, Color tint) => Add(PaintKind.Texture, destination, tint);

    public void DrawText(ReadOnlySpan<char> text, Vector2 topLeft, float size, FontStyle style, Color color)
    {
        if (text.IsWhiteSpace()) return;
        // A line's trailing space is laid out but shows nothing.
        var extent = new RectF(topLeft.X, topLeft.Y, Fonts.MeasureWidth(text.TrimEnd(), size, style), Fonts.LineHeight(size));
        Add(PaintKind.Text, extent, color, text.ToString(), size, style);
    }

    public void PushClip(RectF rect) => clips.Push(clips.Count == 0 ? rect : clips.Peek().Intersect(rect));

    public void PopClip() => clips.Pop();

    public void PushTransform(Vector2 pivot, float rotationDegrees, Vector2 scale)
    {
        var local = Matrix3x2.CreateTranslation(-pivot) * Matrix3x2.CreateScale(scale)
            * Matrix3x2.CreateRotation(rotationDegrees * MathF.PI / 180) * Matrix3x2.CreateTranslation(pivot);
        transforms.Push(transforms.Count == 0 ? local : local * transforms.Peek());
    }

    public void PopTransform() => transforms.Pop();

    /// <summary>The bounds on the canvas of <paramref name="rect"/> turned and scaled as the draw in progress is.</summary>
    private RectF Placed(RectF rect)
    {
        if (transforms.Count == 0) return rect;
        var m = transforms.Peek();
        Vector2[] corners = [new(rect.X, rect.Y), new(rect.Right, rect.Y), new(rect.X, rect.Bottom), new(rect.Right, rect.Bottom)];
        var placed = corners.Select(c => Vector2.Transform(c, m)).ToArray();
        float left = placed.Min(c => c.X), top = placed.Min(c => c.Y);
        return new RectF(left, top, placed.Max(c => c.X) - left, placed.Max(c => c.Y) - top);
    }

    private void Add(PaintKind kind, RectF extent, Color color, string text = "", float size = 0, FontStyle style = default,
        Vector2[]? corners = null)
    {
        extent = Placed(extent);
        var shown = extent.Intersect(clips.Count == 0 ? canvas : clips.Peek().Intersect(canvas));
        Paints.Add(new Paint(drawing!, kind, extent, shown, color, text, size, style, corners));
    }
}

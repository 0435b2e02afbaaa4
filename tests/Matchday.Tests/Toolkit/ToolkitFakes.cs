using System.Numerics;
using Matchday.Toolkit;
using Matchday.Toolkit.Input;
using Matchday.Toolkit.Rendering;

namespace Matchday.Tests.Toolkit;

/// <summary>Every character is half the font size wide; a line is <paramref name="lineSpacing"/> × the size tall.</summary>
internal sealed class FakeFonts(float lineSpacing = 1.25f) : IFontMetrics
{
    public float MeasureWidth(ReadOnlySpan<char> text, float size, FontStyle style) => text.Length * size * 0.5f;
    public float LineHeight(float size) => size * lineSpacing;
}

/// <summary>Records the draw calls as short strings.</summary>
internal sealed class RecordingRenderer : IRenderer
{
    public List<string> Calls { get; } = new();
    public List<(string Text, Vector2 At, float Size, FontStyle Style, Color Color)> Texts { get; } = new();
    public IFontMetrics Fonts { get; } = new FakeFonts();
    public void FillRect(RectF rect, Color color, float cornerRadius = 0) => Calls.Add($"fill {rect.X},{rect.Y},{rect.W},{rect.H} a={color.A:0.##}");
    public void StrokeRect(RectF rect, Color color, float thickness, float cornerRadius = 0) => Calls.Add($"stroke {rect.X},{rect.Y}");
    public void FillCircle(Vector2 center, float radius, Color color) => Calls.Add($"circle {center.X},{center.Y}");
    public void DrawLine(Vector2 from, Vector2 to, float thickness, Color color) => Calls.Add("line");
    public void FillTriangle(Vector2 a, Vector2 b, Vector2 c, Color color) => Calls.Add($"triangle {a.X:0},{a.Y:0} {b.X:0},{b.Y:0} {c.X:0},{c.Y:0}");
    public void DrawTexture(ITexture texture, RectF destination, Color tint) => Calls.Add($"texture {destination.X},{destination.Y},{destination.W},{destination.H}");
    public void DrawText(ReadOnlySpan<char> text, Vector2 topLeft, float size, FontStyle style, Color color)
    {
        Calls.Add($"text {text}");
        Texts.Add((text.ToString(), topLeft, size, style, color));
    }
    public void PushClip(RectF rect) => Calls.Add($"clip {rect.X},{rect.Y},{rect.W},{rect.H}");
    public void PopClip() => Calls.Add("unclip");
    public void PushTransform(Vector2 pivot, float rotationDegrees, Vector2 scale) => Calls.Add($"transform {pivot.X},{pivot.Y} {rotationDegrees} {scale.X},{scale.Y}");
    public void PopTransform() => Calls.Add("untransform");
}

/// <summary>A small headless scene driven frame by frame with a scripted pointer.</summary>
internal sealed class TestScene
{
    public const float FrameTime = 1f / 60f;

    /// <param name="fonts">Text measurement; <see cref="FakeFonts"/> unless a test needs another.</param>
    public TestScene(float width = 1080, float height = 1920, IFontMetrics? fonts = null)
    {
        Scene = new Scene(fonts ?? new FakeFonts(), width, height) { OnError = e => Errors.Add(e) };
    }

    public Scene Scene { get; }
    public List<Exception> Errors { get; } = new();
    public InputFrame Input { get; } = new();
    public Element Root => Scene.Root;

    public void Frame()
    {
        Scene.Frame(Input, FrameTime);
        Scene.EndFrame();
        Input.ClearEvents();
    }

    public void Frames(int count)
    {
        for (var i = 0; i < count; i++) Frame();
    }

    /// <summary>
    /// Runs frames until <paramref name="condition"/> holds, failing with <paramref name="failure"/> after twenty
    /// seconds of real time: background work (a download, an archive read) takes real time.
    /// </summary>
    public void FramesUntil(Func<bool> condition, string failure)
    {
        var deadline = DateTime.UtcNow + TimeSpan.FromSeconds(20);
        while (!condition())
        {
            Assert.True(DateTime.UtcNow < deadline, failure);
            Frame();
            Thread.Sleep(1);
        }
    }

    public void PointerDown(float x, float y) => Pointer(x, y, true);
    public void PointerMove(float x, float y) => Pointer(x, y, true);
    public void PointerUp(float x, float y) => Pointer(x, y, false);

    public void Tap(float x, float y)
    {
        PointerDown(x, y);
        PointerUp(x, y);
    }

    /// <summary>Press at the start, move in <paramref name="steps"/> frames to the end, release there.</summary>
    public void Drag(Vector2 from, Vector2 to, int steps = 5)
    {
        PointerDown(from.X, from.Y);
        for (var i = 1; i <= steps; i++)
        {
            var p = Vector2.Lerp(from, to, i / (float)steps);
            PointerMove(p.X, p.Y);
        }
        PointerUp(to.X, to.Y);
    }

    public void Press(Key key)
    {
        Input.KeysPressed.Add(key);
        Frame();
    }

    public void Type(string text)
    {
        Input.TypedText.Append(text);
        Frame();
    }

    /// <summary>A child of <paramref name="parent"/> (the root by default) at a fixed rectangle.</summary>
    public Element Add(string name, float x, float y, float w, float h, Element? parent = null)
    {
        var e = new Element(name);
        e.SetRect(x, y, w, h);
        e.SetParent(parent ?? Root);
        return e;
    }

    private void Pointer(float x, float y, bool down)
    {
        Input.PointerPosition = new Vector2(x, y);
        Input.PointerDown = down;
        Frame();
    }
}

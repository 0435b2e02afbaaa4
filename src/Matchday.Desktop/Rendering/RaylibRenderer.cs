using System.Numerics;
using Matchday.Desktop.Fonts;
using Matchday.Toolkit.Rendering;
using Raylib_cs;
using Color = Matchday.Toolkit.Rendering.Color;

using Matchday.Toolkit;

namespace Matchday.Desktop.Rendering;

/// <summary>
/// Draws the logical canvas into an off-screen target of the render resolution and presents that
/// target in the window, scaled to fit with black bars. By default the render resolution follows
/// the window, so one logical pixel maps to the window's pixels without resampling;
/// <see cref="SetRenderResolution"/> fixes it instead.
/// </summary>
public sealed class RaylibRenderer : IRenderer, IDisposable
{
    private const int MaxGlyphPixelHeight = 512;
    private const float MinTargetSide = 1;
    private const int MinCornerSegments = 4;
    private const int MaxCornerSegments = 24;

    private readonly TrueTypeMetrics _metrics;
    private readonly GlyphAtlasCache _atlases = new();
    private readonly Stack<Rectangle> _clips = new();
    /// <summary>The scissor box applied to the batch now; only shapes that cannot be cut and cross the clip set one.</summary>
    private Rectangle? _scissor;
    private (int Width, int Height)? _fixedResolution;
    private RenderTexture2D _target;
    private bool _hasTarget;
    private readonly Stack<float> _transformScales = new();
    private Letterbox _canvas;
    private Letterbox _presentation;

    public RaylibRenderer(TrueTypeMetrics metrics) => _metrics = metrics;

    public IFontMetrics Fonts => _metrics;

    /// <summary>Size of the off-screen target the canvas is drawn into.</summary>
    public (int Width, int Height) RenderResolution => _hasTarget ? (_target.Texture.Width, _target.Texture.Height) : (0, 0);

    /// <summary>Draws at this resolution from the next frame on, whatever the window's size.</summary>
    public void SetRenderResolution(int width, int height) =>
        _fixedResolution = (Math.Max(1, width), Math.Max(1, height));

    /// <summary>Starts drawing a frame for a window of the given pixel size.</summary>
    public void BeginFrame(int windowWidth, int windowHeight)
    {
        var (width, height) = _fixedResolution ?? FollowWindow(windowWidth, windowHeight);
        EnsureTarget(width, height);
        _canvas = Letterbox.Fit(CanvasSize.Width, CanvasSize.Height, width, height);
        _presentation = Letterbox.Fit(width, height, windowWidth, windowHeight);
        _clips.Clear();
        _scissor = null;
        Raylib.BeginTextureMode(_target);
        Raylib.ClearBackground(Raylib_cs.Color.Black);
    }

    /// <summary>Finishes drawing the canvas (the GPU work of the frame is issued here).</summary>
    public void EndCanvas()
    {
        DropScissor();
        _clips.Clear();
        for (; _transformScales.Count > 0; _transformScales.Pop()) Rlgl.PopMatrix();
        Raylib.EndTextureMode();
    }

    /// <summary>Shows the finished canvas in the window; saves what was shown when asked.</summary>
    public void Present(string? screenshotPath = null)
    {
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Raylib_cs.Color.Black);
        var texture = _target.Texture;
        var source = new Rectangle(0, 0, texture.Width, -texture.Height); // render targets are stored bottom-up
        var d = _presentation.Destination;
        Raylib.DrawTexturePro(texture, source, new Rectangle(d.X, d.Y, d.W, d.H), Vector2.Zero, 0, Raylib_cs.Color.White);
        // Read before EndDrawing, which swaps the buffers; the picture includes the bars.
        if (screenshotPath is not null) SaveScreen(screenshotPath);
        Raylib.EndDrawing();
    }

    /// <summary>Window pixel → logical canvas point, through both fits.</summary>
    public Vector2 WindowToCanvas(Vector2 window) => _canvas.ToContent(_presentation.ToContent(window));

    public void FillRect(RectF rect, Color color, float cornerRadius = 0)
    {
        var r = ToTarget(rect);
        if (cornerRadius <= 0)
        {
            if (Admit(ref r)) Raylib.DrawRectangleRec(r, color.ToRaylib());
        }
        else if (AdmitUncut(r))
        {
            Raylib.DrawRectangleRounded(r, Roundness(r, cornerRadius * _canvas.Scale), CornerSegments(cornerRadius), color.ToRaylib());
        }
    }

    public void StrokeRect(RectF rect, Color color, float thickness, float cornerRadius = 0)
    {
        var r = ToTarget(rect);
        var t = thickness * _canvas.Scale;
        if (!AdmitUncut(r)) return;
        if (cornerRadius <= 0)
        {
            Raylib.DrawRectangleLinesEx(r, t, color.ToRaylib());
            return;
        }
        var (path, radius) = RoundedStroke.Inside(r, cornerRadius * _canvas.Scale, t);
        Raylib.DrawRectangleRoundedLinesEx(path, Roundness(path, radius), CornerSegments(cornerRadius), t, color.ToRaylib());
    }

    public void FillCircle(Vector2 center, float radius, Color color)
    {
        var c = _canvas.ToArea(center);
        var r = radius * _canvas.Scale;
        if (AdmitUncut(new Rectangle(c.X - r, c.Y - r, 2 * r, 2 * r))) Raylib.DrawCircleV(c, r, color.ToRaylib());
    }

    public void DrawLine(Vector2 from, Vector2 to, float thickness, Color color)
    {
        var (a, b) = (_canvas.ToArea(from), _canvas.ToArea(to));
        var t = thickness * _canvas.Scale;
        if (AdmitUncut(ClipGeometry.Bounds([a, b], t))) Raylib.DrawLineEx(a, b, t, color.ToRaylib());
    }

    public void FillTriangle(Vector2 a, Vector2 b, Vector2 c, Color color)
    {
        // Raylib culls triangles whose corners are not given counter-clockwise as seen on the screen.
        var (pa, pb, pc) = (_canvas.ToArea(a), _canvas.ToArea(b), _canvas.ToArea(c));
        var cross = (pb.X - pa.X) * (pc.Y - pa.Y) - (pb.Y - pa.Y) * (pc.X - pa.X);
        if (cross > 0) (pb, pc) = (pc, pb);
        if (AdmitUncut(ClipGeometry.Bounds([pa, pb, pc], 0))) Raylib.DrawTriangle(pa, pb, pc, color.ToRaylib());
    }

    public void DrawTexture(ITexture texture, RectF destination, Color tint)
    {
        if (texture is not RaylibTexture t) return;
        DrawQuad(t.Handle, new Rectangle(0, 0, t.Width, t.Height), ToTarget(destination), tint.ToRaylib());
    }

    public void DrawText(ReadOnlySpan<char> text, Vector2 topLeft, float size, FontStyle style, Color color)
    {
        if (text.IsEmpty || size <= 0 || color.A <= 0) return;
        style = TrueTypeMetrics.Normalise(style);
        var pixelHeight = (int)MathF.Round(size * _canvas.Scale * _metrics.Faces[style].PixelHeightPerEm);
        if (pixelHeight < 1) return;
        var atlas = _atlases.Get(style, Math.Min(pixelHeight, MaxGlyphPixelHeight));
        var tint = color.ToRaylib();
        var pen = _canvas.ToArea(topLeft);
        var y = MathF.Round(pen.Y);
        var x = pen.X;
        foreach (var c in text)
        {
            if (GlyphCoverage.IsControl(c)) continue;
            if (c != ' ' && atlas.TryGetQuad(GlyphCoverage.Resolve(c), MathF.Round(x), y, out var source, out var destination))
                DrawQuad(atlas.Texture, source, destination, tint);
            x += _metrics.Advance(c, size, style) * _canvas.Scale;
        }
    }

    /// <summary>Clips what follows to <paramref name="rect"/> within the clip in force (no batch flush: see <see cref="ClipGeometry"/>).</summary>
    public void PushClip(RectF rect)
    {
        var box = ClipGeometry.PixelBox(_canvas.ToArea(new Vector2(rect.X, rect.Y)), _canvas.ToArea(new Vector2(rect.Right, rect.Bottom)));
        if (_clips.Count > 0 && !ClipGeometry.Cut(ref box, _clips.Peek())) box = default;
        _clips.Push(box);
    }

    public void PopClip()
    {
        if (_clips.Count > 0) _clips.Pop();
    }

    public void PushTransform(Vector2 pivot, float rotationDegrees, Vector2 scale)
    {
        var at = _canvas.ToArea(pivot);
        Rlgl.PushMatrix();
        Rlgl.Translatef(at.X, at.Y, 0);
        Rlgl.Rotatef(rotationDegrees, 0, 0, 1);
        Rlgl.Scalef(scale.X, scale.Y, 1);
        Rlgl.Translatef(-at.X, -at.Y, 0);
        _transformScales.Push(TransformScale * MathF.Max(MathF.Abs(scale.X), MathF.Abs(scale.Y)));
    }

    public void PopTransform()
    {
        if (_transformScales.Count == 0) return;
        Rlgl.PopMatrix();
        _transformScales.Pop();
    }

    /// <summary>
    /// Must run while the window is still open, since the textures are freed through its graphics
    /// context; WindowBackend closes the window afterwards.
    /// </summary>
    public void Dispose()
    {
        _atlases.Dispose();
        if (_hasTarget) Raylib.UnloadRenderTexture(_target);
        _hasTarget = false;
    }

    private void DrawQuad(Texture2D texture, Rectangle source, Rectangle destination, Raylib_cs.Color tint)
    {
        if (_transformScales.Count > 0) AdmitTransformed();
        else if (_clips.Count > 0 && !ClipGeometry.Cut(ref destination, ref source, _clips.Peek())) return;
        else AllowOutsideScissor(destination);
        Raylib.DrawTexturePro(texture, source, destination, Vector2.Zero, 0, tint);
    }

    /// <summary>Cuts a plain rectangle to the clip; false when nothing of it is left to draw.</summary>
    private bool Admit(ref Rectangle rect)
    {
        if (_transformScales.Count > 0) return AdmitTransformed();
        if (_clips.Count > 0 && !ClipGeometry.Cut(ref rect, _clips.Peek())) return false;
        AllowOutsideScissor(rect);
        return true;
    }

    /// <summary>Under a transform the target corners of a shape are not known here: the clip in force becomes a scissor box.</summary>
    private bool AdmitTransformed()
    {
        if (_clips.Count == 0) DropScissor();
        else UseScissor(_clips.Peek());
        return true;
    }

    /// <summary>
    /// Prepares for a shape that cannot be cut (rounded, round or slanted) within <paramref name="bounds"/>: none of it
    /// clipped draws as it is, a shape crossing the clip's edge draws under a scissor box of the clip.
    /// </summary>
    private bool AdmitUncut(Rectangle bounds)
    {
        if (_transformScales.Count > 0) return AdmitTransformed();
        if (_clips.Count == 0)
        {
            AllowOutsideScissor(bounds);
            return true;
        }
        var clip = _clips.Peek();
        switch (ClipGeometry.Classify(bounds, clip))
        {
            case ClipOverlap.Outside:
                return false;
            case ClipOverlap.Inside:
                AllowOutsideScissor(bounds);
                return true;
            default:
                UseScissor(clip);
                return true;
        }
    }

    private void UseScissor(Rectangle clip)
    {
        if (_scissor is { } box && ClipGeometry.Same(box, clip)) return;
        Raylib.BeginScissorMode((int)clip.X, (int)clip.Y, (int)clip.Width, (int)clip.Height);
        _scissor = clip;
    }

    /// <summary>Lifts a scissor box left by an earlier shape when it would cut into <paramref name="bounds"/>.</summary>
    private void AllowOutsideScissor(Rectangle bounds)
    {
        if (_scissor is { } box && !ClipGeometry.Contains(box, bounds)) DropScissor();
    }

    private void DropScissor()
    {
        if (_scissor is null) return;
        Raylib.EndScissorMode();
        _scissor = null;
    }


    /// <summary>
    /// Takes the size the canvas fills in the window: 1000 by 960 gives scale 0.5 and a 540 by 960
    /// target, shown unscaled between bars of 230 pixels. A window of size zero still gets a 1 by 1
    /// target.
    /// </summary>
    private (int, int) FollowWindow(int windowWidth, int windowHeight)
    {
        var fit = Letterbox.Fit(CanvasSize.Width, CanvasSize.Height, windowWidth, windowHeight).Destination;
        return ((int)MathF.Max(MinTargetSide, MathF.Round(fit.W)), (int)MathF.Max(MinTargetSide, MathF.Round(fit.H)));
    }

    private void EnsureTarget(int width, int height)
    {
        if (_hasTarget && _target.Texture.Width == width && _target.Texture.Height == height) return;
        if (_hasTarget)
        {
            Raylib.UnloadRenderTexture(_target);
            // A new target size changes the canvas scale and with it the glyph heights; atlases of
            // old heights would pile up during a resize.
            _atlases.Clear();
        }
        _target = Raylib.LoadRenderTexture(width, height);
        Raylib.SetTextureFilter(_target.Texture, TextureFilter.Bilinear);
        _hasTarget = true;
    }

    private Rectangle ToTarget(RectF rect)
    {
        var s = _canvas.Scale;
        return new Rectangle(_canvas.OffsetX + rect.X * s, _canvas.OffsetY + rect.Y * s, rect.W * s, rect.H * s);
    }

    private float TransformScale => _transformScales.Count == 0 ? 1 : _transformScales.Peek();

    /// <summary>
    /// Segments per rounded corner: Raylib's own choice (0) when nothing is scaled; under a transform its
    /// choice looks at the size before scaling, so a corner scaled up would show its facets.
    /// </summary>
    private int CornerSegments(float cornerRadius)
    {
        if (_transformScales.Count == 0) return 0;
        var shownRadius = cornerRadius * _canvas.Scale * TransformScale;
        return Math.Clamp((int)MathF.Ceiling(MathF.Sqrt(shownRadius) * 1.5f), MinCornerSegments, MaxCornerSegments);
    }

    /// <summary>
    /// Raylib takes roundness as a share of half the shorter side: radius 25 on 200 by 100 gives
    /// 0.5, and radius 80 is capped at 1. An empty rectangle gives 0 instead of dividing by zero.
    /// </summary>
    private static float Roundness(Rectangle r, float radius)
    {
        var shorter = MathF.Min(r.Width, r.Height);
        return shorter <= 0 ? 0 : MathF.Min(1, 2 * radius / shorter);
    }

    private static void SaveScreen(string path)
    {
        // Raylib batches its draws; without this flush the pixels read back could lack the canvas
        // just queued.
        Rlgl.DrawRenderBatchActive();
        var image = Raylib.LoadImageFromScreen();
        Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8);
        var full = Path.GetFullPath(path);
        Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        var saved = Raylib.ExportImage(image, full);
        // Freed before the throw, so a failed export does not leak the image.
        Raylib.UnloadImage(image);
        if (!saved) throw new IOException($"Could not write the screenshot {full}.");
    }
}

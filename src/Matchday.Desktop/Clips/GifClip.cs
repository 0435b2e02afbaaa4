using Matchday.Desktop.Rendering;
using Raylib_cs;

namespace Matchday.Desktop.Clips;

/// <summary>
/// An animated GIF decoded into memory, shown through ONE texture that is overwritten with the
/// current frame whenever the frame changes.
/// </summary>
public sealed unsafe class GifClip : IDisposable
{
    private readonly Image _frames;
    private readonly int _frameBytes;
    private int _shownFrame = -1;

    private GifClip(Image frames, int frameCount, GifStructure structure)
    {
        _frames = frames;
        _frameBytes = frames.Width * frames.Height * 4;
        Texture = new RaylibTexture(Raylib.LoadTextureFromImage(frames));
        var delays = Enumerable.Range(0, frameCount)
            .Select(i => i < structure.Frames.Count ? structure.Frames[i].Delay : GifStructure.DefaultDelay).ToArray();
        Timeline = new ClipTimeline(delays);
        Show(0);
    }

    public RaylibTexture Texture { get; }
    public ClipTimeline Timeline { get; }

    /// <summary>
    /// Decodes <paramref name="path"/>; null when the file is missing or not an animation Raylib can
    /// read. Raylib's decoder crashes the process on frames that cover only part of the picture, so
    /// those files are refused before it sees them.
    /// </summary>
    public static GifClip? Load(string path)
    {
        if (!File.Exists(path)) return null;
        var structure = GifStructure.Read(File.ReadAllBytes(path));
        if (!structure.FramesCoverPicture) return null;
        var frames = Raylib.LoadImageAnim(path, out var frameCount);
        if (frames.Data == null) return null;
        if (frameCount <= 0 || frames.Format != PixelFormat.UncompressedR8G8B8A8) // frames are read as whole RGBA blocks
        {
            Raylib.UnloadImage(frames);
            return null;
        }
        return new GifClip(frames, frameCount, structure);
    }

    /// <summary>Copies the timeline's current frame into the texture when it changed.</summary>
    public void Show(int frame)
    {
        if (frame == _shownFrame) return;
        _shownFrame = frame;
        Raylib.UpdateTexture(Texture.Handle, (byte*)_frames.Data + (long)frame * _frameBytes);
    }

    public void Dispose()
    {
        Texture.Dispose();
        Raylib.UnloadImage(_frames);
    }
}

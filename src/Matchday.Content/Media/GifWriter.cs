using SixLabors.ImageSharp;
using SixLabors.ImageSharp.Formats.Gif;
using SixLabors.ImageSharp.PixelFormats;
using SixLabors.ImageSharp.Processing.Processors.Quantization;

namespace Matchday.Content.Media;

/// <summary>
/// Collects RGBA frames and writes them as a looping GIF (ImageSharp): every frame covers the whole
/// picture, a frame equal to the one before only lengthens that one's delay, and each frame gets its
/// own palette of at most <see cref="MaxColors"/> colours, undithered, which keeps flat drawings small.
/// </summary>
internal sealed class GifWriter : IDisposable
{
    public const int MaxColors = 24;

    private readonly int width;
    private readonly int height;
    private readonly Image<Rgba32> gif;
    private byte[]? previous;
    private int frames;

    public GifWriter(int width, int height)
    {
        this.width = width;
        this.height = height;
        gif = new Image<Rgba32>(width, height);
        gif.Metadata.GetGifMetadata().RepeatCount = 0;
    }

    /// <param name="rgba">Straight RGBA bytes, row by row.</param>
    /// <param name="centiseconds">How long the frame shows, in GIF units of 1/100 s.</param>
    public void Add(ReadOnlySpan<byte> rgba, int centiseconds)
    {
        if (previous != null && rgba.SequenceEqual(previous))
        {
            gif.Frames[frames - 1].Metadata.GetGifMetadata().FrameDelay += centiseconds;
            return;
        }
        previous = rgba.ToArray();
        using var frame = Image.LoadPixelData<Rgba32>(rgba, width, height);
        var added = frames == 0 ? gif.Frames.RootFrame : gif.Frames.AddFrame(frame.Frames.RootFrame);
        if (frames == 0) frame.Frames.RootFrame.ProcessPixelRows(gif.Frames.RootFrame, CopyRows);
        added.Metadata.GetGifMetadata().FrameDelay = centiseconds;
        frames++;
    }

    public void Save(Stream stream)
    {
        if (frames == 0) throw new InvalidOperationException("A clip needs at least one frame.");
        gif.SaveAsGif(stream, new GifEncoder
        {
            ColorTableMode = GifColorTableMode.Local,
            Quantizer = new WuQuantizer(new QuantizerOptions { MaxColors = MaxColors, Dither = null }),
        });
    }

    public void Dispose() => gif.Dispose();

    private static void CopyRows(PixelAccessor<Rgba32> from, PixelAccessor<Rgba32> to)
    {
        for (var y = 0; y < from.Height; y++) from.GetRowSpan(y).CopyTo(to.GetRowSpan(y));
    }
}

namespace Matchday.Desktop.Clips;

/// <summary>One image of an animated GIF: how long it shows and the part of the picture it covers.</summary>
public readonly record struct GifFrame(float Delay, int Left, int Top, int Width, int Height);

/// <summary>
/// The block structure of an animated GIF, read without decoding pixels: the picture size and each
/// frame's delay (from its graphic control extension) and bounds. Delays under
/// <see cref="ShortestDelay"/> are shown at <see cref="DefaultDelay"/>, as browsers do.
/// </summary>
public sealed record GifStructure(int Width, int Height, IReadOnlyList<GifFrame> Frames)
{
    public const float DefaultDelay = 1f / 15;
    public const float ShortestDelay = 0.02f;

    private const byte ExtensionIntroducer = 0x21, ImageSeparator = 0x2C, GraphicControlLabel = 0xF9;
    private const int HeaderLength = 13, ColourTableFlag = 0x80;

    public static readonly GifStructure Empty = new(0, 0, Array.Empty<GifFrame>());

    public IEnumerable<float> Delays => Frames.Select(f => f.Delay);

    /// <summary>True when every frame covers the whole picture; the decoder the app uses takes no other kind.</summary>
    public bool FramesCoverPicture =>
        Frames.Count > 0 && Frames.All(f => f.Left == 0 && f.Top == 0 && f.Width == Width && f.Height == Height);

    /// <summary>The structure of <paramref name="gif"/>; what was read before damage or a cut stands, and a non-GIF is <see cref="Empty"/>.</summary>
    public static GifStructure Read(ReadOnlySpan<byte> gif)
    {
        if (gif.Length < HeaderLength || gif[0] != 'G' || gif[1] != 'I' || gif[2] != 'F') return Empty;
        var frames = new List<GifFrame>();
        var at = HeaderLength + ColourTableLength(gif[10]);
        float? pending = null;
        while (at < gif.Length)
        {
            if (gif[at] == ExtensionIntroducer && at + 1 < gif.Length)
            {
                if (gif[at + 1] == GraphicControlLabel && at + 6 < gif.Length) pending = Word(gif, at + 4) / 100f;
                at = SkipSubBlocks(gif, at + 2);
            }
            else if (gif[at] == ImageSeparator && at + 10 < gif.Length)
            {
                var delay = pending is { } d && d >= ShortestDelay ? d : DefaultDelay;
                frames.Add(new GifFrame(delay, Word(gif, at + 1), Word(gif, at + 3), Word(gif, at + 5), Word(gif, at + 7)));
                pending = null;
                at += 10 + ColourTableLength(gif[at + 9]);
                at = SkipSubBlocks(gif, at + 1); // past the LZW code size byte
            }
            else break; // the trailer, or damage
        }
        return new GifStructure(Word(gif, 6), Word(gif, 8), frames);
    }

    private static int Word(ReadOnlySpan<byte> gif, int at) => gif[at] | gif[at + 1] << 8;

    private static int ColourTableLength(byte packed) =>
        (packed & ColourTableFlag) == 0 ? 0 : 3 * (1 << ((packed & 0x07) + 1));

    private static int SkipSubBlocks(ReadOnlySpan<byte> gif, int at)
    {
        while (at < gif.Length && gif[at] != 0) at += gif[at] + 1;
        return at + 1;
    }
}

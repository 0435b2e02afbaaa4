namespace Matchday.Desktop.Clips;

/// <summary>
/// Reads how long each frame of an animated GIF is shown, from its graphic control extensions.
/// Delays under <see cref="ShortestDelay"/> are shown at <see cref="DefaultDelay"/>, as browsers do.
/// </summary>
public static class GifFrameDelays
{
    public const float DefaultDelay = 1f / 15;
    public const float ShortestDelay = 0.02f;

    private const byte ExtensionIntroducer = 0x21, ImageSeparator = 0x2C, GraphicControlLabel = 0xF9;
    private const int HeaderLength = 13, ColourTableFlag = 0x80;

    /// <summary>The delay of each image in the file, in seconds; empty when the file is not a readable GIF.</summary>
    public static IReadOnlyList<float> Read(ReadOnlySpan<byte> gif)
    {
        var delays = new List<float>();
        if (gif.Length < HeaderLength || gif[0] != 'G' || gif[1] != 'I' || gif[2] != 'F') return delays;
        var at = HeaderLength + ColourTableLength(gif[10]);
        float? pending = null;
        while (at < gif.Length)
        {
            switch (gif[at])
            {
                case ExtensionIntroducer when at + 1 < gif.Length:
                    if (gif[at + 1] == GraphicControlLabel && at + 6 < gif.Length)
                        pending = (gif[at + 4] | gif[at + 5] << 8) / 100f;
                    at = SkipSubBlocks(gif, at + 2);
                    break;
                case ImageSeparator when at + 10 < gif.Length:
                    delays.Add(pending is { } d && d >= ShortestDelay ? d : DefaultDelay);
                    pending = null;
                    at += 10 + ColourTableLength(gif[at + 9]);
                    at = SkipSubBlocks(gif, at + 1); // past the LZW code size byte
                    break;
                default:
                    return delays; // trailer or damage: what was read so far stands
            }
        }
        return delays;
    }

    private static int ColourTableLength(byte packed) =>
        (packed & ColourTableFlag) == 0 ? 0 : 3 * (1 << ((packed & 0x07) + 1));

    private static int SkipSubBlocks(ReadOnlySpan<byte> gif, int at)
    {
        while (at < gif.Length && gif[at] != 0) at += gif[at] + 1;
        return at + 1;
    }
}

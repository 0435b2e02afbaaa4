/*
 * Checks reading frame delays, in seconds, straight from the bytes of a GIF. One test uses the
 * bundled clip; the others build tiny files in memory, so block order, missing blocks and
 * truncation can be controlled exactly.
 */
using Matchday.Desktop.Clips;

namespace Matchday.Tests.Desktop;

public sealed class GifFrameDelaysTests
{
    [Fact]
    public void Bundled_intro_clip_has_thirty_frames_of_seventy_milliseconds()
    {
        var delays = GifFrameDelays.Read(File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "content", "clips", "intro.gif")));
        Assert.Equal(30, delays.Count);
        Assert.All(delays, d => Assert.Equal(0.07f, d, 4));
    }

    /// <summary>
    /// Delays are stored in hundredths of a second, so 25 becomes 0.25. Values of 0 and 1 fall back
    /// to the default, as does an image with no control block.
    /// </summary>
    [Theory]
    [InlineData(new[] { 10, 25 }, new[] { 0.10f, 0.25f })]
    [InlineData(new[] { 0, 1 }, new[] { GifFrameDelays.DefaultDelay, GifFrameDelays.DefaultDelay })] // too short to honour
    [InlineData(new[] { -1, 5 }, new[] { GifFrameDelays.DefaultDelay, 0.05f })]                      // -1: frame without a control block
    public void Each_image_takes_the_delay_of_the_control_block_before_it(int[] centiseconds, float[] expected)
    {
        Assert.Equal(expected, GifFrameDelays.Read(TinyGif(centiseconds)));
    }

    [Fact]
    public void A_cut_off_file_yields_the_frames_read_before_the_cut()
    {
        var gif = TinyGif(new[] { 10, 20, 30 });
        // Twelve bytes are the end marker plus the last 11 of the third image's 15. Its control
        // block is still whole, but a delay without a complete image must not be counted.
        Assert.Equal(new[] { 0.10f, 0.20f }, GifFrameDelays.Read(gif.AsSpan(0, gif.Length - 12)));
    }

    [Theory]
    [InlineData("")]
    [InlineData("PNG not a gif")]
    public void Something_that_is_not_a_gif_has_no_frames(string content)
    {
        // Unrecognised input gives an empty list and no exception, so callers need no separate
        // check before reading.
        Assert.Empty(GifFrameDelays.Read(System.Text.Encoding.ASCII.GetBytes(content)));
    }

    /// <summary>A 1×1 GIF with a two-colour global table and one image per delay (−1: no control block).</summary>
    private static byte[] TinyGif(int[] centiseconds)
    {
        var bytes = new List<byte>();
        bytes.AddRange("GIF89a"u8.ToArray());
        bytes.AddRange(new byte[] { 1, 0, 1, 0, 0x80, 0, 0, 0, 0, 0, 255, 255, 255 });
        foreach (var delay in centiseconds)
        {
            // The delay is split into a low and a high byte, low first. A negative delay skips the
            // block, leaving the image with none before it.
            if (delay >= 0) bytes.AddRange(new byte[] { 0x21, 0xF9, 4, 0, (byte)delay, (byte)(delay >> 8), 0, 0 });
            bytes.AddRange(new byte[] { 0x2C, 0, 0, 0, 0, 1, 0, 1, 0, 0, 2, 2, 0x44, 0x01, 0 });
        }
        bytes.Add(0x3B);
        return bytes.ToArray();
    }
}

/*
 * Checks the reader that returns a GIF's frames, their delays in seconds and whether the frames
 * fill the picture. The delay and truncation rules are tested on small files built in memory, as
 * is the coverage flag. TinyGif can give the second frame its own rectangle, which is how a
 * partial frame is made.
 */
using Matchday.Desktop.Clips;

namespace Matchday.Tests.Desktop;

public sealed class GifStructureTests
{
    [Fact]
    public void Bundled_intro_clip_has_thirty_whole_frames_of_seventy_milliseconds()
    {
        var gif = GifStructure.Read(File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "content", "clips", "intro.gif")));
        Assert.Equal(30, gif.Frames.Count);
        Assert.All(gif.Delays, d => Assert.Equal(0.07f, d, 4));
        // Covers the real clip as well as the synthetic files: its frames must fill the whole
        // picture.
        Assert.True(gif.FramesCoverPicture);
    }

    [Theory]
    [InlineData(new[] { 10, 25 }, new[] { 0.10f, 0.25f })]
    [InlineData(new[] { 0, 1 }, new[] { GifStructure.DefaultDelay, GifStructure.DefaultDelay })] // too short to honour
    [InlineData(new[] { -1, 5 }, new[] { GifStructure.DefaultDelay, 0.05f })]                      // -1: frame without a control block
    public void Each_image_takes_the_delay_of_the_control_block_before_it(int[] centiseconds, float[] expected)
    {
        Assert.Equal(expected, GifStructure.Read(TinyGif(centiseconds)).Delays);
    }

    [Fact]
    public void A_cut_off_file_yields_the_frames_read_before_the_cut()
    {
        var gif = TinyGif(new[] { 10, 20, 30 });
        // The cut removes the end marker and 11 of the third image's 15 bytes, so that image is
        // incomplete and its delay of 0.30 is dropped.
        Assert.Equal(new[] { 0.10f, 0.20f }, GifStructure.Read(gif.AsSpan(0, gif.Length - 12)).Delays);
    }

    /// <summary>
    /// The picture is 2 by 2 and the first frame fills it, so the result hangs on the second. A
    /// rectangle at left 1 with width 1 and height 2 fills just the right-hand column, so the flag
    /// is false.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 2, 2, true)]
    [InlineData(1, 0, 1, 2, false)]   // a frame over part of the picture
    [InlineData(0, 0, 1, 1, false)]
    public void Frames_that_cover_part_of_the_picture_are_told_apart(int left, int top, int width, int height, bool covers)
    {
        var gif = TinyGif(new[] { 10, 10 }, pictureSide: 2, secondFrame: (left, top, width, height));
        Assert.Equal(covers, GifStructure.Read(gif).FramesCoverPicture);
    }

    [Theory]
    [InlineData("")]
    [InlineData("PNG not a gif")]
    public void Something_that_is_not_a_gif_has_no_frames(string content)
    {
        var gif = GifStructure.Read(System.Text.Encoding.ASCII.GetBytes(content));
        Assert.Empty(gif.Frames);
        // With no frames the flag must be false; a plain "all frames cover" test over an empty
        // list would give true.
        Assert.False(gif.FramesCoverPicture);
    }

    /// <summary>A GIF with a two-colour global table and one image per delay (−1: no control block).</summary>
    private static byte[] TinyGif(int[] centiseconds, byte pictureSide = 1, (int L, int T, int W, int H)? secondFrame = null)
    {
        var bytes = new List<byte>();
        bytes.AddRange("GIF89a"u8.ToArray());
        bytes.AddRange(new byte[] { pictureSide, 0, pictureSide, 0, 0x80, 0, 0, 0, 0, 0, 255, 255, 255 });
        for (var i = 0; i < centiseconds.Length; i++)
        {
            var delay = centiseconds[i];
            // The override applies to index 1 alone; other images start at 0, 0 and take the full
            // picture side.
            var (l, t, w, h) = i == 1 && secondFrame is { } f ? f : (0, 0, pictureSide, pictureSide);
            if (delay >= 0) bytes.AddRange(new byte[] { 0x21, 0xF9, 4, 0, (byte)delay, (byte)(delay >> 8), 0, 0 });
            // Position and size are written as one byte followed by a zero, so values must stay
            // below 256. The image data is the same whatever the size, so the tests rest on the
            // block structure and not on decoded pixels.
            bytes.AddRange(new byte[] { 0x2C, (byte)l, 0, (byte)t, 0, (byte)w, 0, (byte)h, 0, 0, 2, 2, 0x44, 0x01, 0 });
        }
        bytes.Add(0x3B);
        return bytes.ToArray();
    }
}

/*
 * Checks Crc32 against known checksums and PngEncoder by decoding what it writes. The round trip
 * paints a 3 by 2 canvas, encodes it, and lets ReadChunks split the bytes and verify each chunk's
 * CRC. Inflate then undoes the zlib compression of the IDAT data, and Unfilter rebuilds plain RGB
 * bytes to compare with the painted colours. Only Crc32 is shared with the code under test, which
 * is why it has its own test.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;
using Matchday.Content.Pictures;

namespace Matchday.Tests.Content;

public sealed class PngEncoderTests
{
    [Theory]
    [InlineData("", 0x00000000u)]
    [InlineData("123456789", 0xCBF43926u)]
    [InlineData("IEND", 0xAE426082u)]
    public void Crc32_matches_the_reference_values(string text, uint expected) =>
        Assert.Equal(expected, Crc32.Compute(Encoding.ASCII.GetBytes(text)));

    [Fact]
    public void A_picture_round_trips_through_its_chunks_with_valid_checksums()
    {
        var canvas = new RgbCanvas(3, 2);
        canvas.Blend(0, 0, new Rgb(255, 0, 0), 1);
        canvas.Blend(1, 0, new Rgb(0, 255, 0), 1);
        canvas.Blend(2, 0, new Rgb(0, 0, 255), 1);
        // Pixel (1, 1) is left unpainted on purpose of the expected bytes: it must come back as 0,
        // 0, 0.
        canvas.Blend(0, 1, new Rgb(10, 20, 30), 1);
        canvas.Blend(2, 1, new Rgb(250, 128, 3), 1);

        var png = PngEncoder.Encode(canvas);

        Assert.Equal(new byte[] { 0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A }, png[..8]);
        var chunks = ReadChunks(png);
        Assert.Equal(["IHDR", "IDAT", "IEND"], chunks.Select(c => c.Type));
        var header = chunks[0].Data;
        Assert.Equal(3, BinaryPrimitives.ReadInt32BigEndian(header));
        Assert.Equal(2, BinaryPrimitives.ReadInt32BigEndian(header.AsSpan(4)));
        Assert.Equal(new byte[] { 8, 2, 0, 0, 0 }, header[8..]);
        Assert.Equal(new byte[] { 255, 0, 0, 0, 255, 0, 0, 0, 255, 10, 20, 30, 0, 0, 0, 250, 128, 3 }, Unfilter(Inflate(chunks[1].Data), 3, 2));
    }

    private static List<(string Type, byte[] Data)> ReadChunks(byte[] png)
    {
        var chunks = new List<(string, byte[])>();
        // Chunks start after the 8-byte signature. Each takes 12 bytes besides its data: length,
        // type and CRC at 4 bytes apiece, so an empty IEND moves the offset by 12.
        for (var offset = 8; offset < png.Length;)
        {
            var length = BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(offset));
            // The CRC covers type and data but not the length field, so the slice starts 4 bytes
            // in.
            var typeAndData = png.AsSpan(offset + 4, 4 + length);
            Assert.Equal(BinaryPrimitives.ReadUInt32BigEndian(png.AsSpan(offset + 8 + length)), Crc32.Compute(typeAndData));
            chunks.Add((Encoding.ASCII.GetString(typeAndData[..4]), typeAndData[4..].ToArray()));
            offset += 12 + length;
        }
        return chunks;
    }

    private static byte[] Inflate(byte[] data)
    {
        using var zlib = new ZLibStream(new MemoryStream(data), CompressionMode.Decompress);
        using var output = new MemoryStream();
        zlib.CopyTo(output);
        return output.ToArray();
    }

    /// <summary>Undoes the scanline filters a decoder meets in this encoder's output (None and Sub).</summary>
    private static byte[] Unfilter(byte[] scanlines, int width, int height)
    {
        var stride = width * 3;
        var pixels = new byte[stride * height];
        for (var y = 0; y < height; y++)
        {
            var filter = scanlines[y * (stride + 1)];
            Assert.InRange(filter, (byte)0, (byte)1);
            for (var i = 0; i < stride; i++)
            {
                var raw = scanlines[y * (stride + 1) + 1 + i];
                // Sub stores the difference from the same channel one pixel (3 bytes) to the left,
                // and the first pixel has no left neighbour. The cast wraps modulo 256: a raw 10
                // after a restored 250 gives 4.
                pixels[y * stride + i] = (byte)(raw + (filter == 1 && i >= 3 ? pixels[y * stride + i - 3] : 0));
            }
        }
        return pixels;
    }
}

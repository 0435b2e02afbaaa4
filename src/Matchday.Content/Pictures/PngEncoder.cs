/*
 * Builds a complete PNG file in memory from a canvas. Encode writes the signature and then the
 * header, data and end chunks in the order the format demands, while Compress supplies the data
 * and WriteChunk frames each chunk with its length and checksum.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;

namespace Matchday.Content.Pictures;

/// <summary>Encodes an RGB picture as a PNG file: 8-bit truecolour, one zlib-compressed IDAT chunk.</summary>
internal static class PngEncoder
{
    private static readonly byte[] Signature = [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A];
    private const byte BitDepth = 8;
    private const byte TruecolourType = 2;
    private const byte SubFilter = 1;

    public static byte[] Encode(RgbCanvas canvas)
    {
        using var output = new MemoryStream();
        output.Write(Signature);

        // The last three bytes stay 0: standard compression, standard filtering, no interlacing.
        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, canvas.Width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), canvas.Height);
        header[8] = BitDepth;
        header[9] = TruecolourType;
        WriteChunk(output, "IHDR", header);
        WriteChunk(output, "IDAT", Compress(canvas));
        WriteChunk(output, "IEND", []);
        return output.ToArray();
    }

    /// <summary>Each scanline with the Sub filter: smooth gradients then compress to a fraction.</summary>
    private static byte[] Compress(RgbCanvas canvas)
    {
        var stride = canvas.Width * 3;
        // One byte more than the pixels, because each scanline starts with its filter type.
        var line = new byte[stride + 1];
        using var compressed = new MemoryStream();
        // Must be disposed before the buffer is read, since closing writes the remaining data and
        // the zlib trailer; leaveOpen keeps the buffer usable afterwards.
        using (var zlib = new ZLibStream(compressed, CompressionLevel.Optimal, leaveOpen: true))
        {
            for (var y = 0; y < canvas.Height; y++)
            {
                var row = canvas.Row(y);
                line[0] = SubFilter;
                for (var i = 0; i < stride; i++)
                {
                    // Difference to the same channel of the pixel on the left, wrapping modulo
                    // 256: 10 after 250 is stored as 16. The first pixel is kept as is.
                    line[i + 1] = (byte)(row[i] - (i >= 3 ? row[i - 3] : 0));
                }
                zlib.Write(line);
            }
        }
        return compressed.ToArray();
    }

    private static void WriteChunk(Stream output, string type, byte[] data)
    {
        Span<byte> number = stackalloc byte[4];
        var typeBytes = Encoding.ASCII.GetBytes(type);
        BinaryPrimitives.WriteInt32BigEndian(number, data.Length);
        output.Write(number);
        output.Write(typeBytes);
        output.Write(data);
        // The checksum covers type and data but not the length.
        BinaryPrimitives.WriteUInt32BigEndian(number, Crc32.Compute(typeBytes, data));
        output.Write(number);
    }
}

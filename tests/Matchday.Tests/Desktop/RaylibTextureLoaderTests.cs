/*
 * Checks that a picture's type is told from its leading bytes, giving a file extension with its
 * dot, or null for other content.
 */
using Matchday.Desktop.Rendering;

namespace Matchday.Tests.Desktop;

public sealed class RaylibTextureLoaderTests
{
    [Theory]
    [InlineData(new byte[] { 0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A }, ".png")]
    [InlineData(new byte[] { 0xFF, 0xD8, 0xFF, 0xE0, 0, 0x10 }, ".jpg")]
    [InlineData(new byte[] { 0x47, 0x49, 0x46, 0x38, 0x39, 0x61 }, null)]   // GIF: not a picture the feeds send
    [InlineData(new byte[] { 0x3C, 0x68, 0x74, 0x6D, 0x6C }, null)]         // an HTML error page
    [InlineData(new byte[] { 0x89, 0x50 }, null)]                           // cut short
    [InlineData(new byte[0], null)]
    public void Only_png_and_jpeg_bytes_are_decoded(byte[] bytes, string? extension)
    {
        // Calls just the type check; no image is decoded, so short byte arrays are enough.
        Assert.Equal(extension, RaylibTextureLoader.FileType(bytes));
    }
}

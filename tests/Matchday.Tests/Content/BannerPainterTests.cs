/*
 * Paints banners with a fixed navy and gold design, decodes the result and judges it by counting
 * or probing pixels. Both tests go through Paint, and the headline is recognised as near-white
 * pixels inside a chosen window.
 */
using Matchday.Content.Pictures;
using SkiaSharp;

namespace Matchday.Tests.Content;

public sealed class BannerPainterTests
{
    private static readonly SKColor Navy = new(16, 32, 78);
    private static readonly SKColor Gold = new(240, 180, 40);

    /// <summary>
    /// The typeface is released once the picture is decoded; the caller owns the returned bitmap
    /// and disposes it.
    /// </summary>
    private static SKBitmap Paint(string headline, string subline = "SUBLINE")
    {
        using var typeface = BundledFont.Bold();
        return SKBitmap.Decode(BannerPainter.Paint(new BannerDesign(headline, subline, Navy, Navy, Gold), typeface));
    }

    /// <summary>Pixels of the headline's band that are near white: the letters.</summary>
    private static int WhitePixels(SKBitmap banner, int top, int bottom, int right)
    {
        var count = 0;
        // Rows run from top up to but not including bottom, columns from 64 up to but not
        // including right.
        for (var y = top; y < bottom; y++)
        for (var x = 64; x < right; x++)
            if (banner.GetPixel(x, y) is var p && p.Red > 230 && p.Green > 230 && p.Blue > 230) count++;
        return count;
    }

    [Fact]
    public void A_banner_is_a_picture_of_the_banner_size_with_its_accent_band_and_lettering()
    {
        using var banner = Paint("HEADLINE");
        Assert.Equal((BannerPainter.Width, BannerPainter.Height), (banner.Width, banner.Height));
        var band = banner.GetPixel(700, 10); // inside the slanted band near the top
        // Navy has red 16 and fails the first test; white has blue 255 and fails the second.
        Assert.True(band.Red > 180 && band.Blue < 100, $"the accent band shows gold, not {band}");
        Assert.True(WhitePixels(banner, 140, 215, 600) > 1500, "the headline is written in white");
    }

    [Fact]
    public void A_long_headline_is_set_smaller_so_it_stays_left_of_the_band()
    {
        using var shortOne = Paint("NEWS");
        using var longOne = Paint("A VERY MUCH LONGER HEADLINE THAN USUAL");
        // The subtraction leaves only columns 640 to 999, where fewer than 50 near-white pixels
        // are tolerated.
        Assert.True(WhitePixels(longOne, 100, 215, 1000) - WhitePixels(longOne, 100, 215, 640) < 50, "nothing of the headline runs past its room");
        Assert.True(TopOfLettering(longOne) > TopOfLettering(shortOne) + 10, "the long headline's letters are shorter");
    }

    /// <summary>The first row above the headline's baseline that holds white lettering.</summary>
    private static int TopOfLettering(SKBitmap banner)
    {
        for (var y = 100; y < 215; y++)
            if (WhitePixels(banner, y, y + 1, 600) > 0) return y;
        // The search limit doubles as the answer when no row holds lettering.
        return 215;
    }
}

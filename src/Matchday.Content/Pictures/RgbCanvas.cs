namespace Matchday.Content.Pictures;

/// <summary>An RGB colour with components 0–255.</summary>
internal readonly record struct Rgb(byte R, byte G, byte B)
{
    public static Rgb Lerp(Rgb a, Rgb b, double t) => new(Mix(a.R, b.R, t), Mix(a.G, b.G, t), Mix(a.B, b.B, t));

    private static byte Mix(byte a, byte b, double t) => (byte)Math.Clamp(Math.Round(a + (b - a) * t), 0, 255);
}

/// <summary>A picture in memory with the few drawing operations the banners need; shapes are antialiased.</summary>
internal sealed class RgbCanvas
{
    private readonly byte[] _pixels;

    public RgbCanvas(int width, int height)
    {
        Width = width;
        Height = height;
        _pixels = new byte[width * height * 3];
    }

    public int Width { get; }
    public int Height { get; }

    public ReadOnlySpan<byte> Row(int y) => _pixels.AsSpan(y * Width * 3, Width * 3);

    public Rgb this[int x, int y]
    {
        get
        {
            var i = (y * Width + x) * 3;
            return new Rgb(_pixels[i], _pixels[i + 1], _pixels[i + 2]);
        }
    }

    /// <summary>Blends a colour over one pixel; coverage 0 leaves it, 1 replaces it.</summary>
    public void Blend(int x, int y, Rgb colour, double coverage)
    {
        if (x < 0 || y < 0 || x >= Width || y >= Height || coverage <= 0)
        {
            return;
        }
        var mixed = Rgb.Lerp(this[x, y], colour, Math.Min(1, coverage));
        var i = (y * Width + x) * 3;
        _pixels[i] = mixed.R;
        _pixels[i + 1] = mixed.G;
        _pixels[i + 2] = mixed.B;
    }

    /// <summary>Fills the picture with a diagonal gradient from the top-left to the bottom-right corner.</summary>
    public void DiagonalGradient(Rgb from, Rgb to)
    {
        var span = (double)(Width + Height);
        for (var y = 0; y < Height; y++)
        {
            for (var x = 0; x < Width; x++)
            {
                Blend(x, y, Rgb.Lerp(from, to, (x + y) / span), 1);
            }
        }
    }

    public void FillRectangle(int left, int top, int width, int height, Rgb colour, double opacity = 1)
    {
        for (var y = Math.Max(0, top); y < Math.Min(Height, top + height); y++)
        {
            for (var x = Math.Max(0, left); x < Math.Min(Width, left + width); x++)
            {
                Blend(x, y, colour, opacity);
            }
        }
    }

    /// <summary>A band between two parallel lines x = y·slope + offset, for offsets from <paramref name="start"/> to <paramref name="end"/>.</summary>
    public void SlantedBand(double start, double end, double slope, Rgb colour, double opacity)
    {
        for (var y = 0; y < Height; y++)
        {
            var shift = y * slope;
            for (var x = Math.Max(0, (int)(start + shift) - 1); x <= Math.Min(Width - 1, (int)(end + shift) + 1); x++)
            {
                var coverage = Math.Clamp(x + 1 - (start + shift), 0, 1) * Math.Clamp(end + shift - x, 0, 1);
                Blend(x, y, colour, coverage * opacity);
            }
        }
    }

    /// <summary>A ring (or, with an inner radius of 0, a disc) centred on (cx, cy).</summary>
    public void Ring(double cx, double cy, double outer, double inner, Rgb colour, double opacity = 1)
    {
        for (var y = (int)(cy - outer - 1); y <= (int)(cy + outer + 1); y++)
        {
            for (var x = (int)(cx - outer - 1); x <= (int)(cx + outer + 1); x++)
            {
                var distance = Math.Sqrt((x + 0.5 - cx) * (x + 0.5 - cx) + (y + 0.5 - cy) * (y + 0.5 - cy));
                var coverage = Math.Clamp(outer - distance + 0.5, 0, 1) * (inner <= 0 ? 1 : Math.Clamp(distance - inner + 0.5, 0, 1));
                Blend(x, y, colour, coverage * opacity);
            }
        }
    }
}

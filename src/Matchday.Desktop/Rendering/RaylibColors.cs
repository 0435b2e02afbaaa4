/*
 * Converts float colour channels to bytes, clamping to 0–1 first so that 1.2 becomes 255 instead
 * of overflowing.
 */
namespace Matchday.Desktop.Rendering;

internal static class RaylibColors
{
    public static Raylib_cs.Color ToRaylib(this Matchday.Toolkit.Rendering.Color c) =>
        new(ToByte(c.R), ToByte(c.G), ToByte(c.B), ToByte(c.A));

    private static byte ToByte(float v) => (byte)MathF.Round(Math.Clamp(v, 0f, 1f) * 255f);
}

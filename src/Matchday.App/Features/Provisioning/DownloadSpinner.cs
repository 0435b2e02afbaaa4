using System.Numerics;
using Matchday.Toolkit;
using Matchday.Toolkit.Rendering;

namespace Matchday.App.Features.Provisioning;

/// <summary>
/// The download spinner: a ring of dots fading from a bright head, drawn turned by <see cref="Rotation"/>
/// degrees (counter-clockwise positive, so a negative change turns it clockwise).
/// </summary>
public sealed class DownloadSpinner : Graphic
{
    public const int DotCount = 12;
    private const float DotSizeOfRadius = 0.18f;
    private const float SmallestDotScale = 0.45f;

    public float Rotation { get; set; }

    public override void Draw(IRenderer renderer)
    {
        var rect = Element.Rect;
        var radius = MathF.Min(rect.W, rect.H) / 2;
        var dotRadius = radius * DotSizeOfRadius;
        var ring = radius - dotRadius;
        for (var i = 0; i < DotCount; i++)
        {
            // The head leads in the turning direction (clockwise); the tail trails counter-clockwise, fading.
            var strength = 1f - (float)i / DotCount;
            var angle = (Rotation + i * 360f / DotCount) * MathF.PI / 180f;
            var centre = rect.Center + new Vector2(MathF.Cos(angle), -MathF.Sin(angle)) * ring;
            var size = dotRadius * (SmallestDotScale + (1 - SmallestDotScale) * strength);
            renderer.FillCircle(centre, size, Shade(Color with { A = Color.A * strength }));
        }
    }
}

using System.Numerics;
using Matchday.Toolkit;

namespace Matchday.App.Features.Managers;

/// <summary>
/// Moves a formation marker to a new place over <see cref="glideDuration"/> seconds, easing in and out, and
/// ends exactly on it. The first place a marker is given is taken at once.
/// </summary>
public sealed class MarkerGlide : Component
{
    public float glideDuration = 0.25f;

    private Vector2 from;
    private Vector2 target;
    private float elapsed;
    private bool placed;

    /// <summary>The place the marker is heading for, or has reached.</summary>
    public Vector2 Target => target;

    public bool IsGliding => placed && elapsed < glideDuration;

    public void GlideTo(Vector2 place)
    {
        target = place;
        if (!placed || glideDuration <= 0)
        {
            placed = true;
            elapsed = glideDuration;
            Element.AnchoredPosition = place;
            return;
        }
        from = Element.AnchoredPosition;
        elapsed = 0;
    }

    public override void Update()
    {
        if (!IsGliding) return;
        elapsed += Scene.DeltaTime;
        if (elapsed >= glideDuration)
        {
            Element.AnchoredPosition = target;
            return;
        }
        var t = elapsed / glideDuration;
        Element.AnchoredPosition = Vector2.Lerp(from, target, t * t * (3 - 2 * t));
    }
}

using System.Numerics;
using Matchday.Toolkit;

namespace Matchday.App.Features.Home;

/// <summary>The swipe hint's own animation: it nudges to the right and back, like a finger swiping.</summary>
public sealed class SwipeHintMotion : Component
{
    public float amplitude = 36f;
    public float period = 1.2f;

    private Vector2 restPosition;
    private float startTime;

    public override void OnEnable()
    {
        restPosition = Element.AnchoredPosition;
        startTime = Element.Scene?.Time ?? 0;
    }

    public override void Update()
    {
        float phase = (Scene.Time - startTime) / period * 2 * MathF.PI;
        // Only rightward: rest, push right, come back.
        float offset = amplitude * (1 - MathF.Cos(phase)) / 2;
        Element.AnchoredPosition = restPosition + new Vector2(offset, 0);
    }

    public override void OnDisable() => Element.AnchoredPosition = restPosition;
}

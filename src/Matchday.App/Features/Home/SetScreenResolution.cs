/*
 * Works once, in Start: ScreenResolution.Compute supplies the figures kept in the public fields,
 * and ScreenResolution.Lowered decides separately whether a new size goes to renderResolution,
 * which must be set by then.
 */
using Matchday.App.Platform;
using Matchday.Toolkit;

namespace Matchday.App.Features.Home;

/// <summary>At start, lowers the rendering resolution on screens taller than the target height.</summary>
public sealed class SetScreenResolution : Component
{
    public float targetWidth = 720;
    public float targetHeight = 1280;
    public IRenderResolution? renderResolution;

    public float currentWidth, currentHeight, aspectRatio;
    public float widthDifferencePercentage, heightDifferencePercentage;
    public float newWidth, newHeight;

    public override void Start()
    {
        if (renderResolution == null) return;
        var (w, h) = renderResolution.Current;
        if (w <= 0 || h <= 0) return;
        // The fields are filled even when nothing is lowered: a 540 × 960 screen gives a newHeight
        // of about 1280, yet keeps its resolution.
        var r = ScreenResolution.Compute(w, h, targetWidth, targetHeight);
        (currentWidth, currentHeight, aspectRatio) = (r.currentWidth, r.currentHeight, r.aspectRatio);
        (widthDifferencePercentage, heightDifferencePercentage) = (r.widthDifferencePercentage, r.heightDifferencePercentage);
        (newWidth, newHeight) = (r.newWidth, r.newHeight);
        if (ScreenResolution.Lowered(w, h, targetWidth, targetHeight) is var (lowW, lowH))
            renderResolution.SetRenderResolution(lowW, lowH);
    }
}

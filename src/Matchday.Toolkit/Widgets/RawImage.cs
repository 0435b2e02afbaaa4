using Matchday.Toolkit.Rendering;

namespace Matchday.Toolkit;

/// <summary>A texture stretched over the element's rectangle (a video frame, a downloaded picture).</summary>
public sealed class RawImage : Graphic
{
    public ITexture? Texture { get; set; }

    public override void Draw(IRenderer renderer)
    {
        if (Texture != null) renderer.DrawTexture(Texture, Element.Rect, Shade(Color));
    }
}

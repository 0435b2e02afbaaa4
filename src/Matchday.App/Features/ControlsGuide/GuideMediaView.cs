using Matchday.Toolkit;

namespace Matchday.App.Features.ControlsGuide;

/// <summary>
/// The overlay's media element: the control's pad picture beside the surface its input clip plays on.
/// A part with nothing to show is hidden.
/// </summary>
public sealed class GuideMediaView : Component
{
    public RawImage? picture;
    public RawImage? clipSurface;

    public void Show(GuidePicture? image, bool hasClip)
    {
        if (picture != null)
        {
            picture.Texture = image?.Texture;
            picture.Element.SetActive(image != null);
        }
        clipSurface?.Element.SetActive(hasClip);
    }
}

namespace Matchday.Toolkit;

/// <summary>
/// What an element is meant to be on the screen, for the layout's own checks: an overlay is drawn over
/// its earlier siblings on purpose (a scrim, a popup, a button floating over a bar); a full-bleed
/// element and the shapes inside it reach the canvas edge on purpose (a bar, the slide-out menu);
/// a backdrop's own paint is the ground that what follows is drawn on (a page's colour, a pitch).
/// </summary>
[Flags]
public enum ElementRoles
{
    None = 0,
    Overlay = 1,
    FullBleed = 2,
    Backdrop = 4,
}

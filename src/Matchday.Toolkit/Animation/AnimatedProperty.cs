namespace Matchday.Toolkit;

/// <summary>What a track of an animation clip moves on its element.</summary>
public enum AnimatedProperty
{
    /// <summary><see cref="Element.AnchoredPosition"/> (x, y).</summary>
    Position,

    /// <summary><see cref="Element.Rotation"/> in degrees.</summary>
    Rotation,

    /// <summary><see cref="Element.Scale"/> (x, y).</summary>
    Scale,

    /// <summary>The colour of the element's graphic (r, g, b, a).</summary>
    Color,

    /// <summary>Whether the element is active; always stepped, never blended.</summary>
    Shown,
}

/*
 * Pairs each selection state with a tint; For only looks up the colour, leaving ColorMultiplier
 * and FadeDuration for the caller to apply.
 */
using Matchday.Toolkit.Rendering;

namespace Matchday.Toolkit;

/// <summary>The tints of a selectable's target graphic per state, and how fast it fades between them.</summary>
public readonly record struct ColorBlock(
    Color Normal, Color Highlighted, Color Pressed, Color Selected, Color Disabled,
    float ColorMultiplier = 1f, float FadeDuration = 0.1f)
{
    /// <summary>
    /// The disabled tint has alpha 128 of 255, so it shows at about half opacity.
    /// </summary>
    public static readonly ColorBlock Default = new(
        Color.White,
        Color.FromBytes(245, 245, 245),
        Color.FromBytes(200, 200, 200),
        Color.FromBytes(245, 245, 245),
        Color.FromBytes(200, 200, 200, 128));

    /// <summary>
    /// Normal is also the answer for a value outside the enum.
    /// </summary>
    public Color For(SelectionState state) => state switch
    {
        SelectionState.Highlighted => Highlighted,
        SelectionState.Pressed => Pressed,
        SelectionState.Selected => Selected,
        SelectionState.Disabled => Disabled,
        _ => Normal,
    };
}

public enum SelectionState { Normal, Highlighted, Pressed, Selected, Disabled }

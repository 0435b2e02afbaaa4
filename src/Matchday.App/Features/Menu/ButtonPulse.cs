using Matchday.Toolkit;
using Matchday.Toolkit.Rendering;

namespace Matchday.App.Features.Menu;

/// <summary>Writes the pulse colour into a button's normal colour.</summary>
public static class ButtonPulse
{
    public static void SetNormalColor(Element? buttonElement, Color color)
    {
        if (buttonElement?.GetComponent<Button>() is { } button)
            button.Colors = button.Colors with { Normal = color };
    }
}

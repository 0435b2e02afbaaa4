using Matchday.Toolkit;
using Matchday.Toolkit.Rendering;

namespace Matchday.App.Features.Menu;

/// <summary>Darkens the menu's background in step with how far the menu is out, so it fades as the menu slides.</summary>
public sealed class ScrimFollowsMenu : Component
{
    public SlideOutPanelScript? menu;
    public Color openColor;

    public override void LateUpdate()
    {
        if (menu?.slideOutPanel is not { } panel || GetComponent<Image>() is not { } image) return;
        float closedX = menu.SlideOutPanelDeactivePos.X, openX = menu.SlideOutPanelActivePos.X;
        float openness = openX > closedX ? Math.Clamp((panel.AnchoredPosition.X - closedX) / (openX - closedX), 0, 1) : 1;
        image.Color = openColor.WithAlpha(openColor.A * openness);
    }
}

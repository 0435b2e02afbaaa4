using Matchday.Toolkit;

namespace Matchday.App.Features.Managers;

/// <summary>Marks the formation button of the shape the manager profile shows: the base shape, or the shape with the ball.</summary>
public sealed class ChosenShapeMark : Component
{
    public Button? formation1Button;
    public Button? formation2Button;
    public ColorBlock chosenColors = ColorBlock.Default;
    public ColorBlock otherColors = ColorBlock.Default;
    public SimpleManagerQuery? query;

    public override void LateUpdate()
    {
        if (query is null) return;
        Mark(formation1Button, !query.WithBallShown);
        Mark(formation2Button, query.WithBallShown);
    }

    private void Mark(Button? button, bool chosen)
    {
        var colors = chosen ? chosenColors : otherColors;
        if (button is not null && button.Colors != colors) button.Colors = colors;
    }
}

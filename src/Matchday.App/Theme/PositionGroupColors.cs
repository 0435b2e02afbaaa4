using Matchday.Data;
using Matchday.Toolkit.Rendering;

namespace Matchday.App.Theme;

/// <summary>The four position-group colours of a layout; any code outside 0–12 is white.</summary>
public readonly record struct PositionGroupColors(Color Goalkeeper, Color Defence, Color Midfield, Color Attack)
{
    public Color ColorOf(int positionCode) => PositionCodes.GroupOf(positionCode) switch
    {
        PositionGroup.Goalkeeper => Goalkeeper,
        PositionGroup.Defence => Defence,
        PositionGroup.Midfield => Midfield,
        PositionGroup.Attack => Attack,
        _ => Color.White,
    };
}

namespace Matchday.Toolkit;

/// <summary>Children top to bottom; by default they fill the width and the list takes its content's height.</summary>
public sealed class VerticalList : ListLayout
{
    public VerticalList()
    {
        ControlChildWidth = true;
        FitHeight = true;
    }

    protected override bool IsVertical => true;
}

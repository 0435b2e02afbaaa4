namespace Matchday.Toolkit;

/// <summary>Children left to right; by default they fill the height and the list takes its content's width.</summary>
public sealed class HorizontalList : ListLayout
{
    public HorizontalList()
    {
        ControlChildHeight = true;
        FitWidth = true;
    }

    protected override bool IsVertical => false;
}

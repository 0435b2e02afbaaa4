namespace Matchday.Data;

/// <summary>The stronger-foot code of <see cref="Player.stronger_foot"/>: 1 = left, 0 = right.</summary>
public static class StrongerFoot
{
    public const int Right = 0;
    public const int Left = 1;

    /// <summary>Which foot indicator to show for a code; null when the code is neither, so both indicators stay as they are.</summary>
    public static FootIndicators? IndicatorsFor(int strongerFoot) => strongerFoot switch
    {
        Left => new FootIndicators(ShowLeft: true, ShowRight: false),
        Right => new FootIndicators(ShowLeft: false, ShowRight: true),
        _ => null,
    };
}

public readonly record struct FootIndicators(bool ShowLeft, bool ShowRight);

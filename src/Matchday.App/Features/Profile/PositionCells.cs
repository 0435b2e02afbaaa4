using Matchday.Data;

namespace Matchday.App.Features.Profile;

/// <summary>One cell of the position pitch: its label and the rating field that tints it.</summary>
public sealed record PositionCell(string Label, Func<Player, int> Read)
{
    public string ElementName => "Position Cell " + Label;
}

/// <summary>
/// The 13 position cells in the order the profile receives the ratings
/// (attacking midfield before the side midfielders, second striker before the wingers).
/// </summary>
public static class PositionCells
{
    public static readonly IReadOnlyList<PositionCell> All =
    [
        new("GK", p => p.gk), new("CB", p => p.cb), new("LB", p => p.lb), new("RB", p => p.rb),
        new("DMF", p => p.dmf), new("CMF", p => p.cmf), new("AMF", p => p.amf), new("LMF", p => p.lmf),
        new("RMF", p => p.rmf), new("SS", p => p.ss), new("LWF", p => p.lwf), new("RWF", p => p.rwf),
        new("CF", p => p.cf),
    ];
}

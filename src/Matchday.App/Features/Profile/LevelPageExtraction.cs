namespace Matchday.App.Features.Profile;

/// <summary>
/// What the reading of a player page produced. A page of the wrong shape stops the reading part-way:
/// the values reached before the stop are set, the later ones stay null, and <see cref="Failure"/> says why.
/// </summary>
public sealed class LevelPageExtraction
{
    /// <summary>The data text of the ninth script, first without its prefix and, once cut, without its last character.</summary>
    public string? AbilityString { get; internal set; }

    public int? MaxLevel { get; internal set; }

    public string? Failure { get; internal set; }

    /// <summary>True when every step ran, so the data text may be cut into arrays.</summary>
    public bool Complete => Failure == null;

    /// <summary>Debug-log lines in the order the steps wrote them.</summary>
    public List<string> LogLines { get; } = [];
}

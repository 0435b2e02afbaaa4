namespace Matchday.App.Features.Profile;

/// <summary>
/// The data text cut into one array per attribute. <see cref="Arrays"/> holds the arrays read before a
/// <see cref="Failure"/> stopped the cutting (all of them on a well-formed page).
/// </summary>
public sealed record LevelArrays(IReadOnlyList<string> Pieces, IReadOnlyList<int[]> Arrays, string? Failure)
{
    public bool Complete => Failure == null;
}

using Matchday.Data;

namespace Matchday.Content.Generation;

/// <summary>A player's membership of a team; the link table joins on the player's name.</summary>
internal readonly record struct TeamLink(string PlayerName, int TeamId);

/// <summary>Everything the sample database and feeds are made from.</summary>
/// <param name="Teams">One row per team, with its manager, tactics and formation.</param>
/// <param name="TeamOfTheWeek">Ids of the listed players, in list order.</param>
internal sealed record SampleWorld(
    IReadOnlyList<Player> Players,
    IReadOnlyList<Manager> Teams,
    IReadOnlyList<TeamLink> Links,
    IReadOnlyList<int> TeamOfTheWeek);

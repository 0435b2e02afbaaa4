using Matchday.Data;

namespace Matchday.App.Features.SquadBuilder;

/// <summary>How well a player suits the label his marker shows, from his position ratings.</summary>
public static class PositionFit
{
    /// <summary>The player's ratings (0 cannot play, 1 medium, 2 full) by position code 0–12.</summary>
    public static int[] RatingsOf(Player player) =>
        Enumerable.Range(PositionCodes.Goalkeeper, PositionCodes.CentreForward + 1)
            .Select(code => PositionCodes.RatingOf(player, code) ?? PositionRating.CannotPlay).ToArray();

    /// <summary>The rating for the position <paramref name="label"/> names; null for a label that names none (" - ").</summary>
    public static int? RatingFor(IReadOnlyList<int> ratings, string label)
    {
        for (var code = PositionCodes.Goalkeeper; code <= PositionCodes.CentreForward && code < ratings.Count; code++)
            if (PositionCodes.Label(code) == label) return ratings[code];
        return null;
    }
}

using Matchday.Data;

namespace Matchday.App.Features.PlayerDatabase;

// What the lookups of one player by id fill. The profile and the comparison implement these on their
// components and the screen set hands them to the query, which knows no more of those features than this.

/// <summary>A display of one player, its attributes recomputed for the form percentages given (null: as stored).</summary>
public interface IPlayerView
{
    void ShowPlayer(Player player, IReadOnlyList<float>? formPercentages);
}

/// <summary>The form chosen on the profile: the percentage each attribute gains, and the way back to the neutral form.</summary>
public interface IFormSelection
{
    IReadOnlyList<float> FormPercentages { get; }

    void ResetToNeutralForm();
}

/// <summary>The ids of the two players the comparison holds (0 while a side is empty).</summary>
public interface IComparisonSelection
{
    int PlayerOneSearchId { get; }
    int PlayerTwoSearchId { get; }
}

/// <summary>The level view's lookup: the player whose level data it fetches next.</summary>
public interface IPlayerLevelTarget
{
    int PlayerId { set; }
}

using Matchday.App.Features.PlayerDatabase;

namespace Matchday.App.Features.Profile;

/// <summary>
/// The comparison as the profile and the form calculator reach it: which players its sides hold, adding the
/// profile's player, and comparing the two sides again after a form change.
/// </summary>
public interface IProfileComparison : IComparisonSelection
{
    /// <summary>Opens the comparison and adds the profile's player to it.</summary>
    void SearchPlayerId();

    /// <summary>Compares the numbers the two sides show.</summary>
    void CalculateAbilityDifference();
}

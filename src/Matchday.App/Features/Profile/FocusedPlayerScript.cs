using Matchday.App.Features.PlayerDatabase;
using Matchday.Data;

namespace Matchday.App.Features.Profile;

/// <summary>The player profile's display, on "Game Controller".</summary>
public sealed class FocusedPlayerScript : PlayerDisplay, IPlayerView
{
    /// <summary>Fills the profile from the 85 values of <see cref="ProfileValues"/>.</summary>
    public void FocusPlayer(IReadOnlyList<int> values) => Fill(values);

    public void ShowPlayer(Player player, IReadOnlyList<float>? formPercentages) =>
        FocusPlayer(ProfileValues.FromPlayer(player, formPercentages));
}

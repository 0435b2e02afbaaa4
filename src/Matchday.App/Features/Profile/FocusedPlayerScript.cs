namespace Matchday.App.Features.Profile;

/// <summary>The player profile's display, on "Game Controller".</summary>
public sealed class FocusedPlayerScript : PlayerDisplay
{
    /// <summary>Fills the profile from the 85 values of <see cref="ProfileValues"/>.</summary>
    public void FocusPlayer(IReadOnlyList<int> values) => Fill(values);
}

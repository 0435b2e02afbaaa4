using Matchday.App.Features.PlayerDatabase;
using Matchday.App.Features.Profile;
using Matchday.Data;
using Matchday.Toolkit;

namespace Matchday.App.Features.Comparison;

/// <summary>
/// One side of the comparison page: a profile display with the player's name on its header button, or, until the
/// side is first filled, <see cref="emptySideTerm"/> in the current language.
/// </summary>
public abstract class PlayerComparisonSide : PlayerDisplay, IPlayerView
{
    public Text nameButtonText = null!;
    public string emptySideTerm = "";

    /// <summary>The name shown on the header button; null while the side has never held a player.</summary>
    public string? shownPlayerName;

    public void FocusPlayer(string playerName, IReadOnlyList<int> values)
    {
        shownPlayerName = playerName;
        ShowName();
        Fill(values);
    }

    public void ShowPlayer(Player player, IReadOnlyList<float>? formPercentages) =>
        FocusPlayer(player.name, ProfileValues.FromPlayer(player, formPercentages));

    public override void Refresh()
    {
        ShowName();
        base.Refresh();
    }

    private void ShowName()
    {
        if (nameButtonText is null) return;
        nameButtonText.Content = shownPlayerName ?? Localization?.Get(emptySideTerm) ?? emptySideTerm;
    }
}

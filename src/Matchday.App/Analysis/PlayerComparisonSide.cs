using Matchday.Toolkit;

namespace Matchday.App.Analysis;

/// <summary>One side of the comparison page: a profile display with the player's name on its header button.</summary>
public abstract class PlayerComparisonSide : PlayerDisplay
{
    public Text nameButtonText = null!;

    public void FocusPlayer(string playerName, IReadOnlyList<int> values)
    {
        nameButtonText.Content = playerName;
        Fill(values);
    }
}

using Matchday.App.Features.PlayerDatabase;
using Matchday.Toolkit;

namespace Matchday.App.Features.Profile;

/// <summary>
/// The plain level-slider handler: writes the stored level values into the profile's first 24 cells,
/// without form adjustment and without the level label. On "Player DB Manager".
/// </summary>
public sealed class PlayerPotentials : Component
{
    public const int CellCount = 24;

    public Slider playerLevelSlider = null!;

    /// <summary>The element that carries the profile's display.</summary>
    public Element controller = null!;

    public PlayerLevelLookup playerLevelLookup = null!;
    public SimplePlayerQuery simplePlayerQuery = null!;
    public FocusedPlayerScript focusedPlayerScript = null!;

    public override void Start()
    {
        playerLevelLookup = GetComponent<PlayerLevelLookup>()!;
        simplePlayerQuery = GetComponent<SimplePlayerQuery>()!;
        focusedPlayerScript = controller.GetComponent<FocusedPlayerScript>()!;
    }

    public void OnSliderValueChange()
    {
        int level = (int)playerLevelSlider.Value;
        var stats = focusedPlayerScript.statList;
        for (int k = 0; k < CellCount; k++)
        {
            if (!LevelValues.TryRead(playerLevelLookup.playerPotentials, k, level, out int x) || k >= stats.Count) return;
            LevelValues.Show(focusedPlayerScript, stats[k], x);
        }
    }

    /// <summary>Sets the slider up for the looked-up levels.</summary>
    public void ShowPlayerPotential()
    {
        playerLevelSlider.MaxValue = playerLevelLookup.maxLevel;
        playerLevelSlider.Value = PlayerLevelLookup.StartLevel;
    }
}

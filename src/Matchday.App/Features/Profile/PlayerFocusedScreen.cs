/*
 * Handles leaving the player profile and toggling its level view. ClosePlayerFocusScreen decides
 * whether a press closes the profile or the additional menu, and resets the level view either way.
 * Opening the level view starts a web lookup in PlayerLevelLookup, which later sets the slider and
 * calls back into PlayerPotentialText. Start must have run before either path, because it finds
 * the query and lookup components on databaseManager.
 */
using System.Collections;
using System.Globalization;
using Matchday.App.Features.PlayerDatabase;
using Matchday.App.Screen;
using Matchday.Toolkit;
using Matchday.Toolkit.Rendering;

namespace Matchday.App.Features.Profile;

/// <summary>
/// Closes the player profile, owns its background fade, and switches between the level-view button and the
/// level view (slider and label). On "Game Controller".
/// </summary>
public sealed class PlayerFocusedScreen : Component, IPlayerFocusedScreen
{
    public const string LevelLabelPrefix = "lvl ";

    /// <summary>The profile panel.</summary>
    public Element focusedScreen = null!;

    public Image focusedBackgroundPanel = null!;
    public Color unfocusedBGColor;
    public Color focusBGColor;
    public float fadeDuration = BackgroundFadeSteps.DefaultDuration;

    public Element focusBackButton = null!;
    public Element databaseManager = null!;
    public Element playerPotentialButton = null!;
    public Slider playerPotentialSlider = null!;
    public Text playerPotentialText = null!;

    /// <summary>The additional controls menu and its entry panel, whose first child is its title row.</summary>
    public Element? additionalMenuObject;
    public Element? additionalMenuPanel;

    public Controller controller = null!;
    public SimplePlayerQuery simplePlayerQueryScript = null!;
    public PlayerLevelLookup levelLookupScript = null!;

    public Element? FocusBackButton => focusBackButton;

    public override void Start()
    {
        controller = GetComponent<Controller>()!;
        simplePlayerQueryScript = databaseManager.GetComponent<SimplePlayerQuery>()!;
        levelLookupScript = databaseManager.GetComponent<PlayerLevelLookup>()!;
    }

    /// <summary>
    /// Closes one layer per call. With the menu open over a shown profile, the first call hides the
    /// profile but keeps the back button, and the second closes the menu and hides the button.
    /// Without the menu, one call does it all, and in database mode brings the results panel back.
    /// </summary>
    public void ClosePlayerFocusScreen()
    {
        // Read before anything is hidden, since it also decides whether the back button stays.
        bool menuShown = additionalMenuObject?.ActiveSelf == true;
        if (!menuShown || focusedScreen.ActiveSelf)
        {
            focusedScreen.SetActive(false);
            StartTask(UnFadeBackgroundColor());
            if (!menuShown) focusBackButton.SetActive(false);
            if (simplePlayerQueryScript.playerDatabaseMode) simplePlayerQueryScript.ShowPlayerResultsPanel();
        }
        else
        {
            CloseAdditionalMenu();
        }
        HidePlayerPotential();
    }

    public IEnumerator FadeBackgroundColor() =>
        BackgroundFade.FadeIn(focusedBackgroundPanel, unfocusedBGColor, focusBGColor, fadeDuration);

    /// <summary>
    /// The same fade with the two colours swapped; it only runs once handed to StartTask.
    /// </summary>
    public IEnumerator UnFadeBackgroundColor() =>
        BackgroundFade.FadeOut(focusedBackgroundPanel, focusBGColor, unfocusedBGColor, fadeDuration);

    /// <summary>
    /// The lookup runs as a task, so the slider and label appear before the page has arrived and
    /// keep their earlier values until it is read.
    /// </summary>
    public void ShowPlayerPotentialButton()
    {
        levelLookupScript.GetPlayerPotential();
        playerPotentialSlider.Element.SetActive(true);
        playerPotentialText.Element.SetActive(true);
        playerPotentialButton.SetActive(false);
    }

    /// <summary>
    /// Runs on every close, so the next profile starts with the button instead of the slider. The
    /// slider's value is left alone.
    /// </summary>
    public void HidePlayerPotential()
    {
        playerPotentialSlider.Element.SetActive(false);
        playerPotentialText.Element.SetActive(false);
        playerPotentialButton.SetActive(true);
    }

    /// <summary>
    /// A slider value of 30 gives "lvl 30". PlayerLevelLookup calls this after writing all
    /// attribute cells, so a level it cannot read leaves the label unchanged.
    /// </summary>
    public void PlayerPotentialText() =>
        playerPotentialText.Content = LevelLabelPrefix + playerPotentialSlider.Value.ToString(CultureInfo.InvariantCulture);

    private void CloseAdditionalMenu()
    {
        // Skipping the first child keeps the title row; ToArray takes a copy so that destroying
        // entries cannot disturb the loop.
        if (additionalMenuPanel != null)
            foreach (var entry in additionalMenuPanel.Children.Skip(1).ToArray()) entry.Destroy();
        additionalMenuObject?.SetActive(false);
        focusBackButton.SetActive(false);
    }
}

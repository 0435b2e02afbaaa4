/*
 * Hides the manager profile overlay and moves its background panel between two colours with the
 * shared BackgroundFade steps. ManagerProfileBuilder fills in the elements and colours; Start
 * looks up the other components. Closing runs the fade-out as a task, whereas FadeBackgroundColor
 * only returns the steps, which its caller has to run.
 */
using System.Collections;
using Matchday.App.Screen;
using Matchday.App.Theme;
using Matchday.Toolkit;
using Matchday.Toolkit.Rendering;

namespace Matchday.App.Features.Managers;

/// <summary>Closes the manager profile and owns its background fade. On "Game Controller".</summary>
public sealed class ManagerFocusedScreenScript : Component, IManagerFocusedScreen
{
    /// <summary>The overlay's root.</summary>
    public Element? focusedScreen;

    public Image? focusedBackgroundPanel;
    public Color unfocusedBGColor;
    public Color focusBGColor;
    public float fadeDuration = BackgroundFadeSteps.DefaultDuration;
    public readonly float smoothness = BackgroundFadeSteps.Smoothness;
    public Element? focusBackButton;
    public Element? databaseManager;

    public Controller? controller;
    public IAdditionalMenu? additionalMenuScript;
    public SimpleManagerQuery? simpleManagerQueryScript;

    public Element? FocusBackButton => focusBackButton;

    public override void Start()
    {
        controller = GetComponent<Controller>();
        additionalMenuScript = GetComponent<IAdditionalMenu>();
        // The query lives on databaseManager, so that field must be set before Start runs. If it
        // is null the query stays null and closing leaves the list alone.
        simpleManagerQueryScript = databaseManager?.GetComponent<SimpleManagerQuery>();
    }

    /// <summary>Hides the overlay, fades its background out, hides its back button and, over the manager list, rebuilds the list.</summary>
    public void CloseManagerFocusScreen()
    {
        focusedScreen?.SetActive(false);
        StartTask(UnFadeBackgroundColor());
        focusBackButton?.SetActive(false);
        // Outside manager database mode there is no manager list to rebuild, so the query is left
        // untouched.
        if (simpleManagerQueryScript is { managerDatabaseMode: true } query) query.ShowManagerResults();
    }

    public IEnumerator FadeBackgroundColor() =>
        BackgroundFade.FadeIn(focusedBackgroundPanel, unfocusedBGColor, focusBGColor, fadeDuration);

    public IEnumerator UnFadeBackgroundColor() =>
        BackgroundFade.FadeOut(focusedBackgroundPanel, focusBGColor, unfocusedBGColor, fadeDuration);
}

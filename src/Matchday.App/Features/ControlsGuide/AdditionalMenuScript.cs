using System.Collections;
using Matchday.App.Screen;
using Matchday.App.Theme;
using Matchday.Toolkit;
using Matchday.Toolkit.Rendering;

namespace Matchday.App.Features.ControlsGuide;

/// <summary>
/// The additional controls menu: an overlay listing copies of a pressed button's entries (a skill family's
/// moves) under a title with the button's name. It holds nothing but those copies, which live until it closes.
/// On "Game Controller".
/// </summary>
public sealed class AdditionalMenuScript : Component, IAdditionalMenu
{
    /// <summary>The list container: the title row first (its first child holds the title text), then the entry copies.</summary>
    public Element? additionalMenuPanel;

    public Element? additionalMenuObject;
    public Element? titleText;
    public Image? BackgroundPanel;
    public Color unfocusedBGColor, focusBGColor;
    public float fadeDuration = BackgroundFadeSteps.DefaultDuration;
    public readonly float smoothness = BackgroundFadeSteps.Smoothness;
    public Controller? controller;

    /// <summary>The on-screen back button the menu shares with the control-detail overlay.</summary>
    public Element? focusBackButton;

    public override void Start() => controller = GetComponent<Controller>();

    /// <summary>Fills the menu with copies of the pressed button's entries, the last entry first.</summary>
    public void AdditionalControls(Element selectedFocusObject)
    {
        AdditionalTitle();
        if (additionalMenuPanel == null || selectedFocusObject.GetComponent<ControlButtonScript>() is not { } pressed) return;
        foreach (var entry in pressed.skillList)
            Element.Instantiate(entry, additionalMenuPanel).SetSiblingIndex(1);
    }

    /// <summary>Shows the title row with the name of the pressed button.</summary>
    public void AdditionalTitle()
    {
        titleText?.SetActive(true);
        if (additionalMenuPanel is not { Children.Count: > 0 } panel || panel.Children[0].Children.Count == 0) return;
        var title = panel.Children[0].Children[0];
        var name = controller?.selectedElement?.Name ?? "";
        if (title.GetComponent<LocalizedText>() is { } localized) localized.SetTerm(name);
        else if (title.GetComponent<Text>() is { } text) text.Content = name;
    }

    /// <summary>
    /// Starts the background's fade-out; when the menu is shown, removes every entry copy and hides it, and with
    /// no control-detail overlay above it, their shared back button too (it would have nothing left to close).
    /// </summary>
    public void CloseAdditionalScreen()
    {
        StartTask(UnFadeBackgroundColor());
        if (additionalMenuObject?.ActiveSelf != true) return;
        RemoveEntries();
        additionalMenuObject.SetActive(false);
        if (controller?.focusedScreen?.ActiveSelf != true) focusBackButton?.SetActive(false);
    }

    /// <summary>Destroys every entry copy; the title row, the panel's first child, stays.</summary>
    public void RemoveEntries()
    {
        if (additionalMenuPanel == null) return;
        for (int i = additionalMenuPanel.Children.Count - 1; i >= 1; i--) additionalMenuPanel.Children[i].Destroy();
    }

    public IEnumerator FadeBackgroundColor() => BackgroundFade.FadeIn(BackgroundPanel, unfocusedBGColor, focusBGColor, fadeDuration);

    public IEnumerator UnFadeBackgroundColor() => BackgroundFade.FadeOut(BackgroundPanel, focusBGColor, unfocusedBGColor, fadeDuration);
}

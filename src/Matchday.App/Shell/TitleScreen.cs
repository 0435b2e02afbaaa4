/*
 * Returns the app to its home view and runs the optional clip shown there. Start looks up the
 * sibling components and starts the clip, Update advances it and passes its texture to the image,
 * and OnDestroy disposes the player. backTotitleScreen depends on those lookups and on the
 * elements set with the layout, and skips the steps whose target is null.
 */
using Matchday.App.Platform;
using Matchday.Toolkit;
using Matchday.Toolkit.Rendering;

namespace Matchday.App.Shell;

/// <summary>
/// The title (home) screen: back-to-title returns to it from anywhere, closing the menu, every page
/// and every overlay; category buttons hide it. An intro clip may play on it.
/// </summary>
public sealed class TitleScreen : Component
{
    // Set up with the layout.
    public Element? titleCanvas;
    public Element? backgroundImage;
    public Element? controlsScrollView;
    public Element? playerFocusedScreen;
    public Element? managerFocusedScreen;
    public Element? titleVideoImage;
    public string titleVideo = "";
    public bool playVidOnTitleScreen = true;
    public bool loopTitleVideo = true;
    public IClipLoader? clipLoader;

    /// <summary>The texture the intro clip plays into.</summary>
    public ITexture? renderTexture;

    // Components of the same element, taken at start.
    public Controller? controller;
    public SlideOutPanelScript? slideOutPanelScript;
    public IFocusedScreen? focusedScreenScript;
    public IPlayerFocusedScreen? playerFocusScreenScript;
    public IAdditionalMenu? additionalScript;
    public IManagerFocusedScreen? managerFocusedScreenScript;

    private IClipPlayer? videoPlayer;

    public override void Start()
    {
        // These lookups overwrite whatever the fields held. A component missing from the element
        // leaves its field null, and backTotitleScreen then skips the call to it.
        controller = GetComponent<Controller>();
        slideOutPanelScript = GetComponent<SlideOutPanelScript>();
        focusedScreenScript = GetComponent<IFocusedScreen>();
        playerFocusScreenScript = GetComponent<IPlayerFocusedScreen>();
        additionalScript = GetComponent<IAdditionalMenu>();
        managerFocusedScreenScript = GetComponent<IManagerFocusedScreen>();
        PlayTitleVideo();
    }

    public void PlayTitleVideo()
    {
        if (!playVidOnTitleScreen || titleVideoImage == null) return;
        videoPlayer = clipLoader?.Load(titleVideo);
        // With no loader, or a Load that returns null, the image is not activated and Update does
        // nothing.
        if (videoPlayer == null) return;
        titleVideoImage.SetActive(true);
        videoPlayer.IsLooping = loopTitleVideo;
        videoPlayer.Play();
    }

    public override void Update()
    {
        // The clip is given time only while its image and all the image's parents are active, so
        // hiding any of them stops it from being advanced.
        if (videoPlayer == null || titleVideoImage?.ActiveInHierarchy != true) return;
        videoPlayer.Update(Scene.DeltaTime);
        renderTexture = videoPlayer.Texture;
        if (titleVideoImage.GetComponent<RawImage>() is not { } image) return;
        image.Texture = renderTexture;
        // A clip without a picture (no window) must not block what lies under it.
        image.RaycastTarget = renderTexture != null;
    }

    public override void OnDestroy()
    {
        videoPlayer?.Dispose();
        videoPlayer = null;
    }

    public void backTotitleScreen()
    {
        if (controller != null) controller.selectedCategory = null;
        slideOutPanelScript?.StartForceHide();
        controller?.DisableAllCategoryPanels();
        // The parentheses end the null-conditional chain, so IsShown also runs on null and gives
        // false. It reads the element's own flag, so an overlay left open under a hidden parent is
        // still closed.
        if ((controller?.additionalMenuScreen).IsShown()) additionalScript?.CloseAdditionalScreen();
        if ((controller?.focusedScreen).IsShown()) focusedScreenScript?.CloseFocusScreen();
        if (playerFocusedScreen.IsShown()) playerFocusScreenScript?.ClosePlayerFocusScreen();
        if (managerFocusedScreen.IsShown()) managerFocusedScreenScript?.CloseManagerFocusScreen();
        controlsScrollView?.SetActive(false);
        controller?.controlsCategoryTitle?.SetActive(false);
        titleCanvas?.SetActive(true);
        controller?.possessionPanel?.SetActive(false);
        // Possession goes back to true on each return, whichever side was chosen before.
        if (controller != null) controller.inPossession = true;
        controller?.pageButtonParent?.SetActive(false);
    }

    public void HideTitleScreen() => titleCanvas?.SetActive(false);

}

using System.Collections;
using Matchday.App.Features.Menu;
using Matchday.App.Platform;
using Matchday.App.Screen;
using Matchday.Toolkit;
using Matchday.Toolkit.Rendering;

namespace Matchday.App.Features.Home;

/// <summary>
/// The title (home) screen: back-to-title returns to it from anywhere, closing the menu, every page
/// and every overlay; category buttons hide it. An intro clip may play on it; a clip that does not
/// loop fades away when it ends or is tapped, and what it stood in for fades in.
/// </summary>
public sealed class TitleScreen : Component, ITitleScreen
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
    public float titleVideoFadeOut = 0.4f;

    /// <summary>Hidden while the intro clip shows a picture, faded in when it ends (through its CanvasGroup, if any).</summary>
    public Element? shownAfterTitleVideo;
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
    private TaskHandle? videoFade;

    public override void Start()
    {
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
        if (videoPlayer == null) return;
        titleVideoImage.SetActive(true);
        videoPlayer.IsLooping = loopTitleVideo;
        videoPlayer.Play();
    }

    public override void Update()
    {
        if (videoPlayer == null || videoFade != null || titleVideoImage?.GetComponent<RawImage>() is not { } image) return;
        if (!titleVideoImage.ActiveInHierarchy)
        {
            // An intro that has begun is over once the title screen is left: back home, what it stood in for is there.
            if (renderTexture != null && !loopTitleVideo) SkipTitleVideo();
            return;
        }
        videoPlayer.Update(Scene.DeltaTime);
        renderTexture = videoPlayer.Texture;
        image.Texture = renderTexture;
        // A clip without a picture (no window) must neither block nor hide what lies under it.
        bool showing = renderTexture != null;
        image.RaycastTarget = showing;
        shownAfterTitleVideo?.SetActive(!showing);
        if (!videoPlayer.IsPlaying && !loopTitleVideo) SkipTitleVideo();
    }

    /// <summary>Ends the intro clip (at its end, or early by a tap on it): it fades away and what it stood in for fades in.</summary>
    public void SkipTitleVideo()
    {
        if (videoPlayer == null || videoFade != null || titleVideoImage?.GetComponent<RawImage>() is not { } image) return;
        // Not stopped: that would rewind to the first frame; the fade holds the frame last shown.
        videoFade = StartTask(FadeAwayTitleVideo(image));
    }

    private IEnumerator FadeAwayTitleVideo(RawImage image)
    {
        image.RaycastTarget = false;
        var start = image.Color;
        shownAfterTitleVideo?.SetActive(true);
        var revealed = shownAfterTitleVideo?.GetComponent<CanvasGroup>();
        for (float t = 0; t < titleVideoFadeOut; t += Scene.DeltaTime)
        {
            float progress = t / titleVideoFadeOut;
            image.Color = start.WithAlpha(start.A * (1 - progress));
            if (revealed != null) revealed.Alpha = progress;
            yield return Wait.NextFrame;
        }
        titleVideoImage?.SetActive(false);
        image.Color = start;
        if (revealed != null) revealed.Alpha = 1;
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
        if ((controller?.additionalMenuScreen).IsShown()) additionalScript?.CloseAdditionalScreen();
        if ((controller?.focusedScreen).IsShown()) focusedScreenScript?.CloseFocusScreen();
        if (playerFocusedScreen.IsShown()) playerFocusScreenScript?.ClosePlayerFocusScreen();
        if (managerFocusedScreen.IsShown()) managerFocusedScreenScript?.CloseManagerFocusScreen();
        controlsScrollView?.SetActive(false);
        controller?.controlsCategoryTitle?.SetActive(false);
        titleCanvas?.SetActive(true);
        controller?.possessionPanel?.SetActive(false);
        if (controller != null) controller.inPossession = true;
        controller?.pageButtonParent?.SetActive(false);
    }

    public void HideTitleScreen() => titleCanvas?.SetActive(false);

    Element? ITitleScreen.BackgroundImage => backgroundImage;

}

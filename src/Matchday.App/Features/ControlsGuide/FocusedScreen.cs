using System.Collections;
using Matchday.App.Platform;
using Matchday.App.Screen;
using Matchday.Toolkit;
using Matchday.Toolkit.Rendering;

namespace Matchday.App.Features.ControlsGuide;

/// <summary>
/// The control-detail overlay: the pressed control's name, copies of the button's parts, its picture and
/// looping clip, its description and its move played on the figure. Closing stops the media; when a move was
/// shown, the overlay stays with the figure stopped at its first frame for <see cref="playableDestroyTimer"/>
/// seconds before it hides. On "Game Controller", beside <see cref="Controller"/>.
/// </summary>
public sealed class FocusedScreen : Component, IFocusedScreen
{
    public const string FocusPanelTag = "FocusPanel";
    public const string VideoFailedLine = "Video Failed to Load!";
    public const string ResetFailedLine = "controller.clipPlayable.SetTime(0) error";
    public const string DestroyFailedLine = "controller.playableGraph.Destroy() error";
    public const string AnimationOutputName = "Animation";

    // Set up with the layout.
    public Element? focusedScreen;
    public Image? focusedBackgroundPanel;
    public Color unfocusedBGColor, focusBGColor;
    public Element? videoImageObject;
    public Element? controlsAnimObject;

    /// <summary>The figure the moves are played on, copied into <see cref="controlsAnimObject"/> for each move.</summary>
    public Element? figureTemplate;
    public Element? descriptionObject;
    public Element? focusBackButton;
    public float playableDestroyTimer = 0.5f;
    public float fadeDuration = BackgroundFadeSteps.DefaultDuration;
    public readonly float smoothness = BackgroundFadeSteps.Smoothness;
    public IDebugLog? log;

    // State.
    public bool killPlayable;
    public float playableTimeLeft;

    public Controller? controller;
    public AdditionalMenuScript? additionalMenuScript;

    public override void Start()
    {
        controller = GetComponent<Controller>();
        additionalMenuScript = GetComponent<AdditionalMenuScript>();
        playableTimeLeft = playableDestroyTimer;
    }

    public override void Update() => DestroyPlayableTimer();

    /// <summary>Opens the overlay for the pressed controls-guide button (the controller has checked its tag).</summary>
    public void ShowFor(Element pressedButton)
    {
        var label = pressedButton.Children.Count > 0
            ? pressedButton.Children[0].GetComponentInChildren<Text>(includeInactive: true)?.Content
            : null;
        if (pressedButton.GetComponent<ControlButtonScript>() is not { HasDetail: true } control) return;

        StartTask(FadeBackgroundColor());
        focusedScreen?.SetActive(true);
        focusBackButton?.SetActive(true);
        FocusedControls();
        if (label != null) ShowTitle(label);
        ShowMedia(control);
        ShowDescription(control.information);
        ShowAnimation(control.animClip);
    }

    /// <summary>Copies the pressed button's second child, and its third when it has one, into the overlay's panel.</summary>
    public void FocusedControls()
    {
        if (controller?.selectedElement is not { } button || controller.focusedPanel is not { } panel) return;
        if (button.Children.Count > 1) Element.Instantiate(button.Children[1], panel).SetSiblingIndex(1);
        if (button.Children.Count > 2) Element.Instantiate(button.Children[2], panel).SetSiblingIndex(2);
    }

    /// <summary>Closes the overlay (or, when only the additional menu is open, the menu) and stops its media.</summary>
    public void CloseFocusScreen()
    {
        var menu = additionalMenuScript?.additionalMenuObject;
        bool menuShown = menu?.ActiveSelf == true;
        if (!menuShown || focusedScreen?.ActiveSelf == true)
        {
            if (videoImageObject?.ActiveSelf == true) StopVideo();
            if (controlsAnimObject?.ActiveSelf == true) StopAnimationAtFirstFrame();
            if (!killPlayable) HideOverlay();
            if (menuShown) return;
        }
        else
        {
            additionalMenuScript!.RemoveEntries();
            menu!.SetActive(false);
        }
        focusBackButton?.SetActive(false);
    }

    /// <summary>Handler of the clip's end: plays it again, so it repeats without end.</summary>
    public void LoopVideo(VideoPlayer vidPlayer) => vidPlayer.Play();

    /// <summary>Runs the pending clean-up after a closed animation once its countdown is over.</summary>
    public void DestroyPlayableTimer()
    {
        if (!killPlayable) return;
        playableTimeLeft -= Scene.DeltaTime;
        if (playableTimeLeft >= 0) return;
        DestroyFocusCopies();
        try
        {
            controller?.playableGraph?.Destroy();
        }
        catch (InvalidOperationException)
        {
            log?.Log(DestroyFailedLine);
        }
        focusedScreen?.SetActive(false);
        StartTask(UnFadeBackgroundColor());
        killPlayable = false;
        playableTimeLeft = playableDestroyTimer;
    }

    public IEnumerator FadeBackgroundColor() =>
        BackgroundFade.FadeIn(focusedBackgroundPanel, unfocusedBGColor, focusBGColor, fadeDuration);

    public IEnumerator UnFadeBackgroundColor() =>
        BackgroundFade.FadeOut(focusedBackgroundPanel, focusBGColor, unfocusedBGColor, fadeDuration);

    private void ShowTitle(string label)
    {
        if (focusedScreen is not { Children.Count: > 1 } screen) return;
        screen.Children[0].SetActive(true);
        if (screen.Children[1].Children.Count > 0 && screen.Children[1].Children[0].GetComponent<Text>() is { } title)
            title.Content = label;
    }

    private void ShowMedia(ControlButtonScript control)
    {
        if (videoImageObject == null) return;
        videoImageObject.SetActive(control.image != null || control.video != null);
        if (videoImageObject.GetComponent<GuideMediaView>() is { } view) view.Show(control.image, control.video != null);
        if (control.video == null) return;
        try
        {
            var player = controller?.vidPlayer ?? throw new InvalidOperationException("No video player.");
            player.Clip = control.video;
            player.LoopPointReached -= LoopVideo;
            player.LoopPointReached += LoopVideo;
            player.Play();
        }
        catch (InvalidOperationException)
        {
            log?.Log(VideoFailedLine);
        }
    }

    private void ShowDescription(string information)
    {
        if (descriptionObject == null) return;
        descriptionObject.SetActive(information.Length > 0);
        if (information.Length == 0) return;
        if (descriptionObject.Children.Count > 0 && descriptionObject.Children[0].Children.Count > 0
            && descriptionObject.Children[0].Children[0].GetComponent<Text>() is { } text)
            text.Content = information;
    }

    private void ShowAnimation(GuideAnimation? clip)
    {
        if (controlsAnimObject == null) return;
        if (clip?.Clip is not { } animation || controlsAnimObject.GetComponent<Animator>() is not { } animator || controller == null)
        {
            controlsAnimObject.SetActive(false);
            return;
        }
        controlsAnimObject.SetActive(true);
        controlsAnimObject.DestroyChildren();
        if (figureTemplate != null) Element.Instantiate(figureTemplate, controlsAnimObject);
        var graph = PlaybackGraph.Create(AnimationOutputName);
        var output = graph.CreateAnimationOutput(AnimationOutputName, animator);
        var node = graph.CreateClipNode(animation);
        controller.playableGraph = graph;
        controller.clipPlayable = node;
        output.SetSourcePlayable(node);
        graph.Play();
    }

    private void StopVideo()
    {
        if (controller?.vidPlayer is not { } player) return;
        player.LoopPointReached -= LoopVideo;
        player.ReleaseTargetTexture();
        player.Clip = null;
    }

    private void StopAnimationAtFirstFrame()
    {
        killPlayable = true;
        try
        {
            if (controller?.clipPlayable is not { } node || controller.playableGraph is not { } graph)
                throw new InvalidOperationException("No animation is playing.");
            node.SetTime(0);
            graph.Stop();
        }
        catch (InvalidOperationException)
        {
            log?.Log(ResetFailedLine);
        }
    }

    private void HideOverlay()
    {
        DestroyFocusCopies();
        focusedScreen?.SetActive(false);
        StartTask(UnFadeBackgroundColor());
    }

    /// <summary>Removes the copies <see cref="FocusedControls"/> made: every child of the panel not tagged "FocusPanel".</summary>
    private void DestroyFocusCopies()
    {
        if (controller?.focusedPanel is not { } panel) return;
        foreach (var child in panel.Children.ToArray())
            if (child.Tag != FocusPanelTag) child.Destroy();
    }
}

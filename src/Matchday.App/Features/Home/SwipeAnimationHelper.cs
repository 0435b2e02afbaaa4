/*
 * Counts down frame by frame while the title canvas is active and the side panel hidden, shows the
 * hint once the time drops below zero, and otherwise hides it and restarts the full wait.
 */
using Matchday.App.Features.Menu;
using Matchday.Toolkit;

namespace Matchday.App.Features.Home;

/// <summary>Shows the swipe hint once the title screen has rested a while with the menu closed.</summary>
public sealed class SwipeAnimationHelper : Component
{
    public Element? swipeHelper;
    public float timeBeforeFirstAnim = 4f;
    public float timeLeft;

    private TitleScreen? titleScreen;
    private SlideOutPanelScript? slideOutPanel;

    public override void Start()
    {
        titleScreen = GetComponent<TitleScreen>();
        slideOutPanel = GetComponent<SlideOutPanelScript>();
        timeLeft = timeBeforeFirstAnim;
    }

    public override void Update() => AnimTimer();

    public void AnimTimer()
    {
        // A missing title screen, canvas or panel script counts as not resting, so the hint stays
        // hidden.
        bool resting = titleScreen?.titleCanvas?.ActiveSelf == true
            && slideOutPanel is { hideSidePanel: true, showSidePanel: false };
        if (resting)
        {
            timeLeft -= Scene.DeltaTime;
            if (timeLeft < 0) swipeHelper?.SetActive(true);
            return;
        }
        swipeHelper?.SetActive(false);
        timeLeft = timeBeforeFirstAnim;
    }
}

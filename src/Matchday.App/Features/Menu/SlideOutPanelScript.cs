using System.Collections;
using System.Numerics;
using Matchday.Toolkit;

namespace Matchday.App.Features.Menu;

/// <summary>
/// The category menu that slides in from the left edge: opened by an edge swipe, by dragging it or
/// by the menu button, closed by dragging, by the back key, by a category button or by a tap outside.
/// A released menu snaps to the nearer end; it eases towards its target every frame.
/// </summary>
public sealed class SlideOutPanelScript : Component
{
    /// <summary>Name of the menu panel element, which a drag may start on.</summary>
    public const string PanelName = "Slide Out Panel";

    /// <summary>Tag of every category button; a drag may start on one.</summary>
    public const string CategoryTag = "Category";

    // Set up with the layout.
    public Element? slideOutPanel;
    public Element? emptyBackgroundPanel;
    public Vector2 SlideOutPanelActivePos;
    public Vector2 SlideOutPanelDeactivePos;
    public float testSidePanelFloat;
    public float hidePanelSwipeResistance;
    public float StartSwipeBorderSize;

    // State.
    public bool hideSidePanel = true;
    public bool showSidePanel;
    public bool swipeBegin;
    public float startSwipeAreaWidth;
    public bool forceHideTaskRunning;
    public Element? previousCategoryButton;

    private TaskHandle? forceHideTask;
    private Vector2 lastPointer;

    // What the UI reported as selected when the current touch began. The controller's selected
    // element keeps the last pressed control even after a press on empty space, which would make
    // every later edge swipe look like a press on that control.
    private Element? touchSelection;

    public override void Start()
    {
        hideSidePanel = true;
        showSidePanel = false;
        emptyBackgroundPanel?.SetActive(false);
    }

    public override void Update()
    {
        SwipeToMovePanel();
        StartSwipeAreaWidth();
        if (slideOutPanel == null) return;
        if (showSidePanel)
        {
            slideOutPanel.SetActive(true);
            MoveTowards(SlideOutPanelActivePos);
            emptyBackgroundPanel?.SetActive(true);
        }
        if (hideSidePanel)
        {
            MoveTowards(SlideOutPanelDeactivePos);
            emptyBackgroundPanel?.SetActive(false);
        }
    }

    public void StartSwipeAreaWidth() =>
        startSwipeAreaWidth = SlideOutMotion.EdgeAreaWidth(StartSwipeBorderSize, (int)Scene.Width);

    /// <summary>The menu button: opens the menu.</summary>
    public void OpenSidePanelButton() => StartTask(ForceShowSidePanel());

    /// <summary>Starts a force-hide and keeps its handle, so a force-show can stop it.</summary>
    public void StartForceHide() => forceHideTask = StartTask(ForceHideSidePanel());

    public IEnumerator ForceHideSidePanel()
    {
        forceHideTaskRunning = true;
        while (!SlideOutMotion.NearClosed(X, SlideOutPanelDeactivePos.X))
        {
            hideSidePanel = true;
            showSidePanel = false;
            yield return Wait.NextFrame;
        }
    }

    public IEnumerator ForceShowSidePanel()
    {
        if (forceHideTaskRunning)
        {
            StopTask(forceHideTask);
            forceHideTaskRunning = false;
        }
        while (!SlideOutMotion.NearOpen(X, SlideOutPanelActivePos.X) && !forceHideTaskRunning)
        {
            hideSidePanel = false;
            showSidePanel = true;
            yield return Wait.NextFrame;
        }
    }

    private float X => slideOutPanel?.AnchoredPosition.X ?? SlideOutPanelDeactivePos.X;

    private void SwipeToMovePanel()
    {
        var input = Scene.Input;
        var pointerDelta = input.PointerPosition - lastPointer;
        lastPointer = input.PointerPosition;
        if (slideOutPanel == null) return;

        float closedX = SlideOutPanelDeactivePos.X, openX = SlideOutPanelActivePos.X;
        float x = SlideOutMotion.Clamp(slideOutPanel.AnchoredPosition.X, closedX, openX);
        slideOutPanel.AnchoredPosition = new Vector2(x, 0);

        if (SlideOutMotion.NearClosed(x, closedX)) forceHideTaskRunning = false;
        else if (forceHideTaskRunning) return;

        bool touching = input.PointerDown || input.PointerReleasedThisFrame;
        if (!touching) return;

        if (input.PointerPressedThisFrame) touchSelection = Scene.EventSystem.Selected;
        var selected = touchSelection;
        bool onMenu = selected != null && (selected.Name == PanelName || selected.Tag == CategoryTag);
        if (input.PointerPressedThisFrame)
        {
            if (selected == null)
            {
                if (input.PointerPosition.X <= startSwipeAreaWidth) swipeBegin = true;
            }
            else if (onMenu) swipeBegin = true;
            else if (showSidePanel) StartForceHide();
        }

        bool moved = input.PointerDown && !input.PointerPressedThisFrame && pointerDelta != Vector2.Zero;
        if ((onMenu || swipeBegin) && moved && x <= openX)
        {
            float dx = pointerDelta.X;
            if (dx > 0)
            {
                if (x <= openX - testSidePanelFloat) Follow(x + dx);
                else showSidePanel = true;
            }
            else if (dx < hidePanelSwipeResistance) Follow(x + dx);
        }

        if (input.PointerReleasedThisFrame)
        {
            swipeBegin = false;
            bool open = SlideOutMotion.SnapsOpen(slideOutPanel.AnchoredPosition.X, slideOutPanel.Rect.W);
            showSidePanel = open;
            hideSidePanel = !open;
        }
    }

    private void Follow(float newX)
    {
        hideSidePanel = false;
        showSidePanel = false;
        slideOutPanel!.AnchoredPosition = new Vector2(newX, 0);
    }

    private void MoveTowards(Vector2 target)
    {
        var p = slideOutPanel!.AnchoredPosition;
        slideOutPanel.AnchoredPosition = new Vector2(
            SlideOutMotion.EaseTowards(p.X, target.X, Scene.DeltaTime),
            SlideOutMotion.EaseTowards(p.Y, target.Y, Scene.DeltaTime));
    }
}

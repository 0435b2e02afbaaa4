using Matchday.Toolkit.Rendering;

namespace Matchday.Toolkit;

/// <summary>
/// Pages side by side, one filling the carousel's clipped rectangle at a time. The pages are the
/// active children of <see cref="Content"/> (the carousel's own element when unset). A horizontal
/// swipe past <see cref="SwipeThreshold"/> of the width turns one page, a shorter one springs back;
/// page changes glide with an ease-out over <see cref="TransitionDuration"/>. <see cref="OnPageChanged"/>
/// is called whenever <see cref="CurrentPage"/> changes.
/// </summary>
public sealed class Carousel : Component, IBeginDragHandler, IDragHandler, IEndDragHandler, ILayoutHook, IDragDirectionFilter
{
    public const float DefaultTransitionDuration = 0.3f;
    public const float DefaultSwipeThreshold = 0.2f;

    [NotCopied] private float position;
    [NotCopied] private float glideFrom;
    [NotCopied] private float glideStart = float.NaN;
    [NotCopied] private float dragStartPosition;
    [NotCopied] private bool dragging;

    public Element? Content { get; set; }

    public float TransitionDuration { get; set; } = DefaultTransitionDuration;

    /// <summary>Share of the width a swipe must cover to turn the page.</summary>
    public float SwipeThreshold { get; set; } = DefaultSwipeThreshold;

    public ValueEvent<int> OnPageChanged { get; private set; } = new();

    public int CurrentPage { get; private set; }

    public int PageCount
    {
        get
        {
            var count = 0;
            foreach (var child in ContentElement.ChildList)
                if (child.ActiveSelf) count++;
            return count;
        }
    }

    /// <summary>The scroll position in pages (0 = first page fully shown); fractional while gliding or dragged.</summary>
    public float Position => position;

    private Element ContentElement => Content ?? Element;

    public override void Awake() => Element.ClipsChildren = true;

    public void GoToPage(int page, bool animate = true)
    {
        var target = Math.Clamp(page, 0, Math.Max(0, PageCount - 1));
        if (animate && TransitionDuration > 0 && Element.Scene != null)
        {
            glideFrom = position;
            glideStart = Scene.Time;
        }
        else
        {
            position = target;
            glideStart = float.NaN;
        }
        if (target == CurrentPage) return;
        CurrentPage = target;
        OnPageChanged.Invoke(target);
    }

    /// <summary>Mostly vertical drags are left to a scroll view around the carousel.</summary>
    public bool AcceptsDrag(System.Numerics.Vector2 movement) => Math.Abs(movement.X) >= Math.Abs(movement.Y);

    public void NextPage() => GoToPage(CurrentPage + 1);

    public void PreviousPage() => GoToPage(CurrentPage - 1);

    public void OnBeginDrag(PointerEventData data)
    {
        dragging = true;
        glideStart = float.NaN;
        dragStartPosition = position;
    }

    public void OnDrag(PointerEventData data)
    {
        var width = Element.Rect.W;
        if (width <= 0) return;
        var moved = (data.Position.X - data.PressPosition.X) / width;
        position = Math.Clamp(dragStartPosition - moved, 0, Math.Max(0, PageCount - 1));
    }

    public void OnEndDrag(PointerEventData data)
    {
        dragging = false;
        var swiped = position - CurrentPage;
        if (swiped > SwipeThreshold) NextPage();
        else if (swiped < -SwipeThreshold) PreviousPage();
        else GoToPage(CurrentPage);
    }

    public override void Update()
    {
        if (dragging || float.IsNaN(glideStart)) return;
        var t = TransitionDuration > 0 ? Math.Clamp((Scene.Time - glideStart) / TransitionDuration, 0f, 1f) : 1f;
        var eased = 1f - MathF.Pow(1f - t, 3f);
        position = glideFrom + (CurrentPage - glideFrom) * eased;
        if (t >= 1f) glideStart = float.NaN;
    }

    void ILayoutHook.AfterLayout()
    {
        var view = Element.Rect;
        var index = 0;
        foreach (var page in ContentElement.ChildList)
        {
            if (!page.ActiveSelf) continue;
            LayoutPass.PlaceAt(page, new RectF(view.X + (index - position) * view.W, view.Y, view.W, view.H));
            index++;
        }
    }
}

using System.Numerics;
using Matchday.Toolkit.Input;

namespace Matchday.Toolkit;

/// <summary>
/// Turns the pointer of each frame into pointer events on elements, and keeps the selection and the
/// keyboard focus. A press selects the nearest interactable <see cref="Selectable"/> above the hit
/// element (or nothing); the selection stays after the release. A release clicks only when it ends
/// over the same click handler that was pressed and no drag began.
/// </summary>
public sealed class EventSystem
{
    /// <summary>Distance in logical pixels the pointer must move from the press before a drag begins.</summary>
    public const float DefaultDragThreshold = 10f;

    private readonly Scene scene;
    private PointerEventData? gesture;
    private Element? downTarget;
    private Element? clickTarget;
    private Element? dragTarget;
    private Vector2 lastPosition;

    internal EventSystem(Scene scene) => this.scene = scene;

    public float DragThreshold { get; set; } = DefaultDragThreshold;

    /// <summary>The element of the selectable pressed last; kept after the release.</summary>
    public Element? Selected { get; private set; }

    /// <summary>The topmost pointer target under the pointer in the current frame.</summary>
    public Element? CurrentPointerElement { get; private set; }

    /// <summary>The component holding keyboard focus (an input field being edited).</summary>
    public IFocusable? Focused { get; private set; }

    /// <summary>The gesture under way, or null when the pointer is up.</summary>
    public PointerEventData? CurrentGesture => gesture;

    public void SetSelected(Element? element) => Selected = element;

    public void SetFocus(IFocusable? focusable)
    {
        if (Focused == focusable) return;
        var previous = Focused;
        Focused = focusable;
        if (previous != null) Invoke(previous, p => p.OnFocusLost());
    }

    /// <summary>The topmost element under <paramref name="point"/> whose graphic catches the pointer.</summary>
    public Element? Raycast(Vector2 point) => Raycaster.Hit(scene.TopLayer, point) ?? Raycaster.Hit(scene.Root, point);

    internal void Process(InputFrame input)
    {
        var position = input.PointerPosition;
        var delta = gesture == null ? Vector2.Zero : position - lastPosition;
        lastPosition = position;
        CurrentPointerElement = Raycast(position);

        if (input.PointerPressedThisFrame) Press(position);
        else if (gesture != null && input.PointerDown) Move(position, delta);
        if (input.PointerReleasedThisFrame && gesture != null) Release(position, delta);
        if (input.WheelDelta != 0) Scroll(position, input.WheelDelta);
    }

    private void Press(Vector2 position)
    {
        var hit = CurrentPointerElement;
        gesture = new PointerEventData { Position = position, PressPosition = position, PressTime = scene.Time, PressElement = hit };
        if (Focused is Component focused && (hit == null || !IsSelfOrDescendant(hit, focused.Element))) SetFocus(null);

        var selectable = hit?.GetComponentInParent<Selectable>();
        Selected = selectable != null && selectable.IsActiveAndEnabled && selectable.IsInteractable() ? selectable.Element : null;

        downTarget = FindHandler<IPointerDownHandler>(hit);
        clickTarget = FindHandler<IPointerClickHandler>(hit);
        dragTarget = FindHandler<IDragHandler>(hit);
        Send<IPointerDownHandler>(downTarget, h => h.OnPointerDown(gesture));
    }

    private void Move(Vector2 position, Vector2 delta)
    {
        var data = gesture!;
        data.Position = position;
        data.Delta = delta;
        // A press that travelled this far is a drag, whether or not anything takes it (a panel that follows the
        // finger keeps the pressed button under it, and a click there would be a surprise).
        NoteTravel(data, position);
        if (!data.Dragging && dragTarget != null && data.MovedPastThreshold)
        {
            data.Dragging = true;
            dragTarget = AcceptingDragHandler(dragTarget, position - data.PressPosition);
            Send<IBeginDragHandler>(dragTarget, h => h.OnBeginDrag(data));
        }
        if (data.Dragging && delta != Vector2.Zero) Send<IDragHandler>(dragTarget, h => h.OnDrag(data));
    }

    private void Release(Vector2 position, Vector2 delta)
    {
        var data = gesture!;
        data.Position = position;
        data.Delta = delta;
        NoteTravel(data, position);
        Send<IPointerUpHandler>(FindHandler<IPointerUpHandler>(data.PressElement), h => h.OnPointerUp(data));
        if (!data.MovedPastThreshold && clickTarget != null && FindHandler<IPointerClickHandler>(CurrentPointerElement) == clickTarget)
            Send<IPointerClickHandler>(clickTarget, h => h.OnPointerClick(data));
        if (data.Dragging) Send<IEndDragHandler>(dragTarget, h => h.OnEndDrag(data));
        gesture = null;
        downTarget = clickTarget = dragTarget = null;
    }

    private void NoteTravel(PointerEventData data, Vector2 position)
    {
        if (Vector2.Distance(position, data.PressPosition) >= DragThreshold) data.MovedPastThreshold = true;
    }

    private void Scroll(Vector2 position, float wheel)
    {
        var data = new PointerEventData { Position = position, PressPosition = position, PressTime = scene.Time, ScrollDelta = wheel };
        Send<IScrollHandler>(FindHandler<IScrollHandler>(CurrentPointerElement), h => h.OnScroll(data));
    }

    /// <summary>The first drag handler from <paramref name="start"/> upwards that accepts a drag along <paramref name="movement"/>.</summary>
    private static Element? AcceptingDragHandler(Element start, Vector2 movement)
    {
        for (var e = start; e != null; e = FindHandler<IDragHandler>(e.Parent))
        {
            var refused = false;
            foreach (var c in e.Components)
                if (c is IDragDirectionFilter filter && c.IsActiveAndEnabled && !filter.AcceptsDrag(movement)) refused = true;
            if (!refused) return e;
        }
        return null;
    }

    /// <summary>The nearest element from <paramref name="from"/> upwards with a live handler of type T.</summary>
    internal static Element? FindHandler<T>(Element? from) where T : class
    {
        for (var e = from; e != null; e = e.Parent)
            foreach (var c in e.Components)
                if (c is T && c.IsActiveAndEnabled) return e;
        return null;
    }

    private void Send<T>(Element? target, Action<T> call) where T : class
    {
        if (target == null || target.IsDestroyed) return;
        foreach (var c in target.Components.ToArray())
            if (c is T handler && c.IsActiveAndEnabled) Invoke(handler, call);
    }

    private void Invoke<T>(T handler, Action<T> call)
    {
        try
        {
            call(handler);
        }
        catch (Exception e)
        {
            Scene.Report(scene, e);
        }
    }

    private static bool IsSelfOrDescendant(Element element, Element ancestor) => element == ancestor || element.IsDescendantOf(ancestor);
}

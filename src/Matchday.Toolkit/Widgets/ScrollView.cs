using System.Numerics;
using Matchday.Toolkit.Rendering;

namespace Matchday.Toolkit;

/// <summary>
/// Shows a part of its <see cref="Content"/> through a clipping viewport (its own element unless
/// <see cref="Viewport"/> is set). The scroll position is the content's AnchoredPosition, moved by
/// drags (with inertia), the wheel and the normalised positions, and clamped after each layout so the
/// content never leaves the viewport's edges (content smaller than the viewport sits at its top
/// left). Drags that start on a button inside scroll the view and the button does not click.
/// </summary>
public sealed class ScrollView : Component, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler, ILayoutHook, IDragDirectionFilter
{
    public const float DefaultDecelerationRate = 0.135f;
    public const float DefaultScrollSensitivity = 60f;
    private const float VelocitySmoothing = 10f;
    private const float RestingSpeed = 1f;

    private Element? viewport;
    [NotCopied] private bool dragging;
    [NotCopied] private Vector2? pendingNormalized;
    [NotCopied] private Vector2 reportedNormalized = new(float.NaN, float.NaN);

    public Element? Content { get; set; }

    /// <summary>The clipping element the content is seen through; the scroll view's own element by default.</summary>
    public Element? Viewport
    {
        get => viewport;
        set
        {
            viewport = value;
            if (value != null) value.ClipsChildren = true;
        }
    }

    public bool Horizontal { get; set; }
    public bool Vertical { get; set; } = true;
    public bool Inertia { get; set; } = true;

    /// <summary>Share of the speed kept after one second of gliding.</summary>
    public float DecelerationRate { get; set; } = DefaultDecelerationRate;

    /// <summary>Logical pixels moved per wheel step.</summary>
    public float ScrollSensitivity { get; set; } = DefaultScrollSensitivity;

    /// <summary>Called with the normalised position (x: 0 = left, y: 1 = top) in the frame after it changed.</summary>
    public ValueEvent<Vector2> OnValueChanged { get; private set; } = new();

    public Vector2 Velocity { get; set; }

    private Element ViewElement => viewport ?? Element;

    /// <summary>1 shows the top of the content, 0 its bottom.</summary>
    public float VerticalNormalizedPosition
    {
        get => NormalizedPosition.Y;
        set => NormalizedPosition = NormalizedPosition with { Y = value };
    }

    /// <summary>0 shows the left edge of the content, 1 its right edge.</summary>
    public float HorizontalNormalizedPosition
    {
        get => NormalizedPosition.X;
        set => NormalizedPosition = NormalizedPosition with { X = value };
    }

    /// <summary>Both normalised positions. A value set is applied at the next layout, with the content's new size.</summary>
    public Vector2 NormalizedPosition
    {
        get => pendingNormalized ?? MeasureNormalized();
        set
        {
            pendingNormalized = Vector2.Clamp(value, Vector2.Zero, Vector2.One);
            Velocity = Vector2.Zero;
        }
    }

    /// <summary>Moves the content the least that brings <paramref name="rect"/> (canvas units) inside the viewport.</summary>
    public void ScrollIntoView(RectF rect)
    {
        var view = ViewElement.Rect;
        var move = new Vector2(Reach(rect.X, rect.Right, view.X, view.Right), Reach(rect.Y, rect.Bottom, view.Y, view.Bottom));
        MoveContent(Mask(move));
        Velocity = Vector2.Zero;
    }

    /// <summary>A view scrolling one way only leaves drags mostly along the other axis to its parents.</summary>
    public bool AcceptsDrag(Vector2 movement) =>
        (Horizontal && Vertical) || (Horizontal ? Math.Abs(movement.X) >= Math.Abs(movement.Y) : Math.Abs(movement.Y) >= Math.Abs(movement.X));

    public override void Awake() => ViewElement.ClipsChildren = true;

    public void OnBeginDrag(PointerEventData data)
    {
        dragging = true;
        Velocity = Vector2.Zero;
        pendingNormalized = null;
    }

    public void OnDrag(PointerEventData data)
    {
        var move = Mask(data.Delta);
        MoveContent(move);
        var dt = Math.Max(Scene.DeltaTime, 1e-4f);
        Velocity = Vector2.Lerp(Velocity, move / dt, Math.Min(1f, dt * VelocitySmoothing));
    }

    public void OnEndDrag(PointerEventData data) => dragging = false;

    public void OnScroll(PointerEventData data)
    {
        var step = data.ScrollDelta * ScrollSensitivity;
        MoveContent(Vertical ? new Vector2(0, step) : new Vector2(step, 0));
        Velocity = Vector2.Zero;
    }

    public override void LateUpdate()
    {
        if (!dragging && Inertia && Velocity != Vector2.Zero)
        {
            var dt = Scene.DeltaTime;
            MoveContent(Velocity * dt);
            Velocity *= MathF.Pow(DecelerationRate, dt);
            if (Velocity.Length() < RestingSpeed) Velocity = Vector2.Zero;
        }
        var normalized = MeasureNormalized();
        if (normalized != reportedNormalized)
        {
            var first = float.IsNaN(reportedNormalized.X);
            reportedNormalized = normalized;
            if (!first) OnValueChanged.Invoke(normalized);
        }
    }

    void ILayoutHook.AfterLayout()
    {
        if (Content == null || !Content.ActiveSelf) return;
        Content.CullsChildrenOutsideClip = true;
        var view = ViewElement.Rect;
        var content = Content.Rect;
        var target = new Vector2(content.X, content.Y);
        if (pendingNormalized is { } wanted)
        {
            if (Horizontal) target.X = view.X - wanted.X * Math.Max(0, content.W - view.W);
            if (Vertical) target.Y = view.Y - (1 - wanted.Y) * Math.Max(0, content.H - view.H);
            pendingNormalized = null;
        }
        if (Horizontal) target.X = Clamp(target.X, view.X, view.Right - content.W);
        if (Vertical) target.Y = Clamp(target.Y, view.Y, view.Bottom - content.H);
        var shift = target - new Vector2(content.X, content.Y);
        if (shift == Vector2.Zero) return;
        Content.AnchoredPosition += shift;
        Content.TranslateLaidOut(shift);
        Velocity = new Vector2(shift.X != 0 ? 0 : Velocity.X, shift.Y != 0 ? 0 : Velocity.Y);
    }

    /// <summary>Clamps a content edge so the content covers the viewport, or sits at its start when smaller.</summary>
    private static float Clamp(float position, float viewStart, float lowest) =>
        lowest >= viewStart ? viewStart : Math.Clamp(position, lowest, viewStart);

    private Vector2 MeasureNormalized()
    {
        if (Content == null) return new Vector2(0, 1);
        RectF view = ViewElement.Rect, content = Content.Rect;
        var hiddenW = content.W - view.W;
        var hiddenH = content.H - view.H;
        var x = hiddenW > 0 ? (view.X - content.X) / hiddenW : 0f;
        var y = hiddenH > 0 ? 1f - (view.Y - content.Y) / hiddenH : 1f;
        return new Vector2(x, y);
    }

    private void MoveContent(Vector2 move)
    {
        if (Content == null || move == Vector2.Zero) return;
        pendingNormalized = null;
        Content.AnchoredPosition += move;
    }

    /// <summary>How far a span must move to lie inside the view's span: its start first when it is the larger.</summary>
    private static float Reach(float start, float end, float viewStart, float viewEnd) =>
        start < viewStart || end - start > viewEnd - viewStart ? viewStart - start : end > viewEnd ? viewEnd - end : 0;

    private Vector2 Mask(Vector2 v) => new(Horizontal ? v.X : 0, Vertical ? v.Y : 0);
}

using Matchday.Toolkit.Rendering;

namespace Matchday.Toolkit;

/// <summary>
/// Base of the controls (button, dropdown, slider, input field): it can be made non-interactable,
/// becomes the scene's selection when pressed, and tints its target graphic by state
/// (disabled, pressed, selected, highlighted under the pointer, normal), fading over
/// <see cref="ColorBlock.FadeDuration"/>. The target graphic defaults to the element's own graphic.
/// </summary>
public class Selectable : Component, IPointerDownHandler, IPointerUpHandler
{
    [NotCopied] private bool pointerDown;
    [NotCopied] private Color fadeFrom = Color.White;
    [NotCopied] private Color fadeTo = Color.White;
    [NotCopied] private float fadeStart;
    [NotCopied] private bool fading;

    public bool Interactable { get; set; } = true;

    public Graphic? TargetGraphic { get; set; }

    public ColorBlock Colors { get; set; } = ColorBlock.Default;

    /// <summary>Interactable, and no canvas group above makes the subtree non-interactable.</summary>
    public bool IsInteractable()
    {
        if (!Interactable) return false;
        for (var e = Element; e != null; e = e.Parent)
        {
            var group = e.GetComponent<CanvasGroup>();
            if (group != null && group.IsActiveAndEnabled && !group.Interactable) return false;
        }
        return true;
    }

    public SelectionState CurrentState
    {
        get
        {
            if (!IsInteractable()) return SelectionState.Disabled;
            if (pointerDown) return SelectionState.Pressed;
            var events = Element.Scene?.EventSystem;
            if (events?.Selected == Element) return SelectionState.Selected;
            var over = events?.CurrentPointerElement is { } hover && (hover == Element || hover.IsDescendantOf(Element));
            return over ? SelectionState.Highlighted : SelectionState.Normal;
        }
    }

    public virtual void OnPointerDown(PointerEventData data)
    {
        if (IsInteractable()) pointerDown = true;
    }

    public virtual void OnPointerUp(PointerEventData data) => pointerDown = false;

    public override void OnEnable() => ApplyTint(instant: true);

    /// <summary>Tints the target graphic with the current colours at once, without the fade (a control reused for other content).</summary>
    public void ShowColorsNow() => ApplyTint(instant: true);

    public override void OnDisable() => pointerDown = false;

    public override void Update() => ApplyTint(instant: false);

    private void ApplyTint(bool instant)
    {
        var graphic = TargetGraphic ??= GetComponent<Graphic>();
        if (graphic == null) return;
        var target = Multiply(Colors.For(CurrentState), Colors.ColorMultiplier);
        var time = Element.Scene?.Time ?? 0f;
        if (instant || Colors.FadeDuration <= 0f)
        {
            graphic.Tint = fadeTo = target;
            fading = false;
            return;
        }
        if (target != fadeTo)
        {
            fadeFrom = graphic.Tint;
            fadeTo = target;
            fadeStart = time;
            fading = true;
        }
        if (!fading) return;
        var t = Math.Clamp((time - fadeStart) / Colors.FadeDuration, 0f, 1f);
        graphic.Tint = Color.Lerp(fadeFrom, fadeTo, t);
        fading = t < 1f;
    }

    private static Color Multiply(Color c, float m) =>
        new(Math.Min(1f, c.R * m), Math.Min(1f, c.G * m), Math.Min(1f, c.B * m), Math.Min(1f, c.A * m));
}

using System.Numerics;

namespace Matchday.Toolkit;

/// <summary>
/// A horizontal value picker. A press or drag on the track sets the value from the pointer's x.
/// The value is clamped to [MinValue, MaxValue] and rounded when <see cref="WholeNumbers"/> is set;
/// <see cref="OnValueChanged"/> is called only when the value actually changes. The optional
/// <see cref="FillRect"/> is anchored from the left edge to the value, and <see cref="HandleRect"/>
/// is anchored at the value.
/// </summary>
public sealed class Slider : Selectable, IDragHandler
{
    private float minValue;
    private float maxValue = 1f;
    private bool wholeNumbers;
    private float value;
    private Element? fillRect;
    private Element? handleRect;

    public ValueEvent<float> OnValueChanged { get; private set; } = new();

    public float MinValue
    {
        get => minValue;
        set => ChangeRange(ref minValue, value);
    }

    public float MaxValue
    {
        get => maxValue;
        set => ChangeRange(ref maxValue, value);
    }

    public bool WholeNumbers
    {
        get => wholeNumbers;
        set => ChangeRange(ref wholeNumbers, value);
    }

    public float Value
    {
        get => value;
        set => Set(value, notify: true);
    }

    /// <summary>The value as a fraction of the range, 0 at MinValue.</summary>
    public float NormalizedValue
    {
        get => maxValue > minValue ? (value - minValue) / (maxValue - minValue) : 0f;
        set => Value = minValue + value * (maxValue - minValue);
    }

    public Element? FillRect
    {
        get => fillRect;
        set
        {
            fillRect = value;
            UpdateVisuals();
        }
    }

    public Element? HandleRect
    {
        get => handleRect;
        set
        {
            handleRect = value;
            UpdateVisuals();
        }
    }

    public void SetValueWithoutNotify(float newValue) => Set(newValue, notify: false);

    public override void OnPointerDown(PointerEventData data)
    {
        base.OnPointerDown(data);
        if (IsInteractable()) SetFromPointer(data.Position);
    }

    public void OnDrag(PointerEventData data)
    {
        if (IsInteractable()) SetFromPointer(data.Position);
    }

    /// <summary>
    /// Changes a setting of the range and brings the value back inside it. The handle and fill move even when the
    /// value stays, since the same value stands elsewhere on a new range.
    /// </summary>
    private void ChangeRange<T>(ref T setting, T newSetting)
    {
        setting = newSetting;
        Set(value, notify: true);
        UpdateVisuals();
    }

    private void SetFromPointer(Vector2 position)
    {
        var track = Element.Rect;
        if (track.W <= 0) return;
        NormalizedValue = Math.Clamp((position.X - track.X) / track.W, 0f, 1f);
    }

    private void Set(float newValue, bool notify)
    {
        var clamped = Math.Clamp(newValue, Math.Min(minValue, maxValue), Math.Max(minValue, maxValue));
        if (wholeNumbers) clamped = MathF.Round(clamped);
        if (clamped == value) return;
        value = clamped;
        UpdateVisuals();
        if (notify) OnValueChanged.Invoke(value);
    }

    private void UpdateVisuals()
    {
        var n = NormalizedValue;
        if (fillRect != null)
        {
            fillRect.AnchorMin = Vector2.Zero;
            fillRect.AnchorMax = new Vector2(n, 1);
        }
        if (handleRect != null)
        {
            handleRect.AnchorMin = handleRect.AnchorMin with { X = n };
            handleRect.AnchorMax = handleRect.AnchorMax with { X = n };
            handleRect.Pivot = handleRect.Pivot with { X = 0.5f };
        }
    }
}

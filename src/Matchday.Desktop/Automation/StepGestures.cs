using System.Numerics;
using Matchday.Toolkit;
using Matchday.Toolkit.Input;
using Matchday.Toolkit.Rendering;

namespace Matchday.Desktop.Automation;

/// <summary>
/// The pointer and keyboard of a script: gestures spread over frames, each frame's state written
/// into that frame's input. A tap is a move to the point, a press and a release on three frames.
/// </summary>
internal sealed class StepGestures(Scene scene)
{
    /// <summary>Frames a dropdown list may take to scroll its option into view.</summary>
    private const int MaxScrollFrames = 300;
    private const float WheelStep = 1f;
    private const float SlideSeconds = 0.3f;

    private Vector2 _pointer;
    private bool _down;
    private float _wheel;
    private readonly List<Key> _keys = new();
    private string _typed = "";

    public void Begin()
    {
        _keys.Clear();
        _typed = "";
        _wheel = 0;
    }

    public void Apply(InputFrame input)
    {
        input.PointerPosition = _pointer;
        input.PointerDown = _down;
        input.WheelDelta = _wheel;
        input.KeysPressed.AddRange(_keys);
        input.TypedText.Append(_typed);
    }

    public IEnumerable<bool> Tap(Element element) => TapAt(element, element.Rect.Center);

    public IEnumerable<bool> TapAt(Element element, Vector2 point)
    {
        CheckReaches(element, point);
        _pointer = point;
        _down = false;
        yield return true;
        _down = true;
        yield return true;
        _down = false;
        yield return true;
    }

    /// <summary>Press at <paramref name="from"/>, move to <paramref name="to"/> over <paramref name="seconds"/> of scene time, release.</summary>
    public IEnumerable<bool> Stroke(Vector2 from, Vector2 to, float seconds)
    {
        _pointer = from;
        _down = false;
        yield return true;
        _down = true;
        yield return true;
        var start = scene.Time;
        while (true)
        {
            var progress = seconds <= 0 ? 1 : Math.Clamp((scene.Time - start) / seconds, 0, 1);
            _pointer = Vector2.Lerp(from, to, progress);
            yield return true;
            if (progress >= 1) break;
        }
        _down = false;
        yield return true;
    }

    public IEnumerable<bool> Press(Key key)
    {
        _keys.Add(key);
        yield return true;
    }

    /// <summary>Focuses the field with a tap, selects all its text, types over it and ends editing with Enter.</summary>
    public IEnumerable<bool> Type(Element field, string text)
    {
        foreach (var frame in Tap(field)) yield return frame;
        if (scene.EventSystem.Focused is not Component { } focused || !focused.Element.IsDescendantOf(field) && focused.Element != field)
            throw new StepFailedException($"tapping '{field.Name}' did not focus a text field");
        _keys.Add(Key.SelectAll);
        yield return true;
        _typed = text;
        yield return true;
        _keys.Add(Key.Enter);
        yield return true;
    }

    /// <summary>Opens the dropdown with a tap, scrolls its list with the wheel until the option shows, and taps the option.</summary>
    public IEnumerable<bool> Select(Element element, int index)
    {
        var dropdown = element.GetComponent<Dropdown>() ?? throw new StepFailedException($"'{element.Name}' is not a dropdown");
        if (index < 0 || index >= dropdown.Options.Count)
            throw new StepFailedException($"'{element.Name}' has {dropdown.Options.Count} option(s), no option {index}");
        if (!dropdown.IsExpanded)
            foreach (var frame in Tap(element)) yield return frame;
        var list = dropdown.Popup ?? throw new StepFailedException($"tapping '{element.Name}' did not open its list");
        var prefix = $"Item {index}: ";
        var item = ElementPath.DepthFirst(list, includeSelf: false).FirstOrDefault(e => e.Name.StartsWith(prefix, StringComparison.Ordinal))
            ?? throw new StepFailedException($"the open list of '{element.Name}' has no item {index}");
        for (var frames = 0; !Inside(item.Rect, list.Rect); frames++)
        {
            if (frames >= MaxScrollFrames) throw new StepFailedException($"option {index} of '{element.Name}' did not scroll into view");
            _pointer = list.Rect.Center;
            _wheel = item.Rect.Y < list.Rect.Y ? WheelStep : -WheelStep;
            yield return true;
        }
        foreach (var frame in Tap(item)) yield return frame;
        if (dropdown.Value != index)
            throw new StepFailedException($"'{element.Name}' shows option {dropdown.Value} after choosing option {index}");
    }

    /// <summary>Drags the slider's handle to where <paramref name="value"/> lies on its track.</summary>
    public IEnumerable<bool> Slide(Element element, float value)
    {
        var slider = element.GetComponent<Slider>() ?? throw new StepFailedException($"'{element.Name}' is not a slider");
        float low = Math.Min(slider.MinValue, slider.MaxValue), high = Math.Max(slider.MinValue, slider.MaxValue);
        if (value < low || value > high) throw new StepFailedException($"{value} is outside {low}..{high}");
        var track = element.Rect;
        var range = slider.MaxValue - slider.MinValue;
        var target = new Vector2(track.X + track.W * (range == 0 ? 0 : (value - slider.MinValue) / range), track.Center.Y);
        var handle = slider.HandleRect is { ActiveInHierarchy: true } h ? h.Rect.Center : new Vector2(track.X + track.W * slider.NormalizedValue, track.Center.Y);
        var gesture = Vector2.Distance(handle, target) > scene.EventSystem.DragThreshold
            ? Stroke(handle, target, SlideSeconds)
            : TapAt(element, target); // too short to be a drag: a press on the track sets the value
        foreach (var frame in gesture) yield return frame;
        var expected = slider.WholeNumbers ? MathF.Round(value) : value;
        if (MathF.Abs(slider.Value - expected) > SlideTolerance(range))
            throw new StepFailedException($"'{element.Name}' is at {slider.Value} after sliding to {value}");
    }

    /// <summary>A pointer lands on whole positions of a float track: values within 1/10000 of the range count as reached.</summary>
    private static float SlideTolerance(float range) => MathF.Abs(range) * 1e-4f + 1e-6f;

    private static bool Inside(RectF inner, RectF outer) =>
        inner.Y >= outer.Y - 0.5f && inner.Bottom <= outer.Bottom + 0.5f;

    private void CheckReaches(Element element, Vector2 point)
    {
        if (PointerReach.Failure(scene, element, point) is { } failure) throw new StepFailedException(failure);
    }
}

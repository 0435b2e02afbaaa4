using System.Numerics;
using Matchday.Toolkit.Rendering;

namespace Matchday.Toolkit;

/// <summary>
/// A choice among <see cref="Options"/>. A click opens a list of the options in the scene's top
/// layer, below the dropdown (above it when there is no room), scrolling when longer than
/// <see cref="MaxVisibleItems"/>; choosing an item sets <see cref="Value"/> and closes the list, and a
/// tap anywhere else closes it. Setting <see cref="Value"/> notifies <see cref="OnValueChanged"/> only
/// when the index changes.
/// </summary>
public sealed class Dropdown : Selectable, IPointerClickHandler
{
    public const float DefaultItemHeight = 100f;
    public const int DefaultMaxVisibleItems = 6;
    public static readonly Color DefaultPopupColor = Color.White;
    public static readonly Color DefaultItemTextColor = Color.Black;
    public static readonly Color DefaultChosenItemColor = Color.FromBytes(220, 230, 245);
    private static readonly Color BlockerColor = Color.Clear;
    private const float ItemTextInset = 20f;

    private int value;
    [NotCopied] private Element? blocker;
    [NotCopied] private Element? popup;

    public List<string> Options { get; set; } = new();

    public ValueEvent<int> OnValueChanged { get; private set; } = new();

    /// <summary>The label that shows the chosen option.</summary>
    public Text? CaptionText { get; set; }

    public float ItemHeight { get; set; } = DefaultItemHeight;
    public int MaxVisibleItems { get; set; } = DefaultMaxVisibleItems;
    public float ItemFontSize { get; set; } = Text.DefaultFontSize;
    public Color PopupColor { get; set; } = DefaultPopupColor;
    public Color ItemTextColor { get; set; } = DefaultItemTextColor;
    public Color ChosenItemColor { get; set; } = DefaultChosenItemColor;

    /// <summary>
    /// When set, picking the chosen option again from the open list notifies too (a list of actions rather than a
    /// value); setting <see cref="Value"/> still notifies only on a change.
    /// </summary>
    public bool ReportsEveryChoice { get; set; }

    public int Value
    {
        get => value;
        set => Set(value, notify: true);
    }

    public bool IsExpanded => popup != null;

    /// <summary>The open list's element (in the top layer), or null when closed.</summary>
    public Element? Popup => popup;

    public void SetValueWithoutNotify(int index) => Set(index, notify: false);

    public void AddOptions(IEnumerable<string> options)
    {
        Options.AddRange(options);
        RefreshShownValue();
    }

    /// <summary>
    /// Resets the index to 0 without notifying OnValueChanged.
    /// </summary>
    public void ClearOptions()
    {
        Options.Clear();
        value = 0;
        RefreshShownValue();
    }

    public void RefreshShownValue()
    {
        // An index without an option, as when the list is empty, shows an empty caption.
        if (CaptionText != null) CaptionText.Content = value >= 0 && value < Options.Count ? Options[value] : "";
    }

    public void OnPointerClick(PointerEventData data)
    {
        if (IsActiveAndEnabled && IsInteractable()) Show();
    }

    public void Show()
    {
        // One popup at a time, and none for an empty list.
        if (popup != null || Options.Count == 0) return;
        var layer = Scene.TopLayer;
        blocker = new Element("Blocker");
        blocker.Stretch();
        // The blocker is parented before the list; the order relies on later children lying on
        // top, so that items receive their clicks.
        blocker.SetParent(layer);
        blocker.AddComponent<Image>().Color = BlockerColor;
        blocker.AddComponent<Button>().OnClick.Add(this, d => d.Hide());
        popup = BuildList(layer);
        // Gives the new elements their rectangles now instead of at the next layout pass.
        Scene.UpdateLayout();
    }

    public void Hide()
    {
        blocker?.Destroy();
        popup?.Destroy();
        // Clearing the fields makes IsExpanded false and lets Show open again.
        blocker = popup = null;
    }

    public override void OnDisable()
    {
        base.OnDisable();
        // The popup lives in the top layer, not under this element, so it must be closed
        // explicitly.
        Hide();
    }

    private void Choose(int index)
    {
        var again = index == value;
        Value = index;
        if (again && ReportsEveryChoice) OnValueChanged.Invoke(value);
        Hide();
    }

    private Element BuildList(Element layer)
    {
        // Comes from the last layout pass, so the dropdown must have been laid out before it
        // opens.
        var own = Element.Rect;
        // Ten options with a limit of 6 and items of 100 give 600; a limit below 1 counts as 1.
        var height = Math.Min(Options.Count, Math.Max(1, MaxVisibleItems)) * ItemHeight;
        // With a scene height of 1920, a dropdown from 1500 to 1600 and a list of 600 would end at
        // 2200, so the list goes above, at 900. If neither side has room it stays below.
        var below = own.Bottom + height <= Scene.Height || own.Y - height < 0;
        var list = new Element("Dropdown List");
        list.SetRect(own.X, below ? own.Bottom : own.Y - height, own.W, height);
        list.SetParent(layer);
        list.AddComponent<Image>().Color = PopupColor;
        var scroll = list.AddComponent<ScrollView>();
        var content = new Element("Content") { AnchorMax = new Vector2(1, 0) };
        content.SetParent(list);
        // Fits the content's height to its rows, so ten rows of 100 make 1000 to scroll within a
        // 600 view.
        content.AddComponent<VerticalList>();
        scroll.Content = content;
        for (var i = 0; i < Options.Count; i++) BuildItem(content, i);
        // The first option maps to 1 and the last to 0; index 1 of 5 gives 0.75. A single option
        // would divide by zero, hence the test.
        scroll.VerticalNormalizedPosition = Options.Count > 1 ? 1f - value / (float)(Options.Count - 1) : 1f;
        return list;
    }

    private void BuildItem(Element content, int index)
    {
        var item = new Element($"Item {index}: {Options[index]}");
        // Width can be 0 because the vertical list stretches its children; the height is kept.
        item.SetRect(0, 0, 0, ItemHeight);
        item.SetParent(content);
        item.AddComponent<Image>().Color = index == value ? ChosenItemColor : PopupColor;
        // The index is a parameter, so each button captures its own.
        item.AddComponent<Button>().OnClick.Add(this, d => d.Choose(index));
        var label = new Element("Item Label");
        label.Stretch(ItemTextInset, 0, ItemTextInset, 0);
        label.SetParent(item);
        var text = label.AddComponent<Text>();
        text.Content = Options[index];
        text.FontSize = ItemFontSize;
        text.Color = ItemTextColor;
        text.Alignment = TextAlign.MiddleLeft;
        text.Wrap = false;
    }

    private void Set(int index, bool notify)
    {
        // Without options there is nothing to clamp to, so the call is ignored.
        if (Options.Count == 0) return;
        var clamped = Math.Clamp(index, 0, Options.Count - 1);
        if (clamped == value)
        {
            // The option's text may have changed even though the index has not.
            RefreshShownValue();
            return;
        }
        value = clamped;
        RefreshShownValue();
        if (notify) OnValueChanged.Invoke(value);
    }
}

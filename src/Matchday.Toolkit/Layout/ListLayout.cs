using System.Numerics;
using Matchday.Toolkit.Rendering;

namespace Matchday.Toolkit;

/// <summary>
/// Places the active children of its element one after another along one axis (inactive children are
/// skipped), with padding, spacing and an alignment of the block. Along the list's axis a child keeps
/// its own size unless the list controls that size (then it gets its preferred size); across the axis
/// a controlled child fills the inner width or height. Children that are lists sizing themselves use
/// their preferred size. With FitWidth / FitHeight the element takes the size of its content, so a
/// scroll view's content grows with its rows. A child's <see cref="LayoutItem"/> can make it flexible
/// (it takes a share of the room left along the axis), place it across on its own, or keep it out of
/// the list.
/// </summary>
public abstract class ListLayout : Component, ILayoutGroup, ILayoutElement
{
    [NotCopied] private readonly List<Vector2> sizes = new();
    [NotCopied] private readonly List<LayoutItem?> items = new();
    [NotCopied] private float totalGrow;
    [NotCopied] private int? measuredPass;
    [NotCopied] private Vector2 measuredInner;
    [NotCopied] private Vector2 measuredBlock;

    public Padding Padding { get; set; }
    public float Spacing { get; set; }
    public TextAlign ChildAlignment { get; set; } = TextAlign.UpperLeft;
    public bool ControlChildWidth { get; set; }
    public bool ControlChildHeight { get; set; }
    public bool FitWidth { get; set; }
    public bool FitHeight { get; set; }

    protected abstract bool IsVertical { get; }

    public float GetPreferredWidth() => ContentSize(Element.Rect.W).X;

    public float GetPreferredHeight(float width) => ContentSize(width).Y;

    void ILayoutGroup.FitSelf(RectF parentRect)
    {
        var span = Element.AnchorMax - Element.AnchorMin;
        if (FitWidth)
            Element.SizeDelta = Element.SizeDelta with { X = GetPreferredWidth() - span.X * parentRect.W };
        if (FitHeight)
            Element.SizeDelta = Element.SizeDelta with { Y = GetPreferredHeight(Element.RectIn(parentRect).W) - span.Y * parentRect.H };
    }

    void ILayoutGroup.PlaceChildren(RectF rect)
    {
        var inner = new RectF(rect.X + Padding.Left, rect.Y + Padding.Top, rect.W - Padding.Horizontal, rect.H - Padding.Vertical);
        var content = MeasureChildren(inner.W, inner.H);
        var room = IsVertical ? inner.H - content.Y : inner.W - content.X;
        var grown = room > 0 && totalGrow > 0;
        var alignX = ChildAlignment.Horizontal();
        var alignY = ChildAlignment.Vertical();
        var cursor = grown ? (IsVertical ? inner.Y : inner.X)
            : IsVertical ? inner.Y + room * alignY : inner.X + room * alignX;
        var index = 0;
        foreach (var child in Element.ChildList)
        {
            if (!Takes(child, ItemOf(child)))
            {
                LayoutPass.Place(child, rect);
                continue;
            }
            var size = sizes[index];
            var item = items[index];
            var extra = grown ? room * GrowOf(item) / totalGrow : 0;
            cursor += item?.SpaceBefore ?? 0;
            var across = item?.Across;
            index++;
            RectF placed;
            if (IsVertical)
            {
                placed = new RectF(inner.X + (inner.W - size.X) * (across ?? alignX), cursor, size.X, size.Y + extra);
                cursor += size.Y + extra + Spacing;
            }
            else
            {
                placed = new RectF(cursor, inner.Y + (inner.H - size.Y) * (across ?? alignY), size.X + extra, size.Y);
                cursor += size.X + extra + Spacing;
            }
            LayoutPass.PlaceAt(child, placed);
        }
    }

    /// <summary>
    /// Whether the list places <paramref name="child"/>: it is shown and not kept out of the list, or it is hidden
    /// and holds its place.
    /// </summary>
    private static bool Takes(Element child, LayoutItem? item) => child.ActiveSelf
        ? item is not { IgnoreLayout: true }
        : item is { HoldsPlaceWhenHidden: true, IgnoreLayout: false };

    private static float GrowOf(LayoutItem? item) => Math.Max(0, item?.Grow ?? 0);

    /// <summary>The child's <see cref="LayoutItem"/>; a hidden child's counts too, for the place it holds.</summary>
    private static LayoutItem? ItemOf(Element child) =>
        child.ActiveSelf ? LayoutPass.FindLive<LayoutItem>(child) : child.GetComponent<LayoutItem>() is { Enabled: true } item ? item : null;

    /// <summary>The size of the element that holds its content at <paramref name="width"/>.</summary>
    private Vector2 ContentSize(float width)
    {
        var content = MeasureChildren(width - Padding.Horizontal, Element.Rect.H - Padding.Vertical);
        return content + new Vector2(Padding.Horizontal, Padding.Vertical);
    }

    /// <summary>
    /// Fills <see cref="sizes"/> and <see cref="items"/> for the children the list places, and <see cref="totalGrow"/>;
    /// returns the block's size. Within one layout pass a list asked again for the same room answers from what it
    /// measured: its parent measures it before placing it, and each list above it did the same, so without this a
    /// list nested n deep would measure its children n times a frame.
    /// </summary>
    private Vector2 MeasureChildren(float innerW, float innerH)
    {
        var inner = new Vector2(innerW, innerH);
        var pass = LayoutPass.CurrentPass;
        if (pass != null && pass == measuredPass && inner == measuredInner) return measuredBlock;
        measuredBlock = MeasureChildrenAnew(innerW, innerH);
        (measuredPass, measuredInner) = (pass, inner);
        return measuredBlock;
    }

    private Vector2 MeasureChildrenAnew(float innerW, float innerH)
    {
        sizes.Clear();
        items.Clear();
        totalGrow = 0;
        var spaceBefore = 0f;
        var block = Vector2.Zero;
        foreach (var child in Element.ChildList)
        {
            var item = ItemOf(child);
            if (!Takes(child, item)) continue;
            var size = Measure(child, innerW, innerH);
            sizes.Add(size);
            items.Add(item);
            totalGrow += GrowOf(item);
            spaceBefore += item?.SpaceBefore ?? 0;
            if (IsVertical) block = new Vector2(Math.Max(block.X, size.X), block.Y + size.Y);
            else block = new Vector2(block.X + size.X, Math.Max(block.Y, size.Y));
        }
        var gaps = Math.Max(0, sizes.Count - 1) * Spacing + spaceBefore;
        return IsVertical ? block with { Y = block.Y + gaps } : block with { X = block.X + gaps };
    }

    private Vector2 Measure(Element child, float innerW, float innerH)
    {
        var own = child.SizeIn(new Vector2(innerW, innerH));
        var childList = LayoutPass.FindLive<ListLayout>(child);
        var width = own.X;
        if (ControlChildWidth) width = IsVertical ? innerW : LayoutPass.PreferredWidth(child, own.X);
        else if (childList is { FitWidth: true }) width = childList.GetPreferredWidth();
        var height = own.Y;
        if (ControlChildHeight) height = IsVertical ? LayoutPass.PreferredHeight(child, width, own.Y) : innerH;
        else if (childList is { FitHeight: true }) height = childList.GetPreferredHeight(width);
        return new Vector2(width, height);
    }
}

using System.Numerics;
using Matchday.App.Platform;
using Matchday.Toolkit;
using Matchday.Toolkit.Rendering;

namespace Matchday.App.Theme;

/// <summary>Small builders for the elements every page is made of, in the shared look.</summary>
public static class Ui
{
    public static Element Child(Element parent, string name)
    {
        var element = new Element(name);
        parent.AddChild(element);
        return element;
    }

    /// <summary>
    /// A child of <paramref name="size"/> pinned at one point of its parent (0, 0 the top-left corner, 1, 1 the
    /// bottom-right): the same point of the child sits <paramref name="offset"/> from it.
    /// </summary>
    public static Element Pinned(Element parent, string name, Vector2 point, Vector2 size, Vector2 offset = default)
    {
        var element = Child(parent, name);
        element.AnchorMin = element.AnchorMax = element.Pivot = point;
        element.AnchoredPosition = offset;
        element.SizeDelta = size;
        return element;
    }

    /// <summary>
    /// Makes <paramref name="element"/> a stack: its shown children top to bottom inside <paramref name="padding"/>,
    /// <paramref name="spacing"/> apart, each at its own height and width and centred across (so a band inset on
    /// both sides keeps its inset). A section placed below another follows it when it grows.
    /// </summary>
    public static VerticalList Stack(Element element, float spacing, Padding padding = default) =>
        List<VerticalList>(element, spacing, padding, TextAlign.UpperCenter);

    /// <summary>
    /// Makes <paramref name="element"/> a row: its shown children left to right inside <paramref name="padding"/>,
    /// <paramref name="spacing"/> apart, each at its own width and height and centred across.
    /// </summary>
    public static HorizontalList Row(Element element, float spacing, Padding padding = default) =>
        List<HorizontalList>(element, spacing, padding, TextAlign.MiddleLeft);

    /// <summary>A list on <paramref name="element"/> that sizes neither its children nor itself.</summary>
    private static T List<T>(Element element, float spacing, Padding padding, TextAlign alignment) where T : ListLayout, new()
    {
        var list = element.AddComponent<T>();
        list.ControlChildWidth = list.ControlChildHeight = false;
        list.FitWidth = list.FitHeight = false;
        list.ChildAlignment = alignment;
        list.Spacing = spacing;
        list.Padding = padding;
        return list;
    }

    /// <summary>How <paramref name="child"/> takes part in its parent's stack or row (room before it, growing, placement across).</summary>
    public static LayoutItem Item(Element child) => child.GetComponent<LayoutItem>() ?? child.AddComponent<LayoutItem>();

    /// <summary>
    /// A child of a row, as tall as the row's inside and <paramref name="width"/> wide; the row sets its place. A cell
    /// that takes a share of the room left starts at width 0.
    /// </summary>
    public static Element Cell(Element row, string name, float width) => AsCell(Child(row, name), width);

    /// <summary>Makes <paramref name="element"/> a cell of its parent's row, <paramref name="width"/> wide, as tall as the row's inside.</summary>
    public static Element AsCell(Element element, float width)
    {
        element.AnchorMin = element.Pivot = Vector2.Zero;
        element.AnchorMax = new Vector2(0, 1);
        element.AnchoredPosition = Vector2.Zero;
        element.SizeDelta = new Vector2(width, 0);
        return element;
    }

    /// <summary>
    /// A child of a row, <paramref name="height"/> tall, that takes an equal share of the row's width with its siblings
    /// made the same way (two buttons side by side).
    /// </summary>
    public static Element Share(Element row, string name, float height)
    {
        var element = Pinned(row, name, Vector2.Zero, new Vector2(0, height));
        Item(element).Grow = 1;
        return element;
    }

    /// <summary>A child that fills its parent, inset by the margins.</summary>
    public static Element Fill(Element parent, string name, float left = 0, float top = 0, float right = 0, float bottom = 0)
    {
        var element = Child(parent, name);
        element.Stretch(left, top, right, bottom);
        return element;
    }

    /// <summary>A child at a fixed place in its parent (x, y from its top-left corner).</summary>
    public static Element At(Element parent, string name, float x, float y, float width, float height)
    {
        var element = Child(parent, name);
        element.SetRect(x, y, width, height);
        return element;
    }

    /// <summary>A child spanning the parent's width at a fixed height, <paramref name="top"/> from its top.</summary>
    public static Element Band(Element parent, string name, float top, float height, float inset = 0)
    {
        var element = Child(parent, name);
        element.AnchorMin = Vector2.Zero;
        element.AnchorMax = new Vector2(1, 0);
        element.Pivot = Vector2.Zero;
        element.AnchoredPosition = new Vector2(inset, top);
        element.SizeDelta = new Vector2(-2 * inset, height);
        return element;
    }

    /// <summary>A child spanning the parent's width at a fixed height along its bottom edge.</summary>
    public static Element BottomBand(Element parent, string name, float height, float inset = 0)
    {
        var element = Child(parent, name);
        element.AnchorMin = new Vector2(0, 1);
        element.AnchorMax = Vector2.One;
        element.Pivot = new Vector2(0, 1);
        element.AnchoredPosition = new Vector2(inset, 0);
        element.SizeDelta = new Vector2(-2 * inset, height);
        return element;
    }

    public static Image Paint(Element element, Color color, float cornerRadius = 0, bool catchesTouches = false)
    {
        var image = element.AddComponent<Image>();
        image.Color = color;
        image.CornerRadius = cornerRadius;
        image.RaycastTarget = catchesTouches;
        return image;
    }

    public static Text Label(Element element, string content, float size = AppTheme.BodySize, Color? color = null,
        TextAlign align = TextAlign.MiddleLeft, FontStyle style = FontStyle.Regular, bool wrap = false)
    {
        var text = element.AddComponent<Text>();
        text.Content = content;
        text.FontSize = size;
        text.Color = color ?? AppTheme.TextPrimary;
        text.Alignment = align;
        text.Style = style;
        text.Wrap = wrap;
        text.RaycastTarget = false;
        return text;
    }

    /// <summary>A label showing <paramref name="term"/> in the current language.</summary>
    public static Text Term(Element element, ILocalization localization, string term, float size = AppTheme.BodySize,
        Color? color = null, TextAlign align = TextAlign.MiddleLeft, FontStyle style = FontStyle.Regular, bool wrap = false)
    {
        var text = Label(element, localization.Get(term), size, color, align, style, wrap);
        element.AddComponent<LocalizedText>().Bind(localization, term);
        return text;
    }

    /// <summary>A rounded button drawn as a white image tinted by <paramref name="colors"/>.</summary>
    public static Button Button(Element element, ColorBlock colors, float cornerRadius = AppTheme.CornerRadius)
    {
        Paint(element, Color.White, cornerRadius, catchesTouches: true);
        var button = element.AddComponent<Button>();
        button.Colors = colors;
        return button;
    }

    /// <summary>
    /// A dropdown in the shared look on <paramref name="element"/>, showing the chosen option in
    /// <paramref name="caption"/>; its options are the given terms in the current language and follow a switch.
    /// </summary>
    public static Dropdown LocalizedDropdown(Element element, Text caption, ILocalization localization,
        IEnumerable<string> optionTerms, float itemHeight, float itemFontSize)
    {
        var dropdown = element.AddComponent<Dropdown>();
        dropdown.Colors = AppTheme.ButtonColors;
        dropdown.PopupColor = AppTheme.SurfaceRaised;
        dropdown.ItemTextColor = AppTheme.TextPrimary;
        dropdown.ChosenItemColor = AppTheme.SurfaceHighlight;
        dropdown.ItemFontSize = itemFontSize;
        dropdown.ItemHeight = itemHeight;
        dropdown.CaptionText = caption;
        var options = element.AddComponent<LocalizedOptions>();
        options.localization = localization;
        options.terms = optionTerms.ToList();
        options.Refresh();
        return dropdown;
    }

    /// <summary>
    /// A button with a localised caption centred on it, kept <see cref="AppTheme.SpaceS"/> from its sides: a caption
    /// too long for one line wraps, and shrinks only when a single word is wider than the button.
    /// </summary>
    public static Button TextButton(Element element, ILocalization localization, string term, ColorBlock colors,
        float size = AppTheme.BodySize, Color? textColor = null)
    {
        var button = Button(element, colors);
        var label = Fill(element, "Label", AppTheme.SpaceS, 0, AppTheme.SpaceS);
        Term(label, localization, term, size, textColor, TextAlign.MiddleCenter, FontStyle.Bold, wrap: true);
        label.AddComponent<LongestWordFits>().maxSize = size;
        return button;
    }

    /// <summary>
    /// Makes <paramref name="scrollElement"/> a vertical scroll view over a list of rows that grows with them;
    /// returns the list's element. With <paramref name="catchesTouches"/> the view catches touches over its whole
    /// area, so a drag that starts between rows or on a label scrolls it too.
    /// </summary>
    public static Element VerticalScrollList(Element scrollElement, string listName, float spacing, Padding padding,
        bool catchesTouches = false)
    {
        if (catchesTouches) Paint(scrollElement, Color.Clear, catchesTouches: true);
        var scroll = scrollElement.AddComponent<ScrollView>();
        var rows = Child(scrollElement, listName);
        rows.AnchorMax = new Vector2(1, 0);
        var list = rows.AddComponent<VerticalList>();
        list.ControlChildWidth = true;
        list.FitHeight = true;
        list.Spacing = spacing;
        list.Padding = padding;
        scroll.Content = rows;
        return rows;
    }
}

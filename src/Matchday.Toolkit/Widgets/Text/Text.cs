using System.Numerics;
using Matchday.Toolkit.Rendering;

namespace Matchday.Toolkit;

/// <summary>
/// A label: rich text (see <see cref="RichTextParser"/>) broken into lines to the rectangle's width
/// when <see cref="Wrap"/> is set, aligned in the rectangle, overflowing it rather than cut.
/// The parsed runs and the line breaks are cached and rebuilt only when the content, the font
/// settings or the width change. Text does not catch the pointer unless RaycastTarget is set.
/// </summary>
public sealed class Text : Graphic, ILayoutElement
{
    public const float DefaultFontSize = 36f;

    private string content = "";
    private float fontSize = DefaultFontSize;
    private FontStyle style;
    private bool richText = true;
    private float lineSpacing = 1f;
    private bool wrap = true;
    [NotCopied] private List<TextRun>? runs;
    [NotCopied] private TextLayout? wrappedLayout;
    [NotCopied] private float wrappedWidth = float.NaN;
    [NotCopied] private TextLayout? singleLineLayout;
    [NotCopied] private IFontMetrics? layoutFonts;

    public Text()
    {
        RaycastTarget = false;
    }

    public string Content
    {
        get => content;
        set => Change(ref content, value ?? "");
    }

    public float FontSize
    {
        get => fontSize;
        set => Change(ref fontSize, value);
    }

    public FontStyle Style
    {
        get => style;
        set => Change(ref style, value);
    }

    public bool RichText
    {
        get => richText;
        set => Change(ref richText, value);
    }

    public float LineSpacing
    {
        get => lineSpacing;
        set => Change(ref lineSpacing, value);
    }

    public TextAlign Alignment { get; set; } = TextAlign.UpperLeft;

    public bool Wrap
    {
        get => wrap;
        set
        {
            if (wrap == value) return;
            wrap = value;
            wrappedLayout = null;
        }
    }

    /// <summary>Width of the longest line without wrapping.</summary>
    public float PreferredWidth => GetPreferredWidth();

    /// <summary>Height of all lines at the current rectangle's width.</summary>
    public float PreferredHeight => GetPreferredHeight(Element.Rect.W);

    /// <summary>The runs of the content after markup, as drawn.</summary>
    public IReadOnlyList<TextRun> Runs => runs ??= richText
        ? RichTextParser.Parse(content, style, fontSize)
        : new List<TextRun> { new(content, style, null, fontSize) };

    public float GetPreferredWidth() => LayoutFor(float.PositiveInfinity)?.Width ?? float.NaN;

    public float GetPreferredHeight(float width) => LayoutFor(width)?.Height ?? float.NaN;

    /// <summary>Number of lines at the current rectangle's width (for tests and layout decisions).</summary>
    public int LineCount => LayoutFor(Element.Rect.W)?.Lines.Count ?? 0;

    public override void Draw(IRenderer renderer)
    {
        var layout = LayoutFor(Element.Rect.W, renderer.Fonts);
        if (layout == null) return;
        var rect = Element.Rect;
        var y = rect.Y + (rect.H - layout.Height) * Alignment.Vertical();
        var baseColor = Color;
        foreach (var line in layout.Lines)
        {
            var x = rect.X + (rect.W - line.Width) * Alignment.Horizontal();
            foreach (var segment in line.Segments)
            {
                var size = segment.Run.Size;
                var top = y + line.Height - layoutFonts!.LineHeight(size) * lineSpacing;
                renderer.DrawText(segment.Text, new Vector2(x + segment.X, top), size, segment.Run.Style, Shade(segment.Run.Color ?? baseColor));
            }
            y += line.Height;
        }
    }

    private TextLayout? LayoutFor(float width, IFontMetrics? fallbackFonts = null)
    {
        var fonts = Element.Scene?.Fonts ?? fallbackFonts;
        if (fonts == null) return null;
        if (fonts != layoutFonts)
        {
            layoutFonts = fonts;
            wrappedLayout = singleLineLayout = null;
        }
        if (!wrap || float.IsPositiveInfinity(width))
            return singleLineLayout ??= TextLayout.Build(Runs, fonts, fontSize, float.PositiveInfinity, lineSpacing);
        if (wrappedLayout == null || wrappedWidth != width)
        {
            wrappedLayout = TextLayout.Build(Runs, fonts, fontSize, width, lineSpacing);
            wrappedWidth = width;
        }
        return wrappedLayout;
    }

    private void Change<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value)) return;
        field = value;
        runs = null;
        wrappedLayout = singleLineLayout = null;
    }
}

using System.Globalization;
using System.Numerics;
using Matchday.Toolkit;
using Matchday.Toolkit.Rendering;

namespace Matchday.Tests.ScreenChecks;

/// <summary>
/// The rules every shown screen keeps, read from the paints of one frame: texts contrast with what is painted
/// behind them, siblings do not paint over each other unless one is an overlay, nothing comes closer than the
/// page margin to the canvas edge unless it is full-bleed, no text runs out of its box, and wrapping breaks no word.
/// </summary>
public static class ScreenRules
{
    public const string ContrastRule = "contrast";
    public const string OverlapRule = "overlap";
    public const string MarginRule = "margin";
    public const string OverflowRule = "overflow";
    public const string BrokenWordRule = "broken-word";

    public static readonly IReadOnlyList<string> All = [ContrastRule, OverlapRule, MarginRule, OverflowRule, BrokenWordRule];

    public const double BodyTextContrast = 4.5;
    public const double LargeTextContrast = 3;

    /// <summary>
    /// The canvas is 1080 units across a phone about 360 CSS pixels wide, three units a pixel: large text, 24 px
    /// or 18.66 px bold, is 72 units or 56 units bold.
    /// </summary>
    public const float LargeTextSize = 72;
    public const float LargeBoldTextSize = 56;

    /// <summary>Overlaps and margin breaches up to this many units are the layout's rounding.</summary>
    public const float Tolerance = 1;

    /// <summary>The window is cleared to black before the frame is drawn.</summary>
    private static readonly Color ClearColour = Color.Black;

    private static string F(float value) => value.ToString("0", CultureInfo.InvariantCulture);
    private static string F(RectF r) => $"({F(r.X)}, {F(r.Y)}, {F(r.W)} x {F(r.H)})";

    /// <summary>An overlay at least this opaque hides what it is drawn over (a scrim dims the page behind a panel).</summary>
    public const float HidingAlpha = 0.5f;

    public static IEnumerable<ScreenFault> Check(string rule, IReadOnlyList<Paint> paints, RectF canvas, float pageMargin)
    {
        var shown = NotUnderAnOverlay(paints);
        return rule switch
        {
            ContrastRule => ContrastFaults(shown),
            OverlapRule => OverlapFaults(shown),
            MarginRule => MarginFaults(shown, canvas, pageMargin),
            OverflowRule => OverflowFaults(shown),
            BrokenWordRule => BrokenWordFaults(shown),
            _ => throw new ArgumentException($"no rule '{rule}'", nameof(rule)),
        };
    }

    /// <summary>The paints that no later overlay covers: what lies under an open overlay is not on the screen.</summary>
    public static IReadOnlyList<Paint> NotUnderAnOverlay(IReadOnlyList<Paint> paints)
    {
        var covers = paints.Where(p => p.Kind != PaintKind.Text && p.IsVisible && p.Color.A >= HidingAlpha
            && ElementPaths.Within(p.Element, ElementRoles.Overlay)).ToList();
        var order = new Dictionary<Paint, int>(ReferenceEqualityComparer.Instance);
        for (var i = 0; i < paints.Count; i++) order[paints[i]] = i;
        return paints.Where(p => !covers.Any(c => order[c] > order[p] && Contains(c.Shown, p.Shown)
            && c.Element != p.Element && !p.Element.IsDescendantOf(c.Element))).ToList();
    }

    private static bool Contains(RectF outer, RectF inner) =>
        inner.X >= outer.X && inner.Y >= outer.Y && inner.Right <= outer.Right && inner.Bottom <= outer.Bottom;

    public static IEnumerable<ScreenFault> ContrastFaults(IReadOnlyList<Paint> paints)
    {
        for (var i = 0; i < paints.Count; i++)
        {
            var text = paints[i];
            if (text.Kind != PaintKind.Text || !text.IsVisible) continue;
            var worst = double.PositiveInfinity;
            Color worstBehind = default, worstText = default;
            foreach (var point in SamplePoints(text.Shown))
            {
                if (Behind(paints, i, point) is not { } behind) continue;
                var shown = Contrast.Over(text.Color, behind);
                var ratio = Contrast.Ratio(shown, behind);
                if (ratio < worst) (worst, worstBehind, worstText) = (ratio, behind, shown);
            }
            var needed = IsLarge(text) ? LargeTextContrast : BodyTextContrast;
            if (worst < needed)
                yield return new ScreenFault(ContrastRule, ElementPaths.Of(text.Element),
                    $"\"{text.Text}\" {Hex(worstText)} on {Hex(worstBehind)}: ratio {worst.ToString("0.00", CultureInfo.InvariantCulture)}, needs {needed} (size {F(text.FontSize)}{(text.Style.HasFlag(FontStyle.Bold) ? " bold" : "")})");
        }
    }

    public static IEnumerable<ScreenFault> OverlapFaults(IReadOnlyList<Paint> paints)
    {
        var visible = paints.Where(p => p.IsVisible).ToList();
        var reported = new HashSet<(Element, Element)>();
        for (var i = 0; i < visible.Count; i++)
        for (var j = i + 1; j < visible.Count; j++)
        {
            var (a, b) = (visible[i], visible[j]);
            if (a.Element == b.Element) continue;
            // What lies in another layer (an open dropdown list) is drawn over the screen on purpose.
            if (CommonAncestor(a.Element, b.Element) is not { } common || common == a.Element || common == b.Element) continue;
            var (siblingA, siblingB) = (ChildOnPathTo(common, a.Element), ChildOnPathTo(common, b.Element));
            if (a.Element.Roles.HasFlag(ElementRoles.Backdrop) || siblingB.Roles.HasFlag(ElementRoles.Overlay)) continue;
            var overlap = a.Shown.Intersect(b.Shown);
            if (overlap.W <= Tolerance || overlap.H <= Tolerance || !reported.Add((siblingA, siblingB))) continue;
            yield return new ScreenFault(OverlapRule, $"{ElementPaths.Of(siblingA)} and {siblingB.Name}",
                $"{ElementPaths.Of(a.Element)} {F(a.Shown)} and {ElementPaths.Of(b.Element)} {F(b.Shown)} share {F(overlap)}");
        }
    }

    public static IEnumerable<ScreenFault> MarginFaults(IReadOnlyList<Paint> paints, RectF canvas, float margin)
    {
        var reported = new HashSet<Element>();
        foreach (var paint in paints)
        {
            if (!paint.IsVisible || paint.Element.Roles.HasFlag(ElementRoles.Backdrop)) continue;
            var meantToBleed = paint.Kind == PaintKind.Text
                ? paint.Element.Roles.HasFlag(ElementRoles.FullBleed)
                : ElementPaths.Within(paint.Element, ElementRoles.FullBleed);
            if (meantToBleed) continue;
            var s = paint.Shown;
            var (scrollsPastTop, scrollsPastBottom) = ScrollsPast(paint.Element, canvas);
            var breaches = new List<string>();
            if (s.X < canvas.X + margin - Tolerance) breaches.Add($"{F(s.X - canvas.X)} from the left edge");
            if (s.Right > canvas.Right - margin + Tolerance) breaches.Add($"{F(canvas.Right - s.Right)} from the right edge");
            if (!scrollsPastTop && s.Y < canvas.Y + margin - Tolerance) breaches.Add($"{F(s.Y - canvas.Y)} from the top edge");
            if (!scrollsPastBottom && s.Bottom > canvas.Bottom - margin + Tolerance) breaches.Add($"{F(canvas.Bottom - s.Bottom)} from the bottom edge");
            if (breaches.Count > 0 && reported.Add(paint.Element))
                yield return new ScreenFault(MarginRule, ElementPaths.Of(paint.Element),
                    $"{paint.Kind} {Describe(paint)}{F(s)} is {string.Join(", ", breaches)} (margin {F(margin)})");
        }
    }

    public static IEnumerable<ScreenFault> OverflowFaults(IReadOnlyList<Paint> paints)
    {
        var reported = new HashSet<Element>();
        foreach (var text in paints)
        {
            if (text.Kind != PaintKind.Text || !text.IsVisible) continue;
            var box = text.Element.Rect;
            var glyphs = text.Extent;
            var past = new List<string>();
            if (glyphs.X < box.X - Tolerance) past.Add($"{F(box.X - glyphs.X)} left");
            if (glyphs.Right > box.Right + Tolerance) past.Add($"{F(glyphs.Right - box.Right)} right");
            if (glyphs.Y < box.Y - VerticalSlack(text)) past.Add($"{F(box.Y - glyphs.Y)} above");
            if (glyphs.Bottom > box.Bottom + VerticalSlack(text)) past.Add($"{F(glyphs.Bottom - box.Bottom)} below");
            if (past.Count > 0 && reported.Add(text.Element))
                yield return new ScreenFault(OverflowRule, ElementPaths.Of(text.Element),
                    $"\"{text.Text}\" {F(glyphs)} runs {string.Join(", ", past)} of its box {F(box)}");
        }
    }

    /// <summary>
    /// A text drawn over several lines whose line ends inside a word: the word was too wide for the box and
    /// the wrap cut it in two ("Unterstützungsradiu" / "s"). Lines are matched against the text's content in
    /// order; a text whose lines are not its content (an ellipsis) is left alone.
    /// </summary>
    public static IEnumerable<ScreenFault> BrokenWordFaults(IReadOnlyList<Paint> paints)
    {
        foreach (var lines in paints.Where(p => p.Kind == PaintKind.Text && p.IsVisible).GroupBy(p => p.Element))
        {
            if (lines.Key.GetComponent<Text>()?.Content is not { } content) continue;
            var drawn = lines.Select(p => p.Text.Trim()).ToList();
            int at = 0;
            for (int i = 0; i < drawn.Count; i++)
            {
                while (at < content.Length && char.IsWhiteSpace(content[at])) at++;
                if (!content.AsSpan(at).StartsWith(drawn[i], StringComparison.Ordinal)) break;
                at += drawn[i].Length;
                bool cut = i < drawn.Count - 1 && at < content.Length && !char.IsWhiteSpace(content[at])
                    && !drawn[i].EndsWith('-') && !drawn[i].EndsWith('/');
                if (!cut) continue;
                yield return new ScreenFault(BrokenWordRule, ElementPaths.Of(lines.Key),
                    $"\"{content}\" breaks a word after \"{drawn[i]}\" in its box {F(lines.Key.Rect)}");
                break;
            }
        }
    }

    /// <summary>
    /// Whether the element lies in a clipping viewport that reaches the canvas's top or bottom edge: its content
    /// scrolls past that edge on purpose.
    /// </summary>
    private static (bool Top, bool Bottom) ScrollsPast(Element element, RectF canvas)
    {
        bool top = false, bottom = false;
        for (var e = element.Parent; e is not null; e = e.Parent)
        {
            if (!e.ClipsChildren) continue;
            top |= e.Rect.Y <= canvas.Y + Tolerance;
            bottom |= e.Rect.Bottom >= canvas.Bottom - Tolerance;
        }
        return (top, bottom);
    }

    /// <summary>A line's height holds the font's leading above and below the letters: that much may pass the box.</summary>
    private static float VerticalSlack(Paint text) => Tolerance + text.FontSize * 0.15f;

    private static bool IsLarge(Paint text) =>
        text.FontSize >= LargeTextSize || text.Style.HasFlag(FontStyle.Bold) && text.FontSize >= LargeBoldTextSize;

    /// <summary>The middle of the text's line at a quarter, half and three quarters of its width.</summary>
    private static IEnumerable<Vector2> SamplePoints(RectF r) =>
        [new(r.X + r.W / 4, r.Y + r.H / 2), r.Center, new(r.X + 3 * r.W / 4, r.Y + r.H / 2)];

    /// <summary>
    /// The colour painted at <paramref name="point"/> before paint <paramref name="index"/>; null where a picture
    /// lies there, whose colours the frame does not know.
    /// </summary>
    private static Color? Behind(IReadOnlyList<Paint> paints, int index, Vector2 point)
    {
        var colour = ClearColour;
        for (var i = 0; i < index; i++)
        {
            var p = paints[i];
            if (!p.IsVisible || !p.Covers(point)) continue;
            if (p.Kind == PaintKind.Texture) return null;
            colour = Contrast.Over(p.Color, colour);
        }
        return colour;
    }

    private static string Describe(Paint paint) => paint.Kind == PaintKind.Text ? $"\"{paint.Text}\" " : "";

    private static string Hex(Color c) =>
        $"#{(int)MathF.Round(c.R * 255):X2}{(int)MathF.Round(c.G * 255):X2}{(int)MathF.Round(c.B * 255):X2}";

    private static Element? CommonAncestor(Element a, Element b)
    {
        var ancestors = new HashSet<Element>();
        for (Element? e = a; e is not null; e = e.Parent) ancestors.Add(e);
        for (Element? e = b; e is not null; e = e.Parent)
            if (ancestors.Contains(e)) return e;
        return null;
    }

    private static Element ChildOnPathTo(Element ancestor, Element descendant)
    {
        var e = descendant;
        while (e.Parent != ancestor) e = e.Parent!;
        return e;
    }
}

using System.Collections;
using Matchday.Toolkit;

namespace Matchday.App.Features.PlayerDatabase;

/// <summary>
/// The operations of a page-button bar that both search forms own, on the bar's elements: its scroll view and
/// the <see cref="PageButtonStrip"/> of its buttons.
/// </summary>
public static class PageBarSteps
{
    /// <summary>Shows the bar with <paramref name="pageCount"/> buttons, page 1 current.</summary>
    public static void Rebuild(ScrollView? view, Element? buttons, Element? template, ColorBlock current, ColorBlock other, int pageCount)
    {
        if (StripOf(buttons) is not { } strip) return;
        view?.Element.SetActive(true);
        strip.Rebuild(0);
        strip.template = template;
        strip.currentPageColors = current;
        strip.otherPageColors = other;
        strip.Rebuild(pageCount);
    }

    /// <summary>Empties the bar (its button copies are kept for the next rebuild).</summary>
    public static void Clear(Element? buttons) => StripOf(buttons)?.Rebuild(0);

    /// <summary>After the frame, when the new buttons have been laid out, scrolls the bar to its left end.</summary>
    public static IEnumerator ScrollLeftToStart(ScrollView? view)
    {
        yield return Wait.EndOfFrame;
        if (view is not null) view.HorizontalNormalizedPosition = 0;
    }

    /// <summary>Marks the button at position <paramref name="button"/> (0 = page 1) as the current page.</summary>
    public static void MarkCurrent(Element? buttons, int button) => StripOf(buttons)?.MarkCurrent(button + 1);

    private static PageButtonStrip? StripOf(Element? buttons) => buttons?.GetComponent<PageButtonStrip>();
}

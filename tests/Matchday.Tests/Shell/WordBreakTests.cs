/*
 * Builds the app scene with the bundled font metrics, once per catalogue language, and measures
 * each word of the visible wrapping texts against the width of its element. Words that are too
 * wide are collected first and reported together, so one run lists every offender of a language.
 */
using Matchday.App.Layout;
using Matchday.App.Platform;
using Matchday.Desktop.Fonts;
using Matchday.Tests.Polish;
using Matchday.Toolkit;

namespace Matchday.Tests.Shell;

/// <summary>Wrapping texts of the home screen, the menu and the exit card never break a word, in any language.</summary>
public sealed class WordBreakTests
{
    private static readonly TrueTypeMetrics Fonts = TrueTypeMetrics.LoadBundled();

    // Lets the rounding of the layout pass.
    private const float Slack = 1;

    public static TheoryData<string> Codes => [.. LanguageCatalog.Codes];

    [Theory]
    [MemberData(nameof(Codes))]
    public void EveryWordFitsItsLine(string code)
    {
        using var app = new AppScene("http://127.0.0.1:9", provisioning: false, fonts: Fonts);
        app.Tables.SetLanguage(code);
        // Inactive elements are skipped below, so the exit card must be shown for its texts to
        // count. The frames then lay it out before widths are read.
        app.Find("exitApplicationPanel").SetActive(true);
        app.Frames(2);

        var broken = new List<string>();
        foreach (var root in new[] { ScreenSet.TitleScreenName, "Slide Out Panel", "exitApplicationPanel" })
        foreach (var element in AppScene.Descendants(app.Find(root)))
        {
            if (element.GetComponent<Text>() is not { Wrap: true } text || !element.ActiveInHierarchy) continue;
            foreach (var word in text.Content.Split(' ', StringSplitOptions.RemoveEmptyEntries))
                if (Fonts.MeasureWidth(word, text.FontSize, text.Style) > element.Rect.W + Slack)
                    broken.Add($"{element.Parent?.Name}/{element.Name}: \"{word}\" in {element.Rect.W:0}");
        }
        Assert.True(broken.Count == 0, "Words wider than their line:\n" + string.Join("\n", broken));
    }
}

/*
 * Runs the word width check on a scene that MeasuredAppScene prepares for one language, using that
 * class's fonts, slack and language codes. The test opens the exit card, lets the layout settle,
 * then walks three roots and gathers the words wider than their element.
 */
using Matchday.App.Screen;
using Matchday.Tests.Screen;
using Matchday.Toolkit;
using Matchday.Tests.Harness;

namespace Matchday.Tests.Theme;

/// <summary>Wrapping texts of the home screen, the menu and the exit card never break a word, in any language.</summary>
public sealed class WordBreakTests
{
    private const float Slack = MeasuredAppScene.Slack;

    [Theory]
    [MemberData(nameof(MeasuredAppScene.Codes), MemberType = typeof(MeasuredAppScene))]
    public void EveryWordFitsItsLine(string code)
    {
        using var app = MeasuredAppScene.In(code);
        // Must come before the frames: hidden elements are passed over by the ActiveInHierarchy
        // test, and a fresh layout is needed for Rect.
        app.Find("exitApplicationPanel").SetActive(true);
        app.Frames(2);

        var broken = new List<string>();
        foreach (var root in new[] { ScreenSet.TitleScreenName, "Slide Out Panel", "exitApplicationPanel" })
        foreach (var element in AppHarness.Descendants(app.Find(root)))
        {
            // Texts that do not wrap are left out, as are those in hidden branches.
            if (element.GetComponent<Text>() is not { Wrap: true } text || !element.ActiveInHierarchy) continue;
            foreach (var word in text.Content.Split(' ', StringSplitOptions.RemoveEmptyEntries))
                if (MeasuredAppScene.Fonts.MeasureWidth(word, text.FontSize, text.Style) > element.Rect.W + Slack)
                    broken.Add($"{element.Parent?.Name}/{element.Name}: \"{word}\" in {element.Rect.W:0}");
        }
        Assert.True(broken.Count == 0, "Words wider than their line:\n" + string.Join("\n", broken));
    }
}

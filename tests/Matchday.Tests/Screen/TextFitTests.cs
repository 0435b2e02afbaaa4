/*
 * Leads the app through its screens in one language and measures the visible one-line texts on
 * each. Every stop opens a screen, lets frames pass and calls Collect, which adds the texts that
 * are too wide to one shared set. The assertion comes last, so a single run reports all the
 * misfits found and not just the first.
 */
using Matchday.App.Features.Managers;
using Matchday.App.Features.Menu;
using Matchday.App.Screen;
using Matchday.Toolkit;
using Matchday.Tests.Harness;

namespace Matchday.Tests.Screen;

/// <summary>
/// Every one-line text of every page, measured with the bundled font, fits the place it is drawn in, in every
/// language: translations are often longer than the English.
/// </summary>
public sealed class TextFitTests
{
    private const float Slack = MeasuredAppScene.Slack;

    [Theory]
    [MemberData(nameof(MeasuredAppScene.Codes), MemberType = typeof(MeasuredAppScene))]
    public void One_line_texts_fit_their_place(string code)
    {
        using var app = MeasuredAppScene.In(code);
        // Headers and menu texts are met again on many screens; the set lists an identical finding
        // once and keeps the report sorted.
        var overflowing = new SortedSet<string>();
        foreach (var category in Categories.All)
        {
            app.Open(category);
            Collect(app.Root, overflowing);
        }
        app.Find(ScreenSet.GameControllerName).GetComponent<Controller>()!.ShowPlayerFocusedScreen();
        app.Frames(30);
        Collect(app.Root, overflowing);
        app.Back();
        app.Frames(30);
        // The manager profile with every tactic word: all settings 0, then all 1.
        app.Find(ScreenSet.ManagerProfileName).SetActive(true);
        var tactics = app.Find(ScreenSet.GameControllerName).GetComponent<FocusedManagerScript>()!;
        foreach (var v in new[] { 0, 1 })
        {
            // The tactic words depend on these arguments, so both values are needed to measure
            // both words of each pair.
            tactics.FocusManager(v, v, v, v, 10, v, v, v, 10, 10);
            app.Frames(2);
            Collect(app.Root, overflowing);
        }
        app.Back();
        app.Find(HeaderBuilder.MenuButtonName).GetComponent<Button>()!.OnClick.Invoke();
        app.Frames(60);
        Collect(app.Root, overflowing);

        Assert.True(overflowing.Count == 0, "Texts wider than their place:\n" + string.Join("\n", overflowing));
    }

    private static void Collect(Element root, SortedSet<string> overflowing)
    {
        foreach (var element in AppHarness.Descendants(root))
        {
            // Wrapping texts may grow downwards and empty ones have no width. ActiveInHierarchy
            // also leaves out texts whose parent is hidden.
            if (element.GetComponent<Text>() is not { Wrap: false, Content.Length: > 0 } text || !element.ActiveInHierarchy) continue;
            var width = text.GetPreferredWidth();
            if (width > element.Rect.W + Slack)
                overflowing.Add($"{element.Parent?.Name}/{element.Name} \"{text.Content}\": {width:0} wide in {element.Rect.W:0}");
        }
    }
}

/*
 * Runs one case for each pair of rule and language. Each case starts a headless app on the sample
 * content server, waits for its data, switches the language and then walks the screens, recording
 * the paints of each one. Faults are gathered over the whole walk, so a single failure lists them
 * together.
 */
using Matchday.App.Features.News;
using Matchday.App.Features.Provisioning;
using Matchday.App.Theme;
using Matchday.App.Platform;
using Matchday.Desktop.Fonts;
using Matchday.Tests.Harness;
using Matchday.Toolkit.Rendering;

namespace Matchday.Tests.ScreenChecks;

/// <summary>
/// Every screen, in every language, measured with the bundled fonts and read from what it paints, keeps the
/// screen rules: contrast, no overlapping siblings, the page margin, no text out of its box.
/// </summary>
[Collection(SampleContentCollection.Name)]
public sealed class ScreenCheckTests(SampleContentServer content)
{
    private static readonly TrueTypeMetrics Fonts = TrueTypeMetrics.LoadBundled();

    public static TheoryData<string, string> RulesAndLanguages()
    {
        var data = new TheoryData<string, string>();
        foreach (var rule in ScreenRules.All)
        foreach (var code in LanguageCatalog.Codes) data.Add(rule, code);
        return data;
    }

    [Theory]
    [MemberData(nameof(RulesAndLanguages))]
    public void Every_screen_keeps_the_rule(string rule, string language)
    {
        using var app = new AppHarness(new AppHarnessOptions
        {
            Provisioning = true, ContentServer = content.BaseUrl, PlayerSite = content.BaseUrl, Fonts = Fonts, Headless = true,
        });
        // Both waits come before the walk: home is the first screen recorded, and it would be read
        // without its news if the feed were still loading.
        app.FramesUntil(() => app.Provisioning?.Flow?.State.Phase == ProvisioningPhase.Ready, "the database hand-over");
        app.FramesUntil(() => AppHarness.Descendants(app.Root).Select(e => e.GetComponent<LatestNews>())
            .Any(news => news?.LatestNewsMainElement is { ActiveSelf: true }), "the news feed");
        app.Tables.SetLanguage(language);

        var canvas = new RectF(0, 0, app.Scene.Width, app.Scene.Height);
        var faults = new List<string>();
        var screens = 0;
        foreach (var screen in ScreenWalk.Screens(app))
        {
            screens++;
            // Recording has to happen inside the loop: the walk is lazy, and asking it for the
            // next name hides the overlay or leaves the screen just named.
            var paints = PaintRecorder.Record(app.Scene);
            faults.AddRange(ScreenRules.Check(rule, paints, canvas, AppTheme.PageMargin).Select(f => $"[{language}] {screen}: {f}"));
        }

        Assert.True(screens > 1, "the walk reached no screen past the home screen");
        // The count includes repeats, while the list shows each distinct line once.
        Assert.True(faults.Count == 0, $"{faults.Count} {rule} fault(s) on {screens} screens:\n" + string.Join("\n", faults.Distinct()));
    }
}

using Matchday.App.Features.Menu;
using Matchday.Tests.Harness;

namespace Matchday.Tests.EndToEnd;

/// <summary>
/// The real app in its window: the home screen and the page of every category button (found by walking the
/// screen set, so a page added later is taken too), each screenshot compared with its reference picture.
/// </summary>
public sealed class PageReferenceTests
{
    private static readonly TimeSpan RunTimeout = TimeSpan.FromMinutes(4);

    /// <summary>A drag longer than the menu's list: it leaves the list at one of its ends.</summary>
    private const int MenuSweep = 3000;

    [WindowFact]
    public void Every_page_looks_like_its_reference_picture()
    {
        using var folder = new TempFolder();
        var pages = CategoryButtons();
        var script = new List<string>(ScriptSteps.FirstStartToTitle())
        {
            "until LatestNewsMainElement 30",
            "wait 1",
        };
        script.AddRange(ReferencePictures.ScreenshotSteps(folder.Path, "home"));
        foreach (var page in pages)
        {
            script.AddRange(
            [
                "tap Menu Button",
                "until Slide Out Panel 5",
                "wait 0.6",
                // The menu's items scroll: bring the button into view from the end of the list it lies nearer.
                $"drag \"{SlideOutPanelScript.PanelName}/{SlideOutMenuBuilder.ScrollName}\" 0 {(page.ShownAtTop ? MenuSweep : -MenuSweep)} 0.4",
                "wait 1",
                $"tap \"{SlideOutPanelScript.PanelName}/{page.Name}\"",
                "wait 1.5",
                .. ReferencePictures.ScreenshotSteps(folder.Path, page.Picture),
            ]);
        }

        var run = DesktopProcess.Run(["--data-dir", folder.File("data"), "--script", folder.Script([.. script])], RunTimeout, window: true);

        Assert.True(run.ExitCode == 0, $"exit {run.ExitCode}:\n{run.Errors}");
        var mismatches = pages.Select(p => p.Picture).Prepend("home")
            .Select(picture => ReferencePictures.Mismatch(picture, folder.Path))
            .OfType<string>().ToList();
        Assert.True(mismatches.Count == 0, string.Join("\n", mismatches));
    }

    /// <summary>
    /// The category buttons of the screen set, in menu order, each with whether the open menu shows it before
    /// its list is scrolled.
    /// </summary>
    private static List<(string Name, string Picture, bool ShownAtTop)> CategoryButtons()
    {
        using var app = new AppHarness();
        app.OpenMenu();
        var viewport = app.Find(SlideOutPanelScript.PanelName + "/" + SlideOutMenuBuilder.ScrollName).Rect;
        return AppHarness.Descendants(app.Find(SlideOutPanelScript.PanelName))
            .Where(e => e.GetComponent<CatergoryButtonScript>() is not null)
            .DistinctBy(e => e.Name)
            .Select(e => (e.Name, Slug(e.Name), e.Rect.Bottom <= viewport.Bottom))
            .ToList();
    }

    private static string Slug(string name) =>
        string.Join("-", name.ToLowerInvariant().Split(' ', StringSplitOptions.RemoveEmptyEntries));
}

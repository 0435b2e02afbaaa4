using System.Text.Json;
using Matchday.App.Features.Managers;
using Matchday.App.Features.Menu;
using Matchday.App.Features.PlayerDatabase;
using Matchday.App.Features.Provisioning;
using Matchday.App.Platform;
using Matchday.App.Screen;
using Matchday.Content.Generation;
using Matchday.Content.Serving;
using Matchday.Toolkit;
using Matchday.Tests.Harness;

namespace Matchday.Tests.Screen;

/// <summary>A small sample served by the app's own content server, shared by the localisation walks.</summary>
public sealed class EmbeddedSampleServer : IAsyncLifetime
{
    private readonly string folder = Path.Combine(Path.GetTempPath(), "matchday-polish-" + Guid.NewGuid().ToString("N"));

    public EmbeddedContentServer Server { get; private set; } = null!;

    public async Task InitializeAsync()
    {
        Server = new EmbeddedContentServer(folder, new SampleOptions(Seed: 5, PlayerCount: 300));
        await Server.StartAsync();
    }

    public async Task DisposeAsync()
    {
        await Server.DisposeAsync();
        Directory.Delete(folder, recursive: true);
    }
}

/// <summary>
/// Walks the whole screen set with a localisation that records every term asked for, and checks that each one
/// is a key of the English table (which has the same keys as every other table).
/// </summary>
public sealed class LocalizationCoverageTests(EmbeddedSampleServer sample) : IClassFixture<EmbeddedSampleServer>
{
    private static readonly HashSet<string> EnglishTerms = JsonSerializer.Deserialize<Dictionary<string, string>>(
        File.ReadAllText(Path.Combine(TableLocalization.DefaultFolder, LanguageCatalog.English + ".json")))!.Keys.ToHashSet();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Every_term_the_screens_ask_for_is_in_the_tables(bool provisioning)
    {
        RecordingLocalization? recording = null;
        using var app = new AppHarness(new AppHarnessOptions
        {
            ContentServer = sample.Server.BaseUrl, PlayerSite = sample.Server.BaseUrl, Provisioning = provisioning,
            Localization = tables => recording = new RecordingLocalization(tables),
        });
        if (provisioning)
            app.FramesUntil(() => app.Provisioning?.Flow?.State.Phase == ProvisioningPhase.Ready, "the database hand-over");

        Walk(app, provisioning);

        // An empty term (a label not named yet) is the empty text in every language.
        var missing = recording!.Terms.Where(term => term.Length > 0 && !EnglishTerms.Contains(term)).Order().ToList();
        Assert.True(missing.Count == 0, "Terms without a table entry:\n" + string.Join("\n", missing.Select(t => $"\"{t}\"")));
        Assert.Contains("Settings", recording.Terms);
        Assert.Empty(app.Errors);
    }

    /// <summary>Every category page, then (with the database) a search, a profile and a team-of-the-week player.</summary>
    private static void Walk(AppHarness app, bool withDatabase)
    {
        foreach (var category in Categories.All)
        {
            app.Open(category);
            app.Frames(10);
        }
        var controller = app.Find(ScreenSet.GameControllerName).GetComponent<Controller>()!;
        // The news feed fills the title screen after its start delay.
        app.Frames(300);

        if (!withDatabase)
        {
            controller.ShowPlayerFocusedScreen();
            app.Frames(30);
            app.Back();
            return;
        }

        app.Open(Categories.PlayerDatabase);
        var query = app.Find(SimplePlayerQuery.HostElementName).GetComponent<SimplePlayerQuery>()!;
        query.PlayerSearchDropdown();
        app.Frames(10);
        Assert.NotEmpty(query.searchResultParent!.Children);
        foreach (var row in query.searchResultParent.Children.Take(5).ToList())
        {
            row.GetComponent<Button>()!.OnClick.Invoke();
            app.Frames(30);
            app.Back();
            app.Frames(30);
        }

        app.Open(Categories.ManagerDatabase);
        var managers = app.Find(SimpleManagerQuery.HostElementName).GetComponent<SimpleManagerQuery>()!;
        managers.StringBuilder();
        app.Frames(10);
        Assert.NotEmpty(managers.searchResultParent!.Children);
        foreach (var row in managers.searchResultParent.Children.Take(3).ToList())
        {
            row.GetComponent<Button>()!.OnClick.Invoke();
            app.Frames(30);
            managers.SearchFormation2();
            app.Frames(30);
            app.Back();
            app.Frames(30);
        }

        app.Open(Categories.TeamOfTheWeek);
        var totwRows = AppHarness.Descendants(app.Find(Categories.PageName(Categories.TeamOfTheWeek)))
            .Select(e => e.GetComponent<DBResultObject>()).OfType<DBResultObject>().Where(r => r.Element.ActiveInHierarchy).ToList();
        Assert.NotEmpty(totwRows);
        foreach (var row in totwRows)
        {
            row.GetComponent<Button>()!.OnClick.Invoke();
            app.Frames(10);
            app.Back();
            app.Frames(10);
        }
    }
}
